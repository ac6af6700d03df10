namespace Brimfrost.Assets;

/// <summary>The object browser's categories: "_RootObjectMap" with one sub-map a category, each holding packaged objects.</summary>
internal static class ObjectCatalogue
{
    public static (string Term, LevelObjectKind[] Kinds)[] Categories =>
    [
        ("le_category_start", [LevelObjects.StartPosition]),
        ("le_category_jumps", Jumps.All),
        ("le_category_rails", Rails.All),
        ("le_category_primitives", Primitives.All),
        ("le_category_markers", Markers.All),
        ("le_category_rocks", Rocks.All),
        ("le_category_buildings", Buildings.All),
        ("le_category_lifts", Lifts.All),
    ];

    public static LE_ObjectMap Create()
    {
        var root = new SceneObject("_RootObjectMap").Add<LE_ObjectMap>();
        foreach (var (term, kinds) in Categories)
        {
            var name = MapName(term);
            var map = new SceneObject(name, root.Transform).Add<LE_ObjectMap>();
            foreach (var kind in kinds)
            {
                map.ObjectPrefabs.Add(kind.Template.GetComponent<LE_Object>()!);
                map.ObjectPrefabResourcePaths.Add(kind.Path);
                map.ObjectIcons.Add(() => ObjectIcons.Get(kind));
            }

            root.SubObjectMaps.Add(map);
        }

        return root;
    }

    /// <summary>The term of a packaged category by its map's name.</summary>
    public static string TermOf(string mapName) =>
        Categories.Select(category => category.Term).FirstOrDefault(term => MapName(term) == mapName) ?? "";

    private static string MapName(string term) =>
        term == "le_category_primitives" ? RemoteBrowserSetup.PrimitivesMapName : term["le_category_".Length..] + "_ObjectMap";

    /// <summary>"RailsAndBoxes_ObjectMap" becomes "Rails and boxes".</summary>
    public static string CategoryName(string mapName) =>
        DisplayName(mapName.Contains('_') ? mapName[..mapName.IndexOf('_')] : mapName);

    /// <summary>"Jumps/SmallKicker" becomes "Small kicker".</summary>
    public static string DisplayName(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        if (name.StartsWith("Player", StringComparison.Ordinal))
            name = name["Player".Length..];
        var words = new System.Text.StringBuilder();
        for (var i = 0; i < name.Length; i++)
        {
            if (i > 0 && char.IsUpper(name[i]) && !char.IsUpper(name[i - 1]))
                words.Append(' ').Append(char.ToLowerInvariant(name[i]));
            else
                words.Append(i == 0 ? char.ToUpperInvariant(name[i]) : name[i]);
        }

        return words.ToString();
    }
}
