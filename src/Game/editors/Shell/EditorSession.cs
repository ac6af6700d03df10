namespace Brimfrost.Game;

/// <summary>
/// What an open editor stands on: its history with a save point, its save, the one question before unsaved work is lost,
/// its keys, and the one record of which editor is open. An editor begins its session once, when it opens, and ends it
/// when it goes. Work is unsaved exactly when the history stands away from its save point: every edit on the history
/// counts, and undoing back to the save point makes the work saved again.
/// </summary>
public sealed class EditorSession
{
    private readonly Action? save;
    private readonly Func<bool>? keepsWork;

    private EditorSession(CommandStack history, UnsavedQuestion question, Action? save, Func<bool>? keepsWork)
    {
        (History, Question, this.save, this.keepsWork) = (history, question, save, keepsWork);
        History.Changed += Relay;
    }

    /// <summary>The session of the editor that is open, or null with none.</summary>
    public static EditorSession? Open { get; private set; }

    /// <summary>
    /// What one editor's history may keep, in bytes, before its oldest edits are dropped: 256 MiB, which holds a few hundred
    /// full-size terrain strokes and far more of every other kind of edit.
    /// </summary>
    public static long UndoBudgetBytes { get; set; } = 256L << 20;

    public CommandStack History { get; }

    /// <summary>The editor's words for the question before work is lost, when a call gives none of its own.</summary>
    public UnsavedQuestion Question { get; }

    /// <summary>Whether work would be lost by leaving now.</summary>
    public bool IsUnsaved => History.IsChangedSinceSavePoint && keepsWork?.Invoke() != false;

    /// <summary>Raised after every change of the history or of its save point.</summary>
    public event Action? Changed;

    /// <summary>
    /// Opens an editor's session, which becomes the open one.
    /// </summary>
    /// <param name="question">The editor's words before work is lost.</param>
    /// <param name="save">What the editor's save button does, for Ctrl+S; null where the editor saves nothing.</param>
    /// <param name="keepsWork">Whether the player could keep the work at all (a guest cannot save a pack); null for always.</param>
    /// <param name="history">A history kept from before, as across a test ride; null for a new one at its save point.</param>
    public static EditorSession Begin(UnsavedQuestion question, Action? save = null, Func<bool>? keepsWork = null,
        CommandStack? history = null)
    {
        ArgumentNullException.ThrowIfNull(question);
        var session = new EditorSession(history ?? new CommandStack(UndoBudgetBytes), question, save, keepsWork);
        Open = session;
        // Both hooks ask whichever session is open when they are called, so they never outlive it.
        UnsavedGuard.Holds = next => Open?.AsksBefore(next) == true;
        Application.HoldClose = () => Open?.AsksBefore(Application.Quit) == true;
        return session;
    }

    /// <summary>Closes the session; signing out and closing the window then ask nothing of it.</summary>
    public void End()
    {
        // A history kept for a later session no longer tells this one of its changes.
        History.Changed -= Relay;
        if (Open == this)
            Open = null;
    }

    /// <summary>The document now is as saved: after a save, or once a document has been read in.</summary>
    public void MarkSaved() => History.MarkSavePoint();

    /// <summary>Another document has been opened or begun: the history starts again from it, as saved.</summary>
    public void Opened()
    {
        History.Reset();
        History.MarkSavePoint();
    }

    /// <summary>
    /// Goes on now when nothing would be lost; otherwise asks first, and goes on only if the player agrees. "No" runs
    /// <paramref name="stay"/> and keeps the work as it was.
    /// </summary>
    public void Ask(Action goOn, Action? stay = null, UnsavedQuestion? question = null) =>
        UnsavedWork.Ask(IsUnsaved, question ?? Question, goOn, stay);

    /// <summary>Undoes, redoes or saves as this frame's keys ask; answers what they asked for.</summary>
    /// <param name="allows">Which of the shortcuts the editor lets act now; null for all. One it holds back does nothing.</param>
    public EditorShortcut HandleKeys(Func<EditorShortcut, bool>? allows = null)
    {
        var shortcut = EditorKeys.Read();
        if (allows?.Invoke(shortcut) == false)
            return EditorShortcut.None;
        if (shortcut == EditorShortcut.Undo)
            History.Undo();
        else if (shortcut == EditorShortcut.Redo)
            History.Redo();
        else if (shortcut == EditorShortcut.Save)
            save?.Invoke();
        return shortcut;
    }

    /// <summary>Records an edit that has been made, from how things stood before it to how they stand now.</summary>
    /// <param name="joinKey">Joins the edit into the step before it when that step has the same key; null for a step of its own.</param>
    public void Record<T>(T before, T after, Action<T> show, long bytes, object? joinKey = null)
    {
        if (!EqualityComparer<T>.Default.Equals(before, after))
            History.Add(new StateCommand<T>(before, after, show, bytes, joinKey), alreadyExecuted: true);
    }

    /// <summary>
    /// Records an edit on the open editor's history, for panels that do not know their editor (the pose screen's rows and
    /// timeline); with no editor open the edit is simply made.
    /// </summary>
    public static void RecordInOpen<T>(T before, T after, Action<T> show, long bytes, object? joinKey = null) =>
        Open?.Record(before, after, show, bytes, joinKey);

    private void Relay() => Changed?.Invoke();

    private bool AsksBefore(Action next)
    {
        if (!IsUnsaved)
            return false;
        Ask(next);
        return true;
    }
}
