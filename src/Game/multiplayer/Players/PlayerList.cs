/*
 * Keeps one button for each player who has a rider, and shows the selected one's details and
 * actions. RefreshPlayerList runs every few seconds, and also when a player leaves or a room
 * property changes. It matches the buttons to the players and then selects again, so
 * OnPlayerSelected brings the open panel up to date as well. The selection is remembered by
 * nickname in selectedName.
 */
namespace Brimfrost.Game;

/// <summary>The in-game menu's list of the room's riders, and the panel of the selected one.</summary>
public sealed partial class PlayerList : RoomBehaviour
{
    private const float RefreshSeconds = 5;

    public PlayerListPlayerBtn playerNameBtnTemplate = null!;
    public Transform contentContainer = null!;
    public ModGearPanel modGearPanel = null!;
    public PlayerInfo playerInfo = null!;

    private readonly List<PlayerListPlayerBtn> playerListBtns = [];
    /// <summary>
    /// Null until the first selection. A nickname still matches after a rejoin, when the player
    /// object may be another.
    /// </summary>
    private string? selectedName;

    public static Character? GetCharacterFromPlayerName(string name) => Character.GetCharacterFromUsername(name);

    /// <summary>A player who is still there keeps the button, and with it the focus.</summary>
    public void RefreshPlayerList()
    {
        // Players without a rider are left out, since the panel reads its details from the rider.
        var listed = Network.Players.Where(player => GetCharacterFromPlayerName(player.Nickname) != null).ToArray();
        // FindAll returns a new list, so buttons can be removed from playerListBtns inside the
        // loop.
        foreach (var gone in playerListBtns.FindAll(button => !listed.Contains(button.Player)))
        {
            playerListBtns.Remove(gone);
            gone.SceneObject.Destroy();
        }
        foreach (var player in listed.Where(player => !playerListBtns.Exists(button => button.Player == player)))
        {
            var button = playerNameBtnTemplate.Instantiate(contentContainer);
            button.SceneObject.SetActive(true);
            (button.Player, button.buttonLabel.Text, button.button.Clicked) = (player, player.Nickname, () => Select(player));
            playerListBtns.Add(button);
        }
        // If the selected player is no longer listed, or none was chosen yet, the selection falls
        // to the local player.
        Select(Array.Find(listed, player => player.Nickname == selectedName) ?? Network.LocalPlayer);
    }

    public void OnPlayerSelected(RoomPlayer player, Character rider)
    {
        // Closed only when another player is chosen, so the periodic refresh leaves an open gear
        // panel alone.
        if (selectedName != player.Nickname) modGearPanel.SceneObject.SetActive(false);
        selectedName = player.Nickname;
        foreach (var button in playerListBtns) button.SetSelected(button.Player == player);
        // The rider is built before its rig and poses are read below.
        if (!rider.IsBuilt) rider.Build();
        playerInfo.playerNameText.Text = player.Nickname;
        SpectateManager.Instance?.ShowPreviewCam(player.ActorNumber);

        var (mine, isOther, isModerator) = (Character.Mine!, !player.IsLocal, Login.Instance.IsModerator);
        // Compares the local rider's current poses with the other's original ones. For the local
        // player this is true only while the poses differ from their own, so the reset button
        // appears only when there is something to reset.
        var wearsOtherGrabs =
            mine.animationController.CurrentPosesJsonHashCode != rider.animationController.OriginalPosesJsonHashCode;
        playerInfo.tryGrabsBtnText.SetTerm(isOther ? "players_try_grabs" : "ResetGrabs");
        // With different rigs the button can still be visible, but it cannot be pressed.
        playerInfo.tryGrabsBtn.Interactable = rider.CurrentRigType == mine.CurrentRigType;
        playerInfo.DetermineChatBanButtonText(Network.Room.IsPLayerChatBanned(player.Nickname));

        Offer(playerInfo.spectateButton, isOther && player.ActorNumber != SpectateManager.Instance?.SpectatingId,
            _ => OnSpectateButtonPressed(player.ActorNumber));
        Offer(playerInfo.tryGrabsBtn, wearsOtherGrabs, OnTryGrabsButtonPressed);
        Offer(playerInfo.goToBtn, isOther, OnGoToButtonPressed);
        Offer(playerInfo.privateChatBtn, isOther, OnPrivateChatPressed);
        Offer(playerInfo.kickBtn, isModerator, Kick);
        Offer(playerInfo.permaKickBtn, isModerator, OnPermaKickPressed);
        Offer(playerInfo.chatBanBtn, isModerator, OnChatBanTogglePressed);
        Offer(playerInfo.moderateGearBtn, isModerator, OnModerateGearButtonPressed);

        // A rejoin replaces the player's rider, so it is looked up at the press.
        void Offer(Button button, bool shown, Action<Character> action)
        {
            // The handler is replaced even on a hidden button, so none keeps acting on the player
            // selected before.
            button.SetVisible(shown);
            button.Clicked = () =>
            {
                // A press does nothing if the player has no rider any more.
                if (GetCharacterFromPlayerName(player.Nickname) is { } current) action(current);
            };
        }
    }

    public override void OnPlayerDisconnected(RoomPlayer player) => RefreshPlayerList();

    /// <summary>
    /// Chat bans can change without any action here, and the refresh renews the mute label.
    /// </summary>
    public override void OnRoomPropertyChanged(string key) => RefreshPlayerList();

    protected override void OnEnable()
    {
        modGearPanel.SceneObject.SetActive(false);
        StartCoroutine(DoRefresh());
    }

    /// <summary>
    /// Ends the preview that OnPlayerSelected started.
    /// </summary>
    protected override void OnDisable() => SpectateManager.Instance?.HidePreviewCam();

    private void Select(RoomPlayer player)
    {
        // OnPlayerSelected relies on a living local rider, so until there is one the selection is
        // skipped and a later refresh tries again.
        if (Character.Mine.IsAlive() && GetCharacterFromPlayerName(player.Nickname) is { } rider) OnPlayerSelected(player, rider);
    }

    private IEnumerator DoRefresh()
    {
        while (true)
        {
            RefreshPlayerList();
            // Unscaled time keeps the list current even while the game's time stands still.
            yield return Wait.UnscaledSeconds(RefreshSeconds);
        }
    }
}
