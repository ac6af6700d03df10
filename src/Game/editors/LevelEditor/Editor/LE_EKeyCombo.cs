namespace Brimfrost.Game;

[Flags]
public enum LE_EKeyCombo
{
    NONE = 0,
    FOCUS = 1,
    DUPLICATE = 2,
    UNDO = 4,
    REDO = 8,
    RESETROTATION = 16,
    DELETE = 32,

    /// <summary>All but deleting, which the panel's button does.</summary>
    Default = FOCUS | DUPLICATE | UNDO | REDO | RESETROTATION,
}
