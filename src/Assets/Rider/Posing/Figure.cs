namespace Brimfrost.Assets;

/// <summary>
/// A <see cref="Skeleton"/> that can be posed without a scene. Positions and rotations are in its root's parent.
/// </summary>
internal sealed class Figure(RigType rig)
{
    private static readonly Vector3[] restPositions = [.. Skeleton.Bones.Select(bone => bone.LocalPosition)];
    private static readonly Quaternion[] restRotations = [.. Skeleton.Bones.Select(bone => bone.LocalRotation)];

    public RigType Rig => rig;

    /// <summary>In the order of the skeleton, as are the rotations.</summary>
    public Vector3[] LocalPositions { get; } = [.. restPositions];

    public Quaternion[] LocalRotations { get; } = [.. restRotations];

    /// <summary>Where a point that is fixed to a bone is now.</summary>
    public Vector3 Position(string bone, Vector3 offset = default)
    {
        for (var i = Skeleton.IndexOf(bone); i >= 0; i = Skeleton.Bones[i].Parent)
            offset = LocalPositions[i] + LocalRotations[i] * offset;
        return offset;
    }

    public Quaternion Rotation(string bone) => Rotation(Skeleton.IndexOf(bone));

    public void Turn(string bone, Quaternion rotation) =>
        TurnLocally(bone, Quaternion.Conjugate(Rotation(Skeleton.Bones[Skeleton.IndexOf(bone)].Parent)) * rotation);

    public void TurnLocally(string bone, Quaternion rotation) =>
        LocalRotations[Skeleton.IndexOf(bone)] = Quaternion.Normalize(rotation);

    public void MoveLocally(string bone, Vector3 position) => LocalPositions[Skeleton.IndexOf(bone)] = position;

    /// <summary>Brings a limb's end as near to a goal as it can, with the middle joint sticking out toward a direction.</summary>
    public void Reach(Limb limb, Vector3 goal, Vector3 bend)
    {
        var start = Position(limb.Upper);
        var along = (goal - start).Normalized;
        var distance = Math.Clamp(Vector3.Distance(start, goal), 0.1f, 0.995f * limb.Length);
        var toJoint = (limb.UpperLength * limb.UpperLength - limb.LowerLength * limb.LowerLength + distance * distance)
            / (2 * distance);
        var outward = Vector3.ProjectOnPlane(bend, along).Normalized;
        var upper = along * toJoint + outward * MathF.Sqrt(limb.UpperLength * limb.UpperLength - toJoint * toJoint);
        var hinge = Vector3.Cross(outward, along);
        var fromRest = Quaternion.Conjugate(Quaternion.LookRotation(limb.Direction, limb.Hinge));
        Turn(limb.Upper, Quaternion.LookRotation(upper, hinge) * fromRest);
        Turn(limb.Middle, Quaternion.LookRotation(along * distance - upper, hinge) * fromRest);
    }

    /// <summary>Swaps left and right. Every bone that a pose may change rests unrotated, so that is a matter of signs.</summary>
    public void Mirror()
    {
        var (positions, rotations) = (LocalPositions.ToArray(), LocalRotations.ToArray());
        foreach (var i in BonesThat(BoneFreedom.Turns))
        {
            var other = Skeleton.IndexOf(GrabUtilities.Counterpart(Skeleton.Bones[i].Name));
            LocalPositions[i] = positions[other] with { X = -positions[other].X };
            LocalRotations[i] = rotations[other] with { Y = -rotations[other].Y, Z = -rotations[other].Z };
        }
    }

    /// <summary>The indices of the rig's bones that have a freedom, in order.</summary>
    public IEnumerable<int> BonesThat(BoneFreedom freedom) => Enumerable.Range(0, Skeleton.Bones.Count)
        .Where(i => Skeleton.Bones[i].Rigs.HasFlag(rig) && Skeleton.Bones[i].Freedom.HasFlag(freedom));

    public PoseData ToPoseData() => new(RigSettings.CurrentVersion,
        [.. BonesThat(BoneFreedom.Turns).Select(i => LocalRotations[i])],
        [.. BonesThat(BoneFreedom.Moves).Select(i => LocalPositions[i])]);

    private Quaternion Rotation(int index) =>
        index < 0 ? Quaternion.Identity : Rotation(Skeleton.Bones[index].Parent) * LocalRotations[index];
}
