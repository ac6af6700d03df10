using System.Runtime.CompilerServices;

namespace Brimfrost.Game;

/// <summary>
/// One stroke's planted or removed trees. Each is kept with its place in the terrain's list, so that taking the stroke back
/// leaves the list in its old order, which the level's bytes keep.
/// </summary>
public sealed class LE_CmdChangeTerrainTrees(
    LE_TerrainManager terrainMgr, TreeInstance[] treesDelta, int[] indices, bool isAdd) : LE_CmdTerrainManagerBase(terrainMgr)
{
    public readonly TreeInstance[] m_treesDelta = treesDelta;

    /// <summary>Ascending: where each tree stands in the list while it is there.</summary>
    public readonly int[] m_indices = indices;

    public readonly bool m_isAdd = isAdd;

    public override long StoredBytes => (Unsafe.SizeOf<TreeInstance>() + 4L) * m_treesDelta.Length + 20;

    protected override LE_ELevelDataChangeType ChangeType => LE_ELevelDataChangeType.TERRAIN_TREES;

    protected override bool Change(int direction)
    {
        var trees = m_terrainMgr.Data.Trees;
        var isPresent = m_isAdd == direction > 0;
        if (!isPresent && (m_indices.Length > 0 && m_indices[^1] >= trees.Count))
        {
            Log.Error("LE_CmdChangeTerrainTrees: Apply: could not execute, the terrain's trees were changed in the meantime!");
            return false;
        }

        if (isPresent)
        {
            for (var i = 0; i < m_indices.Length; i++)
                trees.Insert(Math.Min(m_indices[i], trees.Count), m_treesDelta[i]);
        }
        else
        {
            for (var i = m_indices.Length - 1; i >= 0; i--)
                trees.RemoveAt(m_indices[i]);
        }

        var data = m_terrainMgr.Data;
        data.ApplyEdit(new TerrainEdit(TerrainParts.Trees, Around(m_treesDelta)));
        return true;
    }

    private static Rect Around(TreeInstance[] trees)
    {
        if (trees.Length == 0)
            return default;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var tree in trees)
            (min, max) = (Vector2.Min(min, new(tree.Position.X, tree.Position.Z)), Vector2.Max(max, new(tree.Position.X, tree.Position.Z)));
        return Rect.Between(min, max);
    }
}
