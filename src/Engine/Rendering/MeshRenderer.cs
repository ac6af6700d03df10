namespace Brimfrost.Engine;

/// <summary>Shows a rigid mesh where its object stands.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>Simpler meshes that take the place of <see cref="Renderer.Mesh"/> further away, the nearest first.</summary>
    public LevelOfDetail[] LevelsOfDetail { get; set; } = [];

    /// <summary>For a mesh merged from separate things: the size of the largest, in metres across its box.</summary>
    public float? LargestPart { get; set; }

    /// <summary>0 for the full mesh, 1 for the first level of detail, and so on.</summary>
    public int LevelAt(float distance)
    {
        var level = 0;
        while (level < LevelsOfDetail.Length && distance >= LevelsOfDetail[level].FromDistance)
            level++;
        return level;
    }

    public Mesh? MeshOfLevel(int level) => level == 0 ? Mesh : LevelsOfDetail[level - 1].Mesh;
}
