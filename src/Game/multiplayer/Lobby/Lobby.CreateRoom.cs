/*
 * Runs the lobby's form for a new room. The dropdown and the best-region button both lead to
 * ConnectForCreateRoom, which clears currentRegionForCreateRoom and sets it again only when the
 * connection succeeds, so a value other than none stands for a finished connection.
 * DetermineCreateRoomUIStates derives the buttons, labels and prompt from that region, the typed
 * name and the region list, and has to be called after a change to them. ResetCreateRoomForm
 * fetches the region list, without which the form only shows that it is waiting.
 */
namespace Brimfrost.Game;

// The form names the room and connects to its region; the level browser then creates it.
public sealed partial class Lobby
{
    private const int SuggestionsShown = 3;
    private const string WaitingColor = "#106301";
    private const string PromptColor = "#750f06";

    public CanvasGroup createRoomPopup = null!;
    public InputField createRoomTxt = null!;
    public Dropdown chooseRegionDropdown = null!;

    /// <summary>Asks for a region while the dropdown shows none.</summary>
    public Label chooseRegionDropdownLabel = null!;

    public Image regionDropdownLoader = null!;
    public Button connectToBestRegionBtn = null!;
    public Button chooseLevelBtn = null!;
    public Label createRoomInfoLabel = null!;
    public RectTransform roomSuggestionsContent = null!;
    public LobbyRoomItem roomSuggestionTemplate = null!;
    public CanvasGroup roomSuggestionsCanvasGroup = null!;
    public Label roomSuggestionTitleLabel = null!;

    /// <summary>
    /// In the order of the dropdown's options, so that an option's index is also an index here.
    /// Empty until the regions arrive.
    /// </summary>
    private RegionCode[] availableRegions = [];
    private RegionCode bestRegion = RegionCode.none;
    private RegionCode currentRegionForCreateRoom = RegionCode.none;
    private bool isConnectingToRegion;

    public void Button_CreateRoom()
    {
        createRoomPopup.SetVisible(true);
        // Clears the rooms suggested at the last opening while new ones are fetched.
        ShowSuggestions([]);
        // Does nothing if the regions have not arrived yet; the callback in ResetCreateRoomForm
        // then makes the choice, as it finds the popup open.
        ChooseBestRegion();
        MultiplayerAPI.GetLobbyRoomSuggestions(rooms =>
        {
            if (!IsRunning) return;
            // Suggestions come as a full set or not at all: from ten rooms three random ones are
            // shown, from two rooms or a null answer none, and the panel stays hidden.
            if (rooms is not { Length: >= SuggestionsShown }) Log.Info("Array has fewer than 3 elements.");
            else ShowSuggestions([.. rooms.Shuffle().Take(SuggestionsShown)]);
        });
    }

    public void Button_CancelCreateRoom() => createRoomPopup.SetVisible(false);

    public void InputField_OnRoomNameValueChanged(string text) => DetermineCreateRoomUIStates();

    public void Button_ConnectToBestRegion() => NetworkManager.Instance.GetBestRegion(region =>
    {
        if (!IsRunning) return;
        bestRegion = region;
        Log.Info($"Best region: {region}");
        ConnectForCreateRoom(region);
    });

    public void OnCreateRoomRegionValueChanged(int index)
    {
        if (index < availableRegions.Length) ConnectForCreateRoom(availableRegions[index]);
        else Log.Error($"{availableRegions.Length} available regions buyt trying to access {index}");
    }

    public void Button_ChooseLevel()
    {
        var name = createRoomTxt.Text.Trim();
        // Checked before the name, so a player who is offline hears of the connection first.
        if (Network.OfflineMode)
        {
            Popup.Message("error_connecting", "error_connecting_info");
        }
        else if (name == "")
        {
            Popup.Message("empty_room_name", "empty_room_name_info");
        }
        else
        {
            NetworkManager.Instance.createRoomName = name.Replace('\'', '\uFFFD');
            NetworkManager.Instance.createdRoomRegion = currentRegionForCreateRoom;
            UIManager.Instance?.ChangePanel(PanelType.LevelSelector);
        }
    }

