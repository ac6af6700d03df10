namespace Brimfrost.Game;

/// <summary>What the scene gives the terrain editor: its brushes, its textures and the terrain that it creates.</summary>
public sealed class LE_ConfigTerrain : Component
{
    public TerrainBrushProjector? m_brushProjector;

    /// <summary>Alpha pictures, each a brush's strength across its square.</summary>
    public Texture2D[] m_brushes = [];

    public LE_TerrainTextureConfig m_terrainTextureConfig = new([], [], []);

    /// <summary>The most textures that a terrain may be painted with.</summary>
    public int m_maxTextureCount = 4;

    public bool m_isBaseTextureSelection = true;

    /// <summary>The only size that a terrain is created at, in metres: the one that the play scene gives every level.</summary>
    public int m_initialWidth = 2048;
    public int m_initialHeight = 1024;
    public int m_initialLength = 2048;

    /// <summary>Samples along each side of a created terrain's height map and splat map.</summary>
    public int m_heightmapResolution = 513;
    public int m_alphamapResolution = 513;
}
