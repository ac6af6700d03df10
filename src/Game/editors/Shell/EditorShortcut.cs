namespace Brimfrost.Game;

/// <summary>What the editors' keys ask for: nothing, undo, redo or save.</summary>
public enum EditorShortcut
{
    None,
    Undo,
    Redo,
    Save,
}
