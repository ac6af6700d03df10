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
        CleanName(mapName.Contains('_') ? mapName[..mapName.IndexOf('_')] : mapName);

    /// <summary>A name that the site gives, as the browser shows it: "PicnicTable" becomes "Picnic table".</summary>
    public static string CleanName(string name)
    {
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

    /// <summary>The translation term of an object's name: "Jumps/SmallKicker" has "le_object_small_kicker".</summary>
    public static string Term(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        var term = new System.Text.StringBuilder("le_object_");
        for (var i = 0; i < name.Length; i++)
        {
            if (i > 0 && char.IsUpper(name[i]) && !char.IsUpper(name[i - 1]))
                term.Append('_');
            term.Append(name[i] == ' ' ? '_' : char.ToLowerInvariant(name[i]));
        }

        return term.ToString();
    }

    /// <summary>An object's name in the language chosen; one that the site added has the name that the site gives it.</summary>
    public static string DisplayName(string path) => Localization.Terms.ContainsKey(Term(path))
        ? Localization.Translate(Term(path))
        : CleanName(path[(path.LastIndexOf('/') + 1)..]);
}
