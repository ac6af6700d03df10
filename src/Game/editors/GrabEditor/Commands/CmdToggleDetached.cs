using System.Globalization;

namespace Brimfrost.Game;

/// <summary>
/// Detaching or attaching the rider's limbs, made already: undo shows the switch as it was, calls the editor back to flip the
/// limbs again and puts back the bones that the flip had moved.
/// </summary>
public sealed class CmdToggleDetached : CmdToggle
{
    private readonly CmdToggleDetachedInfo info;
    private readonly Action<bool> onCmd;

    public CmdToggleDetached(Toggle toggle, CmdToggleDetachedInfo info, Action<bool> onCmd)
        : base(toggle, true)
    {
        (this.info, this.onCmd) = (info, onCmd);
        if (info.posChangedBones.Length != info.deltaPos.Length || info.rotChangedBones.Length != info.deltaRots.Length)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture,
                "CmdToggleDetached error: Position bones length {0} should be the same as delta position length {1} and "
                + "rotation bones length {2} should be the same as delta rotation length {3}",
                info.posChangedBones.Length, info.deltaPos.Length, info.rotChangedBones.Length, info.deltaRots.Length));
        }
    }

    public override long StoredBytes => 44 + 4 * info.posChangedBones.Length + 16 * info.deltaPos.Length
        + 4 * info.rotChangedBones.Length + 20 * info.deltaRots.Length;

    protected override bool Apply(int direction)
    {
        if (!info.posChangedBones.All(bone => bone.IsAlive()) || !info.rotChangedBones.All(bone => bone.IsAlive()))
        {
            Log.Error("CmdToggleDetached: Execute: could not execute, posChangedBones is null or empty!");
            return false;
        }

        for (var i = 0; i < Math.Min(info.rotChangedBones.Length, info.deltaRots.Length); i++)
        {
            var bone = info.rotChangedBones[i];
            bone.LocalRotation = Quaternion.Normalize(bone.LocalRotation * Directed(info.deltaRots[i], direction));
        }

        for (var i = 0; i < Math.Min(info.posChangedBones.Length, info.deltaPos.Length); i++)
            info.posChangedBones[i].LocalPosition += info.deltaPos[i] * direction;

        // The editor flips the limbs and lists the bones that they bring into the tree or take out of it.
        onCmd(direction > 0 ? setToIsOn : !setToIsOn);
        return base.Apply(direction);
    }
}
