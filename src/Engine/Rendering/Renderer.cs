namespace Brimfrost.Engine;

/// <summary>Shows a mesh. The mesh and the materials are shared with every copy: to tint one object, give it a copy.</summary>
public abstract class Renderer : Tracked<Renderer>
{
    public static IReadOnlyList<Renderer> Running => Instances;

    public Mesh? Mesh { get; set; }

    /// <summary>One for each sub-mesh.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The first material; setting it leaves only that one.</summary>
    public Material? Material
    {
        get => Materials is [var first, ..] ? first : null;
        set => Materials = value == null ? [] : [value];
    }

    public bool CastShadows { get; set; } = true;

    /// <summary>A box in world space around all that is drawn.</summary>
    public virtual Bounds Bounds => (Mesh?.Bounds ?? default).Transform(MeshToWorld);

    public virtual Matrix4x4 MeshToWorld => Transform.LocalToWorld;
}
