namespace Brimfrost.Engine;

/// <summary>
/// Makes the <see cref="Terrain"/> on its object solid, and each tree whose prototype has a <see cref="CapsuleCollider"/> on its
/// root. It follows changes to the terrain's data, trees as they are planted, and edits to a part of the terrain.
/// </summary>
public sealed class TerrainCollider : Collider
{
    // The surface reads the data's own height grid, so an edit of the heights needs nothing of it: only the trunks that stand
    // in the edited area are set again.
    [NotCopied]
    private readonly List<(Vector3 Share, Obstacle Obstacle)> trunks = [];

    private (TerrainData? Data, int Version) built;
    private int trunkCount;
    private int editsSeen;

    private TerrainData? Data => GetComponent<Terrain>()?.Data;

    internal void FollowData()
    {
        var data = Data;
        if (built != (data, data?.Version ?? 0))
        {
            Rebuild();
            return;
        }

        if (data == null)
            return;
        if (!data.TryGetEditsSince(editsSeen, out var edits))
        {
            Rebuild();
            return;
        }

        foreach (var edit in edits)
            ReplaceTrunks(data, edit);
        editsSeen = data.EditCount;
        if (data.Trees.Count < trunkCount)
            Rebuild();
        else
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
        (trunkCount, editsSeen) = (0, Data?.EditCount ?? 0);
        trunks.Clear();
        if (Data is not { HeightmapResolution: > 1 } data)
            return;

        Add(new TerrainObstacle(this, data, Transform.Position));
        AddTrunks(data);
    }

    private protected override IEnumerable<Probe> CreateProbes(Vector3 scale) => [];

    private void ReplaceTrunks(TerrainData data, TerrainEdit edit)
    {
        if ((edit.Parts & (TerrainParts.Heights | TerrainParts.Trees)) == 0)
            return;

        for (var i = trunks.Count - 1; i >= 0; i--)
        {
            if (!edit.Holds(trunks[i].Share))
                continue;
            Remove(trunks[i].Obstacle);
            trunks.RemoveAt(i);
        }

        foreach (var tree in data.Trees)
        {
            if (edit.Holds(tree.Position))
                AddTrunk(data, tree);
        }

        trunkCount = data.Trees.Count;
    }

    private void AddTrunks(TerrainData data)
    {
        for (; trunkCount < data.Trees.Count; trunkCount++)
            AddTrunk(data, data.Trees[trunkCount]);
    }

    private void AddTrunk(TerrainData data, TreeInstance tree)
    {
        var trunk = data.TreePrototypes.ElementAtOrDefault(tree.PrototypeIndex)?.GetComponent<CapsuleCollider>();
        if (trunk == null || !(tree.WidthScale > 0 && tree.HeightScale > 0))
            return;

        var foot = tree.Position * data.Size;
        foot.Y = data.HeightAt(foot.X, foot.Z);
        var obstacle = trunk.CreateObstacle(this, Matrix4x4.Trs(
            Transform.Position + foot, Quaternion.CreateFromAxisAngle(Vector3.Up, tree.Rotation),
            new Vector3(tree.WidthScale, tree.HeightScale, tree.WidthScale)));
        Add(obstacle);
        trunks.Add((tree.Position, obstacle));
    }
}
