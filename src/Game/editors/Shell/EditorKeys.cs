namespace Brimfrost.Game;

/// <summary>
/// The keys that every editor shares. With Control (Command on a Mac) held, releasing Z undoes, releasing Y, or Z with
/// Shift, redoes, and releasing S saves. They act on release. While the player is typing in a field, Z and Y are the
/// field's; S, which a field has no use for, still saves, as the save button would, field and all.
/// </summary>
public static class EditorKeys
{
    /// <summary>The one test of whether the player is typing, and so whether any editor's key may act.</summary>
    public static bool IsTyping => Focus.IsTyping;

    /// <summary>The shortcut that the keys of this frame ask for.</summary>
    public static EditorShortcut Read()
    {
        if (!ModifierHeld())
            return EditorShortcut.None;
        // A popup in front asks something of its own, and a save there would stand in front of it.
        if (Input.GetKeyUp(Key.S))
            return Vellum_PopupManager.Instance is { IsPopupShown: true } ? EditorShortcut.None : EditorShortcut.Save;
        if (IsTyping)
            return EditorShortcut.None;
        if (Input.GetKeyUp(Key.Y) || Input.GetKeyUp(Key.Z) && ShiftHeld())
            return EditorShortcut.Redo;
        return Input.GetKeyUp(Key.Z) ? EditorShortcut.Undo : EditorShortcut.None;
    }

    /// <summary>Whether the key, with Control or Command held, was let go in this frame, the player not typing.</summary>
    public static bool Chord(Key key) => !IsTyping && ModifierHeld() && Input.GetKeyUp(key);

    // A modifier let go in the same frame as the letter still counts: a quick tap often releases both together.
    private static bool ModifierHeld() =>
        Input.Control || Input.GetKeyUp(Key.LeftControl) || Input.GetKeyUp(Key.RightControl)
        || Input.GetKeyUp(Key.LeftCommand) || Input.GetKeyUp(Key.RightCommand);

    private static bool ShiftHeld() => Input.Shift || Input.GetKeyUp(Key.LeftShift) || Input.GetKeyUp(Key.RightShift);
}
