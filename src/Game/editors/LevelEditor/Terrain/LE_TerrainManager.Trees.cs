namespace Brimfrost.Game;

public sealed partial class LE_TerrainManager
{
    // Tree brushes make this many attempts for an amount of 1.
    private const int TreeAttempts = 20;

    // Removing with no size at all still takes the trees in this share of the terrain.
    private const float LeastRemovalSize = 0.01f;

    // Trees closer than this, in squared shares, are the same tree.
    private const float SameTree = 1e-10f;

    /// <summary>
    /// Adds trees under the brush, each attempt where the brush's pixel is opaque enough by chance, or removes each tree under
    /// it with the chance of the brush's alpha there.
    /// </summary>
    public void ChangeTrees(bool add, float amount, Texture2D? brush, float size, Vector2 location, Random random)
    {
        size = !add && size <= 0 ? LeastRemovalSize : size;
        var max = Data.HeightmapResolution - 1;
        var area = GetAffectedArea(max, max, brush, size, location);
        if (area.IsEmpty || brush == null)
            return;

        Changing?.Invoke(TerrainParts.Trees, area);
        if (add)
            AddTrees(amount, brush, size, location, random);
        else
            RemoveTrees(brush, size, location, random);
        Finish(TerrainParts.Trees, area, max + 1);
    }

    /// <summary>Takes away the trees that stand where any of these do.</summary>
    public static int RemoveMatching(List<TreeInstance> trees, IReadOnlyCollection<TreeInstance> gone)
    {
        if (gone.Count == 0)
            return 0;
        return trees.RemoveAll(tree => gone.Any(other => Vector3.DistanceSquared(tree.Position, other.Position) < SameTree));
    }

    private void AddTrees(float amount, Texture2D brush, float size, Vector2 location, Random random)
    {
        if (Data.TreePrototypes.Length == 0 && Resources.Load<SceneObject>(LE_SaveLoad.TreeTemplate) is { } template)
            Data.TreePrototypes = [template];

        if (size <= 0)
        {
            Data.Trees.Add(Tree(location.Y, location.X));
            return;
        }

        var half = size * 0.5f;
        var attempts = (int)MathF.Round(amount * TreeAttempts);
        for (var i = 0; i < attempts; i++)
        {
            var (r1, r2) = (random.NextSingle(), random.NextSingle());
            var (column, row) = (location.Y - half + size * r1, location.X - half + size * r2);
            if (column is < 0 or > 1 || row is < 0 or > 1)
                continue;
            var (x, y) = (Math.Min((int)MathF.Round(r1 * brush.Width), brush.Width - 1),
                Math.Min((int)MathF.Round(r2 * brush.Height), brush.Height - 1));
            var alpha = brush.Pixels[y * brush.Width + x].A / 255f;
            if (alpha > 0 && random.NextSingle() < alpha)
                Data.Trees.Add(Tree(column, row));
        }
    }

    private void RemoveTrees(Texture2D brush, float size, Vector2 location, Random random)
    {
        var half = size * 0.5f;
        var marked = new List<TreeInstance>();
        foreach (var tree in Data.Trees)
        {
            var (column, row) = (tree.Position.X, tree.Position.Z);
            if (column <= location.Y - half || column >= location.Y + half || row <= location.X - half || row >= location.X + half)
                continue;
            var alpha = SampleAlpha(brush, (column - (location.Y - half)) / size, (row - (location.X - half)) / size);
            if (alpha > 0 && random.NextSingle() < alpha)
                marked.Add(tree);
        }

        RemoveMatching(Data.Trees, marked);
    }

    private static TreeInstance Tree(float column, float row) =>
        new(0, new Vector3(column, 0, row), 1, 1, 0, new Color32(255, 255, 255));
}
