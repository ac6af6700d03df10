/*
 * Covers terrain sculpting, smoothing, painting, planting and creation, and the undo of each.
 * Editor builds a flat terrain with a camera, a brush tool and the terrain logic, which share the
 * command stack of the test. Some tests act through the logic or the tool, which put their own
 * commands on the stack. Others call the terrain manager directly and wrap the change themselves:
 * a LE_GenCmdTerrain is made before the change, and its command is added afterwards as already
 * executed. Brush positions and sizes are fractions of the terrain, with (0.5, 0.5) at the centre.
 */
namespace Brimfrost.Game.Tests;

public sealed class TerrainEditingTests : EngineTest
{
    private static readonly Texture2D Opaque = Texture2D.Generate(8, 8, (_, _) => Color.White);
    private static readonly Texture2D Clear = Texture2D.Generate(8, 8, (_, _) => Color.Clear);
    private static readonly Texture2D[] Grounds = [Texture2D.Generate(1, 1, (_, _) => Color.White), new Texture2D(1, 1)];

    private readonly CommandStack commands = new(1 << 30);

    /// <summary>
    /// The edges are the centre plus and minus half the brush, rounded outwards and then held to 0
    /// and 512. For size 0.1 at 0.5 that is 256 ± 25.6, so 230.4 becomes 230 and 281.6 becomes 282.
    /// At position 1 with size 0.2 the first is 512 - 51.2 = 460.8, so 460, and the last is cut to
    /// 512.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.1f, 230, 282)]
    [InlineData(0, 0, 0.2f, 0, 52)]
    [InlineData(1, 1, 0.2f, 460, 512)]
    [InlineData(0.5f, 0.5f, 0, 256, 256)]
    public void A_brush_covers_the_samples_of_its_square_held_to_the_grid(float x, float y, float size, int first, int last)
    {
        var area = LE_TerrainManager.GetAffectedArea(512, 512, Opaque, size, new Vector2(x, y));
        Assert.Equal((first, last, first, last), (area.Row, area.LastRow, area.Column, area.LastColumn));
    }

    /// <summary>
    /// Bad input does not throw: the area comes back empty, and the reason is reported as an error
    /// that the test collects.
    /// </summary>
    [Theory]
    [InlineData(false, 0.1f, 0.5f, "'p_alphaBrushTexture' is null")]
    [InlineData(true, 1.5f, 0.5f, "'p_relativeBrushSize' is out of bounds")]
    [InlineData(true, 0.1f, 1.2f, "'p_relativeLocalLocation' is out of bounds")]
    public void A_brush_without_a_picture_or_out_of_range_covers_nothing_and_says_why(
        bool hasBrush, float size, float x, string error)
    {
        Assert.True(LE_TerrainManager.GetAffectedArea(512, 512, hasBrush ? Opaque : null, size, new Vector2(x, 0.5f)).IsEmpty);
        TakeError(error);
    }

    [Fact]
    public void A_slope_of_a_thousandth_lifts_the_last_row_by_half_the_height_and_one_undo_restores_every_height()
    {
        var (terrain, logic) = Editor(513);
        // A copy, so the comparison after the undo does not depend on whether the edit writes into
        // the same array.
        var before = (float[,])terrain.Data.Heights.Clone();

        logic.OnSlopeChange(0.001f);
        Assert.Equal(before[0, 7], terrain.Data.Heights[0, 7]);
        // A row rises by its index times the slope, so row 0 stays and row 512 gains 512 × 0.001 =
        // 0.512. Heights are fractions of the terrain's height, and the comparison allows for
        // float rounding.
        Assert.Equal(before[512, 7] + 0.512f, terrain.Data.Heights[512, 7], 5);
        Assert.Equal(1, commands.UndoCount);

        commands.Undo();
        Assert.Equal(before, terrain.Data.Heights);
    }

