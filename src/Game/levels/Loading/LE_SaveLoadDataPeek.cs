namespace Brimfrost.Game;

/// <summary>What a level holds, read without building any of it into the scene.</summary>
public sealed record LE_SaveLoadDataPeek(byte m_version, TerrainData? m_terrainData, int m_levelObjectsCount);
