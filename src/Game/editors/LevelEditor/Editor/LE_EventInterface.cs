namespace Brimfrost.Game;

/// <summary>The level editor's own notifications. They are static, so the editor scene drops them all when it goes.</summary>
public static class LE_EventInterface
{
    /// <summary>Raised for every change of the level's data: terrain, objects or icon.</summary>
    public static event Action<LE_ELevelDataChangeType>? OnChangeLevelData;

    /// <summary>Raised once a level has been read into the editor; the undo history starts again.</summary>
    public static event Action? OnLoadedLevelInEditor;

    /// <summary>Gets the new selection and the one before it; either may be null.</summary>
    public static event Action<LE_Object?, LE_Object?>? OnObjectSelectedInScene;

    public static event Action<LE_Object>? OnObjectPlaced;

    /// <summary>Gets the terrain's object.</summary>
    public static event Action<SceneObject>? OnTerrainCreated;

    public static void ChangeLevelData(LE_ELevelDataChangeType type) => OnChangeLevelData?.Invoke(type);

    public static void LoadedLevelInEditor() => OnLoadedLevelInEditor?.Invoke();

    public static void ObjectSelectedInScene(LE_Object? selected, LE_Object? prior) =>
        OnObjectSelectedInScene?.Invoke(selected, prior);

    public static void ObjectPlaced(LE_Object placed) => OnObjectPlaced?.Invoke(placed);

    public static void TerrainCreated(SceneObject terrain) => OnTerrainCreated?.Invoke(terrain);

    public static void UnregisterAll() =>
        (OnChangeLevelData, OnLoadedLevelInEditor, OnObjectSelectedInScene, OnObjectPlaced, OnTerrainCreated) =
        (null, null, null, null, null);
}
