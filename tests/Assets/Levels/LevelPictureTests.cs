namespace Brimfrost.Assets.Tests;

public sealed class LevelPictureTests
{
    [Fact]
    public void A_level_picture_shows_the_rides_peaks_on_its_horizon()
    {
        // The most open rock face of the ride's ring of peaks, above the horizon: a colour that the sky never has.
        var peaks = Atmosphere.Peaks;
        var texels = peaks.PixelsToCopy.ToArray();
        var (columns, rows) = (peaks.Width, peaks.Height);
        var (lowest, highest) = (DistantPeaks.Slopes.X, DistantPeaks.Slopes.Y);
        var horizon = (int)(-lowest / (highest - lowest) * rows);
        var (best, face) = (0f, (Column: 0, Row: 0));
        for (var row = horizon + 2; row < rows - 2; row++)
        {
            for (var column = 2; column < columns - 2; column++)
            {
                // The least open of the texels round it, so that a sample a texel off lands on the face too.
                var open = 1f;
                for (var near = 0; near < 25 && open > best; near++)
                {
                    var texel = ((Color)texels[((row + (near / 5) - 2) * columns) + column + (near % 5) - 2]).ToVector();
                    open = MathF.Min(open, texel.W * texel.Y * (1 - texel.Z));
                }

                if (open > best)
                    (best, face) = (open, (column, row));
            }
        }

        Assert.True(best > 0.3f, $"the peaks' most open rock is only {best:0.00}");
        var around = (((face.Column + 0.5f) / columns) - 0.5f) * MathF.Tau;
        var slope = lowest + ((face.Row + 0.5f) / rows * (highest - lowest));
        var toward = Vector3.Normalize(new Vector3(-MathF.Sin(around), slope, -MathF.Cos(around)));

        var eye = new Vector3(0, 300, 0);
        var picture = LevelPicture.Draw(new LevelContents(), new Viewpoint(eye, eye + (toward * 100)));
        var seen = picture[picture.Width / 2, picture.Height / 2];
        Assert.True(seen.B < 0.8f, $"toward the rock the picture shows {seen}, the sky's blue");
    }
}
