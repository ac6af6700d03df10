namespace Brimfrost.Engine;

/// <summary>
/// Shows a height field with its trees. It reaches from its object's position along +x and +z, and never turns.
/// </summary>
public sealed class Terrain : Tracked<Terrain>
{
    public static IReadOnlyList<Terrain> Running => Instances;

    public static Terrain? Active => Instances is [var first, ..] ? first : null;

    public TerrainData Data { get; set; } = null!;

    /// <summary>Off, only the trees are drawn: another terrain shows the surface in its place.</summary>
    public bool DrawsSurface { get; set; } = true;

    /// <summary>A brush's footprint to draw on the ground, set by a <see cref="TerrainBrushProjector"/>.</summary>
    [field: NotCopied]
    public TerrainBrushMark? BrushMark { get; set; }

    /// <summary>
    /// How the surface is lit. Without one, or with the <see cref="Material.Snow"/> shader, it has the sheen of snow; with
    /// any other shader it is plainly matt. Its colour and texture are not used: the layers paint the ground.
    /// </summary>
    public Material? Material { get; set; }

    /// <summary>Trees further than this from the camera, in metres, are not drawn.</summary>
    public float TreeDistance { get; set; } = 400;

    /// <summary>The world height of the surface above or below a point.</summary>
    public float HeightAt(Vector3 point)
    {
        var origin = Transform.Position;
        return origin.Y + Data.HeightAt(point.X - origin.X, point.Z - origin.Z);
    }
}
