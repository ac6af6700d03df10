namespace Brimfrost.Game;

/// <summary>An editor's words for the question before unsaved work is lost: translation terms of the popup and its buttons.</summary>
public sealed record UnsavedQuestion(string Header, string Text, string GoOn = "yes", string Stay = "no")
{
    /// <summary>The level editor's, on leaving or starting a new level.</summary>
    public static UnsavedQuestion LevelLost { get; } = new("le_are_you_sure", "le_unsaved_changes_lost", "ok", "cancel");

    /// <summary>The level editor's, on opening another level.</summary>
    public static UnsavedQuestion LevelErased { get; } = new("le_are_you_sure", "le_unsaved_changes_erased");

    /// <summary>The grab editor's and the gear painter's: the pose or painting so far would be lost.</summary>
    public static UnsavedQuestion ProgressLost { get; } = new("are_you_sure", "unsaved_progress_lost");

    /// <summary>The gear painter's, before another model is painted.</summary>
    public static UnsavedQuestion PaintingLost { get; } = new("unsaved_changes", "unsaved_progress_lost", "ok", "cancel");

    /// <summary>The pack editor's and the wardrobe's: the changes would be dropped.</summary>
    public static UnsavedQuestion ChangesDropped { get; } = new("unsaved_changes", "continue_question");
}
