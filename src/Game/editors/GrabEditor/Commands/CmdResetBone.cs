namespace Brimfrost.Game;

/// <summary>Puts one bone back in its rest pose; undo restores the pose that it had before.</summary>
public sealed class CmdResetBone(Transform boneTransform, BonePosRotInfo rest) : GrabCommand
{
    private readonly Vector3 originalPosition = boneTransform.LocalPosition;
    private readonly Quaternion originalRotation = boneTransform.LocalRotation;

    public override long StoredBytes => 60;

    protected override bool Apply(int direction)
    {
        if (!boneTransform.IsAlive())
        {
            Log.Error("CmdResetBone: Execute: could not execute, bone is null!");
            return false;
        }

        (boneTransform.LocalPosition, boneTransform.LocalRotation) =
            direction > 0 ? (rest.Pos, rest.Rot) : (originalPosition, originalRotation);
        return true;
    }
}
