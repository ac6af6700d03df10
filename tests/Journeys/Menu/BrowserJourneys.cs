/*
 * Uses the account forms and the level browser as a player would and checks what the screen says.
 * OpenLevels and Dismiss cover the steps that recur, while Titles and Score read the list and the
 * vote as they are at that moment. Answers from the site come later, so those two are mostly
 * polled inside Until. Where an account has to outlast a restart or change its status, one stage
 * is played twice.
 */
using Brimfrost.Game.Account;

namespace Brimfrost.Journeys;

public class BrowserJourneys
{
    [Fact]
    public void A_player_registers_signs_in_and_is_remembered_with_their_star_and_vote()
    {
        using var stage = new Stage();
        stage.Play(game =>
        {
            game.AllowError("Api key is null");
            OpenLevels(game);
            // A guest may click both buttons, but each answers with a request to sign in.
            game.Click("Star");
            Dismiss(game, "signing_to_star");
            game.Click("Vote up");
            Dismiss(game, "signin_to_rate");

            game.Click("register");
            game.Fill("username", "Sam");
            game.Fill("email_address", "sam@example.org");
            game.Fill("password", GameDriver.Password);
            game.Fill("retype_password", "something else");
            game.Click("register_create");
            Dismiss(game, "register_error_passwords_dont_match");
            // After the mismatch the form keeps the name and empties the password, so only the
            // passwords have to be typed again.
            Assert.Equal(("Sam", ""), (game.Find<InputField>("username").Text, game.Find<InputField>("password").Text));
            game.Fill("password", GameDriver.Password);
            // Enter in the password field moves on to the retype field, and Enter there sends the
            // form.
            game.Tap(Key.Enter);
            game.Type(GameDriver.Password);
            game.Tap(Key.Enter);
            Dismiss(game, "register_success_title");

            game.Click("sign_in");
            game.Fill("username", "Sam");
            game.Fill("password", "wrong");
            game.Tap(Key.Enter);
            Dismiss(game, "errorWord");
            // The name is not filled in again, because the failed attempt leaves it in place.
            game.Fill("password", GameDriver.Password);
            game.Click("remember_me");
            game.Click("Submit");
            game.WaitFor("Welcome, Sam!");

            OpenLevels(game);
            game.Click("Steel Garden");
            game.Click("Star");
            // A second click on the same vote takes it back, so the score goes from 1 to 0 before
            // Vote down makes it -1.
            foreach (var (vote, score) in new[] { ("Vote up", "1"), ("Vote up", "0"), ("Vote down", "-1") })
            {
                game.Click(vote);
                game.Until(() => Score() == score);
            }
        });
        stage.Play(game =>
        {
            // Nobody signs in during this play. The name can appear only because the sign-in was
            // remembered.
            game.WaitFor("Sam");
            game.Until(() => SceneManager.FindComponent<Character>() is { IsBuilt: true });
            OpenLevels(game);
            game.Choose("Sort", "sort_starred");
            // The starred order lists nothing but the one starred level, and its score shows that
            // the vote was kept as well.
            game.Until(() => Titles() is ["Steel Garden"]);
            Assert.Equal("-1", Score());

            game.Click("sign_out");
            game.Find<Button>("sign_in");
            Assert.False(Login.Instance.HasLoginToken());
        });
    }

    [Fact]
    public void Twenty_five_levels_are_paged_and_searched() => Journey.InWindow(game =>
    {
        const string Hostile = "<b>A title</b> that is much too long for any row of the list, WWWW";
        game.Register("Sam");
        OpenLevels(game);
        var starters = Titles().Length;
        // Tops the list up to 25 whatever number it starts with: with 5 there already, it
        // publishes Run 06 to Run 24 and then the long title. That title goes last so that sorting
        // by newest puts it on the first page.
        for (var i = starters + 1; i <= 25; i++)
            Publish(game, i == 25 ? Hostile : $"Run {i:00}");
        game.Choose("Sort", "sort_newest");
        game.WaitFor(Hostile);
        game.Inspect("levels-long-text", Hostile);

        var seen = new List<string>(Titles());
        foreach (var (button, count) in new[] { ("Next page", 10), ("3", 5) })
        {
            game.Click(button);
            // The old page stays until the new one arrives, so the wait also asks that no title
            // has been seen before. The pages hold 10, 10 and 5.
            game.Until(() => Titles().Length == count && !Titles().Intersect(seen).Any());
            seen.AddRange(Titles());
        }
        Assert.Equal(25, seen.Distinct().Count());
        Assert.False(game.CanUse("Next page"));

        game.Click("Search");
        // Typed in lower case, yet it must find "Run 20" and nothing else.
        game.Type("run 20");
        game.Tap(Key.Enter);
        game.Until(() => Titles() is ["Run 20"]);
        game.Choose("Search by", "search_mode_creator");
        game.Fill("Search field", "Brimfrost");
        game.Click("Run search");
        // The levels published above belong to Sam, so a search for this creator gives back just
        // the number listed at the start.
        game.Until(() => Titles().Length == starters);
        game.Fill("Search field", "nobody");
        game.Tap(Key.Enter);
        game.WaitFor("nothing_here");
        game.Inspect("levels-nothing-found", Hostile);
        game.Click("End search");
        game.Until(() => Titles().Length == 10);
    });

