using static Brimfrost.Assets.LevelPalette;

namespace Brimfrost.Assets;

/// <summary>
/// Jumps that grow down a dead straight run. Each is a step in the ground: a flat that takes off the speed of the last
/// landing, a deck that carries the kickers, and a landing. An unbroken tuck comes down early on each landing, with room
/// for a pop; a slower rider comes down softly on the deck. Nothing runs uphill, so nobody is ever stuck.
/// </summary>
internal static class JumpLine
{
    private const float FlatDegrees = 3;
    private const float DeckDegrees = 4;

    private static readonly Jump[] Ladder =
    [
        new(Jumps.SmallKicker, Flat: 10, Deck: 10, Landing: 26, LandingDegrees: 13, Green),
        new(Jumps.SmallKicker, Flat: 70, Deck: 13, Landing: 28, LandingDegrees: 14, Green),
        new(Jumps.MediumKicker, Flat: 80, Deck: 20, Landing: 34, LandingDegrees: 16, Blue),
        new(Jumps.MediumKicker, Flat: 120, Deck: 24, Landing: 38, LandingDegrees: 16, Blue),
        new(Jumps.MediumKicker, Flat: 130, Deck: 26, Landing: 40, LandingDegrees: 17, Blue),
        new(Jumps.LargeKicker, Flat: 120, Deck: 36, Landing: 52, LandingDegrees: 20, Red),
        new(Jumps.LargeKicker, Flat: 170, Deck: 42, Landing: 60, LandingDegrees: 22, Red),
    ];

    public static Resort Lay()
    {
        var piste = new Piste(14, _ => 0, down => 23 + 2 * MathF.Sin(down / 90));
        piste.Slope(14, 30);
        var jumps = Array.ConvertAll(Ladder, jump => (Jump: jump, Down: Cut(piste, jump)));
        var pipe = piste.Slope(2, 170, 0.6f) + 85;
        piste.RunOut();

        var resort = new Resort(piste, new Landscape(Seed: 27) { Relief = 300, TreeLine = 330, Forest = 0.58f });
        resort.StartArea(Blue);
        foreach (var (jump, deck) in jumps)
            Furnish(resort, jump, deck);

        resort.Feature(Jumps.HalfPipe, pipe, 0);
        resort.Flags(pipe - 26, 0, 12, Orange, scale: 1.5f);
        resort.Line(pipe - 10, 0, 20);
        resort.Line(pipe + 90, 0, 15);
        resort.Feature(Jumps.QuarterPipe, piste.Finish + 88, 22);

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
        piste.Slope(FlatDegrees, jump.Flat, 0.6f);
        piste.Slope(DeckDegrees, 12);
        var kicker = piste.Slope(DeckDegrees, jump.Deck);
        piste.Slope(jump.LandingDegrees, jump.Landing, 2.5f);
        return kicker;
    }

    private static void Furnish(Resort resort, Jump jump, float deck)
    {
        var (knuckle, isLarge) = (deck + jump.Deck, jump.Kicker == Jumps.LargeKicker);
        resort.FeatureOnLine(jump.Kicker, deck, 0, speed: float.PositiveInfinity);
        resort.Flags(deck + jump.Deck / 4f, 0, isLarge ? 17 : 13, jump.Color, scale: isLarge ? 2 : 1.5f);
        resort.Flags(knuckle - 1, 0, 40, Yellow);
        for (var before = 45; before < jump.Flat; before += 35)
            resort.Flags(deck - before, 0, 22, jump.Color);

        // A lane that leads to the kicker, and a ladder of lines by which to judge the landing from the air.
        resort.Dye(knuckle - 3, -19, knuckle - 3, 19);
        foreach (var hand in new[] { -1, 1 })
        {
            resort.Dashes(deck - jump.Flat - 12, deck - 4, hand * 3);
            resort.Dye(knuckle + 8, hand * 7, knuckle + jump.Landing, hand * 7);
        }

        for (var rung = knuckle + 10; rung < knuckle + jump.Landing; rung += 12)
            resort.Dye(rung, -7, rung, 7);

        if (jump.Kicker != Jumps.SmallKicker)
            resort.Feature(isLarge ? Jumps.MediumKicker : Jumps.SmallKicker, knuckle - (isLarge ? 28 : 16), 14);
        if (jump.Kicker == Jumps.MediumKicker)
            resort.Feature(Jumps.Hip, knuckle - 28, -15);
        else
            resort.Feature(isLarge ? Jumps.SmallKicker : Rails.WideBox, knuckle - 15, -14);
    }

    /// <param name="Flat">Metres from the foot of the last landing to the deck.</param>
    /// <param name="Deck">Metres from the kicker's foot to the knuckle.</param>
    private sealed record Jump(LevelObjectKind Kicker, int Flat, int Deck, int Landing, float LandingDegrees, Color Color);
}
