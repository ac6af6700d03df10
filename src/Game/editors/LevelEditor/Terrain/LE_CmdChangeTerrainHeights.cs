namespace Brimfrost.Game;

/// <summary>One stroke's change of the heights in a rectangle of the height map.</summary>
public sealed class LE_CmdChangeTerrainHeights(LE_TerrainManager terrainMgr, TerrainArea area, uint[] heightsDelta) : LE_CmdBase
{
    public LE_TerrainManager m_terrainMgr = terrainMgr;
    public readonly TerrainArea m_area = area;

    /// <summary>The bits of each height of the rectangle, row by row, that the stroke flipped.</summary>
    public readonly uint[] m_heightsDelta = heightsDelta;

    public override long StoredBytes => 4L * m_heightsDelta.Length + 20;

    public override void Rejoin(LE_LevelEditorMain editor) => m_terrainMgr = editor.TerrainManager ?? m_terrainMgr;

    protected override LE_ELevelDataChangeType ChangeType => LE_ELevelDataChangeType.TERRAIN_HEIGHTS;

    protected override bool Change(int direction)
    {
        var data = m_terrainMgr.Data;
        if (!m_area.FitsIn(data.HeightmapResolution, data.HeightmapResolution))
        {
            Log.Error(
                "LE_CmdChangeTerrainHeight: Apply: could not execute, terrain height map resolution was reduced in the meantime!");
            return false;
        }

        m_terrainMgr.WriteHeightsKeepingObjects(m_area, () =>
        {
            TerrainBits.Flip(data.Heights, m_area, m_heightsDelta);
            data.ApplyEdit(m_area.ToEdit(TerrainParts.Heights, data.HeightmapResolution, data.HeightmapResolution));
        });
        return true;
    }
}
