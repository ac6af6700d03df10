/*
 * Carries out the buttons of the selected player's panel. OnPlayerSelected connects them, and each
 * press hands over the rider that the player has at that moment. Several actions hide the menu
 * first or last, so work that goes on afterwards must not depend on this component staying
 * enabled.
 */
namespace Brimfrost.Game;

// The moderators' actions only ask: the server decides by the account's status.
public sealed partial class PlayerList
{
    private const float NoticeSeconds = 2;

    public void OnSpectateButtonPressed(int actorNumber)
    {
        Character.BuildAll();
        SpectateManager.Instance?.StartSpectate(actorNumber);
        GameUI.Instance?.HideMenu();
    }

    public void OnTryGrabsButtonPressed(Character rider)
    {
        var view = Character.Mine!.view;
        // When the local player is selected both ids are the same; the panel labels that case
        // "ResetGrabs".
        view.CallBuffered(RemoteCalls.CopyGrabs, view.ViewId, rider.view.ViewId);
        CloseWithNotice("try_players_grabs", rider);
    }

    public void OnGoToButtonPressed(Character rider)
    {
        // Run outside this component, because the menu that holds it is hidden on the next line.
        StaticCoroutine.DoCoroutine(DoTeleport(rider));
        CloseWithNotice("teleport_to_player", rider);
    }

    public void OnPrivateChatPressed(Character rider)
    {
        GameUI.Instance?.HideMenu();
        if (Chat.Instance.CanChat && ChatUI.Instance is { } window)
        {
            window.Open();
            window.CreatePrivateChannel(NameOf(rider));
        }
        else
        {
            Popup.Message("errorWord", "chat_error_not_connected");
        }
    }

    public void OnChatBanTogglePressed(Character rider)
    {
        var (room, name) = (Network.Room, NameOf(rider));
        if (room.IsPLayerChatBanned(name)) room.TryRemoveChatBannedPlayer(name);
        else room.AddChatBannedPlayer(name);
        // The ban is read back from the room, so the label shows the state that resulted and not
        // the one that was asked for.
        playerInfo.DetermineChatBanButtonText(room.IsPLayerChatBanned(name));
    }

    public void OnModerateGearButtonPressed(Character rider) => modGearPanel.Init(rider);

    /// <summary>
    /// Empty when the rider has no owner.
    /// </summary>
    private static string NameOf(Character rider) => rider.view.Owner?.Nickname ?? "";

    private static void Kick(Character rider) => rider.view.CallOn(rider.view.Owner!, RemoteCalls.KickPlayer);

    private static void OnPermaKickPressed(Character rider)
    {
        GameUI.Instance?.HideMenu();
        Popup.Text("Perma-kick", $"Permanently kick {NameOf(rider)}?")?.ShowButton("cancel").ShowButton("ok", () =>
        {
            // The ban is entered before the kick, so that it is already requested when the player
            // is sent out.
            Network.Room.AddRoomBannedPlayer(NameOf(rider));
            Kick(rider);
        });
    }

    private static void CloseWithNotice(string term, Character rider)
    {
        GameUI.Instance?.HideMenu();
        Popup.Info(Localization.Translate(term, ("OTHER_PLAYER", NameOf(rider))), "", NoticeSeconds);
    }

    private static IEnumerator DoTeleport(Character goal)
    {
        var body = goal.combinedCharacter;
        var before = body.Position;
        // Waiting one frame gives two positions from which to work out the goal's velocity: 0.2
        // units in 0.02 seconds makes 10 units a second. It is used only when canStartBoosted is
        // set; otherwise the player arrives at rest.
        yield return null;
        // Either rider may have gone during that frame.
        if (!goal.IsAlive() || Character.Mine is not { IsDestroyed: false } mine) yield break;

        // The merged body faces backwards, so the heading is the rider's own.
        // While time stands still the goal has no speed to take.
        var velocity = Cheater.Instance.canStartBoosted && Time.DeltaTime > 0
            ? (body.Position - before) / Time.DeltaTime
            : Vector3.Zero;
        mine.view.Call(RemoteCalls.NotifyRestart);
        mine.SetLocation(body.Position, goal.Transform.Rotation, velocity);
    }
}
