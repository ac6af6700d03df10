namespace Brimfrost.Engine;

/// <summary>
/// Shows a brush's footprint on the active terrain while it is shown. The terrain draws it on its own ground, so it follows
/// every bump at every distance and nothing in front of the ground is covered by it.
/// </summary>
public sealed class TerrainBrushProjector : Component
{
    /// <summary>The middle of the footprint, in the world; only x and z count.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>The side of the footprint's square, in metres.</summary>
    public float Size { get; set; } = 10;

    public Color Color { get; set; } = Color.White;

    public bool IsShown { get; set; }

    /// <summary>The brush whose alpha is shown.</summary>
    public Texture2D? Brush { get; set; }

    [NotCopied]
    private Terrain? marked;

    protected override void LateUpdate()
    {
        var terrain = Terrain.Active;
        if (marked != terrain)
            Unmark();
        if (terrain == null)
            return;

        terrain.BrushMark = IsShown && Brush != null && Size > 0 ? new TerrainBrushMark(Centre, Size, Brush, Color) : null;
        marked = terrain;
    }

    protected override void OnDisable() => Unmark();

    private void Unmark()
    {
        if (marked.IsAlive())
            marked!.BrushMark = null;
        marked = null;
    }
}
