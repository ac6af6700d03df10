namespace Brimfrost.Game;

/// <summary>Puts a new terrain in place of the one that was there, which taking it back brings back as it was.</summary>
public sealed class LE_CmdCreateTerrain(LE_LogicTerrain logicTerrain, int terrainBaseTextureIndex, TerrainData terrainData)
    : LE_CmdLogicTerrainBase(logicTerrain)
{
    public readonly int m_terrainBaseTextureIndex = terrainBaseTextureIndex;
    public readonly TerrainData m_terrainData = terrainData;

    private TerrainData? m_terrainDataBefore;

    /// <summary>Both terrains' grids are kept, so they count.</summary>
    public override long StoredBytes => 50 + SizeOf(m_terrainData) + (m_terrainDataBefore == null ? 0 : SizeOf(m_terrainDataBefore));

    protected override LE_ELevelDataChangeType ChangeType => LE_ELevelDataChangeType.TERRAIN_LOADED_DEFAULT;

    protected override bool Change(int direction)
    {
        if (!m_logicTerrain.IsAlive())
        {
            Log.Error("LE_CmdCreateTerrain: Execute: could not execute, m_logicTerrain is null!");
            return false;
        }

        if (direction > 0)
            m_terrainDataBefore = m_logicTerrain.CreateOrRecycleTerrainWithUIUpdate(m_terrainData);
        else
            m_logicTerrain.DestroyOrResetTerrainWithUIUpdate(m_terrainDataBefore);
        return true;
    }

    private static long SizeOf(TerrainData data) => 4L * (data.Heights.Length + data.Alphamaps.Length);
}
