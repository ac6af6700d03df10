namespace Brimfrost.Game;

/// <summary>
/// Draws a skinned mesh toward target meshes while it runs, each by its weight and by influences painted onto its
/// vertices. A sandbox tool: it sits on a test object that the developer tools place.
/// </summary>
public sealed partial class BrimmyBlendShape : Component
{
    /// <summary>The test object: a skinned mesh with shapes to paint.</summary>
    public const string TestTemplatePath = "BlendShapeTest";

    // How near two vertices must be, in each coordinate, to count as mirror images across x = 0.
    private const float MirrorTolerance = 0.01f;

    /// <summary>Keeps the mesh collider, which a painting front end aims its brush with; off, it goes on waking.</summary>
    public bool keepMeshColliderOnPlay;

    public bool paint;

    /// <summary>A stroke paints the vertex mirrored across the mesh's x = 0 plane as well.</summary>
    public bool mirror;

    public bool painting;
    public bool hovering;
    public PaintMode paintMode;

    /// <summary>The brush's centre and facing, in world space.</summary>
    public Vector3 brushPos;

    public Vector3 brushNormal;

    /// <summary>Across the brush, in metres.</summary>
    public float brushWidth = 1;

    public float brushHardness = 1;

    /// <summary>How much a stroke changes an influence, 0 to 1.</summary>
    public float brushOpacity = 1;

    /// <summary>The shape that painting changes; -1 for none.</summary>
    public int selectedblendsapeId = -1;

    public BlendShape[] blendShapes = [];

    [NotCopied]
    public SkinnedMeshRenderer? smr;

    [NotCopied]
    private int[]? mirrors;

    /// <summary>The undeformed mesh. Once it is set, later settings are ignored.</summary>
    [field: NotCopied]
    public Mesh? originalMesh
    {
        get;
        set => field ??= value;
    }

    public int BlendShapeCount => blendShapes.Length;

    public int vertexCount => originalMesh?.Vertices.Length ?? 0;

    public void Reset()
    {
        selectedblendsapeId = -1;
        TakeRenderer();
    }

    public float GetBlendShapeWeight(int index) => IsShape(index) ? blendShapes[index].weight : 0;

    public int GetBlendShapeIndex(string name) => Array.FindIndex(blendShapes, shape => shape.name == name);

    public string GetBlendShapeName(int index) => IsShape(index) ? blendShapes[index].name : "";

    public void AddBlendShape()
    {
        if (originalMesh == null)
        {
            Log.Warning("Blend shape was not added. Please set the original mesh");
            return;
        }

        blendShapes = [.. blendShapes, new BlendShape("New blend shape", originalMesh)];
        selectedblendsapeId = blendShapes.Length - 1;
    }

    /// <summary>Takes the last shape away. Once no shape with a target is left, the mesh is given back its base shape.</summary>
    public void RemoveBlendShape()
    {
        if (blendShapes.Length == 0)
            return;
        blendShapes = blendShapes[..^1];
        selectedblendsapeId = Math.Min(selectedblendsapeId, blendShapes.Length - 1);
        if (!blendShapes.Any(shape => shape.mesh != null) && originalMesh != null && smr?.Mesh is { } shown)
        {
            shown.Vertices = [.. originalMesh.Vertices];
            shown.RecalculateNormals();
        }

        ApplyBlendShapes();
    }

    protected override void Awake() => TakeRenderer();

    private bool IsShape(int index) => index >= 0 && index < blendShapes.Length;

    // The renderer gets a mesh of its own, since a template's mesh is shared by every copy made of it.
    private void TakeRenderer()
    {
        smr = GetComponent<SkinnedMeshRenderer>();
        var rigid = GetComponent<MeshRenderer>();
        if (smr?.Mesh is { } mesh)
        {
            originalMesh = mesh.Copy();
            smr.Mesh = mesh.Copy();
        }
        else
        {
            Log.Error("Skinned Mesh Renderer does not have a mesh assigned");
            if (rigid?.Mesh is { } filtered && smr != null)
                smr.Mesh = filtered.Copy();
        }

        if (rigid != null && smr != null)
            smr.Materials = [.. rigid.Materials];
        for (var shape = 0; shape < blendShapes.Length; shape++)
        {
            for (var vertex = 0; vertex < vertexCount; vertex++)
                CacheAverage(shape, vertex);
        }

        rigid?.DestroyNow();
        if (!keepMeshColliderOnPlay)
            GetComponent<MeshCollider>()?.DestroyNow();
        mirrors = null;
    }
}
