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

    public sealed class ObjectData
    {
        public readonly EResult m_loadResult;
        public readonly LE_Object? m_instance;
        public readonly int m_streamedLevelObjectID = -1;
        public readonly string? m_error;

        /// <summary>The position of the record in the level.</summary>
        public readonly int m_index;

        public ObjectData(LE_Object instance) =>
            (m_loadResult, m_instance, m_index) = (EResult.INSTANCE, instance, instance.loopIndex);

        public ObjectData(int streamedId, int index) =>
            (m_loadResult, m_streamedLevelObjectID, m_index) = (EResult.STREAMED, streamedId, index);

        public ObjectData(string error, int index) => (m_loadResult, m_error, m_index) = (EResult.ERROR, error, index);
    }
}
