using static Brimfrost.Assets.Equipment;

namespace Brimfrost.Assets;

/// <summary>The points of a posed board, pair of skis or scooter that can touch the snow.</summary>
internal static class Underside
{
    // The raised tip of a board or ski is this long.
    private const float TipLength = 0.16f;
    private const int Steps = 7;

    public static IEnumerable<Vector3> Of(Figure figure) => figure.Rig switch
    {
        RigType.Snowboarder => [.. BoardEnd(figure, -1), .. BoardEnd(figure, 1)],
        RigType.Skier => [.. SkiEnd(figure, -1, -1), .. SkiEnd(figure, -1, 1), .. SkiEnd(figure, 1, -1), .. SkiEnd(figure, 1, 1)],
        _ => [.. Runner(figure, "scooter_bar", 0.71f), .. Runner(figure, "scooter_deck", -0.49f)],
    };

    private static IEnumerable<Vector3> BoardEnd(Figure figure, int end) =>
        Outline(BoardLength, BoardTipWidth, BoardTipRise).Select(point => Skinned(figure, "snowboard",
            Skeleton.Prefix(end) + "snowboard_flex", new(end * point.Z, point.Y, point.X), FlexShare(point.Z, BoardFlexStart)));

    private static IEnumerable<Vector3> SkiEnd(Figure figure, int side, int end) =>
        Outline(SkiLength, SkiTipWidth, SkiTipRise).Select(point => Skinned(figure, Skeleton.Prefix(side) + "ski",
            Skeleton.Prefix(side) + (end > 0 ? "ski_nose" : "ski_tail"), point with { Z = end * point.Z },
            FlexShare(point.Z, SkiFlexStart)));

    /// <summary>Both edges, from the middle at the origin out along +z, and the raised tip.</summary>
    private static IEnumerable<Vector3> Outline(float length, float width, float rise) => Enumerable.Range(0, Steps + 1)
        .Select(step => new Vector3(width / 2, 0, (length / 2 - TipLength) * step / Steps))
        .SelectMany(point => new[] { point, point with { X = -point.X } })
        .Append(new Vector3(0, rise, length / 2));

    /// <summary>Where a point of the middle bone's frame goes when it follows the end bone by a share.</summary>
    private static Vector3 Skinned(Figure figure, string middle, string end, Vector3 point, float share) => Vector3.Lerp(
        figure.Position(middle, point),
        figure.Position(end, point + Skeleton.RestPosition(middle) - Skeleton.RestPosition(end)), share);

    /// <summary>The snow scooter's runners reach beyond the wheels, so they are what touches first.</summary>
    private static IEnumerable<Vector3> Runner(Figure figure, string bone, float tip) =>
        new Vector3[] { new(0, 0, 0.6f * tip), new(0, 0, tip - MathF.CopySign(0.1f, tip)), new(0, 0.05f, tip) }
            .Select(point => figure.Position(bone, point - ScooterHeadset));
}
