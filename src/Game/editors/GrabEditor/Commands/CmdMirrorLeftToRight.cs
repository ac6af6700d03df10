/*
 * Stores, for each bone, the local move and turn that mirroring would give the right side, and
 * Apply adds them forward or back. The three arrays share one index per bone. The deltas are
 * relative, so Apply must start from the pose measured here, or from the one it led to.
 */
namespace Brimfrost.Game;

/// <summary>Copies the rider's left side onto its right as one step. Building it measures the change and leaves the pose be.</summary>
public sealed class CmdMirrorLeftToRight : GrabCommand
{
    private readonly Transform[] transforms;
    private readonly Vector3[] deltaPositions;
    private readonly Quaternion[] deltaRotations;

    public CmdMirrorLeftToRight(Transform[] transforms)
    {
        this.transforms = transforms;
        var before = BonePosRotInfo.GetBonesPosAndRot(transforms);
        GrabUtilities.Mirror(transforms);

        // Only the right side keeps what the mirror gave it.
        for (var i = 0; i < transforms.Length; i++)
        {
            if (!transforms[i].Name.Contains("right_", StringComparison.Ordinal))
                (transforms[i].LocalPosition, transforms[i].LocalRotation) = (before[i].Pos, before[i].Rot);
        }

        deltaPositions = [.. transforms.Select((bone, i) => bone.LocalPosition - before[i].Pos)];
        // The old rotation times this delta gives the new one, the same order in which Apply
        // multiplies.
        deltaRotations = [.. transforms.Select((bone, i) => Quaternion.Inverse(before[i].Rot) * bone.LocalRotation)];
        // Without this reset, Apply would add the deltas to a pose that already has them.
        for (var i = 0; i < transforms.Length; i++)
            (transforms[i].LocalPosition, transforms[i].LocalRotation) = (before[i].Pos, before[i].Rot);
    }

    public override long StoredBytes => 20 * transforms.Length;

    protected override bool Apply(int direction)
    {
        // Checked before the loop, so a destroyed bone leaves no half-changed pose.
        if (transforms.Length == 0 || !transforms.All(bone => bone.IsAlive()))
        {
            Log.Error("CmdMirrorLeftToRight: Execute: could not execute, transforms array is empty!");
            return false;
        }

        for (var i = 0; i < transforms.Length; i++)
        {
            // A local x going from 0.2 to 0.5 stores 0.3, added at +1 and subtracted at -1.
            transforms[i].LocalPosition += deltaPositions[i] * direction;
            transforms[i].LocalRotation = Quaternion.Normalize(transforms[i].LocalRotation * Directed(deltaRotations[i], direction));
        }

        return true;
    }
}
