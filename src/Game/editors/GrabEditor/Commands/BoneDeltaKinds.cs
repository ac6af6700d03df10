namespace Brimfrost.Game;

/// <summary>The two kinds of bone delta: a world-space move in metres, and a turn in the bone's own frame.</summary>
public static class BoneDeltaKinds
{
    public static BoneDeltaKind<Vector3> Positions { get; } = new(
        "CmdChangeBonePositions error: bones length {0} should be the same as delta posititions length {1}",
        "CmdChangeBonePosition: Execute: could not execute, bone is null or empty!", 16,
        (bone, delta, direction) => bone.Position += delta * direction);

    public static BoneDeltaKind<Quaternion> Rotations { get; } = new(
        "CmdChangeBoneRotations error: bones length {0} should be the same as delta rotations length {1}",
        "CmdChangeBoneRotation: Execute: could not execute, bone is null!", 20,
        (bone, delta, direction) => bone.Rotation = Quaternion.Normalize(bone.Rotation * (direction > 0 ? delta : Quaternion.Inverse(delta))));
}
