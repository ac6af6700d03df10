/*
 * Takes one account through the maintenance tools as guest, player and staff. Both plays share a
 * stage, so the account registered in the first is the one raised to Staff before the second.
 * There a dry run comes first, then real runs are repeated until both tools report that no level
 * is left. Next puts the same question to the site directly: null means refused, and an empty
 * string means nothing is left to do.
 */
namespace Brimfrost.Journeys;

/// <summary>Staff giving the site's older levels what a save gives now, and nobody else being let.</summary>
public sealed class MaintenanceJourneys
{
    [Fact]
    public void Staff_give_every_level_a_checksum_and_dependencies_and_a_guest_or_a_player_is_refused()
    {
        using var stage = new Stage();
        stage.StartServer();
        stage.Play(game =>
        {
            Assert.Null(Next(game, URL.getNextLevelWithUnsetChecksum));
            game.Register("Sam");
            Assert.Null(Next(game, URL.getNextLevelWithUnsetChecksum));
            Assert.Null(Next(game, URL.getNextLevelWithEmptyDependencies));
            game.Type("maintenance");
            game.WaitFor("Staff only.");
            game.Click("ok");
            Assert.Null(SceneManager.FindComponent<LevelMaintenance>());
        });
        stage.ChangeAccount("Sam", "--status", "Staff");
        stage.Play(game =>
        {
            game.SignIn("Sam");
            // Remembered because the dry run must leave this same level next in line.
            var first = Next(game, URL.getNextLevelWithUnsetChecksum);
            Assert.False(string.IsNullOrEmpty(first));
            game.Type("maintenance");
            game.Until(() => SceneManager.FindComponent<LevelMaintenance>() != null);
            var tools = SceneManager.FindComponent<LevelMaintenance>()!;
            var (checksums, dependencies) = (tools.GetComponent<AutoSetLevelChecksum>()!, tools.GetComponent<AutoSetLevelDependencies>()!);

            // A dry run works the checksum out and leaves the level as it was.
            game.Click("maintenance_dry_run");
            Run(game, checksums, dependencies);
            Assert.True(game.HasLogged("NOT ACTUALLY SETTING CHECKSUM ***** checksum for " + first));
            Assert.Equal(first, Next(game, URL.getNextLevelWithUnsetChecksum));
            // The second click switches the dry run off again, so the runs below do write.
            game.Click("maintenance_dry_run");

            // A run may stop before all levels are done, so Space is pressed repeatedly. The limit
            // of 40 makes a tool that never finishes fail at the assertion below instead of
            // looping forever.
            for (var press = 0; press < 40 && !(IsDone(checksums) && IsDone(dependencies)); press++)
            {
                Run(game, checksums, dependencies);
                // The upper bound would be passed if the second Space in Run had started further
                // work.
                Assert.InRange(checksums.startedProcesses, 0, checksums.numLevelsToProcess);
                Assert.InRange(dependencies.startedProcesses, 0, dependencies.numLevelsToProcess);
            }

            Assert.True(IsDone(checksums) && IsDone(dependencies));
            Assert.True(game.HasLogged("Level checksum at urlid " + first + " set to "));
            Assert.Equal("", Next(game, URL.getNextLevelWithUnsetChecksum));
            Assert.Equal("", Next(game, URL.getNextLevelWithEmptyDependencies));
        });
    }

    private static string? Next(GameDriver game, string url) =>
        game.Ask<string?>(done => StaticCoroutine.DoCoroutine(LevelMaintenanceAPI.GetNext(url, "field", done)));

    /// <summary>Space starts both chains; Space again while they run starts nothing more.</summary>
    private static void Run(GameDriver game, LevelMaintenanceTool checksums, LevelMaintenanceTool dependencies)
    {
        game.Tap(Key.Space);
        // The frame lets the first press take effect, so that the second one meets chains that are
        // already running.
        game.Frames(1);
        game.Tap(Key.Space);
        game.Until(() => !checksums.IsChainRunning && !dependencies.IsChainRunning);
    }

    /// <summary>
    /// Relies on the exact wording of the tool's last message. If that text changes, the presses
    /// run out and the journey fails.
    /// </summary>
    private static bool IsDone(LevelMaintenanceTool tool) => tool.LastMessage == "No next level urlid.";
}
