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
        var parts = new OrderedDictionary<Material, MeshBuilder>();
        foreach (var source in sources)
        {
            var placement = source.Transform.LocalToWorld * holder.WorldToLocal;
            for (var i = 0; i < Math.Min(source.Materials.Length, source.Mesh?.SubMeshes.Length ?? 0); i++)
            {
                parts.TryAdd(source.Materials[i], new MeshBuilder());
                parts[source.Materials[i]].Append(source.Mesh!, i, placement);
            }
        }

        var mesh = MeshBuilder.Build(holder.Name, [.. parts.Values]);
        return holder.SceneObject.Add(new MeshRenderer { Mesh = mesh, Materials = [.. parts.Keys] });
    }

    /// <summary>Draws the sources from children of this object from now on. A task: it spreads the work over frames.</summary>
    public IEnumerator Combine(IEnumerable<MeshRenderer> sources)
    {
        const int CellsPerFrame = 4;
        var cells = sources.GroupBy(source => (Cell(source.Transform.Position), source.CastShadows, source.SceneObject.Layer));
        foreach (var cell in cells.Where(cell => cell.Count() > 1).ToList())
        {
            var holder = new SceneObject("Batch", Transform) { Layer = cell.Key.Layer };
            holder.Transform.Position = cell.First().Transform.Position;
            var batch = Merge(cell.Where(source => source.IsAlive()), holder.Transform);
            batch.CastShadows = cell.Key.CastShadows;
            batches.Add(batch.Mesh!);
            foreach (var source in cell)
                source.DestroyNow();
            if (batches.Count % CellsPerFrame == 0)
                yield return null;
        }
    }

    protected override void OnDestroy() => batches.ForEach(mesh => mesh.Destroy());

    private (int, int) Cell(Vector3 point) => ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));
}
