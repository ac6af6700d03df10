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
            var name = term == "le_category_primitives" ? "Primitives_ObjectMap" : term["le_category_".Length..] + "_ObjectMap";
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

    /// <summary>The translation term of an object's name: "Jumps/SmallKicker" has "le_object_small_kicker".</summary>
    public static string Term(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        var term = new System.Text.StringBuilder("le_object_");
        for (var i = 0; i < name.Length; i++)
        {
            if (i > 0 && char.IsUpper(name[i]) && !char.IsUpper(name[i - 1]))
                term.Append('_');
            term.Append(char.ToLowerInvariant(name[i]));
        }

        return term.ToString();
    }

    /// <summary>An object's name in the language chosen.</summary>
    public static string DisplayName(string path) => Localization.Translate(Term(path));
}
