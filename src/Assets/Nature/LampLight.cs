namespace Brimfrost.Assets;

/// <summary>What a lamp gives off at night: a pool of warm light, and a glow that marks it from afar.</summary>
public static class LampLight
{
    private const float Range = 30;

    // The atmosphere scales a light source by 50, which makes these 3.5 m and the light's range.
    private const float GlowRadius = 0.07f;
    private const float Reach = Range / 50;

    private static readonly Color Warm = new(1, 0.77f, 0.46f);

    // The last two corners belong to no triangle. The light shines while the glow is in view, and they stretch the glow's box
    // over the whole pool, so that the pool doesn't go out as the rider passes under the lamp.
    private static readonly Mesh GlowMesh = new()
    {
        Name = "Glow",
        Vertices =
        [
            new(-GlowRadius, -GlowRadius, 0), new(-GlowRadius, GlowRadius, 0), new(GlowRadius, GlowRadius, 0),
            new(GlowRadius, -GlowRadius, 0), new(-Reach), new(Reach),
        ],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0), default, default],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    private static readonly Material GlowMaterial = new()
    {
        Name = "Glow",
        Shader = Material.Unlit,
        Blend = BlendMode.Translucent,
        Color = new Color(1, 0.9f, 0.7f, 0),
        MainTexture = Tile.Paint("Glow", 64, point =>
            Color.White.WithAlpha(MathF.Pow(Maths.Clamp01(1 - 2 * Vector2.Distance(point, new Vector2(0.5f))), 2.5f) * 1.6f)),
    };

    public static LightSource AddTo(Transform parent, Vector3 localPosition)
    {
        var root = new SceneObject("Light source", parent);
        root.Transform.LocalPosition = localPosition;
        var glow = new SceneObject("Glow", root.Transform);
        return root.Add(new LightSource
        {
            _renderers = [glow.Add(new MeshRenderer { Mesh = GlowMesh, Material = GlowMaterial, CastShadows = false })],
            _visibilityChange = glow.Add<VisibilityChange>(),
            _light = new SceneObject("Light", root.Transform).Add(new Light { Range = Range, Color = Warm, Intensity = 2.2f }),
            _sphereGrabber = new SceneObject("Grabber", root.Transform),
            _maxOpacity = 0.9f,
            _startShowLightDistance = 26000,
            targetLightColor = Warm,
        });
    }
}
