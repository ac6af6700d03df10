namespace Brimfrost.Game;

/// <summary>One stroke's change of the splat weights in a rectangle of the splat map.</summary>
public sealed class LE_CmdChangeTerrainAlphamaps(
    LE_TerrainManager terrainMgr, TerrainArea area, int layers, uint[] alphamapsDelta)
    : LE_CmdTerrainStroke(terrainMgr, area, alphamapsDelta)
{
    public readonly int m_layers = layers;

    /// <summary>The bits of each weight of the rectangle, row by row and layer within cell, that the stroke flipped.</summary>
    public uint[] m_alphamapsDelta => Delta;

    protected override LE_ELevelDataChangeType ChangeType => LE_ELevelDataChangeType.TERRAIN_ALPHAMAPS;

    protected override bool Change(int direction)
    {
        var data = m_terrainMgr.Data;
        var maps = data.Alphamaps;
        if (!m_area.FitsIn(maps.GetLength(0), maps.GetLength(1)) || maps.GetLength(2) != m_layers)
        {
            Log.Error(
                "LE_CmdChangeTerrainAlphamaps: Apply: could not execute, terrain alpha map resolution was reduced in the meantime!");
            return false;
        }

        TerrainBits.Flip(maps, m_area, m_alphamapsDelta);
        data.ApplyEdit(m_area.ToEdit(TerrainParts.Alphamaps, maps.GetLength(0), maps.GetLength(1)));
        return true;
    }
}
