/*
 * Works the terrain tab by mouse and judges each tool by the terrain's data, and the brush marker
 * and panels by what is shown. Stroke and UndoThenRedo carry the undo check: a measure is taken
 * before and after an edit, one undo must give back the first value and one redo the second. Each
 * edit therefore stays in place for the next one to build on. The strength journey measures speed
 * instead, using SetSlider to put the brush at its lowest setting.
 */
namespace Brimfrost.Journeys;

/// <summary>The terrain tab under a player's mouse: every brush, the tilt, each one undone and redone as one step.</summary>
public sealed class TerrainEditorJourneys
{
    /// <summary>
    /// The strokes share one path, so that smoothing finds snow already shaped by raising and
    /// lowering, and felling finds the trees just planted.
    /// </summary>
    private static readonly Vector2 From = new(0.3f, 0.62f);
    private static readonly Vector2 To = new(0.5f, 0.66f);

    [Fact]
    public void Each_terrain_brush_and_the_tilt_undo_and_redo_as_one_step() => Journey.InWindow(game =>
    {
        LevelEditorDriver.Open(game, "Tess");
        game.Click("le_tab_terrain");
        var data = Terrain.Active!.Data;

        Stroke(game, "le_terrain_raise", () => Sum(data.Heights), (before, after) => after > before);
        Stroke(game, "le_terrain_lower", () => Sum(data.Heights), (before, after) => after < before);
        Stroke(game, "le_terrain_smooth", () => Sum(data.Heights), (before, after) => after != before);
        // The texture picked and the layer measured carry the same number, 2, so the sum grows
        // only if the chosen texture was laid down.
        Stroke(game, "le_terrain_paint", () => Layer(data, 2), (before, after) => after > before, "le_terrain_texture_2");
        Stroke(game, "le_terrain_plant", () => data.Trees.Count, (before, after) => after > before);
        Stroke(game, "le_terrain_fell", () => data.Trees.Count, (before, after) => after < before);

        var heights = Sum(data.Heights);
        game.Click("le_terrain_tilt_apply");
        var tilted = Sum(data.Heights);
        Assert.True(tilted > heights, "the far side rises");
        // The helper answers the sum left by the undo, which must be the one from before the tilt;
        // it has checked the redo itself.
        Assert.Equal(heights, UndoThenRedo(game, () => Sum(data.Heights), tilted));

        // The handles' modes are not the terrain's: none is marked as chosen, and choosing one brings the objects back.
        Assert.True(game.CanUse("le_tip_move"));
        game.Click("le_tip_move");
        Assert.Equal(LE_EEditMode.OBJECT, LE_LevelEditorMain.Instance!.EditMode);
        Assert.False(game.CanUse("le_tip_move"));
    });

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void The_terrain_brush_lies_on_the_snow_beside_its_tools(int width, int height) =>
        Journey.Run(new JourneyOptions { Window = true, Width = width, Height = height }, game =>
        {
            LevelEditorDriver.Open(game, "Tess");
            game.Click("le_tab_terrain");
            game.DragMouse(LevelEditorDriver.At(From), LevelEditorDriver.At(To));
            game.Click("le_terrain_paint");
            game.Click("le_terrain_brush_1");
            // The pointer has to rest over the snow, away from the panel just clicked, for the
            // brush to be shown there.
            InputEvents.MouseMove(LevelEditorDriver.At(new Vector2(0.4f, 0.55f)));
            game.Frames(3);
            game.InspectInEveryLanguage($"level-editor-terrain-brush-{width}");
            Assert.True(SceneManager.FindComponent<TerrainBrushProjector>()!.IsShown);

            game.Click("le_terrain_base_2");
            game.Click("le_terrain_create");
            // Having a single layer is the sign that the newly created terrain has taken the place
            // of the painted one.
            game.Until(() => Terrain.Active!.Data.Layers.Length == 1);
            game.InspectInEveryLanguage($"level-editor-terrain-created-{width}");
        });

