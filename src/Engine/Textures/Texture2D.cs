namespace Brimfrost.Engine;

/// <summary>A picture in memory. Call <see cref="Asset.Apply"/> after changing the pixels of one that is in use.</summary>
public sealed partial class Texture2D : Texture
{
    private Lazy<Color32[]> pixels = null!;

    /// <summary>A transparent picture.</summary>
    public Texture2D(int width, int height) => Reinitialize(width, height);

    private Texture2D(int width, int height, Lazy<Color32[]> pixels) => (Width, Height, this.pixels) = (width, height, pixels);

    /// <summary>Row by row, the bottom row first, with straight alpha.</summary>
    public Color32[] Pixels => pixels.Value;

    public bool Mipmaps { get; set; } = true;

    public Color this[int x, int y]
    {
        get => Pixels[y * Width + x];
        set => Pixels[y * Width + x] = value;
    }

    public static Texture2D Generate(int width, int height, Func<int, int, Color> pixel)
    {
        var texture = new Texture2D(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                texture[x, y] = pixel(x, y);
        }

        return texture;
    }

    /// <summary>A picture that is painted when its pixels are first needed, which on a headless host is never.</summary>
    public static Texture2D Deferred(string name, int width, int height, Action<Color32[]> paint) =>
        new(width, height, new Lazy<Color32[]>(() =>
        {
            var canvas = new Color32[width * height];
            paint(canvas);
            return canvas;
        }))
        { Name = name };

    /// <summary>Changes the size and clears every pixel.</summary>
    public void Reinitialize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        pixels = new Lazy<Color32[]>(new Color32[width * height]);
    }

    public Texture2D Copy() =>
        new(Width, Height, new Lazy<Color32[]>([.. Pixels])) { Name = Name, Repeat = Repeat, Mipmaps = Mipmaps };
}
