namespace Brimfrost.Engine;

/// <summary>A picture in memory. Call <see cref="Asset.Apply"/> after changing the pixels of one that is in use.</summary>
public sealed partial class Texture2D : Texture
{
    // The deferred pictures whose pixels have been painted since they were last let go of, whether a host took a copy or not.
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Texture2D, object?> PaintedPictures = [];

    private Lazy<Color32[]> pixels = null!;

    // Paints a deferred picture's pixels; null once they may have been changed, when they can no longer be made again.
    private Action<Color32[]>? paint;

    // What a deferred picture is kept under in the painted-picture store, if it is kept there.
    private string? storedAs;

    /// <summary>A transparent picture.</summary>
    public Texture2D(int width, int height) => Reinitialize(width, height);

    private Texture2D(int width, int height, Lazy<Color32[]> pixels) => (Width, Height, this.pixels) = (width, height, pixels);

    /// <summary>Row by row, the bottom row first, with straight alpha. Once handed out, they are kept.</summary>
    public Color32[] Pixels
    {
        get
        {
            paint = null;
            return pixels.Value;
        }
    }

    /// <summary>The pixels to copy, which the caller must not change or keep.</summary>
    public ReadOnlySpan<Color32> PixelsToCopy => pixels.Value;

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
    /// <param name="storedAs">
    /// For a picture that is always painted the same in one build, the key under which <see cref="PaintedPictureStore"/> keeps it.
    /// </param>
    /// <remarks>Until its pixels are handed out, a host that holds a copy may let go of them; they are painted again if needed.</remarks>
    public static Texture2D Deferred(string name, int width, int height, Action<Color32[]> paint, string? storedAs = null)
    {
        var texture = new Texture2D(width, height, null!) { Name = name, paint = paint, storedAs = storedAs };
        texture.pixels = texture.Painted();
        return texture;
    }

    /// <summary>Whether its pixels were never handed out, so that they can be let go of and painted again.</summary>
    public bool IsRepaintable => paint != null;

    /// <summary>Paints a deferred picture now, on the calling thread, so that its first use need not wait.</summary>
    public void Prepaint() => _ = pixels.Value;

    /// <summary>
    /// Lets go of the pixels of a deferred picture that were never handed out, for a host that holds a copy of them; they are
    /// painted again if read again.
    /// </summary>
    public void ReleasePixels()
    {
        if (paint != null && pixels.IsValueCreated)
            pixels = Painted();
    }

    /// <summary>
    /// Lets go of the pixels of every deferred picture that were never handed out: those painted ahead of a use that did not
    /// come, or only read, as an icon's are. They are painted again if read again.
    /// </summary>
    public static void ReleaseAllPixels()
    {
        foreach (var (picture, _) in PaintedPictures)
        {
            PaintedPictures.Remove(picture);
            picture.ReleasePixels();
        }
    }

    /// <summary>Changes the size and clears every pixel.</summary>
    public void Reinitialize(int width, int height)
    {
        paint = null;
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        pixels = new Lazy<Color32[]>(new Color32[width * height]);
    }

    private Lazy<Color32[]> Painted()
    {
        var (width, height, painter, key) = (Width, Height, paint!, storedAs);
        return new Lazy<Color32[]>(() =>
        {
            var canvas = new Color32[width * height];
            if (key == null || !PaintedPictureStore.TryRead(key, width, height, canvas))
            {
                painter(canvas);
                if (key != null)
                    PaintedPictureStore.Keep(key, width, height, canvas);
            }

            PaintedPictures.AddOrUpdate(this, null);
            return canvas;
        });
    }

    public Texture2D Copy() =>
        new(Width, Height, new Lazy<Color32[]>(PixelsToCopy.ToArray())) { Name = Name, Repeat = Repeat, Mipmaps = Mipmaps };
}
