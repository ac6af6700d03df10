namespace Brimfrost.Game;

/// <summary>A turn and a move of one bone that the editor has made already, as when the rider is turned half round.</summary>
public sealed class CmdMoveAndRotate(Transform bone, Quaternion deltaRotation, Vector3 deltaPosition) : GrabCommand
{
    public override long StoredBytes => 36;

    protected override bool Apply(int direction)
    {
        if (!bone.IsAlive())
        {
            Log.Error("CmdMoveAndRotate: Execute: could not execute, bone is null!");
            return false;
        }

        bone.Rotation = Quaternion.Normalize(bone.Rotation * Directed(deltaRotation, direction));
        bone.Position += deltaPosition * direction;
        return true;
    }
}
