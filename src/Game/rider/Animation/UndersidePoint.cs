namespace Brimfrost.Game;

/// <summary>A point of a board, ski or runner that can touch the snow, skinned to a bone and in part to a bending one.</summary>
/// <param name="FlexShare">From 0 to 1.</param>
public readonly record struct UndersidePoint(string Bone, Vector3 Offset, string FlexBone, Vector3 FlexOffset, float FlexShare)
{
    public UndersidePoint(string bone, Vector3 offset)
        : this(bone, offset, bone, offset, 0)
    {
    }
}