    [Fact]
    public void A_stroke_is_one_undo_step_until_the_pointer_stands_still_for_two_frames()
    {
        var (terrain, logic) = Editor(65);
        var tool = logic.m_GUI3dTerrain;
        var before = (float[,])terrain.Data.Heights.Clone();
        tool.SetInteractable(true);
        tool.SetIsCursorAction(true);
        // Four moves on consecutive frames form one stroke.
        for (var i = 0; i < 4; i++)
            Point(i * 4);
        var raised = (float[,])terrain.Data.Heights.Clone();
        // Standing still for longer than two frames closes the first stroke although the cursor
        // action is still on. The heights must not change meanwhile, or they would belong to
        // neither undo step.
        Frames(3);
        Assert.Equal(raised, terrain.Data.Heights);
        for (var i = 0; i < 3; i++)
            Point(40 + i * 4);
        // Switching the cursor action off, followed by some frames, ends the second stroke, so two
        // commands are on the stack.
        tool.SetIsCursorAction(false);
        Frames(3);

        Assert.Equal(2, commands.UndoCount);
        commands.Undo();
        Assert.Equal(raised, terrain.Data.Heights);
        commands.Undo();
        Assert.Equal(before, terrain.Data.Heights);

        void Point(float x)
        {
            // The camera looks straight down on the middle of the terrain, so offsets from the
            // window's centre land on the snow.
            tool.SetCursorPosition(Host.Window.Size / 2 + new Vector2(x, 0));
            Frames();
        }
    }

    [Fact]
    public void Every_kind_of_stroke_undone_gives_back_the_level_bytes_and_redone_gives_the_edited_ones()
    {
        var (terrain, logic) = Editor(65);
        var manager = logic.m_GUI3dTerrain.TerrainManager!;
        // A fixed seed keeps the brush path and the planted trees the same from run to run.
        var random = new Random(3);
        var start = Bytes();
        Stroke(TerrainParts.Heights, at => manager.ChangeHeight(0.01f, Opaque, 0.2f, at));
        Stroke(TerrainParts.Heights, at => manager.ChangeHeight(-0.004f, Opaque, 0.1f, at));
        Stroke(TerrainParts.Heights, at => manager.SmoothHeight(0.5f, 5, Opaque, 0.3f, at));
        Stroke(TerrainParts.Heights, at => manager.ChangeHeight(0.02f, 0.3f, Opaque, 0.2f, at));
        Stroke(TerrainParts.Alphamaps, at => manager.PaintTexture(1, 0.3f, 1, Opaque, 0.2f, at));
        Stroke(TerrainParts.Trees, at => manager.ChangeTrees(true, 1, Opaque, 0.3f, at, random));
        Stroke(TerrainParts.Trees, at => manager.ChangeTrees(false, 1, Opaque, 0.15f, at, random));
        // Without a tree left over, the byte comparison would say little about how trees are
        // restored.
        Assert.True(terrain.Data.Trees.Count > 0);
        var end = Bytes();

        // Undo returns false once nothing is left to undo, which ends the loop; Redo below works
        // the same way.
        while (commands.Undo())
        {
        }

        Assert.Equal(start, Bytes());
        while (commands.Redo())
        {
        }

        Assert.Equal(end, Bytes());

        // The generator must exist before the first step, because the command needs the state from
        // before the stroke, and its part must name the data the steps change. Five steps become
        // one command, marked as executed so that the stack does not apply the stroke twice.
        void Stroke(TerrainParts part, Action<Vector2> step)
        {
            var generator = new LE_GenCmdTerrain(manager, part);
            for (var i = 0; i < 5; i++)
                step(new Vector2(0.3f + i * 0.05f, 0.4f + random.NextSingle() * 0.2f));
            commands.Add(generator.CreateCommand()!, alreadyExecuted: true);
        }
    }

