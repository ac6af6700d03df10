/*
 * Checks the geometry and texture layout of the gear models, by name, for faults that a player
 * would see. One group of tests works on the bare template: it lays the triangles out on the
 * texture and uses Islands and TexelsInside to find overlaps. The other dresses a Mannequin, bakes
 * the skinned meshes standing or crouched, and looks for open seams or for inner layers that show
 * through, which Enclosure measures.
 */
namespace Brimfrost.Assets.Tests;

public sealed class GearModelTests : EngineTest
{
    public GearModelTests() => GearLibrary.Register();

    /// <summary>
    /// xUnit reads this before it constructs the class, so the names come straight from the library
    /// and do not wait for Register.
    /// </summary>
    public static TheoryData<string> Models =>
        [.. GearLibrary.Packaged.Concat(GearLibrary.Downloadable).Select(item => item.Name)];

    /// <summary>
    /// CategoryFromPrefabName is expected to answer None for a name without a usable template,
    /// which is what would fail here.
    /// </summary>
    [Fact]
    public void Every_template_that_the_game_counts_on_is_packaged() =>
        Assert.All(RemoteUtilities.resourceGearPrefabNames.Concat(["tshirt", "shorts", "jacket", "snowskate"]),
            name => Assert.NotEqual(GearCategory.None, GearUtilities.CategoryFromPrefabName(name)));

