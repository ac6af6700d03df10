namespace Brimfrost.Game;

/// <summary>The trees of the level that was read last, waiting to be planted in batches.</summary>
public sealed record TreeInformation(TreeInstance[] Trees)
{
    public int m_numTrees => Trees.Length;
}
