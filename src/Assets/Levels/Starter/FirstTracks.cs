using static Brimfrost.Assets.LevelPalette;

namespace Brimfrost.Assets;

/// <summary>A wide, winding run through the forest, on which nothing is steep and every feature can be passed by.</summary>
internal static class FirstTracks
{
    public static Resort Lay()
    {
        var piste = new Piste(
            11,
            down => Maths.SmoothStep(70, 300, down) * Maths.SmoothStep(1420, 1150, down) * 52 * MathF.Sin((down - 120) / 92),
            down => 18 + 3 * MathF.Sin(down / 70));
        (int, int)[] pitches = [(11, 150), (14, 90), (9, 170), (15, 90), (9, 190), (13, 130), (8, 170), (14, 110), (10, 230)];
        foreach (var (degrees, length) in pitches)
            piste.Slope(degrees, length, 0.12f);
        piste.RunOut();

        var resort = new Resort(piste, new Landscape(Seed: 11) { Relief = 230, Forest = 0.72f });
        resort.StartArea(Green);
        resort.FeatureOnLine(Jumps.Rollers, 32, 0, speed: 9);
        resort.Flags(36, 0, 14, Yellow);
        Slalom(resort, from: 130, gates: 4);

        resort.FeatureOnLine(Rails.WideBox, 310, 5, speed: 10);
        resort.Feature(Jumps.SmallKicker, 325, -9);
        Kicker(resort, 385, 0, Blue);
        resort.Line(440, -5, 15);
        resort.Feature(Jumps.SmallKicker, 455, 8);
        resort.FeatureOnLine(Jumps.Rollers, 495, -3, speed: 11);
        resort.FeatureOnLine(Jumps.TableTop, 580, 0, speed: 11);
        resort.Flags(586, 0, 13, Orange);
        resort.Feature(Rails.FlatBox, 650, -8);
        resort.Feature(Jumps.Rollers, 640, 9);
        Slalom(resort, from: 700, gates: 4);

        resort.FeatureOnLine(Rails.FlatBox, 900, -4, speed: 10, Red);
        resort.Feature(Rails.RainbowBox, 905, 8);
        Kicker(resort, 965, 0, Pink);
        resort.FeatureOnLine(Rails.RainbowBox, 1040, 4, speed: 10, Teal);
        resort.Feature(Rails.FlatRail, 1050, -7);
        resort.Feature(Rails.FallenTree, 1100, 8);
        resort.FeatureOnLine(Jumps.Rollers, 1150, 0, speed: 11);
        resort.FeatureOnLine(Jumps.TableTop, 1250, 0, speed: 12);
        resort.Flags(1256, 0, 13, Teal);
        resort.Feature(Jumps.SmallKicker, 1255, 11);

        foreach (var (down, side) in new[] { (270, 27), (545, -31), (564, -40), (840, 27), (1120, -28) })
            resort.Building(Buildings.Cabin, down, side, down % 4 == 0 ? Blue : Red, yaw: -30 * MathF.Sign(side));
        resort.Fence(Markers.WoodenFence, 240, 300, 1);
        resort.Fence(Markers.WoodenFence, 510, 580, -1);
        resort.Fence(Markers.SafetyFence, 800, 870, 1);
        resort.BaseArea(Green);
        resort.Lift(topSide: 34, Red);
        resort.MarkEdges(Green);
        resort.Lamps(56, 14.5f);
        resort.ScatterRocks(26, 5, 30);
        resort.ViewFrom(-4, 5, 8, 110, -14, 13);
        return resort;
    }

    private static void Slalom(Resort resort, float from, int gates)
    {
        for (var i = 0; i < gates; i++)
        {
            var (down, hand) = (from + i * 36, i % 2 * 2 - 1);
            resort.Prop(Markers.Gate, down, hand * 1.5f, hand < 0 ? Red : Blue);
            resort.Prop(Markers.Gate, down, hand * 9, hand < 0 ? Red : Blue);
            resort.Line(down, hand * 5.5f, 12);
        }
    }

    private static void Kicker(Resort resort, float down, float side, Color color)
    {
        resort.FeatureOnLine(Jumps.SmallKicker, down, side, speed: 12);
        resort.Feature(Jumps.SmallLanding, down + 7, side);
        resort.Flags(down + 4, side, 9, color);
    }
}
