namespace Brimfrost.Game;

// The editor's session, whose history outlives a test ride: the editor that comes back reads the same level in again and goes
// on with the same history, its save point included, so a level that left unsaved comes back unsaved.
public sealed partial class LE_LevelEditorMain
{
    // The history that a test ride took along, with the level bytes that the ride was given: it is taken back only by an editor
    // that reads those very bytes back in, and let go by any other.
    private static (CommandStack Commands, byte[] Level)? s_keptForRide;

    // Set while the history taken back from a ride waits for its level to be read in again.
    private bool m_rejoinsRide;

    /// <summary>The terrain tool's manager of the terrain that is there now.</summary>
    public LE_TerrainManager? TerrainManager => SceneManager.FindComponent<LE_GUI3dTerrain>()?.TerrainManager;

    public LE_LogicTerrain? LogicTerrain => SceneManager.FindComponent<LE_LogicTerrain>();

    /// <summary>Keeps the undo history for the editor that will come back from a test ride of these bytes.</summary>
    public void KeepHistoryForRide(byte[] level) => s_keptForRide = (Commands, level);

    /// <summary>
    /// Once the level has been read in again: the history that a test ride of <paramref name="level"/> kept finds its targets
    /// in it. Answers whether the history was the ride's; with other bytes, or none, the kept one is let go.
    /// </summary>
    public bool TakeBackHistory(byte[]? level)
    {
        var rejoined = m_rejoinsRide && s_keptForRide is var (_, ridden) && ReferenceEquals(level, ridden);
        if (s_keptForRide is var (kept, _) && kept != Commands)
            kept.Reset();
        (s_keptForRide, m_rejoinsRide) = (null, false);
        if (!rejoined)
            return false;
        foreach (var command in Commands.Held.OfType<LE_CmdBase>())
            command.Rejoin(this);
        OnSessionChanged();
        return true;
    }

    /// <summary>The level as it stands now is saved: the session's save point, and the frame of the last change before it.</summary>
    public void MarkSaved()
    {
        Session.MarkSaved();
        m_changeFrameAtSavePoint = LastChangeFrame = Math.Min(LastChangeFrame, Time.FrameCount - 1);
    }

    /// <summary>The level counts as changed until it is saved, whatever is undone (as one that came back unsaved from elsewhere).</summary>
    public void ForgetSavePoint() => Commands.ForgetSavePoint();

    private void BeginSession()
    {
        // A history comes back only with the very bytes that its ride was given; the editor then reads those bytes in.
        var ride = s_keptForRide is var (kept, ridden) && CurrentLevel.IsComingBackFromPlayTest &&
                   ReferenceEquals(CurrentLevel.LevelData, ridden)
            ? kept
            : null;
        m_rejoinsRide = ride != null;
        Session = EditorSession.Begin(UnsavedQuestion.LevelLost,
            save: () => LE_GUIInterface.Instance?.events.OnLevelSaveBtn?.Invoke(),
            history: ride ?? new CommandStack((long)UNDO_REDO_MEMORY_LIMIT << 20));
        Session.Changed += OnSessionChanged;
        OnSessionChanged();
    }

    // Another level read in starts its history anew, as saved; the ride's own level keeps the history it left with.
    private void OnLoadedLevelInEditor()
    {
        if (m_rejoinsRide)
            return;
        Session.Opened();
        m_changeFrameAtSavePoint = LastChangeFrame = Math.Min(LastChangeFrame, Time.FrameCount - 1);
    }

    private void OnSessionChanged()
    {
        LastChangeFrame = Commands.IsChangedSinceSavePoint ? Time.FrameCount : m_changeFrameAtSavePoint;
        ReportUndoRedo();
    }

    private static bool IsKeptForRide(CommandStack commands) => s_keptForRide?.Commands == commands;
}
