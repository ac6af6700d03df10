using static Brimfrost.Assets.Equipment;

namespace Brimfrost.Assets;

/// <summary>The points of a posed board, pair of skis or scooter that can touch the snow.</summary>
internal static class Underside
{
    // The raised tip of a board or ski is this long.
    private const float TipLength = 0.16f;
    private const int Steps = 7;

    public static Dictionary<RigType, UndersidePoint[]> Points { get; } = new()
    {
        [RigType.Skier] = [.. SkiEnd(-1, -1), .. SkiEnd(-1, 1), .. SkiEnd(1, -1), .. SkiEnd(1, 1)],
        [RigType.Snowboarder] = [.. BoardEnd(-1), .. BoardEnd(1)],
        [RigType.Scooter] = [.. Runner("scooter_bar", 0.71f), .. Runner("scooter_deck", -0.49f)],
    };

    public static IEnumerable<Vector3> Of(Figure figure) => Points[figure.Rig].Select(point => Vector3.Lerp(
        figure.Position(point.Bone, point.Offset), figure.Position(point.FlexBone, point.FlexOffset), point.FlexShare));

    private static IEnumerable<UndersidePoint> BoardEnd(int end)
    {
        var flexBone = Skeleton.Prefix(end) + "snowboard_flex";
        return Outline(BoardLength, BoardTipWidth, BoardTipRise).Select(point =>
            Skinned("snowboard", flexBone, new(end * point.Z, point.Y, point.X), FlexShare(point.Z, BoardFlexStart)));
    }

    private static IEnumerable<UndersidePoint> SkiEnd(int side, int end)
    {
        var ski = Skeleton.Prefix(side) + "ski";
        var flexBone = ski + (end > 0 ? "_nose" : "_tail");
        return Outline(SkiLength, SkiTipWidth, SkiTipRise).Select(point =>
            Skinned(ski, flexBone, point with { Z = end * point.Z }, FlexShare(point.Z, SkiFlexStart)));
    }

    /// <summary>Both edges, from the middle at the origin out along +z, and the raised tip.</summary>
    private static IEnumerable<Vector3> Outline(float length, float width, float rise) => Enumerable.Range(0, Steps + 1)
        .SelectMany(step => BothEdges(width, (length / 2 - TipLength) * step / Steps))
        .Append(new Vector3(0, rise, length / 2));

    private static UndersidePoint Skinned(string bone, string flexBone, Vector3 offset, float share) =>
        new(bone, offset, flexBone, offset + Skeleton.RestPosition(bone) - Skeleton.RestPosition(flexBone), share);

    /// <summary>The snow scooter's runners reach beyond the wheels, so they are what touches first.</summary>
    private static IEnumerable<UndersidePoint> Runner(string bone, float tip) =>
        new[] { 0.6f * tip, tip - MathF.CopySign(0.1f, tip) }
            .SelectMany(along => BothEdges(ScooterRunnerWidth, along))
            .Append(new Vector3(0, 0.05f, tip))
            .Select(point => new UndersidePoint(bone, point - ScooterHeadset));

    private static Vector3[] BothEdges(float width, float along) => [new(-width / 2, 0, along), new(width / 2, 0, along)];
}
