namespace Brimfrost.Game;

public sealed class ClipSlot
{
    public string animationStateName = "";
    public bool mobileCompatiblePose;

    /// <summary>The rig types for which the pack editor offers this state.</summary>
    public RigType exposeInEditorForRigType;
    public AnimationClip animationClip = null!;
    public AnimationStateSettings animationStateSettings = new();
}
