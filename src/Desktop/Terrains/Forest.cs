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
        {
            var tree = data.Trees[planted];
            var prototype = data.TreePrototypes.ElementAtOrDefault(tree.PrototypeIndex);
            if (prototype?.GetComponentInChildren<MeshRenderer>(includeInactive: true) is not { Mesh: { } mesh } model)
                continue;

            var position = tree.Position * data.Size;
            position.Y = data.HeightAt(position.X, position.Z);
            var scale = new Vector3(tree.WidthScale, tree.HeightScale, tree.WidthScale);
            var bounds = new Bounds(position + mesh.Bounds.Min * scale, position + mesh.Bounds.Max * scale);

            var cell = ((int)(position.X / GroveSize), (int)(position.Z / GroveSize), tree.PrototypeIndex);
            if (!grovesByCell.TryGetValue(cell, out var grove))
                Groves.Add(grove = grovesByCell[cell] = new Grove(model) { Bounds = bounds });

            // Stored trees all face one way; turning each by chance keeps a forest from looking stamped.
            var turn = tree.Rotation + Noise.Hash(planted, 0) * MathF.Tau;
            grove.Trees.Add((new Placement(position, turn, new Vector2(tree.WidthScale, tree.HeightScale), tree.Color), bounds));
            grove.Bounds = grove.Bounds.Union(bounds);
        }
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