    [Fact]
    public void At_the_lowest_strength_raise_lower_and_smooth_move_the_snow_by_less_than_a_metre_a_second() => Journey.Run(game =>
    {
        LevelEditorDriver.Open(game, "Tess");
        game.Click("le_tab_terrain");
        var terrain = Terrain.Active!;
        SetSlider(game, "le_terrain_brush_strength", 0);
        // The lower bound matters as much as the upper: a brush that did nothing at its lowest
        // strength would fail at 0.01.
        Assert.InRange(MetresASecond("le_terrain_raise", new Vector2(0.3f, 0.65f)), 0.01f, 0.9f);
        Assert.InRange(MetresASecond("le_terrain_lower", new Vector2(0.3f, 0.65f)), 0.01f, 0.9f);

        // A narrow spike at full strength, for the smoothing to have something to take down.
        game.Click("le_terrain_raise");
        SetSlider(game, "le_terrain_brush_size", 0);
        SetSlider(game, "le_terrain_brush_strength", 1);
        LevelEditorDriver.Sculpt(game, LevelEditorDriver.At(new Vector2(0.5f, 0.6f)), 0.3);
        // Strength goes back to the lowest before smoothing is timed, and the brush is widened so
        // that it reaches past the narrow spike to the lower snow around it.
        SetSlider(game, "le_terrain_brush_strength", 0);
        SetSlider(game, "le_terrain_brush_size", 0.5f);
        Assert.InRange(MetresASecond("le_terrain_smooth", new Vector2(0.5f, 0.6f)), 0.01f, 0.9f);

        // Finds the height sample that moved furthest and divides its movement by the time the
        // stroke took. Heights are shares of the terrain's full height, so they are multiplied by
        // Size.Y: a change of 0.001 on a terrain 600 high is 0.6 metres, and over 1.2 seconds that
        // is 0.5 metres a second.
        float MetresASecond(string tool, Vector2 at)
        {
            // The chosen tool is marked by not being clickable.
            if (game.CanUse(tool))
                game.Click(tool);
            var before = (float[,])terrain.Data.Heights.Clone();
            // The length the stroke really had is used for the division, as it need not be exactly
            // the 1 second asked for.
            var seconds = LevelEditorDriver.Sculpt(game, LevelEditorDriver.At(at), 1);
            var moved = 0f;
            foreach (var (was, now) in before.Cast<float>().Zip(terrain.Data.Heights.Cast<float>()))
                moved = MathF.Max(moved, MathF.Abs(now - was) * terrain.Data.Size.Y);
            return moved / (float)seconds;
        }
    });

    /// <summary>Clicks a slider of the panel at a share of its track.</summary>
    internal static void SetSlider(GameDriver game, string row, float share)
    {
        game.Frames(2);
        // Widgets without a slider give null and are dropped by OfType. Single then throws if the
        // row is not shown or holds more than one slider.
        var slider = WidgetSystem.Shown.ToArray().Select(widget => widget.GetComponent<Slider>()).OfType<Slider>()
            .Single(shown => shown.Transform.Parent?.SceneObject.Name == row);
        var track = slider.track.ScreenRect;
        // Stays one pixel inside both ends, so that the extremes still hit the track: on one 200
        // wide, shares 0, 0.5 and 1 land at 1, 100 and 199.
        game.ClickAt(new Vector2(track.X + 1 + share * (track.Width - 2), track.Center.Y));
    }

    /// <summary>Picks the tool, strokes across the view, and checks that one undo takes the whole stroke back.</summary>
    private static void Stroke<T>(
        GameDriver game, string tool, Func<T> measure, Func<T, T, bool> changed, string? option = null)
        where T : IEquatable<T>
    {
        // The chosen tool is marked by not being clickable.
        if (game.CanUse(tool))
            game.Click(tool);
        if (option != null)
            game.Click(option);
        // Measured after the tool and its option are chosen, so that only the stroke lies between
        // the two values.
        var before = measure();
        game.DragMouse(LevelEditorDriver.At(From), LevelEditorDriver.At(To));
        game.Frames(3);
        var after = measure();
        Assert.True(changed(before, after), $"{tool} changed the terrain");
        // The comparison is exact, so the undo has to restore the stored values themselves and not
        // come near them by an opposite edit.
        Assert.Equal(before, UndoThenRedo(game, measure, after));
    }

    /// <summary>Undoes once, then redoes, checking the redo; answers what the undo left.</summary>
    private static T UndoThenRedo<T>(GameDriver game, Func<T> measure, T edited)
    {
        // Exactly one click each way: an edit recorded as several steps would leave part of itself
        // behind and fail the caller's comparison.
        game.Click("le_tip_undo");
        var undone = measure();
        game.Click("le_tip_redo");
        Assert.Equal(edited, measure());
        return undone;
    }

    /// <summary>
    /// Adds up in double, because a small stroke's change could be lost in a float total over so
    /// many samples.
    /// </summary>
    private static double Sum(float[,] heights)
    {
        var sum = 0.0;
        foreach (var height in heights)
            sum += height;
        return sum;
    }

    /// <summary>
    /// Totals one texture's weight over the whole map, whose indices run z, x, layer. The total
    /// rises as that texture is painted over others.
    /// </summary>
    private static double Layer(TerrainData data, int layer)
    {
        var (maps, sum) = (data.Alphamaps, 0.0);
        for (var z = 0; z < maps.GetLength(0); z++)
        {
            for (var x = 0; x < maps.GetLength(1); x++)
                sum += maps[z, x, layer];
        }

        return sum;
    }
}
