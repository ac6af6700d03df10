namespace Brimfrost.Engine;

/// <summary>
/// Makes the <see cref="Terrain"/> on its object solid, and each tree whose prototype has a <see cref="CapsuleCollider"/> on its
/// root. It follows changes to the terrain's data, and trees as they are planted.
/// </summary>
public sealed class TerrainCollider : Collider
{
    private (TerrainData? Data, int Version) built;
    private int trunkCount;

    private TerrainData? Data => GetComponent<Terrain>()?.Data;

    internal void FollowData()
    {
        var data = Data;
        if (built != (data, data?.Version ?? 0) || data?.Trees.Count < trunkCount)
            Rebuild();
        else if (data != null)
            AddTrunks(data);
    }

    protected override void OnEnable()
    {
        built = default;
        Physics.World.Terrains.Add(this);
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        Physics.World.Terrains.Remove(this);
        base.OnDisable();
    }

    private protected override void AddObstacles()
    {
        built = (Data, Data?.Version ?? 0);
        trunkCount = 0;
        if (Data is not { HeightmapResolution: > 1 } data)
            return;

        Add(new TerrainObstacle(this, data, Transform.Position));
        AddTrunks(data);
    }

    private protected override IEnumerable<Probe> CreateProbes(Vector3 scale) => [];

    private void AddTrunks(TerrainData data)
    {
        for (; trunkCount < data.Trees.Count; trunkCount++)
        {
            var tree = data.Trees[trunkCount];
            var trunk = data.TreePrototypes.ElementAtOrDefault(tree.PrototypeIndex)?.GetComponent<CapsuleCollider>();
            if (trunk == null || !(tree.WidthScale > 0 && tree.HeightScale > 0))
                continue;

            var foot = tree.Position * data.Size;
            foot.Y = data.HeightAt(foot.X, foot.Z);
            Add(trunk.CreateObstacle(this, Matrix4x4.Trs(
                Transform.Position + foot, Quaternion.CreateFromAxisAngle(Vector3.Up, tree.Rotation),
                new Vector3(tree.WidthScale, tree.HeightScale, tree.WidthScale))));
        }
    }
}