    [Fact]
    public void A_moderator_renames_a_level_and_a_room_is_private_only_with_a_password()
    {
        using var stage = new Stage();
        stage.StartServer();
        stage.Play(game =>
        {
            game.Register("Mod");
            OpenLevels(game);
            Assert.False(game.CanUse("Rename") || game.CanUse("Atmosphere"));
        });
        // The same account lacked these buttons in the first play, so the change of status is what
        // brings them.
        stage.ChangeAccount("Mod", "--status", "Moderator");
        stage.Play(new JourneyOptions { Window = true }, game =>
        {
            game.SignIn("Mod");
            OpenLevels(game);
            Assert.False(game.CanUse("level_public_room"));
            game.Click("Rename");
            game.Inspect("popup-prompt");
            game.Type("Bunny Hill");
            game.Tap(Key.Enter);
            game.WaitFor("Bunny Hill");

            // The room's name and region are set once the connection is up and before the panel is
            // opened again, this time with a public room switch that was missing above.
            Assert.True(game.Ask<bool>(NetworkManager.Instance.Connect));
            (NetworkManager.Instance.createRoomName, NetworkManager.Instance.createdRoomRegion) =
                ("Café Noir", NetworkManager.Instance.CurrentRegion);
            UIManager.Instance!.ChangePanelToLevelSelector();
            game.Click("Bunny Hill");
            var isPublic = game.Find<Toggle>("level_public_room");
            // Switching public off asks for a password. Cancelling or leaving it empty puts the
            // switch back on, and only a real password leaves it off.
            game.Click(isPublic);
            game.Click("cancel");
            Assert.True(isPublic.IsOn);
            game.Click(isPublic);
            game.Click("ok");
            Dismiss(game, "password_cannot_be_empty");
            Assert.True(isPublic.IsOn);
            game.Click(isPublic);
            game.Type("sesame");
            game.Click("ok");
            Assert.False(isPublic.IsOn);
            game.Choose("Atmosphere", "atmosphere_night");
            game.Inspect("levels-moderator");

            game.RealTime = true;
            game.Click("play");
            game.Until(() => GameControl.IsInGame);
            // The room's name comes out in capitals and without its accent.
            Assert.Equal(("CAFE NOIR", RoomAtmosphere.Night), (Network.Room!.Name, Network.Room.GetRoomAtmosphere()));
            Assert.True(Network.Room.HasPwd());
        });
    }

    [Fact]
    public void A_list_or_a_registration_that_never_reaches_the_site_says_so_and_can_be_tried_again() => Journey.InWindow(game =>
    {
        OpenLevels(game);
        // The working address is kept so that retry can succeed later in the same journey.
        var (site, nowhere) = (new Uri(URL.website), new Uri("http://127.0.0.1:1/"));

        // The connection check has gone out by then, and only the list's own request fails.
        var browser = SceneManager.FindComponent<LevelSelector>()!;
        browser.ChangeSort();
        URL.SetHosts(nowhere);
        game.WaitFor("list_failed");
        game.InspectInEveryLanguage("levels-failed");
        // After a failed request the list must be usable again, with its controls enabled and the
        // spinner gone.
        Assert.True(game.CanUse("Sort") && !browser.loadingSpinner.ActiveSelf);
        URL.SetHosts(site);
        game.Click("retry");
        game.Until(() => Titles().Length > 0);
        Assert.False(game.Sees("list_failed"));

        game.Click("register");
        game.Fill("username", "Sam");
        URL.SetHosts(nowhere);
        game.Click("register_create");
        Dismiss(game, "check_connection_retry");
        // What was typed survives the failure, so the player can simply send the form again.
        Assert.Equal("Sam", game.Find<InputField>("username").Text);
    });

    /// <summary>
    /// Ends by looking for the Star button, so callers go on only with the level list open.
    /// </summary>
    private static void OpenLevels(GameDriver game)
    {
        game.Click("play");
        game.Click("menu_single_player");
        game.Find<Button>("Star");
    }

    /// <summary>
    /// Waits for the expected message first, so that the ok being clicked belongs to it and not to
    /// another popup.
    /// </summary>
    private static void Dismiss(GameDriver game, string term)
    {
        game.WaitFor(term);
        game.Click("ok");
    }

    /// <summary>
    /// Sends the level straight through RemoteApi, without the editor. The description repeats 17
    /// characters 30 times, which gives the list a text of 510 characters to cope with.
    /// </summary>
    private static void Publish(GameDriver game, string title)
    {
        var level = new RemoteApi.SaveLevelData
        {
            title = title,
            desc = string.Concat(Enumerable.Repeat("A long way down. ", 30)),
            isPublished = true,
            levelData = SharedItems.Level,
            icon = Texture2D.Generate(8, 8, (x, y) => new Color(x / 8f, y / 8f, 1)).EncodePng(),
        };
        Assert.NotEqual(RemoteApi.Failed, game.Ask<string>(done => RemoteApi.CreateRemoteLevel(level, done)));
    }

    private static string[] Titles() => [.. SceneManager.FindComponents<LevelContentUI>().Select(entry => entry.titleLabel.Text)];

    private static string Score() => SceneManager.Find("Score")!.GetComponent<Label>()!.Text;
}
