/*
 * Sets a moderator, Mia, against an ordinary player, Eve, in one room on a shared server.
 * Misbehave first tries the moderator's acts without the right to them, then meets the real ones
 * as Moderate works through the tools. The signals created, here, forged, muted, back and banned
 * keep the order, so an effect is seen on Eve's side before Mia goes on. Mia's account is
 * registered and promoted before the two play together.
 */
using Brimfrost.Realtime;
using static Brimfrost.Journeys.Players;

namespace Brimfrost.Journeys;

public sealed class ModerationJourneys
{
    [Fact]
    public void A_moderator_deletes_mutes_renames_locks_kicks_and_bans_and_an_ordinary_player_cannot()
    {
        using var stage = StageWithServer();
        stage.Play(game => game.Register("Mia"));
        stage.ChangeAccount("Mia", "--status", "Moderator");
        stage.PlayTogether((Named("Mia", window: true), Moderate), (Named("Eve"), Misbehave));
    }

    private static void Moderate(GameDriver game)
    {
        game.SignIn("Mia");
        game.Await("created");
        game.EnterRoom("Cliffs");
        game.Say("welcome");
        game.Signal("here");

        game.Await("forged");
        game.Say("still here");
        game.WaitFor("something rude");
        // Had Eve's calls worked, Mia would be out of the room, her welcome deleted and the room
        // renamed.
        Assert.True(Network.InRoom && game.Sees("welcome") && game.Sees("Cliffs"));
        Assert.False(Network.Room.IsPLayerChatBanned("Mia") || Network.Room.IsPLayerRoomBanned("Mia"));
        var rude = SceneManager.FindComponents<ChatChannelMessageUI>().Single(line => line.Message == "something rude");
        game.Until(() => game.Sees("still here"));
        game.Click(rude.MODDeleteMessageButton);
        Assert.True(rude.IsAlive());
        // The first click must not delete anything yet. The loop clicks again on each pass until
        // the line is gone, and looks first whether it is alive, since it may have gone since the
        // last pass.
        game.Until(() =>
        {
            if (rude.IsAlive()) game.Click(rude.MODDeleteMessageButton);
            return !rude.IsAlive();
        });

        game.SelectPlayer("Eve");
        game.Click("mute");
        game.WaitFor("unmute");
        game.InspectInEveryLanguage("online-players");
        game.Click("players_gear");
        var painted = SceneManager.FindComponent<ModGearPanel>()!.GetComponentInChildren<ModGearBtn>()!.gearTexture;
        // The texture arrives some time after the panel opens, so it is waited for before a
        // reference is kept for the check below.
        game.Until(() => painted.Texture != null);
        var texture = painted.Texture!;
        game.Click("players_gear");
        Assert.False(texture.IsDestroyed, "Filling the panel anew took away a texture that a rider wears.");
        game.Click("players_block");
        game.WaitFor("gear_blocked");
        game.Click("ok");
        Answer(game, "players_rename_room", "Calm slopes");
        game.Click("Menu");
        Answer(game, "players_lock_room", "quiet");
        game.Await("muted");

        game.SelectPlayer("Eve");
        game.Click("players_kick");
        // Eve sends this only after she has ridden again, which shows that a kick, unlike the ban
        // below, lets a player return.
        game.Await("back");
        game.RiderOf("Eve");
        game.SelectPlayer("Eve");
        game.Click("players_ban");
        game.Click("ok");
        game.Await("banned");
        Assert.Equal(1, RiderCount);
    }

    private static void Answer(GameDriver game, string tool, string text)
    {
        game.Click(tool);
        game.Fill(Vellum_PopupText.InputFieldName, text);
        game.Click("ok");
    }

    private static void Misbehave(GameDriver game)
    {
        game.Register("Eve");
        // The outfit is set before Eve enters, so that Mia's gear panel has something painted to
        // show.
        GearUtilities.SetGearPackInfo(Network.LocalPlayer, Outfit(game, 1));
        game.EnterRoom("Cliffs");
        game.Signal("created");
        game.Await("here");
        var mia = game.RiderOf("Mia").view;
        game.SelectPlayer("Mia");
        // CanUse serves as the test for each name, so a single usable tool is enough to fail.
        Assert.DoesNotContain(["players_kick", "players_ban", "mute", "players_gear", "players_lock_room"], game.CanUse);
        game.Click("hud_resume");

        // The buttons are out of reach, so Eve makes the calls behind them herself: a kick, two
        // bans, a new name and a deletion.
        mia.CallOn(mia.Owner!, RemoteCalls.KickPlayer);
        Network.Room.AddRoomBannedPlayer("Mia");
        Network.Room.AddChatBannedPlayer("Mia");
        Network.Room.SetModeratedRoomName("Eve's");
        Chat.Instance.OnDeleteMessageButtonPressed("Mia", "welcome");
        // Ends when Eve's own view of the room has the old name and no blocked message, so her
        // changes have not lasted even on her side.
        game.Until(() => Network.Room.GetModeratedRoomName() == "Cliffs" && Network.Room.GetBlockedChatMessageHashes() is []);
        game.Say("something rude");
        game.WaitFor("something rude");
        game.Signal("forged");

        // Three of Mia's acts are seen from here: the deleted line, the new name and the password.
        game.Until(() => !game.Sees("something rude") && game.Sees("Calm slopes") && Network.Room.HasPwd(), 120);
        // A mute shows only when the player tries to speak, so Eve has to send a line to meet the
        // notice.
        game.Say("more");
        game.WaitFor("chat_ban_description");
        game.Click("ok");
        game.Signal("muted");

        WaitForKick();
        Return();
        game.WaitToRideOnline();
        game.Signal("back");
        WaitForKick();
        Return();
        // The name and password are the same that worked after the kick, so the refusal comes from
        // the ban.
        game.Until(() => game.Sees("error_connecting") && game.Sees("you_were_kicked"));
        game.Signal("banned");

        void WaitForKick() => game.Until(() => GameControl.IsInMainMenu && game.Sees("you_were_kicked"), 120);

        void Return()
        {
            game.PlayRoom("Calm slopes");
            game.Fill(Vellum_PopupText.InputFieldName, "quiet");
            game.Click("ok");
        }
    }
}
