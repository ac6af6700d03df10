/*
 * Takes the player from the lobby into a room, and sends the doorbell and rename requests for the
 * selected one. OnPressedPlay joins at once or, for a room with a password, opens a prompt. A ring
 * is answered later through OnDoorbellResponse, which attempts the join if the answer allows it.
 * Prompted and doorbell joins report to OnJoinCallback, which brings the lobby back to work after
 * an error.
 */
namespace Brimfrost.Game;

public sealed partial class Lobby
{
    public Button ringDoorbellBtn = null!;
    public Button changeRoomTitleBtn = null!;

    // By chat channel, which names a room and its region.
    private readonly List<string> rungDoorbellRooms = [];

    public void Button_RingDoorbell()
    {
        var (identifier, channel) = (currentlySelectedRoomIdentifier, currentlySelectedRoomChatChannel);
        Log.Info($"Ring doorbell request sent to chat channel {channel} in room {identifier}");
        // Remembered so that ShowSelection keeps the button disabled when the player selects
        // another room and returns.
        rungDoorbellRooms.Add(channel);
        ringDoorbellBtn.Interactable = false;
        RoomOperationManager.Instance.SendRoomOperation(new RingDoorbellRequest(identifier, channel));
    }

    public void Button_ChangeRoomName()
    {
        if (CurrentSelectedRoomItem is not { LobbyRoomInfo: var record })
        {
            var identifier = currentlySelectedRoomIdentifier;
            Log.Info("currentLobbyRoomItem is null. Unable to change room name for room identifier " + identifier);
            return;
        }
        var prompt = Popup.Text(
            Localization.Translate("change_room_name"),
            Localization.Translate("change_room_name_of", ("ROOM_NAME", record.roomName)));
        prompt?.ShowButton("cancel");
        prompt?.ShowInputField(name => Rename(record, name));
        Vellum_PopupText.SetDefaultInputFieldText(record.roomName);
    }

    // The room is the one that the prompt named, whatever a refresh has done to the selection since.
    private static void Rename(LobbyRoomInfo record, string name)
    {
        var identifier = record.GetRoomNameIdentifier();
        // The room operation and the API call are independent: if the call fails, that is only
        // logged, and the operation already sent is not taken back.
        RoomOperationManager.Instance.SendRoomOperation(new ChangeRoomName(name, identifier, record.chatChannelName));
        MultiplayerAPI.ChangeRoomName(MultiplayerAPI.GetDBGameId(record.region, identifier), name, renamed =>
        {
            if (!renamed) Log.Info("Failed to change room name for room identifier " + identifier);
        });
    }

    private void OnPressedPlay(LobbyRoomItem row)
    {
        var record = row.LobbyRoomInfo;
        if (record.HasPwd())
        {
            NetworkManager.Instance.ShowPrivateRoomPrompt(row.RoomNameIdentifier, record.region, OnJoinCallback);
            return;
        }
        // The list need not refresh during a join. The password branch returns before this, so the
        // refresh is not stopped here while the prompt is open.
        refreshTask?.Stop();
        Popup.Loading();
        NetworkManager.Instance.JoinOrCreateRoom(row.RoomNameIdentifier, record.ToCreateRoomInfo());
    }

    private void OnJoinCallback(string? error)
    {
        // No error text means that there is nothing to undo.
        if (string.IsNullOrEmpty(error)) return;
        Popup.HideLoading();
        if (NetworkManager.IsErrorToShow(error)) Popup.Error(error);
        // Unlocks the region dropdown, which would otherwise stay disabled if the join cut off a
        // region change.
        AbandonRegionChange();
        TryStartConstantLobbyRefresh();
    }

    private void OnDoorbellResponse(RingDoorbellResponse answer)
    {
        Log.Info("OnDoorbellReponseReceived --> " + answer.Serialize());
        Log.Info($"Response: {answer.response}");
        // A value other than Deny and Allow counts as no response. Allow still needs the room's
        // row, because the region to join in is read from it; if the row has gone from the list,
        // the player is told that there is no room.
        if (answer.response == RingDoorbellResponse.Response.Deny)
            Popup.Message("entry_denied", "entry_denied_denied");
        else if (answer.response != RingDoorbellResponse.Response.Allow)
            Popup.Message("entry_denied", "entry_denied_no_reponse");
        else if (FindRow(answer.roomIdentifier, answer.chatChannelName) is { } row)
            NetworkManager.Instance.AttemptJoin(answer.roomIdentifier, row.LobbyRoomInfo.region, OnJoinCallback);
        else
            Popup.Message("entry_denied", "entry_denied_no_room");
    }
}
