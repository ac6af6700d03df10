using Silk.NET.OpenGL;

namespace Brimfrost.Desktop;

/// <summary>Draws a terrain's surface from near to far, each piece with no more texture lookups than it needs.</summary>
internal sealed class TerrainPass(GpuResources resources)
{
    // Within this distance, in metres, the triangles drawn are the ones that are ridden on.
    private const float ExactDistance = 60;

    // Within this one a patch covers so much of the picture that it pays to draw it block by block.
    private const float BlockDistance = 35;

    // Beyond this one there are no shadows, lamps or fine textures to be seen.
    private const float DetailDistance = 190;

    // The error that a coarse patch may show, and the distance with which it grows by another pixel: nothing stands on distant
    // ground to give it away.
    private const float ToleratedPixels = 2.5f;
    private const float LooseningDistance = 70;

    private static readonly string[] LayerSamplers = ["layer0", "layer1", "layer2", "layer3"];

    private readonly List<Piece> pieces = [];

    // The patches drawn of the terrain in hand. Two of one size side by side share the vertices of their common edge, so
    // nothing shows between them, and the skirt on that side is left out.
    private readonly HashSet<(int Column, int Row, int Step)> drawn = [];
    private readonly HashSet<ShaderFeatures> warmedUp = [];

    /// <summary>
    /// Makes the device's copy of a terrain before anything is drawn, while the pictures of its layers, which meshes may share,
    /// are still whole in memory.
    /// </summary>
    public Terrain Prepare(Terrain terrain)
    {
        _ = resources.Terrains[terrain.Data];
        return terrain;
    }

    public void Draw(Terrain terrain, in View view)
    {
        var (copy, origin) = (resources.Terrains[terrain.Data], terrain.Transform.Position);
        copy.Follow(terrain.Data);
        Select(copy.Root, terrain.Data, view with { Eye = view.Eye - origin }, view.FrustumFrom(origin));
        pieces.Sort(static (a, b) => (a.Distance, a.Channels).CompareTo((b.Distance, b.Channels)));

        Gl.Enable(EnableCap.CullFace);
        copy.Bind();
        // What the terrain adds to the view's features near and far: a brush's footprint, and the sheen unless it is matt.
        var own = (terrain.BrushMark != null ? ShaderFeatures.Brush : 0)
            | (terrain.Material is { Shader: not Material.Snow } ? 0 : ShaderFeatures.Snow);
        WarmUp(terrain, copy, view.Features | own);
        WarmUp(terrain, copy, ShaderFeatures.Distant | own);

        var (bound, isFilling) = ((Channels: -1, Features: ShaderFeatures.None), false);
        foreach (var piece in pieces)
        {
            if (piece.Distance > BlockDistance && !isFilling)
            {
                StartFilling();
                isFilling = true;
            }

            var sides = piece.HasSkirt ? SidesToHang(piece.Patch) : 0;
            if (sides == 0 && piece.Surface.Equals(..0))
                continue;

            var needed = piece.Distance < DetailDistance
                ? (piece.Channels, view.Features | own)
                : (piece.Channels & ~copy.Splat.PlainChannels, ShaderFeatures.Distant | own);
            if (needed != bound)
                UseShader(terrain, copy, (bound = needed).Channels, bound.Features);
            piece.Patch.Draw(terrain.Data, piece.Surface, sides);
        }

        pieces.Clear();
        drawn.Clear();
    }

    /// <summary>A bit for each side whose neighbour of the same size is not drawn: one coarser, finer or left out.</summary>
    private int SidesToHang(TerrainPatch patch)
    {
        var ((column, row, step), span) = (patch.Place, patch.Span);
        return (drawn.Contains((column, row - span, step)) ? 0 : 1) | (drawn.Contains((column + span, row, step)) ? 0 : 2)
            | (drawn.Contains((column, row + span, step)) ? 0 : 4) | (drawn.Contains((column - span, row, step)) ? 0 : 8);
    }

    private void Select(TerrainPatch patch, TerrainData data, in View view, in Frustum frustum)
    {
        if (!frustum.Touches(patch.Bounds))
            return;

        var distance = patch.Bounds.DistanceTo(view.Eye);
        var isFineEnough = view.PixelsAcross(patch.Error, distance) < ToleratedPixels + distance / LooseningDistance;
        if (patch.Children.Length > 0 && (distance < ExactDistance || !isFineEnough))
        {
            foreach (var child in patch.Children)
                Select(child, data, view, frustum);
        }
        else
        {
            drawn.Add(patch.Place);
            AddBlocks(patch, data, frustum, distance);
        }
    }

