using static Brimfrost.Assets.LevelPalette;

namespace Brimfrost.Assets;

/// <summary>
/// A wide, winding run through the forest, so gentle that an unbroken tuck stays under 20 m/s. Leaning forward over a lip
/// starts a flip, so nothing in the middle throws a rider: jumps and boxes stand to either side.
/// </summary>
internal static class FirstTracks
{
    private const float Lane = 20;

    // A rider who only holds W runs nearly straight down x = 0, wandering some metres to a side over a run. So the bends sway
    // the run only a little, and the side lanes keep their jumps and boxes well clear of that line.
    private const float SwayMetres = 5;

    public static Resort Lay()
    {
        var piste = new Piste(
            11,
            down => Maths.SmoothStep(70, 300, down) * Maths.SmoothStep(1420, 1150, down) * SwayMetres * MathF.Sin((down - 120) / 92),
            down => 28 + 1.5f * MathF.Sin(down / 70));
        piste.Slope(11, 42);
        foreach (var bench in new[] { 110, 130, 110, 140, 110, 130, 120, 130 })
        {
            piste.Slope(3, bench);
            piste.Slope(8, 34);
        }

        piste.Slope(2.5f, 60);
        piste.RunOut();

        var resort = new Resort(piste, new Landscape(Seed: 11) { Relief = 230, TreeLine = 300, Forest = 0.72f });
        resort.StartArea(Green);
        Waves(resort, 44, Yellow);
        resort.Line(90, 0, 13);
        resort.Feature(Rails.WideBox, 84, Lane, Green);
        Slalom(resort, from: 130, gates: 4);

        Jump(resort, Jumps.SmallKicker, 320, -1, Blue);
        resort.Feature(Jumps.Rollers, 372, Lane);
        Waves(resort, 400, Teal);
        resort.Line(400, 0, 14);
        Jump(resort, Jumps.TableTop, 505, 1, Orange);
        resort.Feature(Rails.FlatBox, 530, -Lane);
        Jump(resort, Jumps.SmallKicker, 585, 1, Green);
        resort.FeatureOnLine(Rails.WideBox, 640, Lane, speed: 11, Blue);
        resort.Feature(Jumps.Rollers, 585, -Lane);
        Slalom(resort, from: 710, gates: 4);

        Waves(resort, 880, Blue);
        resort.FeatureOnLine(Rails.RainbowBox, 895, Lane, speed: 11, Red);
        Jump(resort, Jumps.SmallKicker, 985, -1, Pink);
        resort.FeatureOnLine(Rails.FlatBox, 1060, -Lane, speed: 11, Teal);
        resort.Feature(Rails.FallenTree, 1010, Lane);
        resort.Feature(Jumps.Rollers, 1148, Lane);
        Jump(resort, Jumps.TableTop, 1165, -1, Teal);
        resort.Feature(Jumps.SmallKicker, 1225, Lane);
        Waves(resort, 1205, Orange);

        foreach (var (down, side) in new[] { (270, 34), (545, -36), (564, -46), (840, 34), (1120, -34) })
            resort.Building(Buildings.Cabin, down, side, down % 4 == 0 ? Blue : Red, yaw: -30 * MathF.Sign(side));
        resort.Fence(Markers.WoodenFence, 240, 300, 1);
        resort.Fence(Markers.WoodenFence, 510, 580, -1);
        resort.Fence(Markers.SafetyFence, 800, 870, 1);
        resort.Dashes(50, piste.Finish, -Lane + 5.5f);
        resort.Dashes(50, piste.Finish, Lane - 5.5f);
        foreach (var down in new[] { 300, 365, 470, 550, 620, 925, 1020, 1100, 1210 })
            resort.Flags(down, 0, 2 * Lane + 13, down % 2 == 0 ? Green : Yellow);
        resort.BaseArea(Green);
        resort.Lift(topSide: 68, Red, bottomSide: 74);
        resort.MarkEdges(Green);
        resort.Lamps(56, 29);
        resort.ScatterRocks(26, 5, 30);
        resort.ViewFrom(-4, 5, 8, 110, -14, 9);
        return resort;
    }

    private static void Slalom(Resort resort, float from, int gates)
    {
        for (var i = 0; i < gates; i++)
        {
            var (down, hand) = (from + i * 40, i % 2 * 2 - 1);
            resort.Prop(Markers.Gate, down, hand * 0.5f, hand < 0 ? Red : Blue);
            resort.Prop(Markers.Gate, down, hand * 8.5f, hand < 0 ? Red : Blue);
            resort.Line(down, hand * 4.5f, 14);
        }
    }

    /// <summary>Square across the line that a rider who only holds W takes, so that they never turn that rider aside.</summary>
    private static void Waves(Resort resort, float down, Color color)
    {
        var side = -resort.Mountain.Piste.CenterX(down);
        for (var i = 0; i < 3; i++)
            resort.Feature(Jumps.Wave, down + i * 15, side);
        resort.Flags(down, side, 15, color);
    }

    private static void Jump(Resort resort, LevelObjectKind kind, float down, int hand, Color color)
    {
        resort.FeatureOnLine(kind, down, hand * Lane, speed: 13);
        if (kind == Jumps.SmallKicker)
            resort.Feature(Jumps.SmallLanding, down + 8, hand * Lane);
        resort.Flags(down + 4, hand * Lane, 11, color, scale: 1.3f);
    }
}
