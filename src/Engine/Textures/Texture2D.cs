namespace Brimfrost.Engine;

/// <summary>A picture in memory. Call <see cref="Asset.Apply"/> after changing the pixels of one that is in use.</summary>
public sealed partial class Texture2D : Texture
{
    /// <summary>A transparent picture.</summary>
    public Texture2D(int width, int height) => Reinitialize(width, height);

    /// <summary>Row by row, the bottom row first, with straight alpha.</summary>
    public Color32[] Pixels { get; private set; } = [];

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

    /// <summary>Changes the size and clears every pixel.</summary>
    public void Reinitialize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        Pixels = new Color32[width * height];
    }

    public Texture2D Copy() => new(Width, Height) { Name = Name, Repeat = Repeat, Mipmaps = Mipmaps, Pixels = [.. Pixels] };
}