    /// <summary>
    /// The patch whole if all of it is in view. Otherwise a piece for each run of blocks that are in view and, near by, painted
    /// alike; and one for the skirt.
    /// </summary>
    private void AddBlocks(TerrainPatch patch, TerrainData data, in Frustum frustum, float distance)
    {
        var channels = patch.BlockChannels;
        var isNear = distance < BlockDistance && channels.Length > 0;
        var seen = 0;
        for (var block = 0; block < PatchGrid.Blocks; block++)
            seen |= frustum.Touches(patch.BlockBounds(data, block)) ? 1 << block : 0;
        if (seen == (1 << PatchGrid.Blocks) - 1 && !isNear)
        {
            pieces.Add(new Piece(patch, ..PatchGrid.SurfaceIndices, HasSkirt: true, patch.Channels, distance));
            return;
        }

        for (var first = 0; first < PatchGrid.Blocks; first++)
        {
            if ((seen & (1 << first)) == 0)
                continue;

            var end = first + 1;
            while (end < PatchGrid.Blocks && (seen & (1 << end)) != 0 && (!isNear || channels[end] == channels[first]))
                end++;

            var indices = (first * PatchGrid.IndicesPerBlock)..(end * PatchGrid.IndicesPerBlock);
            var painted = isNear ? channels[first] : patch.Channels;
            pieces.Add(new Piece(patch, indices, HasSkirt: false, painted, isNear ? 0 : distance));
            first = end - 1;
        }

        pieces.Add(new Piece(patch, ..0, HasSkirt: true, patch.Channels, isNear ? BlockDistance : distance));
    }

    /// <summary>Drivers compile a variant at its first draw, which would stall the ride at each new kind of ground.</summary>
    private void WarmUp(Terrain terrain, GpuTerrain copy, ShaderFeatures features)
    {
        if (!warmedUp.Add(features))
            return;

        var isDistant = (features & ShaderFeatures.Distant) != 0;
        var most = copy.Splat.ChannelCount - (isDistant ? BitOperations.PopCount((uint)copy.Splat.PlainChannels) : 0);
        for (var layers = isDistant ? 0 : 1; layers <= most; layers++)
        {
            UseShader(terrain, copy, (1 << layers) - 1, features).Set("origin", new Vector4(0, -1e6f, 0, 0));
            copy.Root.Draw(terrain.Data, ..3);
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
        shader.Set("plainColors", copy.Splat.PlainColors);
        shader.Set("reliefMap", SplatMap.MaxLayers, copy.Relief);
        shader.Set("weightMap", SplatMap.MaxLayers + 1, copy.Splat.Texture);
        if (terrain.BrushMark is { } mark && (features & ShaderFeatures.Brush) != 0)
            ShowBrush(shader, terrain, mark);

        Matrix4x4 transforms = default, picks = default;
        for (var slot = 0; slot < count; slot++, channels &= channels - 1)
        {
            var channel = BitOperations.TrailingZeroCount(channels);
            var layer = copy.Splat.LayerOf(data, channel);
            var (size, offset) = (Vector2.Max(layer?.TileSize ?? default, new Vector2(0.01f)), layer?.TileOffset ?? default);
            transforms[slot] = new Vector4(Vector2.One / size, offset.X / size.X, offset.Y / size.Y);
            picks[slot, channel] = 1;
            var texture = resources.Texture(layer?.Texture);
            if (layer?.Texture is { Mipmaps: true })
                texture.BlendLevels();
            shader.Set(LayerSamplers[slot], slot, texture);
        }

        shader.Set("layerTransforms", transforms);
        shader.Set("layerChannels", picks);
        return shader;
    }

    private void ShowBrush(ShaderProgram shader, Terrain terrain, TerrainBrushMark mark)
    {
        var origin = new Vector2(terrain.Transform.Position.X, terrain.Transform.Position.Z);
        var corner = new Vector2(mark.Centre.X, mark.Centre.Z) - origin - new Vector2(mark.Size / 2);
        shader.Set("brushArea", new Vector4(corner, 1 / mark.Size, 0));
        shader.Set("brushColor", mark.Color.ToVector());
        shader.Set("brushMap", SplatMap.MaxLayers + 2, resources.Texture(mark.Brush));
    }

    private readonly record struct Piece(TerrainPatch Patch, Range Surface, bool HasSkirt, int Channels, float Distance);
}
