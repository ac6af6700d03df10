/*
 * Turns the shaped heights into a terrain block: texture weights for each cell, and trees.
 * Clearings collected through Clear are tested by IsCleared while trees are planted, so they must
 * all be in place before ToBlock, which plants the whole forest before it returns. Painting and
 * planting both rely on the off-piste distances and on the piste's Finish, so the run must already
 * be laid to its end.
 */
namespace Brimfrost.Assets;

// What lies on the ground: snow, rock, ice and forest.
internal sealed partial class Mountain
{
    private const float TreeSpacing = 7;

    private readonly List<(Vector3 From, Vector3 To, float Radius)> clearings = [];

    /// <summary>Keeps trees from growing within <paramref name="radius"/> of a line.</summary>
    public void Clear(Vector3 start, Vector3 end, float radius) =>
        clearings.Add((start with { Y = 0 }, end with { Y = 0 }, radius));

    public bool IsCleared(Vector3 point)
    {
        point.Y = 0;
        foreach (var (from, to, radius) in clearings)
        {
            // How far along the line the nearest spot lies. From (0, 0) to (10, 0), the point (4,
            // 3) gives 40 / 100 = 0.4 and is 3 m away. The lower bound of 1 keeps a line without
            // length from dividing by zero.
            var share = Vector3.Dot(point - from, to - from) / MathF.Max(Vector3.DistanceSquared(from, to), 1);
            if (Vector3.DistanceSquared(point, Vector3.Lerp(from, to, Maths.Clamp01(share))) < radius * radius)
                return true;
        }

        return false;
    }

    public TerrainBlock ToBlock()
    {
        var weights = new float[Cells, Cells, 4];
        Parallel.For(0, Cells, row => PaintRow(weights, row));
        // The order must match the last index of the weights that PaintRow fills.
        int[] textures = [TerrainTextures.Powder, TerrainTextures.Groomed, TerrainTextures.Ice, TerrainTextures.Rock];
        return new TerrainBlock(Size, Heights, textures, weights, [.. Trees()]);
    }

    private void PaintRow(float[,,] weights, int row)
    {
        var (z, pond) = (World(row + 0.5f), Piste.Point(Piste.Length - 15, 0));
        for (var column = 0; column < Cells; column++)
        {
            var x = World(column + 0.5f);
            var (a, b, c, d) =
                (Heights[row, column], Heights[row, column + 1], Heights[row + 1, column], Heights[row + 1, column + 1]);
            // Rise per metre, averaged over opposite edges of the cell. Heights are shares of
            // Size.Y, hence the factor; a rise of 4 m over the 4 m cell gives 1, or 45 degrees.
            var gradient = float.Hypot(b - a + d - c, c - a + d - b) * Size.Y / (2 * CellSize);
            var outside = (offPiste[row, column] + offPiste[row + 1, column + 1]) / 2;
            var ragged = Noise.Smooth(x / 13, z / 13, land.Seed + 3);

            var rock = Maths.SmoothStep(0.8f, 1.12f, gradient + 0.16f * ragged);
            // The edges are reversed, so ice fades out from 28 to 34 m. Shrinking x by 0.75 widens
            // the pond to about 37 m across the run.
            var ice = Maths.SmoothStep(34, 28, float.Hypot((x - pond.X) * 0.75f, z - pond.Z) + 5 * ragged);
            var isTended = land.IsGroomed || Piste.DownAt(z) > Piste.Finish - 40 + 20 * ragged;
            var groomed = isTended ? Maths.SmoothStep(2, -2, outside) : 0;

            // In coarse steps, which look the same and compress far better on the way from the site.
            weights[row, column, 3] = rock = Coarse(rock);
            // Each layer takes its share of what the rounded layers above it left, so the four add
            // up to 1 and powder can't fall below 0.
            weights[row, column, 2] = ice = Coarse(ice * (1 - rock));
            weights[row, column, 1] = groomed = Coarse(groomed * (1 - rock - ice));
            weights[row, column, 0] = 1 - rock - ice - groomed;
        }

        static float Coarse(float weight) => MathF.Round(weight * 16) / 16;
    }

    // From the top down: trees are planted a batch at a time while the rider sets off.
    private IEnumerable<TreeInstance> Trees()
    {
        const int Plots = (int)(2 * Half / TreeSpacing);
        for (var row = Plots - 1; row >= 0; row--)
        {
            for (var column = 0; column < Plots; column++)
            {
                // Salts must stay below 8, or they repeat the values of the next seed.
                float Chance(int salt) => Noise.Hash(column, row, land.Seed * 8 + salt);
                var point = new Vector3(column + 0.85f * Chance(0), 0, row + 0.85f * Chance(1)) * TreeSpacing + Corner;
                if (Chance(2) >= TreeDensity(point) || IsCleared(point))
                    continue;

                point = OnGround(point);
                var height = (0.7f + 0.95f * Chance(3)) * Maths.Lerp(0.6f, 1, (land.TreeLine - point.Y) / 90);
                var tint = Color.Lerp(Color.Hex(0xC9DCE4), Color.White, Chance(4));
                yield return new TreeInstance(0, (point - Corner) / Size, height * (0.85f + 0.3f * Chance(5)), height, 0, tint);
            }
        }
    }

    // Thick along the run, where it is seen from close by, and thinning up the slopes, where a few trees read as a forest.
    private float TreeDensity(Vector3 point)
    {
        var outside = OffPiste(point);
        if (outside > 300 || (outside < 4 && (land.IsGroomed || Piste.DownAt(point.Z) > Piste.Finish - 40)))
            return 0;

        var stands = Noise.Fractal(point.X / 95, point.Z / 95, 3, land.Seed + 4) + (land.Forest - 0.5f) * 0.9f;
        var altitude = OnGround(point).Y + 50 * stands;
        // Beside the run, distance alone halves the density at 42 m. The last factor bars trees
        // from slopes steeper than about 40 degrees, where the normal's Y drops below 0.76.
        return (0.03f + 0.8f * Maths.SmoothStep(-0.04f, 0.12f, stands))
            * (outside < 0 ? 0.3f : 1 / (1 + outside / 42)) * Maths.SmoothStep(300, 200, outside)
            * Maths.SmoothStep(land.TreeLine, land.TreeLine - 60, altitude) * Maths.SmoothStep(0.76f, 0.83f, Normal(point).Y);
    }
}
