namespace Brimfrost.Bench;

internal static partial class EditorBench
{
    private const int IdleFrames = 90;
    private const int StrokeFrames = 60;

    // A shared machine's load comes and goes; the middle of a few rounds stands for the stroke.
    private const int Rounds = 5;

    /// <summary>
    /// Brush strokes across the editor's default terrain in a 1280 x 720 window: the slowest frames of each stroke against the
    /// editor's ordinary frame just before it, with the pointer over the snow and nothing pressed.
    /// </summary>
    private static void ReportInWindow() => Console.Write(Journey.InWindow(game =>
    {
        game.FramesPerSecond = 60;
        game.DrawEveryFrame = true;
        game.Register("Bench");
        game.Click("create");
        game.Click("menu_level_editor");
        game.Until(() => LE_LevelEditorMain.Instance is { IsReady: true } && Terrain.Active != null);
        game.Click("le_tab_terrain");
        if (game.CanUse("le_terrain_raise"))
            game.Click("le_terrain_raise");
        var (from, to) = (new Vector2(0.25f, 0.6f) * Host.Window.Size, new Vector2(0.55f, 0.7f) * Host.Window.Size);
        InputEvents.MouseMove(from);
        game.Seconds(2);

        var ratios = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            var idle = Measure.Times(IdleFrames, game.Frame);
            InputEvents.MouseButton(MouseButton.Left, down: true);
            var step = 0;
            var stroke = Measure.Times(StrokeFrames, () =>
            {
                InputEvents.MouseMove(Vector2.Lerp(from, to, ++step / (float)StrokeFrames));
                game.Frame();
            });
            InputEvents.MouseButton(MouseButton.Left, down: false);
            game.Frames(3);
            ratios.Add(stroke.Percentile(0.95) / idle.Percentile(0.5));
            (from, to) = (to, from);
        }

        Measure.Report("brush_stroke_over_idle", ratios.Percentile(0.5), "x");
        ReportUndoSlope(game);
        ReportLevelWrite(game);
        ReportFeatureSync(game);
    }));
}
