namespace Brimfrost.Game;

/// <summary>Moves bones by world-space deltas, in metres; one bone and one delta are given as arrays of one.</summary>
public sealed class CmdChangeBonePositions(Transform[] bones, Vector3[] deltaPositions)
    : BoneDeltaCommand<Vector3>(bones, deltaPositions, BoneDeltaKinds.Positions);
