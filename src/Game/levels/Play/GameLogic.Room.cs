/*
 * Handles what happens in the network room while the level is played. Riders coming and going are
 * logged and passed on through the event bus, and a lost connection leads to a prompt that can
 * rejoin the room by its remembered name. Room events move a sender's rider, and a new master
 * client may have to clear away old characters.
 */
namespace Brimfrost.Game;

public sealed partial class GameLogic
{
    /// <summary>The room event with which a rider tells the others where it is.</summary>
    public const byte characterUnfreezeEventCode = 69;

    /// <summary>
    /// Set in Start unless the game is in offline mode, and kept here so that it is still known
    /// after the connection is lost.
    /// </summary>
    private string? roomName;

    public override void OnPlayerConnected(RoomPlayer player)
    {
        Log.Info($"<color=green>{player.Nickname} connected.</color>");
        EventBus.Broadcast(RiderEvents.PlayerConnected, player);
    }

    public override void OnPlayerDisconnected(RoomPlayer player)
    {
        Log.Info($"<color=red>{player.Nickname} disconnected.</color>");
        EventBus.Broadcast(RiderEvents.PlayerDisconnected, player);
    }

    public override void OnConnectionLost()
    {
        Log.Info($"Disconnected from {roomName}");
        var question = Localization.Translate("room_disconnection_desc", ("ROOM_NAME", roomName ?? ""));
        Popup.Text(Localization.Translate("room_disconnection_title"), question)
            ?.ShowButton("yes", Rejoin).ShowButton("no", () => GameUI.Instance?.ShowDisconnectedWarning());
    }

    public override void OnJoinedRoom() =>
        this.ActionAfterDelay(4, () =>
            Array.ForEach(SceneManager.FindComponents<Character>(), rider => rider.TryFrozenCharacterFix()));

    public override void OnRoomEvent(byte code, object? content, int senderActor)
    {
        // The content comes from another client, so a payload that is not a vector, or has a NaN
        // or infinite coordinate, is ignored.
        if (code == characterUnfreezeEventCode && content is Vector3 position && position.IsFinite())
            Character.GetCharacterFromActorId(senderActor)?.Transform.Position = position;
    }

    public override void OnMasterClientSwitched(RoomPlayer master)
    {
        Log.Info($"Master switched to {master}");
        // Only the client that has become master cleans up, and only while a cleanup is pending;
        // the flag is reset below so that it runs once.
        if (!master.IsLocal || !Cheater.Instance.isWaitingForCleanup)
            return;

        Log.Info("Cleaning up old characters.");
        Log.Info("Players in playerlist: " + string.Join(", ", Network.Players.Select(player => player.Nickname)));
        var riders = SceneManager.FindComponents<Character>();
        foreach (var rider in riders.Reverse().Where(rider => rider.ShouldNetworkingObjectBeCleared()))
        {
            Log.Info(rider.Name);
            Network.Destroy(rider.view);
        }

        Cheater.Instance.isWaitingForCleanup = false;
    }

    private void Rejoin()
    {
        Popup.Loading("popup_attempting_rejoin");
        NetworkManager.Instance.ReJoinRoom(roomName ?? "", error =>
        {
            Popup.HideLoading();
            // An empty error means the rejoin went through; otherwise closing the error popup
            // leads to the menu.
            if (!string.IsNullOrEmpty(error))
                Popup.Error(error, LoadMenu);
        });
    }
}
