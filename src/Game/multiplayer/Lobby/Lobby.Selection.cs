/*
 * Keeps track of the selected room, fills the detail pane from it and filters the list by region.
 * The selection is held as an identifier and a chat channel, and the row is looked up afresh each
 * time, so it survives a rebuilt list and reads as null once the room is gone. SelectRoom stores
 * the pair and ShowSelection redraws from it. RebuildRegionFilter only updates the dropdown and
 * the filter value; ApplyRegionFilter then shows or hides the rows and settles the selection.
 */
namespace Brimfrost.Game;

public sealed partial class Lobby
{
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.2f;

    /// <summary>Shown while no room is selected.</summary>
    public SceneObject[] placeholderLoadingImages = [];

    public Label roomTitle = null!;
    public Label levelInfo = null!;
    public Image displayImage = null!;
    public Image lockedIcon = null!;
    public Button playBtn = null!;
    public Dropdown lobbyRegionFilterDropdown = null!;

    /// <summary>
    /// Option 0 of the dropdown means all regions, so the region at index i here is option i + 1.
    /// </summary>
    private RegionCode[] activeRoomRegions = [];
    private RegionCode currentLobbyRoomsRegionFilter = RegionCode.none;
    private string currentlySelectedRoomIdentifier = "";
    private string currentlySelectedRoomChatChannel = "";

    public LobbyRoomItem? CurrentSelectedRoomItem => FindRow(currentlySelectedRoomIdentifier, currentlySelectedRoomChatChannel);

    // Two regions may each have a room of one identifier; their channels differ.
    private LobbyRoomItem? FindRow(string identifier, string chatChannel) =>
        lobbyRoomItems.Find(row => row.RoomNameIdentifier == identifier && row.LobbyRoomInfo.chatChannelName == chatChannel);

    private void OnRowClicked(LobbyRoomItem row)
    {
        if (Login.Instance.IsModerator && Input.GetKey(Key.LeftShift))
            Log.Info($"{row.LobbyRoomInfo.roomName}: {string.Join(", ", row.LobbyRoomInfo.playerList)}");
        // Compared before SelectRoom, which would make the two equal. A click on the row already
        // selected gives no pulse.
        if (row != CurrentSelectedRoomItem) PulsePlayButton();
        SelectRoom(row);
    }

    private void PulsePlayButton()
    {
        var rect = playBtn.Rect;
        // A click in the middle of a pulse, which lasts 0.4 seconds in all, must not leave two
        // tweens at work on the scale or start from a half-grown button.
        Tween.KillAll(rect);
        rect.Scale = 1;
        rect.TweenScale(PulseScale, PulseSeconds).OnComplete(() => rect.TweenScale(1, PulseSeconds));
    }

    private void SelectRoom(LobbyRoomItem? row)
    {
        currentlySelectedRoomIdentifier = row?.RoomNameIdentifier ?? "";
        currentlySelectedRoomChatChannel = row?.LobbyRoomInfo.chatChannelName ?? "";
        ShowSelection();
    }

    private void ShowSelection()
    {
        var selected = CurrentSelectedRoomItem;
        var record = selected?.LobbyRoomInfo;
        // With no selection the comparison is with null, so each row is deselected.
        foreach (var row in lobbyRoomItems) row.SetSelected(row == selected);
        foreach (var placeholder in placeholderLoadingImages) placeholder.SetActive(selected == null);

        roomTitle.Text = record?.roomName ?? "";
        // The label reads markup, so the title and creator are escaped; a tag inside them then
        // shows as text and cannot upset the bold around the title.
        levelInfo.Text = record == null
            ? ""
            : $"<b>{RichText.Escape(record.levelTitle)}</b>\n"
                + $"{Localization.Translate("level_by")} {RichText.Escape(record.levelCreator)}";
        displayImage.Texture = selected?._levelImage;
        displayImage.SetVisible(selected?._levelImage != null);

        var isPrivate = record?.HasPwd() == true;
        lockedIcon.SetVisible(isPrivate);
        ringDoorbellBtn.SetVisible(isPrivate);
        ringDoorbellBtn.Interactable = !rungDoorbellRooms.Contains(currentlySelectedRoomChatChannel);
        playBtn.Interactable = changeRoomTitleBtn.Interactable = selected != null;
        // The handler holds the row found in this call, so ShowSelection must run again when rows
        // are replaced. With no selection it would pass null, and relies on the button being
        // disabled above.
        playBtn.Clicked = () => OnPressedPlay(selected!);
    }

    private void RebuildRegionFilter()
    {
        activeRoomRegions = [.. lobbyRoomItems.Select(row => row.LobbyRoomInfo.region).Distinct()];
        var offersChoice = activeRoomRegions.Length > 1;

        // A filter that the player cannot see or undo must not hide rooms.
        if (!offersChoice || !activeRoomRegions.Contains(currentLobbyRoomsRegionFilter))
            currentLobbyRoomsRegionFilter = RegionCode.none;
        lobbyRegionFilterDropdown.SetVisible(offersChoice);
        lobbyRegionFilterDropdown.Options = ["all_regions", .. activeRoomRegions.Select(LobbyRoomItem.RegionTerm)];
        // With regions [A, B], a filter on B gives 1 + 1 = 2, and no filter gives -1 + 1 = 0, the
        // option for all regions.
        lobbyRegionFilterDropdown.SetWithoutNotify(Array.IndexOf(activeRoomRegions, currentLobbyRoomsRegionFilter) + 1);
        lobbyRegionFilterDropdown.Changed = OnRegionFilterChanged;
    }

    private void OnRegionFilterChanged(int index)
    {
        // An index equal to the length is valid because of the shift by one: with two regions,
        // option 2 is the last.
        if (index > activeRoomRegions.Length)
        {
            Log.Error($"{activeRoomRegions.Length} available regions but trying to access {index - 1}");
            return;
        }
        currentLobbyRoomsRegionFilter = index == 0 ? RegionCode.none : activeRoomRegions[index - 1];
        Log.Info("currentRegionFilter: " + currentLobbyRoomsRegionFilter);
        ApplyRegionFilter();
    }

    private void ApplyRegionFilter()
    {
        foreach (var row in lobbyRoomItems) row.SceneObject.SetActive(PassesFilter(row));
        // A selected room that is still visible stays selected, even when full. Otherwise the
        // first visible room with a free place is taken, and if there is none, null clears the
        // selection.
        SelectRoom(CurrentSelectedRoomItem is { } kept && PassesFilter(kept)
            ? kept
            : lobbyRoomItems.Find(row => row.NumberOfSpacesLeft() > 0 && PassesFilter(row)));
    }

    private bool PassesFilter(LobbyRoomItem row) =>
        currentLobbyRoomsRegionFilter == RegionCode.none || currentLobbyRoomsRegionFilter == row.LobbyRoomInfo.region;
}
