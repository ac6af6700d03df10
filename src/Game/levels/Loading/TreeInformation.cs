namespace Brimfrost.Game;

/// <summary>The trees of the level that was read last, waiting to be planted in batches.</summary>
public sealed class TreeInformation(TreeInstance[] trees)
{
    public readonly int m_numTrees = trees.Length;
    public readonly int[] m_prototypeIndices = Array.ConvertAll(trees, tree => tree.PrototypeIndex);
    public readonly Color32[] m_colors = Array.ConvertAll(trees, tree => tree.Color);
    public readonly Color32[] m_lightmapColors = Array.ConvertAll(trees, tree => tree.LightmapColor);
    public readonly float[] m_heightScales = Array.ConvertAll(trees, tree => tree.HeightScale);
    public readonly float[] m_widthScales = Array.ConvertAll(trees, tree => tree.WidthScale);

    /// <summary>From 0 to 1 over the terrain's size.</summary>
    public readonly Vector3[] m_positions = Array.ConvertAll(trees, tree => tree.Position);

    public SceneObject[] m_treePrototypes = [];

    public TreeInstance this[int i] =>
        new(m_prototypeIndices[i], m_positions[i], m_widthScales[i], m_heightScales[i], 0, m_colors[i])
        {
            LightmapColor = m_lightmapColors[i],
        };
}
