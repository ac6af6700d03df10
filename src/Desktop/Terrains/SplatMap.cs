namespace Brimfrost.Desktop;

/// <summary>The weights of a terrain's four most painted layers, one in each channel. Any others show as the first.</summary>
internal sealed class SplatMap : IDisposable
{
    public const int MaxLayers = 4;

    // Below this weight a layer loses against any other in the shader.
    private const int FaintestWeight = 24;

    private readonly Color32[] weights;
    private readonly int width;
    private readonly int height;

    public SplatMap(TerrainData data)
    {
        var maps = data.Alphamaps;
        var painted = maps.Length > 0;
        (width, height) = painted ? (maps.GetLength(1), maps.GetLength(0)) : (1, 1);
        Layers = painted ? MostPainted(maps) : [0];
        weights = new Color32[width * height];
        for (var i = 0; i < weights.Length; i++)
        {
            var (second, third, fourth) = (Weight(1, i), Weight(2, i), Weight(3, i));
            weights[i] = new Color(1 - second - third - fourth, second, third, fourth);
        }

        Texture = new GpuTexture(width, height, weights);

        float Weight(int channel, int cell) => channel < Layers.Length ? maps[cell / width, cell % width, Layers[channel]] : 0;
    }

    /// <summary>The terrain's layer in each channel.</summary>
    public int[] Layers { get; }

    public GpuTexture Texture { get; }

    /// <summary>One bit for each channel that shows between two corners, whose x and z run from 0 to 1.</summary>
    public int ChannelsWithin(Vector3 min, Vector3 max)
    {
        var channels = 0;
        for (var z = Cell(min.Z, height, -1); z <= Cell(max.Z, height, 1); z++)
        {
            for (var x = Cell(min.X, width, -1); x <= Cell(max.X, width, 1); x++)
            {
                var cell = weights[z * width + x];
                channels |= Bit(cell.R, 0) | Bit(cell.G, 1) | Bit(cell.B, 2) | Bit(cell.A, 3);
            }
        }

        return channels;

        static int Cell(float share, int size, int margin) => Math.Clamp((int)(share * size) + margin, 0, size - 1);
        static int Bit(byte weight, int channel) => weight > FaintestWeight ? 1 << channel : 0;
    }

    public void Dispose() => Texture.Dispose();

    private static int[] MostPainted(float[,,] maps)
    {
        var totals = new float[maps.GetLength(2)];
        var index = 0;
        foreach (var weight in maps)
            totals[index++ % totals.Length] += weight;
        return [.. Enumerable.Range(0, totals.Length).OrderByDescending(layer => totals[layer]).Take(MaxLayers)];
    }
}
