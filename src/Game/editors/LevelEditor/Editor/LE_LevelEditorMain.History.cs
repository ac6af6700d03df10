namespace Brimfrost.Game;

// The undo history outlives a test ride: the editor that comes back reads the same level in again and takes the history back.
public sealed partial class LE_LevelEditorMain
{
    // The history that a test ride took along, with the level bytes that the ride was given: it is taken back only by an editor
    // that reads those very bytes back in, and let go by any other.
    private static (CommandStack Commands, byte[] Level)? s_keptForRide;

    /// <summary>The terrain tool's manager of the terrain that is there now.</summary>
    public LE_TerrainManager? TerrainManager => SceneManager.FindComponent<LE_GUI3dTerrain>()?.TerrainManager;

    public LE_LogicTerrain? LogicTerrain => SceneManager.FindComponent<LE_LogicTerrain>();

    /// <summary>Keeps the undo history for the editor that will come back from a test ride of these bytes.</summary>
    public void KeepHistoryForRide(byte[] level) => s_keptForRide = (Commands, level);

    /// <summary>
    /// Takes back the history that a test ride of <paramref name="level"/> kept, once the level has been read in again; with
    /// other bytes, or none, it is let go.
    /// </summary>
    public void TakeBackHistory(byte[]? level)
    {
        if (s_keptForRide is not var (kept, ridden))
            return;
        s_keptForRide = null;
        if (!ReferenceEquals(level, ridden) || kept == Commands)
        {
            kept.Reset();
            return;
        }

        UseHistory(kept);
        foreach (var command in kept.Held.OfType<LE_CmdBase>())
            command.Rejoin(this);
        ReportUndoRedo();
    }

    private void UseHistory(CommandStack commands)
    {
        if (Commands != null)
        {
            Commands.Changed -= ReportUndoRedo;
            LE_EventInterface.OnLoadedLevelInEditor -= Commands.Reset;
        }

        Commands = commands;
        Commands.Changed += ReportUndoRedo;
        LE_EventInterface.OnLoadedLevelInEditor += Commands.Reset;
    }

    private static bool IsKeptForRide(CommandStack commands) => s_keptForRide?.Commands == commands;
}
