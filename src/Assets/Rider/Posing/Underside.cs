using static Brimfrost.Assets.Equipment;

namespace Brimfrost.Assets;

/// <summary>The points of a posed board, pair of skis or scooter that can touch the snow.</summary>
internal static class Underside
{
    // The raised tip of a board or ski is this long.
    private const float TipLength = 0.16f;

    public static IEnumerable<Vector3> Of(Figure figure) => figure.Rig switch
    {
        RigType.Snowboarder => [.. BoardEnd(figure, -1), .. BoardEnd(figure, 1)],
        RigType.Skier => [.. SkiEnd(figure, -1, -1), .. SkiEnd(figure, -1, 1), .. SkiEnd(figure, 1, -1), .. SkiEnd(figure, 1, 1)],
        _ => [.. Runner(figure, "scooter_bar", 0.71f), .. Runner(figure, "scooter_deck", -0.49f)],
    };

    private static IEnumerable<Vector3> BoardEnd(Figure figure, int end) =>
        Outline(BoardLength / 2 - BoardFlexStart, BoardWaistWidth, BoardTipRise)
            .Select(point => figure.Position(Skeleton.Prefix(end) + "snowboard_flex", new(end * point.Z, point.Y, point.X)));

    private static IEnumerable<Vector3> SkiEnd(Figure figure, int side, int end) =>
        Outline(SkiLength / 2 - SkiFlexStart, SkiWaistWidth, SkiTipRise)
            .Select(point => figure.Position(Skeleton.Prefix(side) + (end > 0 ? "ski_nose" : "ski_tail"), point with { Z = end * point.Z }));

    /// <summary>From where an end begins to bend, at the origin, out along +z.</summary>
    private static Vector3[] Outline(float length, float width, float rise) =>
    [
        new(-width / 2, 0, 0), new(width / 2, 0, 0),
        new(-width / 2, 0, length - TipLength), new(width / 2, 0, length - TipLength),
        new(0, rise, length),
    ];

    /// <summary>The snow scooter's runners reach beyond the wheels, so they are what touches first.</summary>
    private static IEnumerable<Vector3> Runner(Figure figure, string bone, float tip) =>
        new Vector3[] { new(0, 0, 0.6f * tip), new(0, 0, tip - MathF.CopySign(0.1f, tip)), new(0, 0.05f, tip) }
            .Select(point => figure.Position(bone, point - ScooterHeadset));
}
