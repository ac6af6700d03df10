namespace Brimfrost.Engine;

/// <summary>
/// What a sky material shows besides its gradient, which runs from the fog's colour at the horizon to the material's colour
/// overhead, or to <see cref="Zenith"/> tinted by the material's colour when the style has one.
/// </summary>
[Shared]
public sealed record SkyStyle
{
    /// <summary>The disc drawn where the main light comes from. Alpha is the strength of its halo.</summary>
    public Color DiscColor { get; init; } = Color.White;

    /// <summary>Overhead, when the material's colour is to be a tint of it rather than the colour itself.</summary>
    public Color? Zenith { get; init; }

    /// <summary>In degrees.</summary>
    public float DiscRadius { get; init; } = 1;

    /// <summary>From 0, none, to 1.</summary>
    public float Stars { get; init; }

    /// <summary>Repeats overhead. Red is the cloud's density, green how deep it lies in its own shade.</summary>
    public Texture2D? Clouds { get; init; }

    public Color CloudColor { get; init; } = Color.White;

    public Color CloudShadeColor { get; init; } = Color.White;

    /// <summary>
    /// Distant land, wrapped around the horizon from +z toward +x and lit by the scene's light. Red is sunlight, green bare rock,
    /// blue haze and alpha coverage. Its top row is empty.
    /// </summary>
    public Texture2D? Panorama { get; init; }

    /// <summary>The rise over run at which the panorama's bottom and top rows are seen.</summary>
    public Vector2 PanoramaSlopes { get; init; } = new(-1, 1);
}
