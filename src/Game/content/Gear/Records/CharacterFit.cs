namespace Brimfrost.Game;

/// <summary>A ready-made look: an outfit, an animation pack and the pose that shows them off.</summary>
public sealed class CharacterFit
{
    public string fitName = "";
    public string displayPoseUrlid = "";
    public string gearPackUrlid = "";
    public string animPackUrlid = "";

    public override string ToString() =>
        $"{fitName} with display pose {displayPoseUrlid}. Anim: {animPackUrlid}, Gear: {gearPackUrlid}";
}
