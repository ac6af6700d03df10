namespace Brimfrost.Assets;

/// <summary>An arm or a leg of the <see cref="Skeleton"/>: three bones in a straight line at rest.</summary>
/// <param name="Bend">The way that the middle joint sticks out when the limb is bent, at rest.</param>
public sealed record Limb(string Upper, string Middle, string End, Vector3 Bend)
{
    public Vector3 Direction { get; } = Vector3.Normalize(Skeleton.RestPosition(End) - Skeleton.RestPosition(Upper));

    public float UpperLength { get; } = Vector3.Distance(Skeleton.RestPosition(Upper), Skeleton.RestPosition(Middle));

    public float LowerLength { get; } = Vector3.Distance(Skeleton.RestPosition(Middle), Skeleton.RestPosition(End));

    public float Length => UpperLength + LowerLength;

    /// <summary>The axis of the middle joint at rest.</summary>
    public Vector3 Hinge => Vector3.Cross(Bend, Direction);

    public static Limb Arm(int side) => Of(Skeleton.Prefix(side), "shoulder", "elbow", "wrist", -Vector3.UnitZ);

    public static Limb Leg(int side) => Of(Skeleton.Prefix(side), "hip", "knee", "ankle", Vector3.UnitZ);

    private static Limb Of(string prefix, string upper, string middle, string end, Vector3 bend) =>
        new(prefix + upper, prefix + middle, prefix + end, bend);
}
