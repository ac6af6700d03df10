namespace Brimfrost.Game;

/// <summary>One stroke's change of the heights in a rectangle of the height map.</summary>
public sealed class LE_CmdChangeTerrainHeights(LE_TerrainManager terrainMgr, TerrainArea area, uint[] heightsDelta)
    : LE_CmdTerrainStroke(terrainMgr, area, heightsDelta)
{
    /// <summary>The bits of each height of the rectangle, row by row, that the stroke flipped.</summary>
    public uint[] m_heightsDelta => Delta;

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
