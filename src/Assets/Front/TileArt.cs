/*
 * Draws the menu posters from SVG path strings with SkiaSharp. Poster sets up the 120 by 100 grid
 * and defers the work, then runs the drawing passed by each property. Each drawing begins with
 * Landscape, which covers the whole canvas, and adds riders or editing marks on top, so the order
 * of calls decides what hides what. Shapes given as paths are painted through Fill and Stroke.
 */
using SkiaSharp;

namespace Brimfrost.Assets;

/// <summary>The posters on the play menu's tiles: a mountain, and a line carved down it for each rider.</summary>
internal static class TileArt
{
    // Drawn on a grid of 120 by 100, at a size that stays sharp on a large screen.
    private const int PixelsToAUnit = 7, Width = 120 * PixelsToAUnit, Height = 100 * PixelsToAUnit;

    /// <summary>
    /// Written as alpha, red, green, blue: 0xFFF8501F is opaque, with F8 red, 50 green and 1F blue.
    /// </summary>
    private const uint Orange = 0xFFF8501F, Teal = 0xFF12B5A6, Violet = 0xFF7A5CF0, Gold = 0xFFFFB020;

    public static Texture2D Solo { get; } = Poster(nameof(Solo), canvas =>
    {
        Landscape(canvas, 0xFF1F6BDB, 0xFFBFE0FF);
        Rider(canvas, Orange, "M62 26C52 36 80 40 70 50S34 58 46 68S80 72 68 86", 68, 86);
    });

    /// <summary>
    /// The tracks cross, and later riders are painted over earlier ones, so orange ends up on top.
    /// </summary>
    public static Texture2D Crowd { get; } = Poster(nameof(Crowd), canvas =>
    {
        Landscape(canvas, 0xFF4B3AB8, 0xFFFFB48C);
        Rider(canvas, Violet, "M58 30C50 40 56 44 46 52S42 64 30 76", 30, 76);
        Rider(canvas, Teal, "M66 30C76 40 66 46 78 54S76 66 90 74", 90, 74);
        Rider(canvas, Gold, "M61 30C54 42 64 46 56 56S58 72 46 88", 46, 88);
        Rider(canvas, Orange, "M63 28C68 40 58 48 67 58S60 72 72 86", 72, 86);
    });

    public static Texture2D Split { get; } = Poster(nameof(Split), canvas =>
    {
        Landscape(canvas, 0xFF1F6BDB, 0xFFBFE0FF);
        // The second landscape is clipped to the right part and has the same outlines, so the
        // mountain runs on across the divide in other colours. Without the Restore below, the clip
        // would also cut the dividing line and the left rider.
        canvas.Save();
        using var right = SKPath.ParseSvgPathData("M64 0H120V100H56Z");
        canvas.ClipPath(right, antialias: true);
        Landscape(canvas, 0xFF0B7F8C, 0xFFC9F5E8);
        canvas.Restore();
        // Runs between the same points as the clip's slanted edge, 64,0 and 56,100, and so covers
        // the seam.
        Stroke(canvas, 0xFF0E1F3D, "M64 0L56 100", 1.4f);
        Rider(canvas, Orange, "M55 36C44 44 58 50 46 58S50 70 36 84", 36, 84);
        Rider(canvas, Teal, "M69 36C80 44 64 50 76 58S70 70 82 84", 82, 84);
    });

    /// <summary>A kicker and a rail being placed, with the move handle over the kicker.</summary>
    public static Texture2D Editor { get; } = Poster(nameof(Editor), canvas =>
    {
        Landscape(canvas, 0xFF0B7F8C, 0xFFC9F5E8);
        Fill(canvas, 0xFFFFFFFF, "M30 86L58 86L58 78Q44 80 30 86Z");
        Fill(canvas, 0xFFD5E4F7, "M58 78L58 86L62 86L62 77Z");
        Stroke(canvas, 0xFF363E4C, "M74 84L100 76 M78 83V87 M96 77V81", 1.4f);
        // The three arrows start at the same point, 50,72: red to the right, green up and blue
        // down to the left. The gold dot is drawn last to cover the joint.
        Stroke(canvas, 0xFFE8433F, "M50 72H64 M64 72L61 70 M64 72L61 74", 1.4f);
        Stroke(canvas, 0xFF2FB56B, "M50 72V58 M50 58L48 61 M50 58L52 61", 1.4f);
        Stroke(canvas, 0xFF2A76F0, "M50 72L42 78 M42 78L43 75 M42 78L45 78", 1.4f);
        Fill(canvas, Gold, Icons.Circle(50, 72, 1.6f));
    });

