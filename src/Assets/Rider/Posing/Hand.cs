namespace Brimfrost.Assets;

/// <summary>
/// What a hand does in a <see cref="Posture"/>. In its directions, x points away from the body on the hand's own side.
/// </summary>
internal abstract record Hand
{
    /// <summary>The way that the elbow sticks out, seen from the chest.</summary>
    public Vector3 Elbow { get; init; } = new(0.6f, -0.45f, -0.65f);

    /// <summary>The way that a ski pole points from the fist, seen from the way that the shoulders face.</summary>
    public Vector3 Pole { get; init; } = new(0.35f, -0.45f, -0.8f);

    /// <summary>Holds the scooter's handle.</summary>
    public static Hand OnBar { get; } = new Steering();

    /// <summary>
    /// Holds nothing; the wrist is this many metres from the shoulder, seen from the way that the shoulders face.
    /// </summary>
    public static Hand Out(float outward, float up, float forward) => new Loose(new(outward, up, forward));

    /// <param name="along">Metres from the middle of the board toward its nose.</param>
    public static Hand ToeEdge(float along) => BoardEdge(along, 1);

    /// <inheritdoc cref="ToeEdge"/>
    public static Hand HeelEdge(float along) => BoardEdge(along, -1);

    /// <param name="across">Metres from the board's centre line toward the toe edge.</param>
    public static Hand Nose(float across = 0) => BoardEnd(1, across);

    /// <inheritdoc cref="Nose"/>
    public static Hand Tail(float across = 0) => BoardEnd(-1, across);

    /// <param name="ski">-1 for the left ski, +1 for the right.</param>
    /// <param name="along">Metres from the middle of the ski toward its nose.</param>
    /// <param name="edge">-1 for the ski's left edge, +1 for its right.</param>
    public static Hand SkiEdge(int ski, float along, int edge) =>
        new Holding(Skeleton.Prefix(ski) + "ski", new(edge * Equipment.SkiWaistWidth / 2, 0.01f, along), new(edge, 0, 0));

    public Hand WithPole(float outward, float up, float forward) => this with { Pole = new(outward, up, forward) };

    public Hand WithElbow(float outward, float up, float forward) => this with { Elbow = new(outward, up, forward) };

    private static Holding BoardEdge(float along, int edge)
    {
        var width = float.Lerp(Equipment.BoardWaistWidth, Equipment.BoardTipWidth, along * along / 0.36f);
        return new Holding("snowboard", new(along, 0.01f, edge * width / 2), new(0, 0, edge));
    }

    private static Holding BoardEnd(int end, float across)
    {
        var point = new Vector3(end * (Equipment.BoardLength / 2 - MathF.Abs(across) / 2), Equipment.BoardTipRise, across);
        return new Holding(Skeleton.Prefix(end) + "snowboard_flex", point with { X = point.X - end * Equipment.BoardFlexStart },
            new(end, 0, 0));
    }

    internal sealed record Loose(Vector3 Offset) : Hand;

    internal sealed record Steering : Hand;

    /// <summary>Grips an edge: a point in the frame of a bone, and the way that the edge faces there.</summary>
    internal sealed record Holding(string Bone, Vector3 Point, Vector3 Facing) : Hand;
}
