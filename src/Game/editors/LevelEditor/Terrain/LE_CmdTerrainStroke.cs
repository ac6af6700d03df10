namespace Brimfrost.Game;

/// <summary>One stroke's change of one of the terrain's maps in a rectangle, kept as the bits it flipped.</summary>
public abstract class LE_CmdTerrainStroke(LE_TerrainManager terrainMgr, TerrainArea area, uint[] delta)
    : LE_CmdTerrainManagerBase(terrainMgr)
{
    public readonly TerrainArea m_area = area;

    /// <summary>The flipped bits of each value of the rectangle, row by row.</summary>
    protected uint[] Delta { get; } = delta;

    public override long StoredBytes => 4L * Delta.Length + 20;
}
