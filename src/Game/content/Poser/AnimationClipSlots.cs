namespace Brimfrost.Game;

/// <summary>Every animation state of a rig type, with the clip that it plays until a pack replaces it.</summary>
public sealed class AnimationClipSlots : Asset
{
    public List<ClipSlot> slots = [];

    public static string ResourceName(RigType rigType) => $"AnimationClipSlots/{rigType}";
}
