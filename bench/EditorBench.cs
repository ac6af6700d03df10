using Brimfrost.Assets;

namespace Brimfrost.Bench;

/// <summary>What the level editor's heaviest work costs, in a window: a brush stroke, undoing a tilt, and writing a level.</summary>
internal static partial class EditorBench
{
    private const int Trees = 5000;
    private const int Objects = 1000;

    public static void Run() => ReportInWindow();

    /// <summary>
    /// Undoing a tilt of the whole terrain, and drawing the frame after it: every sample, the whole relief and every patch are
    /// redone.
    /// </summary>
    private static void ReportUndoSlope(GameDriver game)
    {
        var manager = new LE_TerrainManager(Terrain.Active!);
        var history = LE_LevelEditorMain.Instance!.Commands;
        var times = new List<double>();
        for (var i = 0; i < 5; i++)
        {
            history.Add(manager.Tilt(0.0005f)!, alreadyExecuted: true);
            game.Frames(2);
            times.Add(Measure.Times(1, () =>
            {
                history.Undo();
                game.Frame();
            })[0]);
        }

        Measure.Report("undo_slope_ms", times.Percentile(0.5), "ms");
    }

    /// <summary>Writing the editor's terrain with a forest and a crowded park on it, as a save or a play-test does.</summary>
    private static void ReportLevelWrite(GameDriver game)
    {
        var terrain = Terrain.Active!;
        var random = new Random(5);
        for (var i = 0; i < Trees; i++)
        {
            var spot = new Vector3(random.NextSingle(), 0, random.NextSingle());
            terrain.Data.Trees.Add(new TreeInstance(0, spot, 1, 1, 0, new Color32(255, 255, 255)));
        }

        for (var i = 0; i < Objects; i++)
        {
            var placed = new SceneObject("Objects/Rails/Box");
            placed.Transform.Position = new Vector3(random.NextSingle() * 1000 - 500, 300, random.NextSingle() * 1000 - 500);
            placed.Add(new LE_Object { IsWithColorProperty = i % 2 == 0 });
        }

        game.Frames(2);
        var times = Measure.Times(7, () => LE_SaveLoad.SaveCurrentLevelDataToByteArray(TerrainTextures.All));
        Measure.Report("level_write_ms", times.Skip(1).Percentile(0.5), "ms");
    }
}
