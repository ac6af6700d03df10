namespace Brimfrost.Game;

/// <summary>Swaps the rider's left and right; a mirror is its own inverse, so undo mirrors again.</summary>
public sealed class CmdMirrorPose(Transform[] transforms) : GrabCommand
{
    public override long StoredBytes => 20 * transforms.Length;

    protected override bool Apply(int direction)
    {
        if (transforms.Length == 0 || !transforms.All(bone => bone.IsAlive()))
        {
            Log.Error("CmdMirrorPose: Execute: could not execute, transforms array is empty!");
            return false;
        }

        GrabUtilities.Mirror(transforms);
        return true;
    }
}
