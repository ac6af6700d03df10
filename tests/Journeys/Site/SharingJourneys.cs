/*
 * Lets one player save every kind of item and save over it, restarts the server, and lets a second
 * player try to overwrite the items, first as a guest and then registered. The ids travel from the
 * first play to the second as text: printed to the console, then split at the spaces.
 */
using Brimfrost.Game.Cloud;

namespace Brimfrost.Journeys;

public class SharingJourneys
{
    [Fact]
    public void Every_kind_of_item_is_saved_survives_a_kill_and_is_safe_from_others()
    {
        using var stage = new Stage { IsPreinstalled = false };
        stage.StartServer();
        string[] ids = stage.Play(game =>
        {
            game.Register("sam");
            string[] saved = SharedItems.SaveAll(game, "First");
            Assert.DoesNotContain("", saved);
            // The same ids must come back, which shows that the items were saved over and not
            // added again.
            Assert.Equal(saved, SharedItems.SaveAll(game, "Señor Zweite", saved));
            Assert.Equal(saved[0], CurrentLevel.UrlId);

            // The level is private, so this also shows that the game brings its cookie.
            var ownLevels = game.Ask<Dictionary<string, string>?>(done => LevelsAPI.GetOwnLevels(Site.Account, done));
            Assert.Equal(KeyValuePair.Create(saved[0], "Señor Zweite"), Assert.Single(ownLevels!));
            Console.Write(string.Join(' ', saved));
        }).Trim().Split(' ');

        stage.StopServer();
        stage.StartServer();

        stage.Play(new JourneyOptions { Player = "eve" }, game =>
        {
            game.AllowError("Api key is null");
            game.AllowError("HTTP 401");
            Assert.All(SharedItems.SaveAll(game, "By a guest", ids), Assert.Empty);

            game.Register("eve");
            game.AllowError("HTTP 403");
            Assert.All(SharedItems.SaveAll(game, "By another", ids), Assert.Empty);

            // Finding sam's last name and contents shows that neither round of refused saves
            // changed anything.
            SharedItems.AssertStored(game, ids, "Señor Zweite");
        });
    }
}
