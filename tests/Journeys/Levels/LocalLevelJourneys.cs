using Brimfrost.Assets;

namespace Brimfrost.Journeys;

public sealed class LocalLevelJourneys
{
    private static readonly JourneyOptions WithoutSite = new() { Site = "http://127.0.0.1:1/" };

    [Fact]
    public void The_starter_levels_are_installed_once()
    {
        using var stage = new Stage { IsPreinstalled = false };
        foreach (var isFirstStart in new[] { true, false })
        {
            stage.Play(WithoutSite, game =>
            {
                game.Frames(2);
                var rows = LocalStorageManager.Instance.GetAllLoadLocalLevelInfos(LevelType.Snow);

                Assert.Equal(StarterLevels.All.Select(level => level.Urlid), rows.Select(row => row.Urlid));
                Assert.All(rows, row => Assert.NotNull(LocalStorageManager.LoadLevelIcon(row.Urlid!)));
                Assert.Empty(LocalStorageManager.Instance.GetAllLoadLocalLevelInfos(LevelType.Skate));
                Assert.Equal(isFirstStart, game.HasLogged("Database written"));
            });
        }
    }

    [Fact]
    public void A_level_that_cannot_be_played_ends_in_the_menu_with_the_loading_error() => Journey.Run(WithoutSite, game =>
    {
        game.Frames(2);
        var sound = LocalStorageManager.LoadLevelData(StarterLevels.FirstTracks.Urlid)!;
        var noise = new byte[100_000];
        new Random(1).NextBytes(noise);
        var levels = new Dictionary<string, byte[]>
        {
            ["CUT"] = sound[..^100],
            ["NOISE"] = noise,
            ["HUGE"] = new byte[LevelReader.MaxBytes + 1],
            ["FUTURE"] = [7, .. sound[1..]],
            ["NOGROUND"] = LevelWriter.Write(new LevelContents()),
            ["NOSTART"] = LevelWriter.Write(new LevelContents { Terrains = LevelReader.Read(sound).Terrains }),
        };
        foreach (var (urlid, bytes) in levels)
            LocalStorageManager.SaveLevelData(urlid, bytes);
        foreach (var expected in new[] { "LE_SaveLoad: LoadLevelDataFromByteArray", "terrain is null", "player start position" })
            game.AllowError(expected);

        foreach (var urlid in levels.Keys.Concat(["ABSENT", "../levels/FRSTRN"]))
        {
            game.EnterLevel(urlid);
            game.WaitFor("error_issue_loading_level");
            Assert.True(GameControl.IsInMainMenu, urlid);
            game.Click("ok");
        }

        Assert.Throws<ArgumentException>(() => LocalStorageManager.SaveLevelData("../TestDB", sound));
    });

    [Fact]
    public void A_level_whose_start_lies_under_its_ground_is_ridden_and_restarted_from_the_surface() => Journey.Run(WithoutSite, game =>
    {
        game.Frames(2);
        var level = LevelReader.Read(LocalStorageManager.LoadLevelData(StarterLevels.FirstTracks.Urlid)!);
        var ground = level.Terrains[0];
        var flat = new float[ground.Heights.GetLength(0), ground.Heights.GetLength(1)];
        foreach (var (row, column) in Enumerable.Range(0, flat.GetLength(0)).SelectMany(row => Enumerable.Range(0, flat.GetLength(1)).Select(column => (row, column))))
            flat[row, column] = 1;
        LocalStorageManager.SaveLevelData("BURIED", LevelWriter.Write(
            new LevelContents { Terrains = [ground with { Heights = flat }], Objects = level.Objects, SnapLinks = level.SnapLinks }));

        var rider = game.PlayLevel("BURIED");
        var start = level.Objects.First(item => item.ResourcePath.EndsWith("PlayerStartPosition", StringComparison.Ordinal));
        Assert.True(start.Position.Y < Terrain.Active!.HeightAt(start.Position), "The start is not under the ground.");
        foreach (var restarts in new[] { false, true })
        {
            if (restarts)
                game.Click("Restart");
            game.Until(() => rider.ground.IsGrounded);
            var body = rider.turnController.rb.Position;
            Assert.InRange(body.Y - Terrain.Active.HeightAt(body), -0.5f, 3);
        }
    });
}
