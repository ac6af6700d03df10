namespace Brimfrost.Engine;

/// <summary>Replaces many renderers that never move by a few, and owns the meshes that it makes for them.</summary>
public sealed class MeshCombiner : Component
{
    [NotCopied]
    private readonly List<Mesh> batches = [];

    /// <summary>Batches are made by squares of this side, in metres, so that those out of view can still be left out.</summary>
    public float CellSize { get; set; } = 48;

    /// <summary>One mesh in the space of <paramref name="holder"/>, with a sub-mesh for each material in the order met.</summary>
    public static MeshRenderer Merge(IEnumerable<MeshRenderer> sources, Transform holder)
    {
        var (mesh, materials) = Merge(PiecesOf(sources, holder.WorldToLocal));
        return holder.SceneObject.Add(new MeshRenderer { Mesh = mesh, Materials = materials });
    }

    /// <summary>
    /// Draws the sources from children of this object from now on. A task that can run during play: it takes one square at a
    /// time and merges it off the main thread.
    /// </summary>
    public IEnumerator Combine(IEnumerable<MeshRenderer> sources)
    {
        var cells = sources.GroupBy(source =>
            (Cell(source.Transform.Position), SizeClass(source), source.CastShadows, source.SceneObject.Layer));
        foreach (var cell in cells.Where(cell => cell.Count() > 1).ToList())
        {
            var members = cell.Where(source => source.IsAlive()).ToArray();
            if (members.Length == 0)
                continue;

            var holder = new SceneObject("Batch", Transform) { Layer = cell.Key.Layer };
            holder.Transform.Position = members[0].Transform.Position;
            var largest = members.Max(member => member.Bounds.Size.Length());
            var pieces = PiecesOf(members, holder.Transform.WorldToLocal);
            var merging = Background.Run(() => Merge(pieces));
            yield return merging;

            var (mesh, materials) = merging.Result;
            var batch = holder.Add(new MeshRenderer { Mesh = mesh, Materials = materials, LargestPart = largest });
            batch.CastShadows = cell.Key.CastShadows;
            batches.Add(mesh);
            foreach (var source in members)
                source.DestroyNow();
        }
    }

    protected override void OnDestroy() => batches.ForEach(mesh => mesh.Destroy());

    private static List<Piece> PiecesOf(IEnumerable<MeshRenderer> sources, Matrix4x4 worldToHolder) =>
    [
        .. sources.SelectMany(source => source.Materials.Take(source.Mesh?.SubMeshes.Length ?? 0).Select((material, subMesh) =>
            new Piece(source.Mesh!, subMesh, material, source.Transform.LocalToWorld * worldToHolder))),
    ];

    private static (Mesh Mesh, Material[] Materials) Merge(List<Piece> pieces)
    {
        var parts = new OrderedDictionary<Material, MeshBuilder>();
        foreach (var piece in pieces)
        {
            parts.TryAdd(piece.Material, new MeshBuilder());
            parts[piece.Material].Append(piece.Mesh, piece.SubMesh, piece.Placement);
        }

        return (MeshBuilder.Build("Merged", [.. parts.Values]), [.. parts.Keys]);
    }

    /// <summary>Small things are merged apart from large ones, so that they can be left out at a distance.</summary>
    private static int SizeClass(MeshRenderer source) => (int)MathF.Log(MathF.Max(source.Bounds.Size.Length(), 1), 4);

    private (int, int) Cell(Vector3 point) => ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));

    private readonly record struct Piece(Mesh Mesh, int SubMesh, Material Material, Matrix4x4 Placement);
}
