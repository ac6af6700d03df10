using static Brimfrost.Assets.LevelPalette;

namespace Brimfrost.Assets;

/// <summary>
/// Jumps that grow down the hill. Each is a step in the ground: an in-run, a deck that carries the kickers, and a landing
/// long enough for a rider who tucked all the way.
/// </summary>
internal static class JumpLine
{
    private static readonly Jump Small = new(Jumps.SmallKicker, Deck: 10, Landing: 32, LandingDegrees: 19, Speed: 14, Green);
    private static readonly Jump Medium = new(Jumps.MediumKicker, Deck: 19, Landing: 46, LandingDegrees: 23, Speed: 17, Blue);
    private static readonly Jump Large = new(Jumps.LargeKicker, Deck: 28, Landing: 58, LandingDegrees: 26, Speed: 20, Red);

    public static Resort Lay()
    {
        var piste = new Piste(12, down => Maths.SmoothStep(0, 500, down) * 26 * MathF.Sin(down / 210), _ => 22);
        piste.Slope(12, 30);
        Jump[] sizes = [Small, Small, Medium, Medium, Medium, Large, Large, Large];
        var jumps = Array.ConvertAll(sizes, jump => (Jump: jump, Down: Cut(piste, jump)));
        var pipe = piste.Slope(11, 190, 0.45f) + 75;
        piste.RunOut();

        var resort = new Resort(piste, new Landscape(Seed: 27) { Relief = 300, TreeLine = 430, Forest = 0.58f });
        resort.StartArea(Blue);
        foreach (var (jump, deck) in jumps)
        {
            var knuckle = deck + jump.Deck;
            resort.FeatureOnLine(jump.Kicker, deck, 0, jump.Speed);
            resort.Line(knuckle + jump.Landing, 0, jump.Speed);
            resort.Flags(deck + jump.Deck / 3f, 0, jump == Large ? 13 : 10, jump.Color);
            resort.Flags(knuckle - 1, 0, 40, Yellow);
            resort.Dye(knuckle - 3, -19, knuckle - 3, 19);
            foreach (var side in new[] { -7, 7 })
                resort.Dye(knuckle + 8, side, knuckle + jump.Landing, side);
            if (jump != Small)
                resort.Feature(jump == Large ? Jumps.MediumKicker : Jumps.SmallKicker, deck + 8, 12.5f);
            if (jump == Medium)
                resort.Feature(Jumps.Hip, deck - 8, -14);
            else
                resort.Feature(jump == Large ? Jumps.SmallKicker : Rails.WideBox, knuckle - (jump == Large ? 11 : 15), -12);
        }

        resort.Feature(Jumps.HalfPipe, pipe, 0);
        resort.Flags(pipe - 8, 0, 20, Orange);
        resort.Line(pipe - 10, 0, 15);
        resort.Line(pipe + 90, 0, 15);
        resort.Feature(Jumps.QuarterPipe, piste.Finish + 88, 4);

        resort.Fence(Markers.SafetyFence, 8, 80, 1);
        resort.Fence(Markers.SafetyFence, jumps[5].Down - 20, jumps[5].Down + 40, -1);
        resort.Building(Buildings.Cabin, jumps[6].Down + 25, -40, Blue, yaw: 20);
        resort.BaseArea(Blue);
        resort.Lift(topSide: 52, Yellow, bottomSide: 66);
        resort.MarkEdges(Blue);
        resort.Lamps(44, 20);
        resort.ScatterRocks(30, 8, 45);
        resort.ViewFrom(jumps[5].Down - 19, -9, 7, jumps[5].Down + 70, 16, 23);
        return resort;
    }

    /// <summary>Returns where the kicker stands.</summary>
    private static float Cut(Piste piste, Jump jump)
    {
        piste.Slope(10.5f, jump == Small ? 6 : 58, 0.5f);
        piste.Slope(6, 10, 0.45f);
        var kicker = piste.Slope(6, jump.Deck);
        piste.Slope(jump.LandingDegrees, jump.Landing, 3);
        piste.Slope(10.5f, jump == Small ? 44 : 12, 0.5f);
        return kicker;
    }

    /// <param name="Deck">Metres from the kicker's foot to the knuckle.</param>
    private sealed record Jump(LevelObjectKind Kicker, int Deck, int Landing, float LandingDegrees, float Speed, Color Color);
}
