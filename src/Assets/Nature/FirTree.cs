/*
 * Generates the tree's meshes, its texture and its collider in code. Model stacks tiers from the
 * crown down, AddTier describes each as rings of LathePoints, and Lathe joins the rings into
 * triangles. The tiers share one picture, painted by TierAt with its middle at the trunk, and the
 * bark takes its colour from a corner of it. Distant models use fewer sides and tiers.
 */
namespace Brimfrost.Assets;

/// <summary>The snow-laden fir: tiers of drooping boughs, each wearing one picture of a tier seen from above.</summary>
public static class FirTree
{
    public const string Path = "TreeCollider";

    private const float Height = 9;
    private const float Radius = 2.5f;
    private const float LowestBough = 0.9f;
    /// <summary>
    /// The picture has this many tongues of snow, and the detailed model twice as many sides, so
    /// that tips and notches alternate and each tip meets a tongue.
    /// </summary>
    private const int Boughs = 7;

    // The picture's corners lie outside the tier, and hold the bark.
    private static readonly Vector2 Bark = new(0.02f);

    public static SceneObject Create()
    {
        var tree = new SceneObject(Path);
        tree.Add(new MeshRenderer
        {
            Mesh = Model(tiers: 7, sides: 2 * Boughs, rounded: true),
            LevelsOfDetail =
            [
                new(FromDistance: 55, Model(tiers: 7, sides: Boughs, rounded: false)),
                new(FromDistance: 170, Model(tiers: 4, sides: 5, rounded: false)),
            ],
            Material = new Material { Name = "Fir", MainTexture = Tile.Paint("Fir", 256, TierAt) },
        });
        // The only collider is as thin as the trunk's foot, so the boughs stop nothing.
        tree.Add(new CapsuleCollider { Center = Vector3.Up * 3, Radius = 0.3f, Height = 8 });
        return tree;
    }

    private static Color TierAt(Vector2 point)
    {
        var offset = (point - new Vector2(0.5f)) * 2;
        var (reach, turn) = (offset.Length(), MathF.Atan2(offset.X, offset.Y) / MathF.Tau);
        // The bark's point at 0.02 has a reach of about 1.36, while the boughs' tips stay at 0.98,
        // so neither strays into the other's colour.
        if (reach > 1.2f)
            return Color.Hex(0x4A372E);

        var polar = new Vector2(turn, reach / 2);
        var needles = Tile.Waves(polar, 90, 12, seed: 71);
        var green = Color.Lerp(Color.Hex(0x123832), Color.Hex(0x2F6F56), reach * 0.6f + needles * 0.45f);

        // Snow runs out along each bough in a lumpy tongue.
        var snowLine = 0.66f + 0.15f * MathF.Cos(turn * Boughs * MathF.Tau) + 0.09f * Tile.Waves(polar, 26, 9, seed: 72);
        // Before the noise, snow reaches out to 0.81 along the middle of a bough and 0.51 between
        // two. It turns bluer just short of that edge.
        var snow = Color.Lerp(Color.White, Color.Hex(0xB4CDF0), Maths.SmoothStep(snowLine - 0.09f, snowLine + 0.03f, reach));
        var gaps = Maths.SmoothStep(0.45f, 0.6f, Tile.Waves(polar, 17, 14, seed: 73) + needles * 0.2f);
        // Gaps count more toward the tips: a full gap adds 0.8 at half reach and nothing at the
        // trunk.
        return Color.Lerp(snow, green, Maths.SmoothStep(snowLine - 0.012f, snowLine + 0.012f, reach) + gaps * reach * 1.6f);
    }

    private static Mesh Model(int tiers, int sides, bool rounded)
    {
        var lathe = new Lathe();
        if (tiers > 4)
            lathe.Add(rounded ? 6 : 3, [_ => Trunk(0.16f, 2), _ => Trunk(0.3f, -1.5f)]);

        // From the top down, so that each tier is drawn before what it hides.
        for (var tier = tiers - 1; tier >= 0; tier--)
            AddTier(lathe, tier, tiers, sides, rounded);
        return lathe.Build("Fir");

        // The bark ignores Reach, and a Lift of 0 makes its normals level. The trunk's foot lies
        // 1.5 below the tree's origin.
        static LathePoint Trunk(float radius, float y) => new(radius, y, 0, 1, 0);
    }

