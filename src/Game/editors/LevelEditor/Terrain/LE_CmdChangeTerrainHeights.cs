namespace Brimfrost.Game;

/// <summary>One stroke's change of the heights in a rectangle of the height map.</summary>
/// <param name="keepsEyeAbove">
/// Whether the camera keeps its height above the snow through every application, as through a tilt, which moves the far
/// side of the terrain by hundreds of metres: undone, it would leave the camera far above the level, or under it when redone.
/// </param>
public sealed class LE_CmdChangeTerrainHeights(
    LE_TerrainManager terrainMgr, TerrainArea area, uint[] heightsDelta, bool keepsEyeAbove = false)
    : LE_CmdTerrainStroke(terrainMgr, area, heightsDelta)
{
    /// <summary>The bits of each height of the rectangle, row by row, that the stroke flipped.</summary>
    public uint[] m_heightsDelta => Delta;

    protected override LE_ELevelDataChangeType ChangeType => LE_ELevelDataChangeType.TERRAIN_HEIGHTS;

    /// <summary>Changes the terrain, and keeps the camera as high above the snow under it as it was before.</summary>
    public static void KeepEyeAbove(Terrain terrain, Action change)
    {
        var eye = Camera.Main?.Transform;
        var clearance = eye == null ? 0 : eye.Position.Y - terrain.HeightAt(eye.Position);
        change();
        if (eye != null && clearance > 0)
            eye.Position = eye.Position with { Y = terrain.HeightAt(eye.Position) + clearance };
    }

    protected override bool Change(int direction)
    {
        var data = m_terrainMgr.Data;
        if (!m_area.FitsIn(data.HeightmapResolution, data.HeightmapResolution))
        {
            Log.Error(
                "LE_CmdChangeTerrainHeight: Apply: could not execute, terrain height map resolution was reduced in the meantime!");
            return false;
        }

        void Flip() => m_terrainMgr.WriteHeightsKeepingObjects(m_area, () =>
        {
            TerrainBits.Flip(data.Heights, m_area, m_heightsDelta);
            data.ApplyEdit(m_area.ToEdit(TerrainParts.Heights, data.HeightmapResolution, data.HeightmapResolution));
        });

        if (keepsEyeAbove)
            KeepEyeAbove(m_terrainMgr.Terrain, Flip);
        else
            Flip();
        return true;
    }
}
