namespace Brimfrost.Game;

/// <summary>Adds a splat layer with one of the configured textures; taking it back removes that layer again.</summary>
public sealed class LE_CmdAddTerrainTexture(LE_LogicTerrain logicTerrain, int texToAdd) : LE_CmdLogicTerrainBase(logicTerrain)
{
    /// <summary>Its index in the texture configuration, which is the index that levels store.</summary>
    public readonly int m_texToAdd = texToAdd;

    public override long StoredBytes => 16;

    protected override LE_ELevelDataChangeType ChangeType => LE_ELevelDataChangeType.TERRAIN_TEXTURES;

    protected override bool Change(int direction)
    {
        if (!m_logicTerrain.IsAlive())
        {
            Log.Error("LE_CmdAddTerrainTexture: Execute: could not execute, because m_logicTerrain is null!");
            return false;
        }

        return direction > 0 ? m_logicTerrain.AddTerrainTexture(m_texToAdd) : m_logicTerrain.RemoveTerrainTexture(m_texToAdd);
    }
}
