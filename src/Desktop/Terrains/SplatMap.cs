using System.Runtime.CompilerServices;

namespace Brimfrost.Desktop;

/// <summary>The weights of a terrain's four most painted layers, one in each channel. Any others show as the first.</summary>
internal sealed class SplatMap : IDisposable
{
    public const int MaxLayers = 4;

    // Below this weight a layer loses against any other in the shader.
    private const int FaintestWeight = 24;

    // The mean distance of a plain texture's colours from their mean.
    private const float PlainSpread = 0.07f;

    private static readonly ConditionalWeakTable<Texture2D, Tone> Tones = [];

    private readonly int[] layers;
    private readonly Color32[] weights;
    private readonly int width;
    private readonly int height;

    public SplatMap(TerrainData data)
    {
        var maps = data.Alphamaps;
        var painted = maps.Length > 0;
        (width, height) = painted ? (maps.GetLength(1), maps.GetLength(0)) : (1, 1);
        layers = painted ? MostPainted(maps) : [0];
        weights = new Color32[width * height];
        for (var i = 0; i < weights.Length; i++)
            weights[i] = WeightsOf(maps, i);

        Texture = new GpuTexture(width, height, weights);
        FindPlainLayers(data);
    }

    public int ChannelCount => layers.Length;

    public GpuTexture Texture { get; }

    /// <summary>One bit for each channel whose texture is so even that from afar its mean colour can stand in for it.</summary>
    public int PlainChannels { get; private set; }

    /// <summary>A row for each channel: the mean colour with an alpha of 1 for a plain one, zeros for any other.</summary>
    public Matrix4x4 PlainColors { get; private set; }

    /// <summary>Null for a channel whose layer the terrain doesn't have.</summary>
    public TerrainLayer? LayerOf(TerrainData data, int channel) =>
        layers[channel] < data.Layers.Length ? data.Layers[layers[channel]] : null;

    /// <summary>One bit for each channel that shows between two corners, whose x and z run from 0 to 1.</summary>
    public int ChannelsWithin(Vector3 min, Vector3 max)
    {
        var channels = 0;
        for (var z = Cell(min.Z, height, -0.49f); z <= Cell(max.Z, height, 0.49f); z++)
        {
            for (var x = Cell(min.X, width, -0.49f); x <= Cell(max.X, width, 0.49f); x++)
            {
                var cell = weights[z * width + x];
                channels |= Bit(cell.R, 0) | Bit(cell.G, 1) | Bit(cell.B, 2) | Bit(cell.A, 3);
            }
        }

        return channels;

        static int Cell(float share, int size, float margin) => Math.Clamp((int)(share * size + margin), 0, size - 1);
        static int Bit(byte weight, int channel) => weight > FaintestWeight ? 1 << channel : 0;
    }

    public void Dispose() => Texture.Dispose();

    /// <summary>
    /// Takes in the weights of the cells in an area, in shares of the terrain. Answers false, changing nothing, when a layer that
    /// has no channel is painted there, so that the map must be made anew.
    /// </summary>
    public bool Repaint(TerrainData data, TerrainEdit edit)
    {
        var maps = data.Alphamaps;
        if (maps.GetLength(0) != height || maps.GetLength(1) != width || maps.GetLength(2) < layers.Length)
            return false;

        var (minX, minZ, maxX, maxZ) = edit.Cells(width, height);
        var (across, down) = (maxX - minX + 1, maxZ - minZ + 1);
        var region = new Color32[across * down];
        for (var z = minZ; z <= maxZ; z++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                if (ShowsUnchanneledLayer(maps, z, x))
                    return false;
                region[(z - minZ) * across + x - minX] = weights[z * width + x] = WeightsOf(maps, z * width + x);
            }
        }

        Texture.UploadRegion(minX, minZ, across, down, region);
        return true;
    }

    private Color32 WeightsOf(float[,,] maps, int cell)
    {
        var (second, third, fourth) = (Weight(1), Weight(2), Weight(3));
        return new Color(1 - second - third - fourth, second, third, fourth);

        float Weight(int channel) => channel < layers.Length ? maps[cell / width, cell % width, layers[channel]] : 0;
    }

    private bool ShowsUnchanneledLayer(float[,,] maps, int z, int x)
    {
        for (var layer = 0; layer < maps.GetLength(2); layer++)
        {
            if (maps[z, x, layer] * 255 > FaintestWeight && Array.IndexOf(layers, layer) < 0)
                return true;
        }

        return false;
    }

    private void FindPlainLayers(TerrainData data)
    {
        Matrix4x4 colors = default;
        for (var channel = 0; channel < layers.Length; channel++)
        {
            var tone = ToneOf(LayerOf(data, channel)?.Texture);
            if (!tone.IsPlain)
                continue;

            PlainChannels |= 1 << channel;
            colors[channel] = tone.Mean;
        }

        PlainColors = colors;
    }

    /// <summary>
    /// A picture is sampled once for each of its versions. The device already holds the layers of any terrain built after the
    /// first, and reading their pixels again would paint each of them anew and keep it whole in memory beside that copy.
    /// </summary>
    private static Tone ToneOf(Texture2D? texture)
    {
        if (texture == null)
            return Tone.Of(1, Vector4.One, [Vector4.One]);
        if (Tones.TryGetValue(texture, out var known) && known.Version == texture.Version)
            return known;

        var pixels = texture.PixelsToCopy;
        var samples = new Vector4[500];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = ((Color)pixels[(int)(Noise.Hash(i, 0) * pixels.Length)]).WithAlpha(1).ToVector();
        var tone = Tone.Of(texture.Version, samples.Aggregate(Vector4.Add) / samples.Length, samples);
        Tones.AddOrUpdate(texture, tone);
        return tone;
    }

    private static int[] MostPainted(float[,,] maps)
    {
        var totals = new float[maps.GetLength(2)];
        var index = 0;
        foreach (var weight in maps)
            totals[index++ % totals.Length] += weight;
        return [.. Enumerable.Range(0, totals.Length).OrderByDescending(layer => totals[layer]).Take(MaxLayers)];
    }

    /// <summary>A picture's mean colour, and whether it is so even that the mean can stand in for it from afar.</summary>
    private sealed record Tone(int Version, Vector4 Mean, bool IsPlain)
    {
        public static Tone Of(int version, Vector4 mean, Vector4[] samples) =>
            new(version, mean, samples.Average(sample => Vector4.Distance(sample, mean)) <= PlainSpread);
    }
}
