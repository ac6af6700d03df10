using System.Diagnostics.CodeAnalysis;

namespace Brimfrost.Game;

public static partial class BrimUtilities
{
    /// <summary>Calls back with null when the download fails or is no picture.</summary>
    public static void LoadTexFromUrl(string url, Action<Texture2D?> callback) =>
        StaticCoroutine.DoCoroutine(DoLoadTexFromUrl(url, callback));

    /// <summary>Data that cannot be decoded gives no texture at all, so any live one is a real picture.</summary>
    public static bool Valid([NotNullWhen(true)] Texture2D? texture) => texture.IsAlive();

    public static void AddBorder(ref Texture2D texture, int borderSize, Color borderColor)
    {
        var framed = new Texture2D(texture.Width + 2 * borderSize, texture.Height + 2 * borderSize);
        Array.Fill<Color32>(framed.Pixels, borderColor);
        for (var y = 0; y < texture.Height; y++)
        {
            var rowStart = (y + borderSize) * framed.Width + borderSize;
            Array.Copy(texture.Pixels, y * texture.Width, framed.Pixels, rowStart, texture.Width);
        }

        texture = framed;
    }

    public static Texture2D RecolorCursorTexture(Texture2D originalTexture, Color customColor) => Texture2D.Generate(
        originalTexture.Width,
        originalTexture.Height,
        (x, y) => originalTexture[x, y].A > 0 ? customColor : originalTexture[x, y]);

    /// <summary>Unit steps from the start, which is left out, to at most one step beyond the end.</summary>
    public static List<(int X, int Y)> GetPixelsOnLine(Vector2 start, Vector2 end)
    {
        var (sin, cos) = MathF.SinCos(MathF.Atan2(end.Y - start.Y, end.X - start.X));
        var pixels = new List<(int X, int Y)>();
        for (var remaining = Vector2.Distance(start, end); remaining >= 0; remaining--)
        {
            start += new Vector2(cos, sin);
            pixels.Add(((int)start.X, (int)start.Y));
        }

        return pixels;
    }

    private static IEnumerator DoLoadTexFromUrl(string url, Action<Texture2D?> callback)
    {
        var request = WebRequest.GetTexture(url);
        yield return request;
        callback(request.Texture);
        if (request.Error != null)
            Log.Error($"Error getting image from url \"{url}\" --> {request.Error}");
    }
}