    [Theory]
    [MemberData(nameof(Models))]
    public void Paint_on_one_spot_shows_nowhere_else(string name)
    {
        const int margin = 3;
        var renderers = GearLibrary.Find(name).CreateTemplate().GetComponentsInChildren<SkinnedMeshRenderer>();
        var texture = Assert.Single(renderers.Select(renderer => renderer.Material!.MainTexture!).Distinct());
        var size = new Vector2(texture.Width, texture.Height);
        // Maps a texel to its owner. The mesh is part of the value because island numbers are
        // vertex indices, which start again from 0 in each mesh.
        var islandAt = new Dictionary<(int X, int Y), (Mesh, int)>();
        foreach (var mesh in renderers.Select(renderer => renderer.Mesh!))
        {
            var islands = Islands(mesh);
            foreach (var corners in mesh.Triangles.Chunk(3))
            {
                // Scaling by the texture size turns UVs into texels. TryAdd refuses a texel that
                // is already taken, so two overlapping triangles fail even within one island.
                foreach (var texel in TexelsInside([.. corners.Select(corner => mesh.Uvs[corner] * size)]))
                    Assert.True(islandAt.TryAdd(texel, (mesh, islands[corners[0]])), $"Two triangles share the texel {texel}.");
            }
        }

        // At least a quarter of the texture has to be used; the upper bound also fails UVs that
        // run far outside it.
        Assert.InRange(islandAt.Count / (size.X * size.Y), 0.25, 1);
        foreach (var ((x, y), island) in islandAt)
        {
            Assert.True(x >= margin && y >= margin && x < size.X - margin && y < size.Y - margin);
            // Looks right and down, since a neighbour to the left or above makes the same
            // comparison from its own side. With a margin of 3, the texel at x = 10 is compared
            // with those at 11 and 16. A free texel falls back to the same island and passes.
            foreach (var near in (ReadOnlySpan<(int, int)>)[(x + 2 * margin, y), (x, y + 2 * margin), (x + 1, y), (x, y + 1)])
                Assert.True(islandAt.GetValueOrDefault(near, island) == island, $"Two islands meet near {near}.");
        }
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void A_deep_crouch_opens_no_seam(string name)
    {
        // Mannequin.Wear hands the builder nothing but a name, so the template has to be
        // registered under it first.
        Resources.Register(name, GearLibrary.Find(name).CreateTemplate);
        var rider = new Mannequin();
        var item = rider.Wear(name);
        rider.Crouch();

        foreach (var renderer in item.SkinnedMeshRenderers)
        {
            var (rest, posed) = (renderer.Mesh!.Vertices, renderer.BakeMesh().Vertices);
            Assert.All(posed, point => Assert.True(point.IsFinite()));
            // Groups vertices that share a place at rest, to a ten-thousandth of a unit: 0.12341
            // and 0.12343 both round to 1234. Such copies may carry different bone weights, and
            // the crouch would then pull them apart.
            foreach (var seam in Enumerable.Range(0, rest.Length).GroupBy(i => Vector3.Round(rest[i] * 1e4f)))
                Assert.All(seam, i => Assert.InRange(Vector3.Distance(posed[i], posed[seam.First()]), 0, 0.001));
        }
    }

    [Theory]
    [InlineData("pants", "hoodie", 0.93f, 2)]
    [InlineData("pants", "jacket", 0.93f, 2)]
    [InlineData("shorts", "tshirt", 0.95f, 2)]
    [InlineData("snowboard_boots", "pants", 0.22f, 0.28f)]
    [InlineData("boots", "pants", 0.22f, 0.28f)]
    [InlineData("beanie", "helmet", 1.76f, 2)]
    [InlineData("body_head", "beanie", 1.76f, 2)]
    public void An_inner_layer_stays_covered_standing_and_crouched(string inner, string outer, float lowest, float highest)
    {
        var rider = new Mannequin();
        var (under, over) = (rider.Wear(inner).SkinnedMeshRenderers[0], rider.Wear(outer).SkinnedMeshRenderers[0]);
        var rest = under.Mesh!.Vertices;
        // The lap is left out: crouched, the thighs press into the belly and hide it.
        int[] covered = [.. Enumerable.Range(0, rest.Length)
            .Where(i => rest[i].Y > lowest && rest[i].Y < highest && (rest[i].Z < 0 || rest[i].Y is < 0.5f or > 1.5f))];
        // Assert.All passes on an empty list, so a band of heights that misses the garment would
        // otherwise go unnoticed.
        Assert.NotEmpty(covered);

        AssertCovered();
        rider.Crouch();
        AssertCovered();

        // Seen from within, a garment fills more than half of the view; from outside, none of it.
        void AssertCovered()
        {
            // Both meshes are baked afresh in the current pose, while the vertex indices were
            // picked at rest, so the same spots are followed into the crouch.
            var (points, garment) = (under.BakeMesh().Vertices, over.BakeMesh());
            Assert.All(covered, i => Assert.True(Enclosure(garment, points[i]) > 0.4f, $"{rest[i]} shows through."));
        }
    }

    /// <summary>The mesh's winding number about a point: 1 inside a closed surface, 0 outside.</summary>
    private static float Enclosure(Mesh mesh, Vector3 point) => mesh.Triangles.Chunk(3).Sum(corners =>
    {
        // The formula below holds for unit vectors, hence the normalised directions from the point
        // to the corners.
        var (a, b, c) = (Toward(corners[0]), Toward(corners[1]), Toward(corners[2]));
        var spread = 1 + Vector3.Dot(a, b) + Vector3.Dot(b, c) + Vector3.Dot(c, a);
        // Atan2 gives half the solid angle of the triangle, so dividing by a full turn yields its
        // share of the whole view. Three corners along perpendicular axes give Atan2(1, 1) = an
        // eighth of a turn, one octant. The sign follows the winding, so surfaces facing opposite
        // ways cancel.
        return MathF.Atan2(Vector3.Dot(a, Vector3.Cross(b, c)), spread) / MathF.Tau;

        Vector3 Toward(int vertex) => (mesh.Vertices[vertex] - point).Normalized;
    });

    /// <summary>For each vertex, the lowest vertex that is joined to it by triangles, or across a sharp edge.</summary>
    private static int[] Islands(Mesh mesh)
    {
        int[] links = [.. Enumerable.Range(0, mesh.Vertices.Length)];
        // Copies with equal position and UV differ in something else, such as the normal, and
        // count as one. Copies with different UVs stay apart, as they lie on different spots of
        // the texture.
        var twins = links.GroupBy(vertex => (mesh.Vertices[vertex], mesh.Uvs[vertex])).Select(group => group.ToArray());
        // ToArray is needed because the grouping is lazy and reads links, which the loop rewrites.
        foreach (var joined in twins.Concat(mesh.Triangles.Chunk(3)).ToArray())
        {
            var roots = Array.ConvertAll(joined, Root);
            // Hangs the roots on the lowest of them: 4, 2 and 7 all come to point to 2. Links thus
            // never point upwards, which lets Root end.
            Array.ForEach(roots, root => links[root] = roots.Min());
        }

        return Array.ConvertAll(links, Root);

        int Root(int vertex) => links[vertex] == vertex ? vertex : Root(links[vertex]);
    }

    private static IEnumerable<(int, int)> TexelsInside(Vector2[] corners)
    {
        var (low, high) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        // Walks the bounding box of the triangle and tests the texel centres in it.
        for (var y = (int)low.Y; y < high.Y; y++)
        {
            for (var x = (int)low.X; x < high.X; x++)
            {
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                // A centre is inside when it lies on the same side of all three edges, giving 3 or
                // -3, so either winding is accepted.
                if (Math.Abs(Side(0, 1, centre) + Side(1, 2, centre) + Side(2, 0, centre)) == 3)
                    yield return (x, y);
            }
        }

        // A centre almost on an edge scores 0 and is left out of both triangles that share the
        // edge; otherwise it would be reported as an overlap.
        int Side(int from, int to, Vector2 point) =>
            Vector2.Cross(corners[to] - corners[from], point - corners[from]) is var area && MathF.Abs(area) > 0.01f
                ? MathF.Sign(area) : 0;
    }
}
