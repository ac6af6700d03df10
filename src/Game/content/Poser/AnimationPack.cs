namespace Brimfrost.Game;

/// <summary>Which pose a rider plays for each animation state.</summary>
public sealed class AnimationPack
{
    /// <summary>Empty for a pack that is not saved.</summary>
    public string urlid = "";
    public Dictionary<string, PoseMetadata> poses = [];

    public AnimationPack()
    {
    }

    /// <summary>The default pack of a rig type.</summary>
    public AnimationPack(RigType rigType) => poses = PoseUtilities.GetDefaultPosesFromRigType(rigType);

    public bool ContainsPose(string poseUrlid) => poses.Values.Any(pose => pose.urlid == poseUrlid);

    /// <summary>
    /// The parameters of a state's entry, which are what the pack saves. An entry with only the defaults is given a record of
    /// its own first, so that an edit never reaches a record that a pose or another slot shares. Null for a state not in the pack.
    /// </summary>
    public PoseParameters? OwnParameters(string animStateName)
    {
        if (poses.GetValueOrDefault(animStateName) is not { } entry)
            return null;
        if (entry.parameters is not { } own || !own.HasAnyParameters())
            entry.parameters = new PoseParameters();
        return entry.parameters;
    }
}
