/*
 * Works on pixels one at a time through the texture indexer. Point and Bilinear both go through
 * Scale, which overwrites the texture it is given. The composing methods generate a new picture of
 * the base's size and leave their inputs alone, and the last two turn other textures into readable
 * ones.
 */
namespace Brimfrost.Game;

/// <summary>Rescales, composes and reads back pictures.</summary>
public static class TextureUtil
{
    public static void Point(Texture2D tex, int newWidth, int newHeight) => Scale(tex, newWidth, newHeight, useBilinear: false);

    public static void Bilinear(Texture2D tex, int newWidth, int newHeight) => Scale(tex, newWidth, newHeight, useBilinear: true);

    /// <summary>Rescales in place.</summary>
    public static void Scale(Texture2D tex, int newWidth, int newHeight, bool useBilinear)
    {
        // Source pixels come from this copy, because the loop overwrites the texture while earlier
        // pixels are still needed.
        var old = tex.Copy();
        var margin = useBilinear ? 1 : 0;
        // Bilinear spreads the steps over one pixel less, so that a right and upper neighbour
        // exists. From width 4 to 8 the ratio is 3/8, and x = 7 reads 2.625, between pixels 2 and
        // 3. Point uses 4/8, and x = 7 reads 3.5, cut to pixel 3.
        var ratio = new Vector2(old.Width - margin, old.Height - margin) / new Vector2(newWidth, newHeight);
        tex.Reinitialize(newWidth, newHeight);
        for (var y = 0; y < newHeight; y++)
        {
            for (var x = 0; x < newWidth; x++)
                tex[x, y] = useBilinear ? Blend(old, x * ratio.X, y * ratio.Y) : old[(int)(x * ratio.X), (int)(y * ratio.Y)];
        }

        tex.Apply();
    }

    public static Color ColorLerpUnclamped(Color c1, Color c2, float value) =>
        Color.FromVector(Vector4.Lerp(c1.ToVector(), c2.ToVector(), value));

    /// <summary><paramref name="foreTex"/> must be at least as large as <paramref name="baseTex"/>.</summary>
    public static Texture2D CombineTextures(Texture2D baseTex, Texture2D foreTex)
    {
        var combined = Texture2D.Generate(baseTex.Width, baseTex.Height, (x, y) =>
        {
            var fore = foreTex[x, y];
            return fore * fore.A + baseTex[x, y] * (1 - fore.A * fore.A);
        });
        combined.Mipmaps = false;
        return combined;
    }

    /// <summary>Lays the mask, stretched to fit and tinted, over the base picture.</summary>
    public static Texture2D OverlayTexture(Texture2D baseTex, Texture2D maskTex, Color colorizer) =>
        Texture2D.Generate(baseTex.Width, baseTex.Height, (x, y) =>
        {
            // Multiplying before the integer division keeps the position: with a mask 4 wide on a
            // base 10 wide, x = 5 gives 20 / 10 = 2, where dividing first would give 0.
            var overlay = maskTex[x * maskTex.Width / baseTex.Width, y * maskTex.Height / baseTex.Height] * colorizer;
            return Color.Lerp(baseTex[x, y], overlay.WithAlpha(1), overlay.A);
        });

    public static Texture2D RenderTextureToTexture2D(RenderTexture target) => target.ReadPixels();

    /// <summary>
    /// Any texture that is neither a render target nor a Texture2D fails at the cast.
    /// </summary>
    public static Texture2D TextureToTexture2D(Texture texture) =>
        texture is RenderTexture target ? target.ReadPixels() : ((Texture2D)texture).Copy();

    private static Color Blend(Texture2D source, float x, float y)
    {
        var (left, bottom) = ((int)x, (int)y);
        // At the last column or row the neighbour is the pixel itself, so no index leaves the
        // picture.
        var (right, top) = (Math.Min(left + 1, source.Width - 1), Math.Min(bottom + 1, source.Height - 1));
        return ColorLerpUnclamped(
            ColorLerpUnclamped(source[left, bottom], source[right, bottom], x - left),
            ColorLerpUnclamped(source[left, top], source[right, top], x - left),
            y - bottom);
    }
}
