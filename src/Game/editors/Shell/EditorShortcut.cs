namespace Brimfrost.Game;

/// <summary>What the editors' keys ask for: nothing, undo or redo.</summary>
public enum EditorShortcut
{
    None,
    Undo,
    Redo,
}
