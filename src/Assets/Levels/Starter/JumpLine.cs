using static Brimfrost.Assets.LevelPalette;

namespace Brimfrost.Assets;

/// <summary>
/// Jumps that grow down the hill. Each is a step in the ground: an in-run, a deck that carries the kickers, and a landing
/// long enough for a rider who tucked all the way.
/// </summary>
internal static class JumpLine
{
    private static readonly Jump Small = new(Jumps.SmallKicker, Deck: 15, Landing: 30, LandingDegrees: 19, Speed: 13, Green);
    private static readonly Jump Medium = new(Jumps.MediumKicker, Deck: 22, Landing: 44, LandingDegrees: 23, Speed: 16, Blue);
    private static readonly Jump Large = new(Jumps.LargeKicker, Deck: 31, Landing: 56, LandingDegrees: 26, Speed: 19, Red);

    public static Resort Lay()
    {
        var piste = new Piste(11, down => Maths.SmoothStep(0, 500, down) * 26 * MathF.Sin(down / 210), _ => 25);
        piste.Slope(11, 36);
        var jumps = new[] { Small, Small, Medium, Medium, Medium, Large, Large, Large }.Select(jump => (jump, Cut(piste, jump))).ToList();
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
            resort.Flags(knuckle + 2, 0, 42, Yellow);
            if (jump != Small)
                resort.Feature(jump == Large ? Jumps.MediumKicker : Jumps.SmallKicker, deck + 8, 14);
            if (jump == Medium)
                resort.Feature(Jumps.Hip, deck - 6, -15);
            else
                resort.Feature(jump == Large ? Jumps.SmallKicker : Rails.WideBox, knuckle - 14, -14);
        }

        resort.Feature(Jumps.HalfPipe, pipe, 0);
        resort.Flags(pipe - 8, 0, 20, Orange);
        resort.Line(pipe - 10, 0, 15);
        resort.Line(pipe + 90, 0, 15);
        resort.Feature(Jumps.QuarterPipe, piste.Finish + 88, 4);

        resort.Fence(Markers.SafetyFence, 20, 90, 1);
        resort.Fence(Markers.SafetyFence, jumps[5].Item2 - 20, jumps[5].Item2 + 40, -1);
        resort.Building(Buildings.Cabin, jumps[6].Item2 + 25, -40, Blue, yaw: 20);
        resort.BaseArea(Blue);
        resort.Lift(topSide: 48, Yellow);
        resort.MarkEdges(Blue);
        resort.Lamps(48, 22);
        resort.ScatterRocks(30, 8, 45);
        resort.ViewFrom(jumps[5].Item2 - 34, -17, 15, jumps[5].Item2 + 70, 6, 22);
        return resort;
    }

    /// <summary>Returns where the kicker stands.</summary>
    private static float Cut(Piste piste, Jump jump)
    {
        piste.Slope(9.5f, jump == Small ? 6 : 62, 0.5f);
        piste.Slope(6, 10, 0.45f);
        var kicker = piste.Slope(6, jump.Deck);
        piste.Slope(jump.LandingDegrees, jump.Landing, 3);
        piste.Slope(9.5f, jump == Small ? 44 : 12, 0.5f);
        return kicker;
    }

    /// <param name="Deck">Metres from the kicker's foot to the knuckle.</param>
    private sealed record Jump(LevelObjectKind Kicker, int Deck, int Landing, float LandingDegrees, float Speed, Color Color);
}
