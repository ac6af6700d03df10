namespace Brimfrost.Game;

/// <summary>What detaching or attaching the limbs changed: local positions and turns of the bones that moved.</summary>
public sealed record CmdToggleDetachedInfo(Transform[] posChangedBones, Vector3[] deltaPos, Transform[] rotChangedBones,
    Quaternion[] deltaRots)
{
    // A position counts as changed from this squared distance, a turn from this dot product of old and new down.
    private const float MovedSquared = 1e-10f;
    private const float TurnedDot = 0.999999f;

    /// <summary>Compares the bones with a record taken before the flip.</summary>
    public static CmdToggleDetachedInfo Between(IReadOnlyList<Transform> bones, BonePosRotInfo[] before)
    {
        (List<Transform> moved, List<Vector3> moves, List<Transform> turned, List<Quaternion> turns) = ([], [], [], []);
        for (var i = 0; i < bones.Count; i++)
        {
            var (bone, old) = (bones[i], before[i]);
            if (Vector3.DistanceSquared(bone.LocalPosition, old.Pos) >= MovedSquared)
            {
                moved.Add(bone);
                moves.Add(bone.LocalPosition - old.Pos);
            }

            if (Quaternion.Dot(old.Rot, bone.LocalRotation) <= TurnedDot)
            {
                turned.Add(bone);
                turns.Add(Quaternion.Inverse(old.Rot) * bone.LocalRotation);
            }
        }

        return new([.. moved], [.. moves], [.. turned], [.. turns]);
    }
}
