namespace Brimfrost.Engine;

/// <summary>What dragging the handles of a selection does.</summary>
public enum EditHandleMode
{
    None = 0,
    Move = 1,
    Rotate = 2,
    Scale = 3,

    /// <summary>One grip in the middle that scales all three axes alike.</summary>
    UniformScale = 4,

    /// <summary>One grip in the middle that the owner moves over the surface under the pointer.</summary>
    Smart = 5,
}
