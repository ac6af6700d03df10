namespace Brimfrost.Assets;

/// <summary>The light and the sky, by day and by night.</summary>
public static class Atmosphere
{
    // Levels run toward -z. From the side and behind, the sun lights the rider's back, keeps the shadow in view even
    // under a high jump, and leaves a slope bluer the more steeply it falls away.
    /// <summary>Toward the sun of a ride by day, which the level's picture is lit by too.</summary>
    internal static readonly Vector3 ToSun = Vector3.Normalize(new(0.56f, 0.68f, 0.48f));
    private static readonly Vector3 ToMoon = Vector3.Normalize(new(0.55f, 0.5f, -0.62f));

    // By day the sky's tint is white, so that a painted sky dome shows by day as it was painted.
    private static readonly SkyStyle Day = new()
    {
        Zenith = Color.Hex(0x2470DC),
        DiscColor = new Color(1, 0.98f, 0.92f),
        DiscRadius = 1.4f,
        Clouds = Tile.Paint("Clouds", 512, CloudAt),
        CloudShadeColor = Color.Hex(0xC3D6F2),
        Panorama = DistantPeaks.Paint(ToSun),
        PanoramaSlopes = DistantPeaks.Slopes,
    };

    // The night sky's tint is its colour overhead, and darkens a sky dome as far.
    private static readonly SkyStyle Night = Day with
    {
        Zenith = null,
        DiscColor = new Color(0.88f, 0.93f, 1, 0.4f),
        DiscRadius = 1.1f,
        Stars = 1.6f,
        CloudColor = Color.Hex(0x34487A, 0.55f),
        CloudShadeColor = Color.Hex(0x16213F),
    };

    /// <summary>The ring of peaks on the horizon by day, which the level's picture shows too.</summary>
    internal static Texture2D Peaks => Day.Panorama!;

    /// <summary>Starts painting the sky and the ground on other threads, to bring the first picture forward.</summary>
    internal static void PaintAhead()
    {
        foreach (var texture in TerrainTextures.All.Append(Day.Clouds!).Append(Day.Panorama!))
            Task.Run(texture.Prepaint);
    }

    /// <summary>Adds the sun and the moon to the scene, and starts it by day.</summary>
    public static AtmosphereHandler Create()
    {
        var root = new SceneObject("Atmosphere");
        var handler = root.Add(new AtmosphereHandler
        {
            _lightSourcesContainer = new SceneObject("Light sources", root.Transform).Transform,
            _directionalLight = AddLight(root, "Directional light", ToSun, new Color(1.01f, 1, 0.985f)),
            sunnySkybox = new Material { Name = "Day", Sky = Day },
            sunlessSkybox = new Material { Name = "Night", Sky = Night },
            daySkyboxTint = Color.White,
            dayFogColor = Color.Hex(0xBCD9F8),
            dayAmbientLight = new Color(0.57f, 0.725f, 0.93f),
            nightSkyboxTint = Color.Hex(0x050A24),
            nightFogColor = Color.Hex(0x1B2B55),
            nightAmbientLight = new Color(0.15f, 0.22f, 0.45f),
        });

        // Outshone by day; at night it keeps the slope readable and gives the rider a shadow.
        AddLight(root, "Moon", ToMoon, new Color(0.3f, 0.42f, 0.72f));
        RenderSettings.Fog = true;
        RenderSettings.FogDensity = 0.00055f;
        handler.SetSunEnabled(true);
        return handler;
    }

    private static Light AddLight(SceneObject root, string name, Vector3 toLight, Color color)
    {
        var holder = new SceneObject(name, root.Transform);
        holder.Transform.Rotation = Quaternion.LookRotation(-toLight);
        return holder.Add(new Light { Type = LightType.Directional, Color = color });
    }

    private static Color CloudAt(Vector2 point)
    {
        var mass = Tile.Rough(point, 4, 6, seed: 91, roughness: 0.52f);
        var towardSun = Tile.Rough(point + new Vector2(0.012f, 0.004f), 4, 4, seed: 91, roughness: 0.52f);
        return new Color(Maths.SmoothStep(0.12f, 0.42f, mass), Maths.SmoothStep(0.2f, 0.7f, towardSun), 0);
    }
}