    [Fact]
    public void What_stands_on_the_snow_follows_the_heights_sculpted_under_it_and_their_undo_and_what_is_lifted_stays()
    {
        var (terrain, logic) = Editor(33);
        var manager = logic.m_GUI3dTerrain.TerrainManager!;
        var snow = terrain.HeightAt(Vector3.Zero);
        // Four cases: one object on the snow, one 3 units above it, one that snaps to objects
        // instead of terrain, and one outside the brush. The terrain is 128 units wide, so a brush
        // of 0.3 reaches about 19 units from the centre and leaves the object at 50 alone.
        var standing = Object(new Vector3(0, snow, 0), LE_Object.ESnapType.SNAP_TO_TERRAIN);
        var lifted = Object(new Vector3(1, snow + 3, 0), LE_Object.ESnapType.SNAP_TO_TERRAIN);
        var snapped = Object(new Vector3(0, snow, 1), LE_Object.ESnapType.SNAP_TO_OBJECT);
        var aside = Object(new Vector3(50, snow, 50), LE_Object.ESnapType.SNAP_TO_TERRAIN);

        var generator = new LE_GenCmdTerrain(manager, TerrainParts.Heights);
        manager.ChangeHeight(0.05f, Opaque, 0.3f, new Vector2(0.5f, 0.5f));
        commands.Add(generator.CreateCommand()!, alreadyExecuted: true);
        var raised = terrain.HeightAt(Vector3.Zero);
        Assert.True(raised > snow + 1);
        Assert.Equal([raised, snow + 3, snow, snow], Heights());

        commands.Undo();
        Assert.Equal([snow, snow + 3, snow, snow], Heights());
        commands.Redo();
        Assert.Equal(raised, standing.Transform.Position.Y);
        // The slope reaches beyond the brush, so now the object at the side has to move too. Its z
        // of 50 lies 28.5 rows in, a rise of about 28.5 × 0.001 × 256 = 7.3 units.
        logic.OnSlopeChange(0.001f);
        Assert.Equal(terrain.HeightAt(aside.Transform.Position), aside.Transform.Position.Y, 4);

        float[] Heights() => [.. new[] { standing, lifted, snapped, aside }.Select(placed => placed.Transform.Position.Y)];
    }

    private static LE_Object Object(Vector3 position, LE_Object.ESnapType snapping)
    {
        var placed = new SceneObject("Objects/Primitives/Cube");
        placed.Transform.Position = position;
        return placed.Add(new LE_Object { SnapType = snapping });
    }

    [Fact]
    public void Smoothing_averages_the_window_of_its_amount_and_directed_only_along_its_angle()
    {
        var (terrain, logic) = Editor(17);
        var manager = logic.m_GUI3dTerrain.TerrainManager!;
        var heights = terrain.Data.Heights;
        heights[8, 9] = 0.7f;
        // A brush of size 0 touches just the centre sample, [8, 8].
        manager.SmoothHeight(1, LE_GUI3dTerrain.SmoothNeighbours(0), Opaque, 0, new Vector2(0.5f, 0.5f));
        // Eight samples of 0.25 and one of 0.7 in a 3 by 3 window average 0.25 + 0.45 / 9 = 0.3.
        Assert.Equal(0.25f + 0.45f / 9, heights[8, 8], 5);

        (heights[8, 8], heights[8, 9], heights[9, 8]) = (0.25f, 0.25f, 0.7f);
        // The raised sample is now in the next row. Without an angle the window runs along the row
        // and misses it, so nothing changes; at 90 degrees it runs across the rows, and a line of
        // 9 samples includes it once.
        manager.SmoothHeight(1, LE_GUI3dTerrain.SmoothNeighbours(1), Opaque, 0, new Vector2(0.5f, 0.5f), directed: true);
        Assert.Equal(0.25f, heights[8, 8], 5);
        manager.SmoothHeight(1, 9, Opaque, 0, new Vector2(0.5f, 0.5f), directed: true, angle: 90);
        Assert.Equal(0.25f + 0.45f / 9, heights[8, 8], 5);
    }

