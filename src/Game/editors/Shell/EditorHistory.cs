namespace Brimfrost.Game;

/// <summary>
/// The history of the editor that is open, for its panels that do not know the editor: the pose screen's rows and
/// timeline record their edits here, and the pack editor, which owns the history, undoes them. Only one editor is open at a
/// time; with none, an edit is simply made.
/// </summary>
public static class EditorHistory
{
    public static CommandStack? Open { get; private set; }

    public static void Enter(CommandStack history) => Open = history;

    public static void Leave(CommandStack history)
    {
        if (Open == history)
            Open = null;
    }

    /// <summary>Records an edit that has been made, from how things stood before it to how they stand now.</summary>
    public static void Record<T>(T before, T after, Action<T> show, long bytes)
    {
        if (!EqualityComparer<T>.Default.Equals(before, after))
            Open?.Add(new StateCommand<T>(before, after, show, bytes), alreadyExecuted: true);
    }
}
