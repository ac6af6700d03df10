/*
 * Draws small scenes in a 640 x 360 window and checks chosen pixels or, in one case, a count of
 * GPU resources. Each test runs inside Journey.Run, loads the empty scene, builds its objects with
 * Add and Cube and then calls Capture, which has to come after the changes that it should show.
 * Rows of a picture run the same way as viewport heights, so row 270 of 360 stands for 0.75.
 */
namespace Brimfrost.Journeys;

public partial class RenderingJourneys
{
    private static readonly JourneyOptions Small = new() { Window = true, Width = 640, Height = 360 };
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void Cameras_keep_to_their_layers_viewports_and_targets() => Journey.Run(Small, game =>
    {
        EmptyScene.Load(game);
        Cube(Red, new Vector3(0, 0, 5)).SceneObject.Layer = 1;
        Cube(Green, new Vector3(0, 0, 8)).SceneObject.Layer = 2;
        // The upper camera sees both cubes, and red hides green because it is nearer. The lower
        // one draws layer 2 alone, so green shows although red stands in front of it.
        Add(new Camera { Viewport = new Rect(0, 0.5f, 1, 0.5f), BackgroundColor = Blue });
        Add(new Camera { Viewport = new Rect(0, 0, 1, 0.5f), CullingMask = LayerMask.Of(2), Orthographic = true });
        var target = Add(new Camera { Target = new RenderTexture(32, 32), BackgroundColor = Color.Clear }).Target!;

        var screen = game.Capture();
        Assert.Equal([Red, Blue, Green, Color.Black], [screen[320, 270], screen[20, 270], screen[320, 90], screen[20, 90]]);
        var picture = target.ReadPixels();
        Assert.Equal([Red, Color.Clear], [picture[16, 16], picture[1, 1]]);
    });

    [Fact]
    public void A_mesh_that_lists_hundreds_of_bones_follows_the_one_that_it_uses() => Journey.Run(Small, game =>
    {
        EmptyScene.Load(game);
        Add(new Camera());
        var (still, moving) = (new SceneObject("Still").Transform, new SceneObject("Moving").Transform);
        var mesh = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build("Skin");
        mesh.BindPoses = [.. Enumerable.Repeat(Matrix4x4.Identity, 700)];
        // Every vertex hangs wholly on bone 699, the last of 700, and only that entry of Bones is
        // the moving one. An index cut to a byte would become 187 and pick a still bone.
        mesh.BoneWeights = [.. mesh.Vertices.Select(_ => new BoneWeight(699, 1))];
        Add(new SkinnedMeshRenderer { Mesh = mesh, Material = Flat(Red), Bones = [.. Enumerable.Repeat(still, 699), moving] });

        moving.Position = new Vector3(2, 0, 5);
        var screen = game.Capture();
        // Two units across at a depth of five lands about 125 pixels from the centre column 320,
        // hence 445.
        Assert.Equal([Red, Color.Black], [screen[445, 180], screen[320, 180]]);
    });

    [Fact]
    public void The_terrain_near_the_camera_is_the_surface_that_is_ridden_on() => Journey.Run(Small, game =>
    {
        EmptyScene.Load(game);
        var heights = new float[129, 129];
        // One index walks the whole grid: 130 gives row 1, column 1. With 129 samples over 512
        // units, neighbours are 4 units apart.
        for (var i = 0; i < heights.Length; i++)
            heights[i / 129, i % 129] = Noise.Hash(i, 0);
        var terrain = Add(new Terrain { Data = new TerrainData { Size = new Vector3(512, 2, 512), Heights = heights } });
        var camera = Add(new Camera { Orthographic = true, OrthographicSize = 12 });
        // The view looks straight down at (200, 200) and reaches 12 units to either side along its
        // height, which takes in spots from 190.6 to 208.6. The spots' steps of 2.3 and 4.5 differ
        // from the 4 units between samples, so they fall at varied places within the cells.
        camera.Transform.SetPositionAndRotation(new Vector3(200, 20, 200), Quaternion.Euler(90, 0, 0));

        // Flakes just above the surface must all show, and flakes just below it none.
        var spots = Enumerable.Range(0, 40).Select(i => new Vector3(191.3f + i % 8 * 2.3f, 0, 190.6f + i / 8 * 4.5f)).ToArray();
        foreach (var lift in new[] { 0.12f, -0.12f })
        {
            var flakes = spots
                .Select(spot => Cube(Red, spot with { Y = terrain.HeightAt(spot) + lift }, new(0.3f, 0.01f, 0.3f))).ToList();
            var screen = game.Capture();
            var shown = spots.Select(camera.WorldToViewportPoint)
                .Count(at => screen[(int)(at.X * 640), (int)(at.Y * 360)] is { R: > 0.8f, G: < 0.3f });
            Assert.Equal(lift > 0 ? spots.Length : 0, shown);
            // The raised flakes must go before the second pass, or they would still show at the
            // same spots and spoil its count of zero.
            flakes.ForEach(flake => flake.SceneObject.DestroyNow());
        }
    });

