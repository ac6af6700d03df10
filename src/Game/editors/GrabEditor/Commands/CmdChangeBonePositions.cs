namespace Brimfrost.Game;

/// <summary>Moves bones by world-space deltas, in metres.</summary>
public sealed class CmdChangeBonePositions : GrabCommand
{
    private readonly Transform[] bones;
    private readonly Vector3[] deltaPositions;

    public CmdChangeBonePositions(Transform bone, Vector3 deltaPosition)
        : this([bone], [deltaPosition]) => Log.Info("<color=red>Cmd change bone positions</color>");

    public CmdChangeBonePositions(Transform[] bones, Vector3[] deltaPositions)
    {
        (this.bones, this.deltaPositions) = (bones, deltaPositions);
        CheckLengths("CmdChangeBonePositions error: bones length {0} should be the same as delta posititions length {1}",
            bones.Length, deltaPositions.Length);
    }

    public override long StoredBytes => 20 + 4 * bones.Length + 16 * deltaPositions.Length;

    protected override bool Apply(int direction)
    {
        if (bones.Length == 0 || !bones.All(bone => bone.IsAlive()))
        {
            Log.Error("CmdChangeBonePosition: Execute: could not execute, bone is null or empty!");
            return false;
        }

        for (var i = 0; i < Math.Min(bones.Length, deltaPositions.Length); i++)
            bones[i].Position += deltaPositions[i] * direction;
        return true;
    }
}