    [Fact]
    public void Painting_keeps_a_cells_weights_adding_up_to_one_and_leaves_a_cell_already_at_its_target()
    {
        var (terrain, logic) = Editor(9);
        var manager = logic.m_GUI3dTerrain.TerrainManager!;
        var maps = terrain.Data.Alphamaps;
        (maps[4, 4, 0], maps[4, 4, 1]) = (0.99995f, 0.00005f);

        // This cell is within a small tolerance of full weight for layer 0, so it is left exactly
        // as it is and not nudged to 1.
        manager.PaintTexture(0, 0.5f, 1, Opaque, 0.3f, new Vector2(0.5f, 0.5f));
        Assert.Equal((0.99995f, 0.00005f), (maps[4, 4, 0], maps[4, 4, 1]));

        manager.PaintTexture(1, 0.4f, 1, Opaque, 0.3f, new Vector2(0.5f, 0.5f));
        // Cell [3, 3] began at (1, 0): layer 1 gains 0.4 and layer 0 gives up the same, so the sum
        // stays 1.
        Assert.Equal((0.6f, 0.4f), (maps[3, 3, 0], maps[3, 3, 1]));

        // With two layers the valid indexes are 0 and 1, so 2 is the first to be refused.
        manager.PaintTexture(2, 0.4f, 1, Opaque, 0.3f, new Vector2(0.5f, 0.5f));
        TakeError("splat prototype index '2' is out of bounds [0,2]");
    }

    [Fact]
    public void Half_an_amount_plants_ten_trees_and_a_clear_brush_removes_none()
    {
        var (terrain, logic) = Editor(33);
        var manager = logic.m_GUI3dTerrain.TerrainManager!;
        manager.ChangeTrees(true, 0.5f, Opaque, 0.2f, new Vector2(0.5f, 0.5f), new Random(1));
        Assert.Equal(10, terrain.Data.Trees.Count);

        // This brush is wider than the one that planted, so the trees lie under it and it is the
        // clear picture that spares them. The same area with an opaque brush then removes them.
        manager.ChangeTrees(false, 1, Clear, 0.5f, new Vector2(0.5f, 0.5f), new Random(1));
        Assert.Equal(10, terrain.Data.Trees.Count);
        manager.ChangeTrees(false, 1, Opaque, 0.5f, new Vector2(0.5f, 0.5f), new Random(1));
        Assert.Empty(terrain.Data.Trees);
    }

    [Fact]
    public void Undoing_a_stroke_after_the_height_map_shrank_says_so_and_leaves_the_terrain()
    {
        var (terrain, logic) = Editor(33);
        var manager = logic.m_GUI3dTerrain.TerrainManager!;
        var generator = new LE_GenCmdTerrain(manager, TerrainParts.Heights);
        // At 0.9 of a 33-sample grid the stroke touches rows and columns from about 26 on, which a
        // 17-sample grid no longer has.
        manager.ChangeHeight(0.1f, Opaque, 0.2f, new Vector2(0.9f, 0.9f));
        commands.Add(generator.CreateCommand()!, alreadyExecuted: true);

        terrain.Data.Heights = new float[17, 17];
        // The undo has to fail as a whole: it returns false, reports why and writes none of the
        // old heights.
        Assert.False(commands.Undo());
        TakeError("terrain height map resolution was reduced in the meantime!");
        Assert.Equal(new float[17, 17], terrain.Data.Heights);
    }

