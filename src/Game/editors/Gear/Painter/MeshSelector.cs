namespace Brimfrost.Game;

/// <summary>
/// Chooses the model that the gear painter paints, among the packaged gear, and makes it paintable: its pieces joined into
/// one rigid mesh, centred, with a blank texture of the item's own size.
/// </summary>
public sealed class MeshSelector : Component
{
    /// <summary>The packaged models, a folding branch a category; the sky domes in their own tree.</summary>
    public RectTransform OBJECT_BROWSER = null!, SKYDOME_OBJECT_BROWSER = null!;

    /// <summary>The row of each template in the trees, by its resource path.</summary>
    public Dictionary<string, Button> m_nodeToResourcePath = [];

    public Color highlightColor = Color.White;

    public Button SelectMeshBtn = null!;

    /// <summary>The painter that paints the chosen model; handed in with the scene.</summary>
    public GearEditorGUI editor = null!;

    /// <summary>Adds the site's gear tree to the chooser's, after the packaged models; set by the panel.</summary>
    public Action<LE_ObjectMap>? showRemoteGear;

    [NotCopied]
    private static MeshSelector? instance;

    public static MeshSelector? Instance => instance.IsAlive() ? instance : instance = SceneManager.FindComponent<MeshSelector>();

    /// <summary>The template to load next; the scene's first.</summary>
    public string m_selectedResourcePath = "";

    /// <summary>Loads the template and reports the paintable item, or null. The item is not yet the edited one.</summary>
    public void CreateNewGear(string path, Action<Gear?> returnedGear) => StartCoroutine(GearUtilities.LoadPrefab(path, template =>
    {
        if (!template.IsAlive())
        {
            returnedGear(null);
            return;
        }
        var copy = template.Instantiate();
        copy.SetActive(true);
        if (copy.GetComponent<Gear>() is not { } gear)
        {
            Log.Error($"Object from prefab at path {path} has no Gear component.");
            copy.Destroy();
            returnedGear(null);
            return;
        }
        PreparePainting(gear);
        returnedGear(gear);
    }));

    /// <summary>Asks first, since the painting so far is lost, then paints the chosen model.</summary>
    public void UnsavedChangesPrompt(Action<int> answer) =>
        editor.Session.Ask(() => answer(1), () => answer(0), UnsavedQuestion.PaintingLost);

    /// <summary>The row's template is loaded on the select button; the row shows as chosen.</summary>
    public void OnObjectSelected(string path)
    {
        m_selectedResourcePath = path;
        foreach (var (rowPath, row) in m_nodeToResourcePath)
            row.GetComponent<Image>()?.Color = rowPath == path ? highlightColor : Color.White;
    }

    protected override void Start()
    {
        // The sky painter's code word lists the sky domes in place of the gear.
        var skies = Cheater.Instance.skypainterTest;
        OBJECT_BROWSER.SetVisible(!skies);
        SKYDOME_OBJECT_BROWSER.SetVisible(skies);
        // The first model painted is one that the shown tree offers, so that after the word the painter starts on a sky.
        var shown = skies ? SKYDOME_OBJECT_BROWSER : OBJECT_BROWSER;
        bool Offered(string path) => m_nodeToResourcePath.TryGetValue(path, out var row) && row.Transform.IsChildOf(shown.Transform);
        if (!Offered(m_selectedResourcePath))
            m_selectedResourcePath = m_nodeToResourcePath.Keys.FirstOrDefault(Offered) ?? m_selectedResourcePath;
        OnObjectSelected(m_selectedResourcePath);
        SelectMeshBtn.Clicked = () => UnsavedChangesPrompt(answer =>
        {
            if (answer == 1)
                CreateNewGear(m_selectedResourcePath, editor.ReplaceCurrentGear);
        });
        CreateNewGear(m_selectedResourcePath, editor.ReplaceCurrentGear);
    }

    // One mesh of every piece as it rests, in a matte material with a texture of the item's size in the blank colour.
    private static void PreparePainting(Gear gear)
    {
        var (width, height) = gear.TextureSize;
        var pieces = gear.SkinnedMeshRenderers.Where(piece => piece.Mesh != null).ToArray();
        var mesh = Joined(pieces.Select(piece => piece.Mesh!));
        // A piece may sit on the item's own object, which stays.
        foreach (var piece in pieces)
            piece.Destroy();

        // A sky stays round its own centre, where the painter's eye will be, and is unlit, as in a level.
        var isSky = gear is GearSkyDome;
        var centre = isSky ? Vector3.Zero : MeshUtility.GetCenter(mesh);
        mesh.Vertices = Array.ConvertAll(mesh.Vertices, vertex => vertex - centre);
        var texture = Texture2D.Generate(width, height, (_, _) => GearEditorGUI.DefaultTextureColor);
        var painted = new SceneObject("Painted", gear.Transform);
        painted.Layer = gear.SceneObject.Layer;
        var material = new Material { Name = "Paint", Color = Color.White, MainTexture = texture, DoubleSided = true };
        if (isSky)
            (material.Shader, material.IgnoresFog) = (Material.Unlit, true);
        painted.Add(new MeshRenderer { Mesh = mesh, Material = material, CastShadows = !isSky });
    }

    private static Mesh Joined(IEnumerable<Mesh> meshes)
    {
        var (vertices, normals, uvs, triangles) = (new List<Vector3>(), new List<Vector3>(), new List<Vector2>(), new List<int>());
        foreach (var mesh in meshes)
        {
            var offset = vertices.Count;
            vertices.AddRange(mesh.Vertices);
            normals.AddRange(mesh.Normals.Length == mesh.Vertices.Length ? mesh.Normals : new Vector3[mesh.Vertices.Length]);
            uvs.AddRange(mesh.Uvs.Length == mesh.Vertices.Length ? mesh.Uvs : new Vector2[mesh.Vertices.Length]);
            triangles.AddRange(mesh.Triangles.Select(index => index + offset));
        }
        var joined = new Mesh { Name = "Painted gear", Vertices = [.. vertices], Normals = [.. normals], Uvs = [.. uvs] };
        joined.Triangles = [.. triangles];
        return joined;
    }
}
