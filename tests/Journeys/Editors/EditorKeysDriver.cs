namespace Brimfrost.Journeys;

/// <summary>The keys that every editor shares, as a player presses them.</summary>
internal static class EditorKeysDriver
{
    /// <summary>
    /// Ctrl+Z takes the edit back, Ctrl+Y brings it again, and Command+Z then Ctrl+Shift+Z do the same, each in one step.
    /// </summary>
    public static void UndoAndRedo(GameDriver game, Func<bool> edited, Func<bool> undone, string what)
    {
        Chord(game, Key.LeftControl, Key.Z);
        game.Until(undone, what: $"Ctrl+Z undoes the {what}");
        Chord(game, Key.LeftControl, Key.Y);
        game.Until(edited, what: $"Ctrl+Y redoes the {what}");
        Chord(game, Key.LeftCommand, Key.Z);
        game.Until(undone, what: $"Command+Z undoes the {what}");
        Chord(game, Key.LeftControl, Key.LeftShift, Key.Z);
        game.Until(edited, what: $"Ctrl+Shift+Z redoes the {what}");
    }

    /// <summary>Ctrl+Z then Ctrl+Y, for the kinds of edit after the first.</summary>
    public static void UndoThenRedo(GameDriver game, Func<bool> edited, Func<bool> undone, string what)
    {
        Chord(game, Key.LeftControl, Key.Z);
        game.Until(undone, what: $"Ctrl+Z undoes the {what}");
        Chord(game, Key.LeftControl, Key.Y);
        game.Until(edited, what: $"Ctrl+Y redoes the {what}");
    }

    /// <summary>Types a name with Z in it into the field, and Ctrl+Z there too: the editor's history stays as it was.</summary>
    public static void TypeWithoutEditing(GameDriver game, string field, Func<int> historySteps)
    {
        var steps = historySteps();
        game.Fill(field, "Zigzag Z");
        Chord(game, Key.LeftControl, Key.Z);
        Chord(game, Key.LeftControl, Key.LeftShift, Key.Z);
        Assert.Equal(steps, historySteps());
    }

    /// <summary>The modifiers held, the letter pressed and let go, then the modifiers.</summary>
    public static void Chord(GameDriver game, params Key[] keys)
    {
        game.Hold(keys.AsSpan(0, keys.Length - 1));
        game.Tap(keys[^1]);
        game.Release(keys.AsSpan(0, keys.Length - 1));
        game.Frames(2);
    }
}
