/*
 * Checks when a texture painted on demand may drop its pixels. Reading through PixelsToCopy leaves
 * it repaintable, so released pixels are painted again at the next read. Taking Pixels allows
 * changes that the painter could not reproduce, so from then on they are kept.
 */
namespace Brimfrost.Engine.Tests;

public sealed class DeferredTextureTests
{
    [Fact]
    public void Released_pixels_are_painted_again_alike_when_read_again()
    {
        var paintings = 0;
        var texture = Texture2D.Deferred("Stripes", 4, 2, pixels =>
        {
            paintings++;
            for (var i = 0; i < pixels.Length; i++)
                pixels[i] = new Color32((byte)(i * 30), 0, 0, 255);
        });

        var first = texture.PixelsToCopy.ToArray();
        texture.ReleasePixels();
        Assert.True(texture.IsRepaintable);
        Assert.Equal(first, texture.PixelsToCopy.ToArray());
        Assert.Equal(2, paintings);
    }

    [Fact]
    public void Letting_go_of_all_pixels_repaints_only_the_pictures_that_were_just_read()
    {
        var paintings = 0;
        // The count goes into the red channel, so a pixel tells which painting it came from.
        var read = Texture2D.Deferred("Read", 2, 2, pixels => pixels[0] = new Color32((byte)++paintings, 0, 0, 255));
        var handedOut = Texture2D.Deferred("Handed out", 2, 2, _ => { });
        _ = read.PixelsToCopy[0];
        handedOut.Pixels[0] = new Color32(9, 9, 9, 9);

        Texture2D.ReleaseAllPixels();

        // Releasing alone paints nothing; the second painting happens at the read below.
        Assert.Equal(1, paintings);
        Assert.Equal(new Color32(2, 0, 0, 255), read.PixelsToCopy[0]);
        Assert.Equal(new Color32(9, 9, 9, 9), handedOut.PixelsToCopy[0]);
    }

    [Fact]
    public void Pixels_that_were_handed_out_are_kept_with_their_changes()
    {
        var texture = Texture2D.Deferred("Blank", 2, 2, _ => { });
        texture.Pixels[0] = new Color32(9, 9, 9, 9);
        texture.Apply();
        texture.ReleasePixels();

        // Apply does not make the texture repaintable again after its pixels were handed out.
        Assert.False(texture.IsRepaintable);
        Assert.Equal(new Color32(9, 9, 9, 9), texture.PixelsToCopy[0]);
        // An ordinary texture has no painter to call.
        Assert.False(new Texture2D(1, 1).IsRepaintable);
    }
}
