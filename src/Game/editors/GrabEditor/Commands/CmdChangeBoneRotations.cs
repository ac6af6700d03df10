namespace Brimfrost.Game;

/// <summary>Turns bones, each by a delta in its own frame.</summary>
public sealed class CmdChangeBoneRotations : GrabCommand
{
    private readonly Transform[] bones;
    private readonly Quaternion[] deltaRotations;

    public CmdChangeBoneRotations(Transform bone, Quaternion deltaRotation)
        : this([bone], [deltaRotation])
    {
    }

    public CmdChangeBoneRotations(Transform[] bones, Quaternion[] deltaRotations)
    {
        (this.bones, this.deltaRotations) = (bones, deltaRotations);
        CheckLengths("CmdChangeBoneRotations error: bones length {0} should be the same as delta rotations length {1}",
            bones.Length, deltaRotations.Length);
    }

    public override long StoredBytes => 20 + 4 * bones.Length + 20 * deltaRotations.Length;

    protected override bool Apply(int direction)
    {
        if (bones.Length == 0 || !bones.All(bone => bone.IsAlive()))
        {
            Log.Error("CmdChangeBoneRotation: Execute: could not execute, bone is null!");
            return false;
        }

        for (var i = 0; i < Math.Min(bones.Length, deltaRotations.Length); i++)
            bones[i].Rotation = Quaternion.Normalize(bones[i].Rotation * Directed(deltaRotations[i], direction));
        return true;
    }
}
