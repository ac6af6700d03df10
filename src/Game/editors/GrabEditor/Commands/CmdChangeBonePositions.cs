namespace Brimfrost.Game;

/// <summary>Moves bones by world-space deltas, in metres.</summary>
public sealed class CmdChangeBonePositions(Transform[] bones, Vector3[] deltaPositions)
    : BoneDeltaCommand<Vector3>(bones, deltaPositions, BoneDeltaKinds.Positions)
{
    /// <summary>Moves one bone, and notes the step in the log.</summary>
    public CmdChangeBonePositions(Transform bone, Vector3 deltaPosition)
        : this([bone], [deltaPosition]) => Log.Info("<color=red>Cmd change bone positions</color>");
}
