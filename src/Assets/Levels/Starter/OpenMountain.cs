/*
 * Builds one resort in a strict order. The piste comes first, laid from the top down by successive
 * Slope calls, and the six bands of cliff are cut into it by Cut. Only then does the Resort take
 * the piste, and everything near a cliff is placed by an offset from the edges that Cut returned.
 */
using static Brimfrost.Assets.LevelPalette;

namespace Brimfrost.Assets;

/// <summary>
/// From a bare summit bowl over bands of cliffs and down through glades, with nothing groomed before the valley.
/// </summary>
internal static class OpenMountain
{
    public static Resort Lay()
    {
        // The last function swings between 42 and 82. The one before it fades its sine in from 60
        // to 380 and out from 1100 to 1430.
        var piste = new Piste(
            15,
            down => Maths.SmoothStep(60, 380, down) * Maths.SmoothStep(1430, 1100, down) * -60 * MathF.Sin(down / 135),
            down => 62 + 20 * MathF.Cos(down / 95));
        piste.Slope(15, 12);
        (float Height, int Length)[] bands = [(1.5f, 150), (3, 190), (5, 230), (3, 220), (6, 240), (3, 200)];
        // Cut lengthens the piste as it runs, and Select is lazy, so ToList must stay. Without it
        // the bands would be cut after the run-out, and again on each later pass over drops.
        var drops = bands.Select(band => Cut(piste, band.Height, band.Length)).ToList();
        piste.Slope(13, 70);
        piste.RunOut();

        var resort =
            new Resort(piste, new Landscape(Seed: 5) { Relief = 340, TreeLine = 480, Forest = 0.76f, IsGroomed = false });
        // Odd bands get a fallen tree; bands 0 and 4 get a line at 9, and band 2 one at -9.
        foreach (var (index, edge) in drops.Index())
        {
            resort.Line(edge - 18, 0, 13);
            resort.Line(edge + 45, 0, 14);
            if (index % 2 == 1)
                resort.FeatureOnLine(Rails.FallenTree, edge + 125, 0, speed: 11);
            else
                resort.Line(edge + 110, index % 4 == 0 ? 9 : -9, 18);
            resort.Feature(Jumps.SmallKicker, edge + 120, index % 2 == 0 ? -16 : 14);
        }

        foreach (var edge in drops)
        {
            // No rock lies between -11 and 10, so the poles at -6 and 6, 3 before the edge, frame
            // the gap.
            foreach (var (side, scale) in new[] { (-17f, 1.5f), (-11, 1), (10, 1.2f), (15, 1.7f), (24, 1.1f) })
                resort.Rock(edge + 3, side, scale);
            resort.Prop(Markers.Pole, edge - 3, -6, Yellow);
            resort.Prop(Markers.Pole, edge - 3, 6, Yellow);
        }

        resort.Building(Buildings.Cabin, 8, -22, Red, yaw: 30);
        resort.Prop(Markers.Signpost, 12, 7, Red);
        resort.Flags(16, 0, 9, Red);
        // This index and the view below need at least four bands.
        resort.Building(Buildings.Cabin, drops[3] + 90, 34, Yellow, yaw: -30);
        resort.BaseArea(Red);
        resort.Lift(topSide: 40, Red);
        resort.ScatterRocks(70, -45, 40);
        resort.ViewFrom(drops[2] - 26, 2, 9, drops[2] + 260, 0, 42);
        return resort;
    }

    /// <summary>
    /// A bench, a face that drops some metres more than the slope, and a steep landing. Returns where the edge is.
    /// </summary>
    private static float Cut(Piste piste, float height, int length)
    {
        // These three take 80 of a band's length, so each band must be longer; the shortest, 150,
        // leaves 70 for the run below.
        const int Bench = 26, Face = 8, Landing = 46;
        const float LandingDegrees = 28;
        piste.Slope(12, Bench);
        // Slopes are added as tangents, since angles do not add. For a height of 5 that is 0.53 +
        // 5 / 8 = 1.16, or about 49 degrees, which drops 5 more over the 8 of the face than 28
        // degrees would.
        var faceDegrees = MathF.Atan(MathF.Tan(LandingDegrees * Maths.DegToRad) + height / Face) * Maths.RadToDeg;
        var edge = piste.Slope(faceDegrees, Face, 90);
        piste.Slope(LandingDegrees, Landing, 8);
        piste.Slope(17, length - Bench - Face - Landing, 0.3f);
        return edge;
    }
}
