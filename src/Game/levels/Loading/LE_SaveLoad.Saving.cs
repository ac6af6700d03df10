namespace Brimfrost.Game;

public static partial class LE_SaveLoad
{
    /// <summary>The name of an object that is about to be destroyed as a duplicate, and so is not saved.</summary>
    internal const string DuplicateName = "duplicate";

    /// <summary>The name of the editor's group of objects selected together; the group is no part of the level.</summary>
    public const string GroupName = "multiselect";

    /// <summary>The name of an object that the editor has deleted and is about to destroy.</summary>
    public const string DeletedName = "deleted";

    /// <summary>From a snap point's key to the uid of the object snapped to it. Reading a level replaces them all.</summary>
    public static Dictionary<string, int> SnapLinks { get; private set; } = [];

    public static byte[] SaveCurrentLevelDataToByteArray(IReadOnlyList<Texture2D> terrainTextures)
    {
        // By uid, so that the same level gives the same bytes however its objects came and went in the scene.
        var objects = ObjectsOfLevel().Select(levelObject => levelObject.ToRecord(isLocal: false)).OrderBy(record => record.Uid)
            .ToList();
        var uids = objects.Select(record => record.Uid).ToHashSet();
        return LevelWriter.Write(new LevelContents
        {
            Terrains = Terrain.Active is { } terrain ? [BlockOf(terrain.Data, [.. terrainTextures])] : [],
            Objects = objects,
            SnapLinks = SnapLinks.Where(link => uids.Contains(link.Value)).ToDictionary(),
        });
    }

    /// <param name="isLocal">Takes the pose relative to the parent, as a custom feature stores its pieces.</param>
    public static void SaveLE_Object(BinaryWriter writer, LE_Object levelObject, bool isLocal) =>
        LevelWriter.WriteObject(writer, levelObject.ToRecord(isLocal));

    /// <summary>Destroys every object that equals an earlier one in all but its uid, and returns their number.</summary>
    public static int RemoveDuplicatesInCurrentLevel()
    {
        var seen = new HashSet<LevelObjectRecord>();
        var duplicates = SceneManager.FindComponents<LE_Object>()
            .Where(found => found.Name != DuplicateName)
            .Where(found => !seen.Add(found.ToRecord(isLocal: false) with { Uid = 0, Scale = found.Transform.WorldScale }))
            .ToList();
        foreach (var duplicate in duplicates)
        {
            duplicate.SceneObject.Name = DuplicateName;
            duplicate.SceneObject.Destroy();
        }

        return duplicates.Count;
    }

    public static LevelDependencies DetermineLevelDependencies()
    {
        var (remote, features, sky) = (new List<string>(), new List<string>(), (string?)"");
        foreach (var levelObject in ObjectsOfLevel())
        {
            if (levelObject.GetComponent<SkyDome>() is { } dome)
                sky = dome.GetSkyDomeUrlid();
            else if (levelObject.GetComponent<CustomFeature>() is { } feature)
                features.Add(feature.Urlid);
            else if (ObjectPool.Instance.GetObjectPrefab(levelObject.Name) != null)
                remote.Add(levelObject.Name);
        }

        return new() { remoteFeatures = [.. remote.Distinct()], customFeatures = [.. features.Distinct()], skydomeUrlid = sky };
    }

    /// <summary>Whether a custom feature in the level still has only its temporary id, which no later load could find.</summary>
    public static bool HasUnsavedCustomFeature() =>
        ObjectsOfLevel().Any(levelObject => levelObject.GetComponent<CustomFeature>() is { IsNew: true });

    private static IEnumerable<LE_Object> ObjectsOfLevel()
    {
        LevelStreaming.Current?.ShowAll();
        return SceneManager.FindComponents<LE_Object>()
            .Where(found => !found.IsPartOfCustomFeature && found.Name is not (DuplicateName or DeletedName or GroupName));
    }

    private static TerrainBlock BlockOf(TerrainData data, Texture2D[] textures)
    {
        var indices = Array.ConvertAll(data.Layers, layer => Array.IndexOf(textures, layer.Texture));
        foreach (var (layer, _) in data.Layers.Zip(indices).Where(pair => pair.Second < 0))
        {
            LogError(
                "SaveTerrainAlphamaps",
                "terrain uses a texture that is not contained in the texture array passed to SaveCurrentLevelDataToByteArray! " +
                $"The texture '{layer.Texture.Name}' coult not be indexed and will not be loaded correctly!");
        }

        return new TerrainBlock(data.Size, data.Heights, indices, data.Alphamaps, [.. data.Trees]);
    }
}
