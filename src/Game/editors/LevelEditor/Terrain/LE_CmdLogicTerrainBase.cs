namespace Brimfrost.Game;

/// <summary>A terrain command that acts through the editor's terrain logic; after a test ride, through the new editor's.</summary>
public abstract class LE_CmdLogicTerrainBase(LE_LogicTerrain logicTerrain) : LE_CmdBase
{
    public LE_LogicTerrain m_logicTerrain = logicTerrain;

    public override void Rejoin(LE_LevelEditorMain editor) => m_logicTerrain = editor.LogicTerrain ?? m_logicTerrain;
}
