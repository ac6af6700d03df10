using SkiaSharp;

namespace Brimfrost.Assets;

/// <summary>What a new site starts with. Items and files come as makers, which may run side by side on any thread.</summary>
public static partial class FirstCatalogue
{
    private const int Public = 1;

    /// <summary>In the order in which browsers list them.</summary>
    public static IEnumerable<Func<CatalogueItem>> Items() =>
        [.. Levels(), .. Gear(), .. GearPacks(), .. Poses(), .. AnimationPacks()];

    /// <summary>By path under the site root.</summary>
    public static IEnumerable<(string Path, Func<byte[]> Make)> Files() =>
        [
            .. GearBundles(), .. LevelObjectBundles(), .. Hierarchies(), Bundle(Starfield.Path, Starfield.Create),
            ("images/logo.png", Logo),
        ];

    public static NewsItem Welcome() => new(
        1,
        "Welcome to Brimfrost",
        "The lifts are running. Warm up on First Tracks, then try Cloud Ladder and Steel Garden.\n\n"
        + "Sign in to keep your look, and to star and rate levels.",
        imageLink: "",
        gotoLink: "",
        gotoTitle: "",
        DateTime.UtcNow.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture));

    private static IEnumerable<Func<CatalogueItem>> Makers<T>(IEnumerable<T> sources, Func<T, CatalogueItem> make) =>
        sources.Select<T, Func<CatalogueItem>>(source => () => make(source));

    private static (string, Func<byte[]>) Bundle(string resourcePath, Func<SceneObject> template)
    {
        BundledComponents.Allow();
        return (RemoteUtilities.ResolvePath(resourcePath), () => ObjectBundle.Write(template(), resourcePath.Split('/')[^1]));
    }

    /// <summary>A snowflake, which is also the first brush of the gear editor.</summary>
    private static byte[] Logo() => Texture2D.Draw(256, 256, canvas =>
    {
        using var ink = new SKPaint
        {
            Color = new SKColor(0x22, 0x8B, 0xE6),
            StrokeWidth = 14,
            StrokeCap = SKStrokeCap.Round,
            IsAntialias = true,
        };
        canvas.Translate(128, 128);
        for (int arm = 0; arm < 6; arm++)
        {
            canvas.DrawLine(0, 0, 0, 112, ink);
            canvas.DrawLine(0, 64, -26, 90, ink);
            canvas.DrawLine(0, 64, 26, 90, ink);
            canvas.RotateDegrees(60);
        }
    }).EncodePng();
}