    [Fact]
    public void Creating_a_terrain_gives_the_one_size_and_undo_brings_back_the_terrain_that_was_there()
    {
        var (terrain, logic) = Editor(33);
        // One odd height tells this terrain apart from a rebuilt flat one when the undo brings it
        // back.
        terrain.Data.Heights[3, 4] = 0.9f;
        var before = terrain.Data;

        logic.m_terrainBaseTextureIndex = 1;
        logic.OnTerrainCreateBtn();
        Assert.Equal((new Vector3(2048, 1024, 2048), 513, 1), (terrain.Data.Size, terrain.Data.HeightmapResolution, terrain.Data.Layers.Length));
        Assert.Equal(Grounds[1], terrain.Data.Layers[0].Texture);
        // Half of 2048 on both ground axes, so the new terrain is centred on the world's origin.
        Assert.Equal(new Vector3(-1024, 0, -1024), terrain.Transform.Position);
        Assert.Equal([Grounds[0]], logic.UnusedPaintTextures);

        // The added texture becomes layer 1 and is selected for painting right away, and with that
        // no configured texture is unused.
        logic.OnTerrainPaintTextureAdded(Grounds[0]);
        Assert.Equal((2, 1), (terrain.Data.Layers.Length, logic.m_GUI3dTerrain.m_selectedSplatPrototype));
        Assert.Empty(logic.UnusedPaintTextures);

        commands.Undo();
        // The third dimension of the alphamaps is the layer count, so the first undo took away
        // just the added texture. The second brings back the same TerrainData object, not a copy.
        Assert.Equal(1, terrain.Data.Alphamaps.GetLength(2));
        commands.Undo();
        Assert.Same(before, terrain.Data);
        Assert.Equal(0.9f, terrain.Data.Heights[3, 4]);
    }

    /// <summary>
    /// Builds a terrain of side × side samples, 4 units apart and 256 units high. Each height is
    /// 0.25, which puts the snow at 64 units, and layer 0 has the full weight. The holder is
    /// shifted by half the size, so relative (0.5, 0.5) is the world's origin.
    /// </summary>
    private (Terrain Terrain, LE_LogicTerrain Logic) Editor(int side)
    {
        var data = new TerrainData
        {
            Size = new Vector3(side - 1, 64, side - 1) * 4,
            Heights = new float[side, side],
            Alphamaps = new float[side, side, 2],
            Layers = [new TerrainLayer(Grounds[0], Vector2.One), new TerrainLayer(Grounds[1], Vector2.One)],
        };
        for (var z = 0; z < side; z++)
        {
            for (var x = 0; x < side; x++)
                (data.Heights[z, x], data.Alphamaps[z, x, 0]) = (0.25f, 1);
        }

        var holder = new SceneObject("Terrain") { Layer = GameLogic.TERRAIN_LAYER };
        holder.Transform.Position = data.Size * new Vector3(-0.5f, 0, -0.5f);
        var terrain = holder.Add(new Terrain { Data = data });
        holder.Add<TerrainCollider>();

        var eye = new SceneObject("Camera");
        eye.Transform.SetPositionAndRotation(new Vector3(0, 200, 0), Quaternion.Euler(90, 0, 0));
        eye.Add(new Camera { IsMain = true, FieldOfView = 60 });

        var config = new SceneObject("Config").Add(new LE_ConfigTerrain
        {
            m_brushes = [Opaque],
            m_brushProjector = new SceneObject("Projector").Add<TerrainBrushProjector>(),
            m_terrainTextureConfig = new(Grounds, [Vector2.One, Vector2.One], [Vector2.Zero, Vector2.Zero]),
            m_maxTextureCount = 2,
        });
        // Tool and logic get the test's own stack, so undo in a test reaches the commands of both.
        var tool = new SceneObject("LE_GUI3dTerrain").Add(new LE_GUI3dTerrain { m_commands = () => commands });
        var logic = new SceneObject("LE_LogicTerrain").Add(
            new LE_LogicTerrain { m_confT = config, m_GUI3dTerrain = tool, m_commands = () => commands });
        // A frame has to pass so that the components can start up before a test uses the tool's
        // TerrainManager.
        Frames();
        return (terrain, logic);
    }

    /// <summary>
    /// Saves the level as bytes, so a comparison covers heights, paint and trees together.
    /// </summary>
    private static byte[] Bytes() => LE_SaveLoad.SaveCurrentLevelDataToByteArray(Grounds);
}
