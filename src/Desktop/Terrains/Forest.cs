namespace Brimfrost.Desktop;

/// <summary>A terrain's trees, stood on its surface and sorted into groves that are culled together.</summary>
internal sealed class Forest
{
    private const float GroveSize = 48;

    private readonly Dictionary<(int X, int Z, int Prototype), Grove> grovesByCell = [];
    private int planted;

    public List<Grove> Groves { get; } = [];

    /// <summary>Takes in the trees that were appended since the last call.</summary>
    public void Grow(TerrainData data)
    {
        for (; planted < data.Trees.Count; planted++)
            Plant(data, data.Trees[planted]);
    }

    /// <summary>Takes out the trees in an edited area and plants again those that the terrain has there now.</summary>
    public void Regroup(TerrainData data, TerrainEdit edit)
    {
        var (min, max) = (new Vector3(edit.Area.X, 0, edit.Area.Y) * data.Size, new Vector3(edit.Area.Max.X, 0, edit.Area.Max.Y) * data.Size);
        foreach (var grove in Groves)
        {
            if (grove.Bounds.Max.X < min.X || grove.Bounds.Min.X > max.X || grove.Bounds.Max.Z < min.Z || grove.Bounds.Min.Z > max.Z)
                continue;
            if (grove.Trees.RemoveAll(tree => edit.Holds(tree.Placement.Position / data.Size)) > 0)
                grove.Bounds = grove.Trees.Count > 0 ? grove.Trees.Select(tree => tree.Bounds).Aggregate((a, b) => a.Union(b)) : default;
        }

        foreach (var tree in data.Trees)
        {
            if (edit.Holds(tree.Position))
                Plant(data, tree);
        }

        planted = data.Trees.Count;
    }

    private void Plant(TerrainData data, TreeInstance tree)
    {
        var prototype = data.TreePrototypes.ElementAtOrDefault(tree.PrototypeIndex);
        if (prototype?.GetComponentInChildren<MeshRenderer>(includeInactive: true) is not { Mesh: { } mesh } model)
            return;

        var position = tree.Position * data.Size;
        position.Y = data.HeightAt(position.X, position.Z);
        var scale = new Vector3(tree.WidthScale, tree.HeightScale, tree.WidthScale);
        var bounds = new Bounds(position + mesh.Bounds.Min * scale, position + mesh.Bounds.Max * scale);

        var cell = ((int)(position.X / GroveSize), (int)(position.Z / GroveSize), tree.PrototypeIndex);
        if (!grovesByCell.TryGetValue(cell, out var grove))
            Groves.Add(grove = grovesByCell[cell] = new Grove(model) { Bounds = bounds });

        // Stored trees all face one way; turning each by chance, by where it stands, keeps a forest from looking stamped.
        var turn = tree.Rotation + Noise.Hash((int)(position.X * 64), (int)(position.Z * 64)) * MathF.Tau;
        grove.Trees.Add((new Placement(position, turn, new Vector2(tree.WidthScale, tree.HeightScale), tree.Color), bounds));
        grove.Bounds = grove.Trees.Count == 1 ? bounds : grove.Bounds.Union(bounds);
    }

    /// <summary>One tree as the shader reads it.</summary>
    public readonly record struct Placement(Vector3 Position, float Turn, Vector2 Scale, Color32 Tint);

    /// <summary>Positions count from the terrain's corner.</summary>
    public sealed class Grove(MeshRenderer model)
    {
        public MeshRenderer Model => model;

        public Bounds Bounds { get; set; }

        public List<(Placement Placement, Bounds Bounds)> Trees { get; } = [];
    }
}
