namespace Brimfrost.Game;

/// <summary>What reading a level put into the scene, with one result for each object record.</summary>
public sealed record LE_SaveLoadData(byte m_version, SceneObject? m_terrainObject, LE_SaveLoadData.ObjectData[] m_levelObjects)
{
    public enum EResult
    {
        INSTANCE = 0,
        STREAMED = 1,
        ERROR = 2,
    }

    public sealed record ObjectData(
        EResult m_loadResult, LE_Object? m_instance = null, int m_streamedLevelObjectID = -1, string? m_error = null);
}
