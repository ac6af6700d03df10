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
}
