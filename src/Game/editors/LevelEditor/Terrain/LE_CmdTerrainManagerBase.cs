namespace Brimfrost.Game;

/// <summary>
/// A terrain command that acts through the editor's terrain manager. After a test ride the editor is built anew, and the
/// history it keeps acts on the new editor's manager.
/// </summary>
public abstract class LE_CmdTerrainManagerBase(LE_TerrainManager terrainMgr) : LE_CmdBase
{
    public LE_TerrainManager m_terrainMgr = terrainMgr;

    public override void Rejoin(LE_LevelEditorMain editor) => m_terrainMgr = editor.TerrainManager ?? m_terrainMgr;
}