    private void ResetCreateRoomForm()
    {
        (currentRegionForCreateRoom, isConnectingToRegion) = (RegionCode.none, false);
        createRoomPopup.SetVisible(false);
        // Sets the value silently, because a notified change would be taken as a choice of region.
        chooseRegionDropdown.SetWithoutNotify(-1);
        // The first callback stores the list, with null taken as empty. The second builds the
        // options from that list, so it relies on the first having run.
        NetworkManager.Instance.GetAvailableRegions(regions => availableRegions = [.. regions ?? []], best =>
        {
            if (!IsRunning) return;
            bestRegion = best;
            chooseRegionDropdown.Options = [.. availableRegions.Select(LobbyRoomItem.RegionTerm)];
            if (createRoomPopup.SceneObject.ActiveSelf) ChooseBestRegion();
            DetermineCreateRoomUIStates();
        });
    }

    // A change of the dropdown's value connects, whoever makes it.
    private void ChooseBestRegion()
    {
        // With regions [A, B] and B as the best, the value becomes 1 and availableRegions[1] is
        // connected to. A best region outside the list leaves the dropdown as it is.
        if (availableRegions.Contains(bestRegion)) chooseRegionDropdown.Value = Array.IndexOf(availableRegions, bestRegion);
    }

    private void ConnectForCreateRoom(RegionCode region)
    {
        (isConnectingToRegion, currentRegionForCreateRoom) = (true, RegionCode.none);
        DetermineCreateRoomUIStates();
        NetworkManager.Instance.ConnectToRegion(region, connected =>
        {
            if (IsDestroyed) return;
            if (connected) Log.Info("Successfully switched to region " + region);
            else Log.Error($"Failed to connect to region {region}");
            (isConnectingToRegion, currentRegionForCreateRoom) = (false, connected ? region : RegionCode.none);
            // After a failure the region is none, which is not found in a list of real regions, so
            // the index is -1 and the dropdown asks again. After a success this also shows a
            // region that the best-region button picked.
            chooseRegionDropdown.SetWithoutNotify(Array.IndexOf(availableRegions, currentRegionForCreateRoom));
            DetermineCreateRoomUIStates();
        });
    }

    // A join takes the connection over, and the region change that it interrupts never reports.
    private void AbandonRegionChange()
    {
        // Without a pending change there is nothing to undo, and a region already connected to
        // keeps its place in the form.
        if (!isConnectingToRegion) return;
        isConnectingToRegion = false;
        chooseRegionDropdown.SetWithoutNotify(-1);
        DetermineCreateRoomUIStates();
    }

    private void ShowSuggestions(LobbyRoomInfo[] rooms)
    {
        // Inactive rows are included so that none is left behind; the template is spared because
        // the new rows are copied from it.
        foreach (var old in roomSuggestionsContent.GetComponentsInChildren<LobbyRoomItem>(includeInactive: true))
            if (old != roomSuggestionTemplate) old.SceneObject.DestroyNow();
        // A suggestion gets OnPressedPlay as its handler, so it goes straight to joining without
        // being selected first.
        foreach (var record in rooms) Fill(CreateRow(roomSuggestionTemplate, OnPressedPlay), record);
        roomSuggestionsCanvasGroup.SetVisible(rooms.Length > 0);
        DetermineCreateRoomUIStates();
    }

    private void DetermineCreateRoomUIStates()
    {
        var named = createRoomTxt.Text.Trim() != "";
        var regionsKnown = availableRegions.Length > 0;
        var regionChosen = currentRegionForCreateRoom != RegionCode.none;

        chooseLevelBtn.Interactable = named && regionChosen;
        chooseRegionDropdown.Interactable = connectToBestRegionBtn.Interactable = !isConnectingToRegion;
        chooseRegionDropdownLabel.SetVisible(chooseRegionDropdown.Value < 0);
        roomSuggestionsCanvasGroup.Interactable = regionsKnown;
        roomSuggestionTitleLabel.SetVisible(regionChosen);
        regionDropdownLoader.SetVisible(!regionsKnown);

        // The arms are tried from the top: missing regions outrank a running connection, and both
        // outrank the four pairs. A typed name during a connection thus gives "connecting", and
        // "pick level" appears only when nothing is left to wait for.
        var (term, color) = (named, regionChosen) switch
        {
            _ when !regionsKnown => ("create_room_info_available_regions", WaitingColor),
            _ when isConnectingToRegion => ("create_room_info_connecting", WaitingColor),
            (false, false) => ("create_room_info_connect_and_pick_name", PromptColor),
            (false, true) => ("create_room_info_pick_name", PromptColor),
            (true, false) => ("create_room_info_connect", PromptColor),
            (true, true) => ("create_room_info_pick_level", PromptColor),
        };
        createRoomInfoLabel.Text = $"<color={color}>{Localization.Translate(term)}</color>";
    }
}
