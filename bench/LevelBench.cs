using Brimfrost.Assets;

namespace Brimfrost.Bench;

/// <summary>What it costs to make the starter levels, and to build a level into the scene.</summary>
internal static class LevelBench
{
    private const int Objects = 1000;

    public static void Run()
    {
        Measure.Report("starter_levels_ms", Measure.Times(1, () => StarterLevels.Package())[0], "ms");
        ReportLoad();
    }

    /// <summary>
    /// From bytes to a built scene with its colliders: the rail park's mountain, crowded with the park's own objects.
    /// </summary>
    public static void ReportLoad() => Console.Write(Journey.Run(game =>
    {
        game.Seconds(1);
        game.Until(() => !Background.IsBusy);
        var park = LevelReader.Read(LocalStorageManager.LoadLevelData(StarterLevels.RailPark.Urlid));
        for (var i = 1; park.Objects.Count < Objects; i++)
            park.Objects.Add(park.Objects[i] with { Position = park.Objects[i].Position + Vector3.Right * 60 });
        var bytes = LevelWriter.Write(park);

        var times = Enumerable.Range(0, 5).Select(_ => Load(bytes)).ToArray();
        Measure.Report("level_load_ms", times[0], "ms");
        Measure.Report("level_reload_ms", times.Skip(1).Percentile(0.5), "ms");

        // Trees are still being planted and meshes combined while the player sets off.
        game.Until(() => game.HasLogged("Combining the level's meshes"));
        var frames = new List<double>();
        while (!game.HasLogged("Combined the level's meshes"))
        {
            frames.Add(Measure.Times(1, () => FrameLoop.Tick(1.0 / 60))[0]);
            Thread.Sleep(1);
        }

        Measure.Report("level_settling_frame_max_ms", frames.Max(), "ms");
    }));

    private static double Load(byte[] bytes)
    {
        (CurrentLevel.IsFromEditor, CurrentLevel.LevelData) = (true, bytes);
        SceneManager.LoadScene(BrimUtilities.GAME_SCENE_NAME);
        var previous = Character.Mine;
        return Measure.Times(1, () =>
        {
            while (!Character.Mine.IsAlive() || Character.Mine == previous)
                FrameLoop.Tick(Time.FixedDeltaTime);
            FrameLoop.Tick(Time.FixedDeltaTime);
        })[0];
    }
}
