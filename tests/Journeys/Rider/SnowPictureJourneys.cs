/*
 * Takes pictures of the groomed snow at speed and saves them for a person to compare. One ride
 * yields the first full picture, a zoomed sheet made from it, and a strip with cuts from three
 * moments. The test itself asserts only that the rider is up to speed and has not crashed.
 */
using SkiaSharp;
using Brimfrost.Assets;

namespace Brimfrost.Journeys;

public sealed class SnowPictureJourneys
{
    /// <summary>Consecutive frames at speed, cut into the snow near the board, some way ahead and far off: any moiré or
    /// shimmer shows as bands that differ from one frame to the next.</summary>
    [Fact]
    public void Groomed_snow_is_pictured_close_middle_and_far_while_riding_at_speed() => Journey.InWindow(game =>
    {
        var rider = game.PlayLevel(StarterLevels.FirstTracks.Urlid);
        game.Hold(Key.W);
        game.Until(() => rider.characterSpeedMagnitude > 12, 20);
        // Each row holds one moment and each column one distance, so flicker shows when looking
        // down a column.
        var sheet = new PictureSheet(3, 420, 200);
        for (var frame = 0; frame < 3; frame++)
        {
            game.Frames(2);
            var picture = game.Capture();
            var (width, height) = (picture.Width, picture.Height);
            // The cuts keep the picture's own pixels, since scaling could hide or create bands; a
            // larger share of the height lies nearer to the camera.
            sheet.Add($"close {frame}", picture, new Vector2(width * 0.25f, height * 0.86f));
            sheet.Add($"middle {frame}", picture, new Vector2(width * 0.25f, height * 0.55f));
            sheet.Add($"far {frame}", picture, new Vector2(width * 0.3f, height * 0.4f));
            if (frame == 0)
            {
                game.SavePicture("groomed-snow", picture);
                var zoom = new PictureSheet(2, 600, 300);
                // These tops are fixed pixel rows, unlike the shares above, so the lower cut needs
                // a picture at least 575 high.
                foreach (var (caption, top) in new[] { ("close, four times", 500), ("middle, four times", 300) })
                {
                    zoom.Add(caption, Texture2D.Draw(600, 300, canvas =>
                    {
                        using var image = SKImage.FromEncodedData(picture.EncodePng());
                        // Stretches 150 by 75 pixels to 600 by 300; nearest sampling keeps each
                        // pixel a sharp block of four by four.
                        canvas.DrawImage(image, SKRect.Create(100, top, 150, 75), SKRect.Create(0, 0, 600, 300),
                            new SKSamplingOptions(SKFilterMode.Nearest));
                    }));
                }

                zoom.Save(game, "groomed-snow-zoom");
            }
        }

        sheet.Save(game, "groomed-snow-strip");
        game.Release(Key.W);
        Assert.False(rider.ragdoll.IsOn);
    });
}