    [Fact]
    public void Near_meshes_hide_what_lies_behind_them_and_a_cut_out_lets_it_show_through() => Journey.Run(Small, game =>
    {
        EmptyScene.Load(game);
        var camera = Add(new Camera());
        var half = Texture2D.Generate(2, 1, (x, _) => x == 0 ? Red : Color.Clear);
        var card = new MeshBuilder().Sheet(2, 2, (column, row) => new Vector3(2 * column - 1, 2 * row - 1, 2)).Build("Card");
        var look = new Material { Shader = Material.Unlit, MainTexture = half, DoubleSided = true, Blend = BlendMode.Cutout };
        Add(new MeshRenderer { Mesh = card, Material = look });
        Cube(Green, new Vector3(0, 0, 8), new Vector3(6, 6, 1));
        Cube(Blue, new Vector3(0, 0, 12), new Vector3(40, 40, 1));

        var screen = game.Capture();
        // The three points lie at the card's depth of 2. Sight through x = 0.5 reaches about 1.9
        // at the green cube's face, within its half width of 3; sight through 1.5 reaches about
        // 5.6 there, misses it and ends on blue.
        var (left, right, beside) = (Pixel(camera, new(-0.5f, 0, 2)), Pixel(camera, new(0.5f, 0, 2)), Pixel(camera, new(1.5f, 0, 2)));
        Color[] seen = [screen[left.X, left.Y], screen[right.X, right.Y], screen[beside.X, beside.Y]];
        Assert.True(Near(seen[0], Red) && seen[1] == Green && seen[2] == Blue, string.Join(", ", seen));
    });

    [Fact]
    public void The_device_frees_what_was_destroyed_dropped_or_unloaded() => Journey.Run(Small, game =>
    {
        EmptyScene.Load(game);
        Add(new Camera());
        var before = CountAfterAFrame();
        MeshRenderer[] cubes = [.. Enumerable.Range(0, 3).Select(i => Cube(Red, new Vector3(i, 0, 5)))];
        // Three cubes add exactly three, one for each mesh, so their separate materials do not
        // enter the count.
        Assert.Equal(before + 3, CountAfterAFrame());

        cubes[0].Mesh!.Destroy();
        Assert.Equal(before + 2, CountAfterAFrame());

        cubes[1].Mesh = null;
        // The renderer held the mesh, so once it lets go a collection can find the mesh
        // unreachable.
        GC.Collect();
        Assert.Equal(before + 1, CountAfterAFrame());

        EmptyScene.Load(game);
        Assert.Equal(before, CountAfterAFrame());
        // Keeps the renderers reachable up to here, so that the last mesh goes because the scene
        // is unloaded and not through a chance collection.
        GC.KeepAlive(cubes);

        int CountAfterAFrame()
        {
            game.Capture();
            return game.LiveGpuResources;
        }
    });

    private static T Add<T>(T component)
        where T : Component => new SceneObject(typeof(T).Name).Add(component);

    /// <summary>The pixel of a 640 x 360 picture where a point is seen.</summary>
    private static (int X, int Y) Pixel(Camera camera, Vector3 point)
    {
        var at = camera.WorldToViewportPoint(point);
        return ((int)(at.X * 640), (int)(at.Y * 360));
    }

    private static Material Flat(Color color) => new() { Shader = Material.Unlit, Color = color };

    /// <summary>
    /// Each call builds its own mesh, which the resource counts rely on.
    /// </summary>
    private static MeshRenderer Cube(Color color, Vector3 position, Vector3? size = null)
    {
        var mesh = new MeshBuilder().Box(Vector3.Zero, size ?? Vector3.One).Build("Cube");
        var cube = Add(new MeshRenderer { Mesh = mesh, Material = Flat(color) });
        cube.Transform.Position = position;
        return cube;
    }
}
