namespace Brimfrost.Game;

/// <summary>
/// Turns one brush stroke into one undoable command: it copies the grid that the stroke edits when the stroke starts, follows
/// the rectangles that the stroke's steps write, and at the end keeps only what changed in their union.
/// </summary>
public sealed class LE_GenCmdTerrain
{
    private readonly LE_TerrainManager manager;
    private readonly TerrainParts part;
    private readonly float[,]? heightsBefore;
    private readonly float[,,]? alphamapsBefore;
    private readonly TreeInstance[]? treesBefore;
    private TerrainArea touched;

    public LE_GenCmdTerrain(LE_TerrainManager manager, TerrainParts part)
    {
        (this.manager, this.part) = (manager, part);
        var data = manager.Data;
        if (part == TerrainParts.Heights)
            heightsBefore = (float[,])data.Heights.Clone();
        else if (part == TerrainParts.Alphamaps)
            alphamapsBefore = (float[,,])data.Alphamaps.Clone();
        else
            treesBefore = [.. data.Trees];
        manager.Changing += Grow;
    }

    /// <summary>The frame in which a step of the stroke was last applied.</summary>
    public int LastEditedFrame { get; private set; } = Time.FrameCount;

    /// <summary>The stroke's command, already applied, or null when it changed nothing. The generator is done with then.</summary>
    public LE_CmdBase? CreateCommand()
    {
        manager.Changing -= Grow;
        var data = manager.Data;
        if (heightsBefore != null)
        {
            if (touched.IsEmpty || !touched.FitsIn(data.HeightmapResolution, data.HeightmapResolution) ||
                heightsBefore.GetLength(0) != data.HeightmapResolution)
                return null;
            var flipped = TerrainBits.Flipped(heightsBefore, data.Heights, touched);
            return TerrainBits.AnyFlipped(flipped) ? new LE_CmdChangeTerrainHeights(manager, touched, flipped) : null;
        }

        if (alphamapsBefore != null)
        {
            var maps = data.Alphamaps;
            if (touched.IsEmpty || !touched.FitsIn(maps.GetLength(0), maps.GetLength(1)) ||
                alphamapsBefore.GetLength(0) != maps.GetLength(0) || alphamapsBefore.GetLength(2) != maps.GetLength(2))
                return null;
            var flipped = TerrainBits.Flipped(alphamapsBefore, maps, touched);
            return TerrainBits.AnyFlipped(flipped)
                ? new LE_CmdChangeTerrainAlphamaps(manager, touched, maps.GetLength(2), flipped)
                : null;
        }

        return TreesCommand(treesBefore!, data.Trees);
    }

    private LE_CmdChangeTerrainTrees? TreesCommand(TreeInstance[] before, List<TreeInstance> after)
    {
        if (after.Count > before.Length)
        {
            var added = Enumerable.Range(before.Length, after.Count - before.Length).ToArray();
            return new LE_CmdChangeTerrainTrees(manager, [.. added.Select(i => after[i])], added, isAdd: true);
        }

        // What is left is the old list with some trees taken out, in order.
        var (removed, kept) = (new List<int>(), 0);
        for (var i = 0; i < before.Length; i++)
        {
            if (kept < after.Count && after[kept] == before[i])
                kept++;
            else
                removed.Add(i);
        }

        return removed.Count == 0 ? null
            : new LE_CmdChangeTerrainTrees(manager, [.. removed.Select(i => before[i])], [.. removed], isAdd: false);
    }

    private void Grow(TerrainParts changed, TerrainArea area)
    {
        LastEditedFrame = Time.FrameCount;
        if (changed == part)
            touched = touched.Union(area);
    }
}
