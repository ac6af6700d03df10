/*
 * Covers accounts from registration to sign-out, and what has to survive a restart of the game or
 * be gone after it. Where restarts matter, one Stage is played several times in a row, so that a
 * later run meets what an earlier one stored in the game or on the site. Values pass from a run to
 * the test as console text, and a signal file each way keeps the test and a running game in step.
 */
using Brimfrost.Game.Account;
using Brimfrost.Game.Cloud;
using Brimfrost.Realtime;

namespace Brimfrost.Journeys;

public class AccountJourneys
{
    [Fact]
    public void A_player_is_remembered_over_a_restart_with_rig_and_packs_until_signing_out()
    {
        using var stage = new Stage { IsPreinstalled = false };
        string packs = stage.Play(game =>
        {
            game.Register("sam");
            Login.Instance.Remember();
            PoserAPI.SetCurrentRigTypeWithPacks(RigType.Snowboarder, null, null);
            // Waits until both packs of both rigs are known and nothing is left in the background,
            // since the run ends right after and would cut off a save.
            game.Until(() => Site.Account is { gearPacks.Count: 2, animationPacks.Count: 2 } && !Background.IsBusy);
            // Play returns this text. The gear id comes before the animation id, and the next run
            // joins them in the same order to compare.
            Console.Write(Site.Account.gearPacks[RigType.Snowboarder] + Site.Account.animationPacks[RigType.Snowboarder]);
        }).Trim();

        // Another site is not shown the token.
        stage.Play(new JourneyOptions { Site = "http://127.0.0.1:1/" }, game => Assert.False(Login.Instance.HasLoginToken()));

        stage.Play(game =>
        {
            game.Until(() => Login.Instance.LoggedIn);
            game.Until(() => packs == GearUtilities.GetGearPackInfo(Network.LocalPlayer)?.urlid
                + PoseUtilities.GetAnimationPack(Network.LocalPlayer)?.urlid);
            Assert.Equal(("sam", RigType.Snowboarder), (Network.LocalPlayer.Nickname, Login.Instance.GetCurrentRigType()));
            Assert.Equal("sam's Snowboarder gear", GearUtilities.GetGearPackInfo(Network.LocalPlayer)!.Name);
            // The login token must not turn up in the log.
            Assert.False(game.HasLogged(Site.Account.token));

            // Kept before signing out, to show below that the site itself refuses the old token
            // and the game has not merely forgotten it.
            string token = Site.Account.token;
            Login.Instance.Logout();
            game.Seconds(1);
            Assert.StartsWith("Guest_", Network.LocalPlayer.Nickname);
            Assert.False(game.Ask<bool>(done => Login.Instance.LoginFromToken(token, done)));
        });

        stage.Play(game =>
        {
            // Leaves time for an automatic login to begin, if anything were still stored.
            game.Seconds(1);
            Assert.False(Login.Instance.LoggedIn || Login.Instance.IsAttemptingLogin);
        });
    }

    [Fact]
    public void Packs_that_arrive_after_a_sign_out_are_not_the_guests() => Journey.Run(game =>
    {
        game.Register("sam");
        Login.Instance.LoginFromUsernameAndPassword("sam", GameDriver.Password);
        // Waits for the login but not for the packs, so that signing out can overtake them.
        game.Until(() => !Login.Instance.IsAttemptingLogin);

        Login.Instance.Logout();
        // Gives the late packs time to arrive; by then they must not be stored or shown for the
        // guest.
        game.Seconds(1);

        Assert.Null(GearUtilities.TryLoadGearConfigFromPlayerPrefs());
        Assert.Empty(Site.Account.animationPacks);
        Assert.Equal(AccountStatus.None, Network.LocalPlayer.GetStatus());
    });

    [Fact]
    public void Signing_out_needs_no_answer_from_the_site()
    {
        using var stage = new Stage();
        stage.StartServer();
        // The watcher has to listen before the game starts, or it could miss the signal. It reacts
        // to a rename, and then stops the server before it writes the answer.
        using var watcher = new FileSystemWatcher(stage.Folder, "signed-in.signal") { EnableRaisingEvents = true };
        watcher.Renamed += (_, _) =>
        {
            stage.StopServer();
            File.WriteAllText(Path.Combine(stage.Folder, "stopped.signal"), "");
        };
        stage.Play(game =>
        {
            game.Register("sam");
            game.Signal("signed-in");
            // The sign-out may begin only when the server is down, otherwise the site could still
            // answer it.
            game.Await("stopped");

            Login.Instance.Logout();
            game.Until(() => GameControl.IsInMainMenu);
            Assert.False(Login.Instance.LoggedIn);
            Assert.StartsWith("Guest_", Network.LocalPlayer.Nickname);
        });
    }

    [Fact]
    public void An_operator_names_a_moderator_and_recovers_a_password()
    {
        using var stage = new Stage();
        stage.StartServer();
        stage.Play(game => game.Register("sam"));

        // The new password is the last word that the command prints. The name is given in capitals
        // although "sam" was registered, so the lookup has to ignore case.
        string password = stage.ChangeAccount("SAM", "--status", "Moderator", "--reset-password").Trim().Split(' ')[^1];

        stage.Play(game =>
        {
            game.SignIn("sam", password);
            Assert.Equal(AccountStatus.Moderator, game.Ask<AccountStatus>(done => Login.GetPlayerStatus("sam", done)));
            Assert.True(game.Ask<bool>(done => PoseUtilities.SetPoseName("xCqn5r", "Renamed", done)));
            var request = new PoseInfoRequest("xCqn5r") { GetName = true };
            // Asks the site for the name again, because the answer to the renaming alone does not
            // show that it was stored.
            Assert.Equal("Renamed", game.Ask<PoseInfo[]?>(done => PoserAPI.GetPoseInfo(request, done))![0].name);

            // Renaming an unknown level must come back as false; the error it logs is announced
            // first so that it does not fail the journey.
            game.AllowError("Error setting level nameHTTP 404");
            Assert.False(game.Ask<bool>(done => LevelUtilities.SetLevelName("absent", "Renamed", done)));
        });
    }
}
