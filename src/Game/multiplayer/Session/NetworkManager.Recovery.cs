/*
 * Answers failed joins and lost connections with a popup that leads back to the menu, a password
 * prompt or another attempt. Join failures meet in HandleFailedRoomJoin, which chooses by error
 * code: a missing room is made again from its lobby record, a held place is reclaimed, and a
 * rejoiner the room cannot find joins anew. It shares attemptedJoinRoomIdentifier, offeredPassword
 * and awaitsAnswer with the joining methods. Retries go back through those methods, so their
 * failures can arrive here again.
 */
namespace Brimfrost.Game;

public sealed partial class NetworkManager
{
    /// <summary>The last room whose re-creation was tried, so that it is tried once in a row.</summary>
    public string reAttemptedJoinRoomIdentifier = "";

    private static readonly string LostConnection = "Failed to connect: " + DisconnectCause.TimedOut;

    // A failed join asks for a connection of its own; should that fail too, the player has already been told, and answering
    // it with another would never end. Any other connection or disconnection supersedes it.
    private bool reconnectingAfterFailure;

    public override void OnJoinRoomFailed(int code, string message) => HandleFailedRoomJoin(message, code);

    public override void OnCreateRoomFailed(string message) => ShowFailure("error_creating_game", "   " + message);

    /// <summary>
    /// The first match wins: reached capacity is shown even during the quiet reconnection, and a
    /// failure with no attempted room shows nothing.
    /// </summary>
    public override void OnFailedToConnect(DisconnectCause cause)
    {
        if (cause == DisconnectCause.CapacityReached) ShowFailure("error_capacity_reached");
        // Not an error: the player was shown the failed join already, and the menu stays usable offline.
        else if (reconnectingAfterFailure) Log.Info("Could not connect again after a failed join: " + cause);
        else if (attemptedJoinRoomIdentifier != "")
            HandleFailedRoomJoin("Failed to connect: " + cause, JoinError.ConnectionFailed);
    }

    public override void OnConnectionLost()
    {
        // Between a request and its answer nobody else would take the loading popup down.
        if (awaitsAnswer)
            HandleFailedRoomJoin(LostConnection, JoinError.ConnectionFailed);
    }

    public void HandleFailedRoomJoin(string message, int code)
    {
        awaitsAnswer = false;
        Popup.HideLoading();
        // Copied because some answers run a frame or a request later, when the field may already
        // name another room.
        var attempted = attemptedJoinRoomIdentifier;
        switch (code)
        {
            case JoinError.AlreadyActive: ShowFailure("already_in_room"); break;
            case JoinError.RoomFull: ShowFailure("GameFull"); break;
            case JoinError.Banned: ShowFailure("you_were_kicked"); break;
            case JoinError.WrongPassword: RefusePassword(attempted); break;
            case JoinError.RoomDoesNotExist: Recreate(attempted); break;
            case JoinError.RejoinerNotFound: JoinAnew(attempted); break;
            case JoinError.HoldsInactivePlace:
                this.ActionAfterFrames(1, () => ReJoinRoom(attempted, error =>
                {
                    if (!string.IsNullOrEmpty(error)) Log.Error("Rejoin room failed: " + error);
                }));
                break;
            default:
                ShowFailure("error_connecting", $"{code}: {message}");
                ConnectToRegion(CurrentRegion, _ => reconnectingAfterFailure = false);
                // Must follow the call above, because StartConnecting clears the flag. The
                // callback clears it again when the attempt ends.
                reconnectingAfterFailure = connecting != null;
                break;
        }
    }

    public void OnPostFailToJoinRoom()
    {
        EventBus.Broadcast(FoundationEvents.SetMainMenuVisibility, true);
        EventBus.Broadcast(FoundationEvents.PushState, "{}", "/");
        // When the menu scene is already active, the two broadcasts do the work without a reload.
        if (SceneManager.ActiveScene.Name != BrimUtilities.MENU_SCENE_NAME) SceneManager.LoadScene(BrimUtilities.MENU_SCENE_NAME);
    }

    private void ShowFailure(string bodyTerm) => ShowFailure("error_connecting", Localization.Translate(bodyTerm));

    private void ShowFailure(string headerTerm, string body)
    {
        awaitsAnswer = false;
        Popup.HideLoading();
        // The return to the menu waits until the player presses ok.
        Popup.Text(Localization.Translate(headerTerm), body)?.ShowButton("ok", OnPostFailToJoinRoom);
    }

    private void RefusePassword(string identifier)
    {
        if (offeredPassword is not { } offered)
        {
            // The room was locked after the player chose it, or its name belongs to a private room.
            ShowPrivateRoomPrompt(identifier, CurrentRegion, error =>
            {
                // A null means the request went out, so there is nothing to do yet. Backing out or
                // a wrong password leads to the menu without another popup here.
                if (IsErrorToShow(error)) ShowFailure("error_connecting", error);
                else if (error != null) OnPostFailToJoinRoom();
            });
            return;
        }
        // Cleared before the callback runs, so that this password is reported once and a later
        // refusal without a new one leads to the prompt.
        offeredPassword = null;
        offered.Callback(PromptRefused);
        // Waits a frame because the callback may just have started loading the menu scene.
        this.ActionAfterFrames(1, ShowWrongPasswordPopup);
    }

    private static void ShowWrongPasswordPopup() => Popup.Message("wrong_password", "wrong_room_password_info");

    private void JoinAnew(string identifier)
    {
        SceneManager.LoadScene(BrimUtilities.MENU_SCENE_NAME);
        // A plain join, unlike ReJoinRoom: it no longer claims a held place.
        this.ActionAfterFrames(1, () => AttemptJoin(identifier, CurrentRegion, error =>
        {
            if (string.IsNullOrEmpty(error)) return;
            Log.Error($"Could not join room {identifier} in region {CurrentRegion} Error: {error} ");
            ShowFailure("error_connecting", "Join failed with rejoiner not found, but could not rejoin: " + error);
        }));
    }

    private void Recreate(string identifier)
    {
        // Stops a loop in which a re-created room is again reported missing. Only the last
        // identifier is kept, so failures for A, A stop at the second, while A, B, A try A again.
        if (identifier == reAttemptedJoinRoomIdentifier)
        {
            ShowFailure("GameDoesNotExist");
            return;
        }
        MultiplayerAPI.FetchRoomInfo(CurrentRegion, identifier, record =>
        {
            // Noted even when no record is found, so the next failure for this room skips the
            // fetch.
            reAttemptedJoinRoomIdentifier = identifier;
            if (record != null)
            {
                Recreate(identifier, record);
                return;
            }
            Log.Info($"Could not re-attempt to join room using lobby room info fetched from db for room name {identifier}.");
            ShowFailure("GameDoesNotExist");
        });
    }

    private void Recreate(string identifier, LobbyRoomInfo record)
    {
        createRoomName = record.GetRoomNameIdentifier();
        if (record.levelUrlid == "")
        {
            Log.Error("Cannot join room from db.lobby, level urlid is empty");
            return;
        }
        LevelUtilities.GetLevelInfo(new LevelInfoRequest(record.levelUrlid) { GetTitle = true, GetCreatedBy = true }, level =>
        {
            if (level == null)
                return;
            // The record supplies the room's settings, while title and creator come from the level
            // just fetched and replace what the request held.
            var request = record.ToCreateRoomInfo();
            (request.levelTitle, request.levelUser) = (level.title, level.createdBy);
            // Does not go through JoinOrCreateRoom, which would drop the password the player typed
            // for this join.
            RequestJoinOrCreate(identifier, request, showFailure: false);
        });
    }
}
