using Silk.NET.OpenGL;

namespace Brimfrost.Desktop;

/// <summary>Draws a terrain's surface, nearest patch first, each with only the layers that are painted on it.</summary>
internal sealed class TerrainPass(GpuResources resources)
{
    // Within this distance, in metres, the triangles drawn are the ones that are ridden on.
    private const float ExactDistance = 60;
    private const float ToleratedPixels = 2.5f;

    // With every so many metres another pixel is tolerated: nothing stands on distant ground to give its error away.
    private const float LooseningDistance = 200;

    // These few cover most of the picture.
    private const int NearPatches = 5;

    private static readonly string[] LayerSamplers = ["layer0", "layer1", "layer2", "layer3"];

    private readonly List<(float Distance, TerrainPatch Patch)> visible = [];
    private readonly HashSet<ShaderFeatures> warmedUp = [];

    public void Draw(Terrain terrain, in View view)
    {
        var (copy, origin) = (resources.Terrains[terrain.Data], terrain.Transform.Position);
        Select(copy.Root, view with { Eye = view.Eye - origin }, view.FrustumFrom(origin));
        visible.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));

        Gl.Enable(EnableCap.CullFace);
        copy.Bind();
        if (warmedUp.Add(view.Features))
            WarmUp(terrain, copy, view.Features);

        var channels = -1;
        for (var i = 0; i < visible.Count; i++)
        {
            var patch = visible[i].Patch;
            if (patch.Channels != channels)
                UseShader(terrain, copy, channels = patch.Channels, view.Features);
            patch.Draw(terrain.Data);
            if (i == NearPatches)
                StartFilling();
        }

        visible.Clear();
    }

    private void Select(TerrainPatch patch, in View view, in Frustum frustum)
    {
        if (!frustum.Touches(patch.Bounds))
            return;

        var distance = patch.Bounds.DistanceTo(view.Eye);
        var isFineEnough = view.PixelsAcross(patch.Error, distance) < ToleratedPixels + distance / LooseningDistance;
        if (patch.Children.Length == 0 || (distance > ExactDistance && isFineEnough))
        {
            visible.Add((distance, patch));
            return;
        }

        foreach (var child in patch.Children)
            Select(child, view, frustum);
    }

    /// <summary>Drivers compile a variant at its first draw; without this the ride would stall at each new kind of ground.</summary>
    private void WarmUp(Terrain terrain, GpuTerrain copy, ShaderFeatures features)
    {
        for (var layers = 1; layers <= copy.Splat.Layers.Length; layers++)
        {
            UseShader(terrain, copy, (1 << layers) - 1, features).Set("origin", new Vector4(0, -1e6f, 0, 0));
            copy.Root.Draw(terrain.Data);
        }
    }

    private ShaderProgram UseShader(Terrain terrain, GpuTerrain copy, int channels, ShaderFeatures features)
    {
        var (data, count) = (terrain.Data, BitOperations.PopCount((uint)channels));
        var shader = resources.Shaders.Use("terrain.vert", "terrain.frag", features, count);
        var (perMetre, samples) = (new Vector2(1 / data.Size.X, 1 / data.Size.Z), (float)data.HeightmapResolution);
        shader.Set("origin", new Vector4(terrain.Transform.Position, 0));
        shader.Set("reliefTransform", new Vector4(perMetre * (samples - 1) / samples, 0.5f / samples, 0.5f / samples));
        shader.Set("weightTransform", new Vector4(perMetre, 0, 0));
        shader.Set("reliefMap", SplatMap.MaxLayers, copy.Relief);
        shader.Set("weightMap", SplatMap.MaxLayers + 1, copy.Splat.Texture);

        Matrix4x4 transforms = default, picks = default;
        for (var slot = 0; slot < count; slot++, channels &= channels - 1)
        {
            var channel = BitOperations.TrailingZeroCount(channels);
            var index = copy.Splat.Layers[channel];
            var layer = index < data.Layers.Length ? data.Layers[index] : null;
            var (size, offset) = (Vector2.Max(layer?.TileSize ?? default, new Vector2(0.01f)), layer?.TileOffset ?? default);
            transforms[slot] = new Vector4(Vector2.One / size, offset.X / size.X, offset.Y / size.Y);
            picks[slot, channel] = 1;
            shader.Set(LayerSamplers[slot], slot, resources.Texture(layer?.Texture));
        }

        shader.Set("layerTransforms", transforms);
        shader.Set("layerChannels", picks);
        return shader;
    }
}
