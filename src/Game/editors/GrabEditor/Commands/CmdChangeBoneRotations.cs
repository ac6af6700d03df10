namespace Brimfrost.Game;

/// <summary>Turns bones, each by a delta in its own frame; one bone and one delta are given as arrays of one.</summary>
public sealed class CmdChangeBoneRotations(Transform[] bones, Quaternion[] deltaRotations)
    : BoneDeltaCommand<Quaternion>(bones, deltaRotations, BoneDeltaKinds.Rotations);
