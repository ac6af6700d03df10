namespace Brimfrost.Game;

// What the display has to do with a room: the chat's start, who comes and goes, and who watches whom.
public sealed partial class GameUI
{
    /// <summary>Inactive until an online level has loaded.</summary>
    public ChatUI? chatWindow;

    public InGamePlayerConnectedPopup playerConnectedPopupTemplate = null!;
    public InGameLevelInfo inGameLevelInfo = null!;
    public Button leaveSpectateBtn = null!;
    public Label leaveSpectateBtnLabel = null!;
    public Transform spectatorsParent = null!;

    private void ListenToRoom()
    {
        GameLogic.OnLevelLoadInGameComplete += TryInitChat;
        Application.FocusChanged += OnApplicationFocus;
        Application.PauseChanged += OnApplicationPause;
        EventBus.AddListener(RiderEvents.PlayerConnected, OnPlayerConnected);
        EventBus.AddListener(RiderEvents.PlayerDisconnected, OnPlayerDisconnected);
    }

    private void StopListeningToRoom()
    {
        GameLogic.OnLevelLoadInGameComplete -= TryInitChat;
        Application.FocusChanged -= OnApplicationFocus;
        Application.PauseChanged -= OnApplicationPause;
        EventBus.RemoveListener(RiderEvents.PlayerConnected, OnPlayerConnected);
        EventBus.RemoveListener(RiderEvents.PlayerDisconnected, OnPlayerDisconnected);
    }

    /// <summary>A key held while the player switched windows would otherwise stay held, its release heard by another.</summary>
    private void OnApplicationFocus(bool focused)
    {
        InputMapping.ResetInputAxes();
        if (focused)
            TryInitChat();
    }

    private void OnApplicationPause(bool paused)
    {
        if (!paused)
            TryInitChat();
    }

    /// <summary>Once the level has loaded, and again whenever the player comes back to the game.</summary>
    private void TryInitChat()
    {
        if (!chatWindow.IsAlive()) return;
        if (Network.OfflineMode)
        {
            chatWindow.SceneObject.Destroy();
            return;
        }
        var channel = GameControl.control.chatChannel;
        chatWindow.ChannelsToSubscribeAtStart = [channel, RoomOperation.OPERATION_PREFIX + channel];
        chatWindow.SetVisible(true);
    }

    private void OnPlayerConnected(RoomPlayer player) => Announce(player, connected: true);

    private void OnPlayerDisconnected(RoomPlayer player) => Announce(player, connected: false);

    private void Announce(RoomPlayer player, bool connected)
    {
        if (showPlayerConnected) playerConnectedPopupTemplate.Instantiate(playerConnectedPanel.Transform).Init(player, connected);
    }
}