    private static void AddTier(Lathe lathe, int tier, int tiers, int sides, bool rounded)
    {
        // 0 for the lowest tier. Of seven tiers, the lowest runs from 0.9 up to about 3.45 and the
        // next starts at about 2.18, so they overlap and no trunk shows between them.
        var share = (float)tier / tiers;
        var radius = Radius * (1 - share * 0.88f) * (rounded ? 1 : 0.94f);
        var foot = LowestBough + (Height - LowestBough) * MathF.Pow(share, 0.92f) * 0.95f;
        var peak = tier == tiers - 1 ? Height : foot + (Height - LowestBough) / tiers * (2.2f - share * 0.5f);
        // About 21 degrees a tier, against 51 between boughs, so that the boughs don't line up
        // with those below.
        var turn = tier * 0.37f;
        // A radius of 0 makes this a single point. Below the crown it is darker, as it lies under
        // the next tier.
        Func<int, LathePoint> top = _ => new(0, peak, 0, tier == tiers - 1 ? 1 : 0.62f, 0.8f);
        if (!rounded)
        {
            lathe.Add(sides, [top, Rim], turn);
            return;
        }

        lathe.Add(sides, [top, Shoulder, Rim], turn);
        // The rim is added again rather than shared, because the underside needs normals that
        // point down.
        lathe.Add(sides, [side => Rim(side) with { Reach = 0.98f, Lift = -0.3f }, Underside], turn);

        // The plain models have a tip at each side, so odd sides are notches only in the rounded
        // one.
        bool IsNotch(int side) => rounded && side % 2 == 1;
        LathePoint Underside(int side) => new(0, foot + radius * 0.3f, 0.98f, 0.5f, -1);

        // At 68% of the radius a straight slope would be about 32% of the way up, so 39% or 43%
        // makes the tier bulge.
        LathePoint Shoulder(int side) =>
            new(Rim(side).Radius * 0.68f, float.Lerp(foot, peak, IsNotch(side) ? 0.43f : 0.39f),
                0.6f, Rim(side).Brightness, 0.85f);

        LathePoint Rim(int side)
        {
            // Halving the side gives the 14-sided model the same chance for each bough as the
            // 7-sided one, so the tips keep their droop and proportions when the detail changes.
            var chance = Noise.Hash(rounded ? side / 2 : side, tier, seed: 74);
            return IsNotch(side)
                ? new(radius * 0.72f, foot + radius * 0.13f, 0.8f, 0.85f, 0.4f)
                : new(radius * (0.9f + 0.22f * chance), foot - radius * 0.12f * chance, 1, 1, 0.5f);
        }
    }

    /// <param name="Reach">From the middle of the picture, 0, to the tips of the boughs, 1.</param>
    /// <param name="Lift">The upward part of the normal.</param>
    private readonly record struct LathePoint(float Radius, float Y, float Reach, float Brightness, float Lift);

    /// <summary>Joins rings around the trunk, from the top down, into a surface that faces outward.</summary>
    private sealed class Lathe
    {
        /// <summary>
        /// Each Add appends to these two lists, and the indices count from the start of the whole
        /// mesh.
        /// </summary>
        private readonly List<(Vector3 Position, Vector3 Normal, Vector2 Uv, Color32 Color)> vertices = [];
        private readonly List<int> indices = [];

        /// <param name="turn">Null for bark.</param>
        public void Add(int sides, Func<int, LathePoint>[] rings, float? turn = null)
        {
            int[]? above = null;
            foreach (var ring in rings)
            {
                // A ring without radius is one vertex repeated, so that the loop below can treat
                // it like the others.
                int[] here = ring(0).Radius == 0
                    ? [.. Enumerable.Repeat(AddVertex(ring(0), 0, turn), sides)]
                    : [.. Enumerable.Range(0, sides).Select(side => AddVertex(ring(side), MathF.Tau * side / sides, turn))];
                for (var side = 0; above != null && side < sides; side++)
                {
                    var next = (side + 1) % sides;
                    // Skips triangles with two equal corners: between a point and a ring of 14, 14
                    // triangles remain of 28.
                    if (here[side] != here[next])
                        indices.AddRange(above[side], here[side], here[next]);
                    if (above[side] != above[next])
                        indices.AddRange(above[side], here[next], above[next]);
                }

                above = here;
            }
        }

        public Mesh Build(string name) => new()
        {
            Name = name,
            Vertices = [.. vertices.Select(vertex => vertex.Position)],
            Normals = [.. vertices.Select(vertex => vertex.Normal)],
            Uvs = [.. vertices.Select(vertex => vertex.Uv)],
            Colors = [.. vertices.Select(vertex => vertex.Color)],
            Triangles = [.. indices],
        };

        private int AddVertex(LathePoint point, float angle, float? turn)
        {
            var (sin, cos) = MathF.SinCos(angle + (turn ?? 0));
            var outward = new Vector3(sin, 0, cos);
            // The level part is scaled to give a length of 1, so a Lift of 0.5 goes with 0.87
            // outward. A point on the axis has no outward side and keeps only the upward part.
            var normal = outward * (point.Radius > 0 ? MathF.Sqrt(1 - point.Lift * point.Lift) : 0) + Vector3.Up * point.Lift;
            // The turn is left out here, so the picture turns along with its tier and the snow
            // stays on the boughs.
            var onPicture = new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * point.Reach;
            var uv = turn == null ? Bark : new Vector2(0.5f) + onPicture * 0.49f;
            var shade = Color.Lerp(new Color(0.1f, 0.3f, 0.6f), Color.White, point.Brightness);
            vertices.Add((outward * point.Radius + Vector3.Up * point.Y, normal, uv, shade));
            return vertices.Count - 1;
        }
    }
}
