using System.Diagnostics.CodeAnalysis;

namespace Brimfrost.Game;

// A join's callback gets null when the request went out, and otherwise a text for the player. The outcome comes later, as the
// game scene or as one of the failures.
public sealed partial class NetworkManager
{
    /// <summary>What the password prompt's callback gets when the player backs out.</summary>
    public const string PromptCancelled = "cancel";

    /// <summary>What it gets for a wrong password, which the session reports in a popup of its own.</summary>
    public const string PromptRefused = "error";

    public RegionCode attemptedRoomRegion = RegionCode.none;

    /// <summary>The room of the join under way, or of the last one that failed.</summary>
    public string attemptedJoinRoomIdentifier = "";

    // What the player typed for the attempted room, and who is told if it was wrong.
    private (string Text, Action<string?> Callback)? offeredPassword;

    // A request has gone out, and neither a room nor a failure has come back.
    private bool awaitsAnswer;

    /// <summary>Whether a join's callback got a text that the player has yet to be shown.</summary>
    public static bool IsErrorToShow([NotNullWhen(true)] string? outcome) =>
        outcome is not (null or "" or PromptCancelled or PromptRefused);

    public void AttemptJoin(string roomIdentifier, RegionCode region, Action<string?>? callback = null)
    {
        Chat.Instance.Disconnect();
        attemptedJoinRoomIdentifier = roomIdentifier;
        offeredPassword = null;
        TryJoinRoom(roomIdentifier, region, callback);
    }

    public void TryJoinRoom(string roomName, RegionCode region, Action<string?>? callback)
    {
        Popup.Loading();
        ConnectAndRequest(region, () => Network.Client.JoinRoom(roomName, offeredPassword?.Text), error =>
        {
            if (error != null) Popup.HideLoading();
            callback?.Invoke(error);
        });
    }

    /// <summary>Takes back the place that the room holds for a player whose link broke.</summary>
    public void ReJoinRoom(string roomName, Action<string?> callback) => ConnectAndRequest(CurrentRegion, () =>
    {
        attemptedJoinRoomIdentifier = roomName;
        return Network.Client.RejoinRoom(roomName);
    }, callback);

    /// <summary>
    /// In offline mode, with the region none, the room exists when this returns and the caller loads the scene.
    /// </summary>
    public void JoinOrCreateRoom(string roomIdentifier, CreateRoomInfo createRoomInfo)
    {
        offeredPassword = null;
        RequestJoinOrCreate(roomIdentifier, createRoomInfo);
    }

    /// <summary>The server judges the password, so the callback may hear of a wrong one after its null.</summary>
    public void ShowPrivateRoomPrompt(string roomIdentifier, RegionCode region, Action<string?> onJoinCallback)
    {
        var prompt = Popup.Translated("private_game_popup_title", "private_game_popup_description");
        prompt?.ShowButton("cancel", () => onJoinCallback(PromptCancelled));
        prompt?.ShowInputField(password =>
        {
            AttemptJoin(roomIdentifier, region, onJoinCallback);
            offeredPassword = (password, onJoinCallback);
        });
    }

    /// <summary>Returns to the menu, which leaves the room, and says why.</summary>
    public void LeaveAsKicked()
    {
        SceneManager.LoadScene(BrimUtilities.MENU_SCENE_NAME);
        this.ActionAfterFrames(1, () => Popup.Info(Localization.Translate("you_were_kicked"), "", 2));
    }

    public override void OnKicked() => LeaveAsKicked();

    public override void OnJoinedRoom()
    {
        (attemptedJoinRoomIdentifier, offeredPassword, awaitsAnswer) = ("", null, false);
        if (Network.OfflineMode || Network.Room is not { } room) return;

        // Leftovers of an earlier stay.
        Network.Client.DestroyObjectsOf(Network.LocalPlayer);

        // The play session resumes it once there is a level for the riders to appear in.
        Network.IsMessageQueueRunning = false;
        GameControl.control.chatChannel = room.GetChatChannelName();
        LevelUtilities.urlIdToLoad = room.GetUrlid();
        MobileAdsManager.TryShowInterstitial(() => EnterRoom(room));
    }

    private void EnterRoom(Room room)
    {
        // The link broke while the advert was showing: the join failed after all.
        if (Network.Room != room)
        {
            HandleFailedRoomJoin(LostConnection, JoinError.ConnectionFailed);
            return;
        }

        Log.Info("Successfully joined " + room.Name);
        CurrentRoomName = room.Name;
        EventBus.Broadcast(FoundationEvents.PushState, "{}", "/" + BrimUtilities.GetRoomPath(Network.Region, room.Name));
        SceneManager.LoadScene(BrimUtilities.GAME_SCENE_NAME);
    }

    public override void OnCreatedRoom() => Log.Info($"Successfully created {Network.Room?.Name} in region {Network.Region}");

    public override void OnObjectCreated(NetworkView view)
    {
        Log.Info("info: " + view.Owner?.Nickname);
        Log.Info("offline: " + Network.OfflineMode);
    }

    // A room made again from its lobby record ends without a word when its region cannot be reached.
    private void RequestJoinOrCreate(string roomIdentifier, CreateRoomInfo request, bool showFailure = true) =>
        ConnectAndRequest(request.region, () =>
        {
            (attemptedRoomRegion, attemptedJoinRoomIdentifier) = (request.region, roomIdentifier);
            return Network.Client.JoinOrCreateRoom(roomIdentifier, request.GetRoomOptions(), offeredPassword?.Text);
        }, error =>
        {
            if (error == null) return;
            Log.Error($"JoinOrCreateRoom error: Unable to connect to region {request.region}");
            if (showFailure) ShowFailure("error_connecting", error);
        });

    private void ConnectAndRequest(RegionCode region, Func<bool> request, Action<string?> callback) =>
        ConnectToRegion(region, connected =>
        {
            var sent = connected && request();
            awaitsAnswer = sent && !Network.InRoom;
            callback(sent ? null : Localization.Translate(connected ? "join_room_failed" : "check_connection_retry"));
        });
}
