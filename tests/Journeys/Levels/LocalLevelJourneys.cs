/*
 * Plays levels held in local storage while the site address leads nowhere, so nothing can come
 * from a server. The journeys read level bytes through LocalStorageManager, change them with
 * LevelReader and LevelWriter, save them under a new urlid and enter them through the game driver.
 * They check that unplayable levels end in the menu and that awkward starts still give a rider who
 * stands. The altered levels are made from First Tracks, which has to be in storage first, so each
 * such journey runs two frames before loading it.
 */
using Brimfrost.Assets;

namespace Brimfrost.Journeys;

public sealed class LocalLevelJourneys
{
    private static readonly JourneyOptions WithoutSite = new() { Site = "http://127.0.0.1:1/" };

    [Fact]
    public void The_starter_levels_are_installed_once()
    {
        // The one stage is played twice, so whatever the first start stores is there for the
        // second.
        using var stage = new Stage { IsPreinstalled = false };
        foreach (var isFirstStart in new[] { true, false })
        {
            stage.Play(WithoutSite, game =>
            {
                game.Frames(2);
                var rows = LocalStorageManager.Instance.GetAllLoadLocalLevelInfos(LevelType.Snow);

                // The comparison covers order and number, so starter levels installed again on the
                // second start would show up as extra rows.
                Assert.Equal(StarterLevels.All.Select(level => level.Urlid), rows.Select(row => row.Urlid));
                Assert.All(rows, row => Assert.NotNull(LocalStorageManager.LoadLevelIcon(row.Urlid!)));
                Assert.Empty(LocalStorageManager.Instance.GetAllLoadLocalLevelInfos(LevelType.Skate));
                // One assertion covers both rounds: the message must be logged on the first start
                // and must be missing on the second.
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
        // Each entry breaks in its own way: CUT loses its last 100 bytes, HUGE is one byte over
        // LevelReader.MaxBytes, FUTURE differs from a sound level only in its first byte, NOGROUND
        // has no terrain, and NOSTART has terrain but no objects.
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

        // ABSENT was never saved. The last entry is a path that ends in a starter level's urlid,
        // and it must fail like the others instead of loading that level.
        foreach (var urlid in levels.Keys.Concat(["ABSENT", "../levels/FRSTRN"]))
        {
            game.EnterLevel(urlid);
            game.WaitFor("error_issue_loading_level");
            Assert.True(GameControl.IsInMainMenu, urlid);
            // The message has to be closed here, or the next round would find this one still
            // showing and pass without an error of its own.
            game.Click("ok");
        }

        // Loading a path ends in a message to the player, but saving to one throws.
        Assert.Throws<ArgumentException>(() => LocalStorageManager.SaveLevelData("../TestDB", sound));
    });

    [Fact]
    public void A_level_whose_start_lies_under_its_ground_is_ridden_and_restarted_from_the_surface() => Journey.Run(WithoutSite, game =>
    {
        game.Frames(2);
        var level = LevelReader.Read(LocalStorageManager.LoadLevelData(StarterLevels.FirstTracks.Urlid)!);
        var ground = level.Terrains[0];
        // The new heights keep the size of the old array and are all 1, which gives a flat
        // surface. The assertion after loading proves that the stored start really lies below it.
        var flat = new float[ground.Heights.GetLength(0), ground.Heights.GetLength(1)];
        foreach (var (row, column) in Enumerable.Range(0, flat.GetLength(0)).SelectMany(row => Enumerable.Range(0, flat.GetLength(1)).Select(column => (row, column))))
            flat[row, column] = 1;
        LocalStorageManager.SaveLevelData("BURIED", LevelWriter.Write(
            new LevelContents { Terrains = [ground with { Heights = flat }], Objects = level.Objects, SnapLinks = level.SnapLinks }));

        var rider = game.PlayLevel("BURIED");
        var start = level.Objects.First(IsStart);
        Assert.True(start.Position.Y < Terrain.Active!.HeightAt(start.Position), "The start is not under the ground.");
        // The first round checks where entering the level puts the rider, the second where the
        // Restart button does.
        foreach (var restarts in new[] { false, true })
        {
            if (restarts)
                game.Click("Restart");
            game.Until(() => rider.ground.IsGrounded);
            var body = rider.turnController.rb.Position;
            Assert.InRange(body.Y - Terrain.Active.HeightAt(body), -0.5f, 3);
        }
    });

    [Theory]
    [InlineData(20)]
    [InlineData(-150)]
    public void A_start_beyond_the_terrain_rides_from_the_platform_under_it_and_a_rider_lost_below_the_level_comes_back_once(
        int platformHeight) => Journey.Run(new JourneyOptions { Site = WithoutSite.Site, Window = true }, game =>
    {
        game.Frames(2);
        var level = LevelReader.Read(LocalStorageManager.LoadLevelData(StarterLevels.FirstTracks.Urlid)!);
        // The start goes 1 above the platform's centre: 21 for a platform at 20, and -149 for one
        // at -150.
        var (place, top) = (new Vector3(1300, platformHeight, 40), platformHeight + 1);
        var platform = Primitives.Cube.At(place, Quaternion.Identity, scale: new Vector3(15, 0.5f, 15));
        List<LevelObjectRecord> objects =
        [
            .. level.Objects.Select(item => IsStart(item) ? item with { Position = place with { Y = top } } : item), platform,
        ];
        LocalStorageManager.SaveLevelData("OFFSIDE", LevelWriter.Write(
            new LevelContents { Terrains = level.Terrains, Objects = objects, SnapLinks = level.SnapLinks }));

        var rider = game.PlayLevel("OFFSIDE");
        var restarts = 0;
        rider.OnRestart += () => restarts++;
        // Guards the set-up: the start must be past the terrain's far edge in X, so that only the
        // platform can carry the rider.
        Assert.True(place.X > Terrain.Active!.Transform.Position.X + Terrain.Active.Data.Size.X, "The start is on the terrain.");
        AssertOnPlatform();
        game.Seconds(3);
        AssertOnPlatform();
        // With the platform at -150 this also shows that riding so low does not by itself count as
        // being lost.
        Assert.Equal(0, restarts);
        game.Picture($"start-beyond-the-terrain-{platformHeight}");

        // Lost twice before standing on anything: brought back once, then held at the start until the player restarts.
        for (var time = 0; time < 2; time++)
        {
            // Far below either platform: -480 for the one at 20 and -650 for the one at -150. Both
            // bodies are moved together, with the spin body 2 above the other.
            var lost = place with { Y = platformHeight - 500 };
            (rider.turnController.rb.Position, rider.spinController.rb.Position) = (lost, lost + Vector3.Up * 2);
            game.Until(() => rider.turnController.rb.Position.Y > platformHeight);
        }
        game.Seconds(3);
        // Two losses raise OnRestart only once. After the second the body is kinematic, which
        // keeps it from falling again until Restart is clicked.
        Assert.Equal((1, true), (restarts, rider.turnController.rb.IsKinematic));
        Assert.InRange(rider.turnController.rb.Position.Y - top, -0.5f, 3);
        game.Click("Restart");
        AssertOnPlatform();
        Assert.False(rider.turnController.rb.IsKinematic);

        // Checks the height before and after waiting for ground contact, so a rider who is put in
        // the wrong place or who sinks while landing fails either way.
        void AssertOnPlatform()
        {
            var body = rider.turnController.rb.Position;
            Assert.InRange(body.Y - top, -0.5f, 3);
            game.Until(() => rider.ground.IsGrounded);
            Assert.InRange(rider.turnController.rb.Position.Y - top, -0.5f, 3);
        }
    });

    /// <summary>
    /// Matches the end of the path only, so the folder in front of the name does not matter.
    /// </summary>
    private static bool IsStart(LevelObjectRecord item) => item.ResourcePath.EndsWith("PlayerStartPosition", StringComparison.Ordinal);
}
