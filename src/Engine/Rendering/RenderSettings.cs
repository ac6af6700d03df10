namespace Brimfrost.Engine;

/// <summary>The active scene's air and sky. Loading a scene puts them back to these defaults.</summary>
public static class RenderSettings
{
    static RenderSettings() => Reset();

    public static Color AmbientLight { get; set; }

    public static bool Fog { get; set; }

    public static Color FogColor { get; set; }

    /// <summary>Per metre.</summary>
    public static float FogDensity { get; set; }

    /// <summary>
    /// In metres from the eye: the fog begins at the start and is whole at the end. While the end is not beyond the start, the fog
    /// thickens by <see cref="FogDensity"/> instead.
    /// </summary>
    public static (float Start, float End) FogRange { get; set; }

    public static Material? Skybox { get; set; }

    internal static void Reset()
    {
        AmbientLight = new Color(0.5f, 0.6f, 0.78f);
        Fog = false;
        FogColor = new Color(0.8f, 0.88f, 0.97f);
        FogDensity = 0.0005f;
        FogRange = default;
        Skybox = null;
    }
}
