namespace Brimfrost.Engine;

public enum LightType
{
    /// <summary>A sun, shining along its object's +z. Only the brightest one lights the scene.</summary>
    Directional,
    Point,
}

public sealed class Light : Tracked<Light>
{
    public static IReadOnlyList<Light> Running => Instances;

    public LightType Type { get; set; } = LightType.Point;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>Where a point light has faded to nothing, in metres.</summary>
    public float Range { get; set; } = 10;
}