    /// <summary>A rider in the air holding the board, with the rotate rings over the grabbing hand.</summary>
    public static Texture2D GrabEditor { get; } = Poster(nameof(GrabEditor), canvas =>
    {
        Landscape(canvas, 0xFF4B3AB8, 0xFFFFB48C);
        Stroke(canvas, 0xFF0E1F3D, "M38 62Q60 70 84 58", 3.2f);
        Fill(canvas, Orange, "M54 34Q62 30 68 36L70 50Q64 56 58 54L52 46Z");
        Fill(canvas, 0xFF0E1F3D, Icons.Circle(61, 28, 5));
        Stroke(canvas, 0xFF14345C, "M56 52L50 62 M66 52L70 61", 3);
        Stroke(canvas, Orange, "M68 40L76 50L74 59", 2.6f);
        // The rings are centred on 74,59, where the arm drawn above ends; move them together. Each
        // ellipse takes two arcs, as a single SVG arc that ends where it starts draws nothing.
        Stroke(canvas, 0xFFE8433F, "M66 59A8 3 0 1 0 82 59A8 3 0 1 0 66 59", 1);
        Stroke(canvas, 0xFF2FB56B, "M74 51A3 8 0 1 0 74 67A3 8 0 1 0 74 51", 1);
        Stroke(canvas, 0xFF2A76F0, Icons.Circle(74, 59, 6.5f), 1);
        Fill(canvas, Gold, Icons.Circle(74, 59, 1.4f));
    });

    /// <summary>
    /// The drawing is made at 840 by 700 pixels, and its pixels are copied into the array that the
    /// deferred texture supplies. The name becomes part of the storage key, so each poster needs
    /// its own.
    /// </summary>
    private static Texture2D Poster(string name, Action<SKCanvas> draw) => Texture2D.Deferred(nameof(TileArt), Width, Height,
        pixels => Texture2D.Draw(Width, Height, canvas =>
        {
            canvas.Scale(PixelsToAUnit);
            draw(canvas);
        }).Pixels.CopyTo(pixels, 0), storedAs: "poster-" + name);

    /// <summary>
    /// Paints from back to front: sky, sun, far ridge, mountain, its shaded sides, the near slope
    /// and the firs.
    /// </summary>
    private static void Landscape(SKCanvas canvas, SKColor zenith, SKColor horizon)
    {
        // The gradient ends at y = 62; below that, Clamp continues the horizon colour.
        using var gradient = SKShader.CreateLinearGradient(new(0, 0), new(0, 62), [zenith, horizon], SKShaderTileMode.Clamp);
        using var sky = new SKPaint { Shader = gradient };
        canvas.DrawRect(0, 0, 120, 100, sky);
        Fill(canvas, 0x30FFFFFF, Icons.Circle(96, 22, 12));
        Fill(canvas, 0xFFFFF6E0, Icons.Circle(96, 22, 7));
        Fill(canvas, 0x70FFFFFF, "M0 50L12 38L20 45L30 33L50 55L90 46L101 36L110 45L120 39V100H0Z");
        Fill(canvas, 0xFFFAFCFF, "M0 76L22 55L28 58L46 31L50 34L62 14L76 35L81 32L100 58L106 55L120 70V100H0Z");
        // The shaded sides reuse corners of the mountain's outline above, such as 62,14 and 46,31.
        // If the outline moves, these must follow. They face left, away from the sun.
        Fill(canvas, 0xFFCBDDF7, "M62 14L50 34L46 31L28 58L22 55L0 76V100H10L20 72L33 65L45 42L53 43L58 30Z M81 32L76 35L80 46Z");
        Fill(canvas, 0xFFE3EDFB, "M0 90Q40 98 70 95T120 84V100H0Z");
        (int, int, float)[] firs = [(5, 94, 24), (14, 99, 19), (21, 101, 13), (115, 93, 25), (105, 98, 18), (98, 101, 12)];
        // Each entry is x, y and height. The fir's path is 20 units tall above its origin, so a
        // height of 24 scales it by 1.2. Moving before scaling keeps x and y in poster units, and
        // Save and Restore stop one tree's transform from adding to the next.
        foreach (var (x, y, height) in firs)
        {
            canvas.Save();
            canvas.Translate(x, y);
            canvas.Scale(height / 20);
            Fill(canvas, 0xFF14345C, "M0 -20L3.2 -13H1.8L4.8 -7H3L6 -1H1V1H-1V-1H-6L-3 -7H-4.8L-1.8 -13H-3.2Z");
            canvas.Restore();
        }
    }

    /// <summary>
    /// x and y must repeat the end of the line, which is not worked out here: Solo's path ends in
    /// "68 86" and passes 68, 86. The discs shrink from 5.5 to 1.3, so each leaves a ring of the
    /// one before; the outermost is a halo with an alpha of 60 out of 255.
    /// </summary>
    private static void Rider(SKCanvas canvas, SKColor color, string line, float x, float y)
    {
        Stroke(canvas, color, line, 1.6f);
        Fill(canvas, color.WithAlpha(60), Icons.Circle(x, y, 5.5f));
        Fill(canvas, color, Icons.Circle(x, y, 3.2f));
        Fill(canvas, SKColors.White, Icons.Circle(x, y, 1.3f));
    }

    /// <summary>
    /// A width of 0 is the signal to fill, since Stroke turns on stroking only above 0.
    /// </summary>
    private static void Fill(SKCanvas canvas, SKColor color, string path) => Stroke(canvas, color, path, 0);

    private static void Stroke(SKCanvas canvas, SKColor color, string path, float width)
    {
        // The text must be valid SVG path data; ParseSvgPathData returns null for what it can't
        // read.
        using var shape = SKPath.ParseSvgPathData(path);
        using var paint = new SKPaint { Color = color, IsAntialias = true, IsStroke = width > 0, StrokeWidth = width };
        paint.StrokeCap = SKStrokeCap.Round;
        canvas.DrawPath(shape, paint);
    }
}
