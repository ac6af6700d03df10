/*
 * Fills the lobby's room list and keeps it current while the panel is open. OnEnable subscribes to
 * the bus events, empties the list and asks for a version check; only a passed check starts
 * DoRefresh, which requests the rooms at a fixed interval until lobbyEnabled is false. Each answer
 * goes through ShowRooms, which matches rows to rooms by gameId, and Fill, which takes level icons
 * from the roomThumbs cache or requests them. The cached textures belong to the panel and live
 * until OnDestroy, so closing and reopening it does not fetch them again.
 */
namespace Brimfrost.Game;

/// <summary>The menu panel that lists the online rooms, and from which the player joins or creates one.</summary>
public sealed partial class Lobby : Panel
{
    public RectTransform roomsContent = null!;
    public LobbyRoomItem lobbyRoomItemTemplate = null!;
    public Image loadingSpinner = null!;

    /// <summary>Shown when the site has answered that there are no rooms.</summary>
    public RectTransform noRoomsHint = null!;

    public float secondsBeforeLobbyRefresh = 5;

    private readonly List<LobbyRoomItem> lobbyRoomItems = [];

    // Null while an icon is on its way, and for a level without one.
    private readonly Dictionary<string, Texture2D?> roomThumbs = [];

    /// <summary>
    /// The condition of the refresh loop: clearing it lets DoRefresh end by itself at its next
    /// turn.
    /// </summary>
    private bool lobbyEnabled;
    private Coroutine? refreshTask;

    public enum VersionStatus
    {
        UpToDate,
        Old,
        CouldNotConnect,
    }

    protected override void OnEnable()
    {
        EventBus.AddListener(MultiplayerEvents.DoorbellResponseReceived, OnDoorbellResponse);
        EventBus.AddListener(FoundationEvents.SetMainMenuVisibility, OnSetMainMenuVisibility);
        changeRoomTitleBtn.SetVisible(Login.Instance.IsModerator);
        ShowRooms(null);
        ResetCreateRoomForm();
        TryStartConstantLobbyRefresh();
    }

    protected override void OnDisable()
    {
        EventBus.RemoveListener(MultiplayerEvents.DoorbellResponseReceived, OnDoorbellResponse);
        EventBus.RemoveListener(FoundationEvents.SetMainMenuVisibility, OnSetMainMenuVisibility);
        lobbyEnabled = false;
        currentlySelectedRoomIdentifier = currentlySelectedRoomChatChannel = "";
        Chat.Existing?.Disconnect();
    }

    protected override void OnDestroy()
    {
        foreach (var icon in roomThumbs.Values) icon?.Destroy();
    }

    // A join that the room service refused ends with this event, and the list has stood still since Play was pressed.
    private void OnSetMainMenuVisibility(bool visible)
    {
        if (!visible) return;
        AbandonRegionChange();
        // A null task means that no version check has passed yet, and a running one still polls,
        // so only a finished loop is started again.
        if (refreshTask is { IsDone: true }) TryStartConstantLobbyRefresh();
    }

    private void TryStartConstantLobbyRefresh() => MultiplayerAPI.CheckMultiplayerVersion(status =>
    {
        // The answer comes by callback and may arrive after the panel has closed.
        if (!IsRunning) return;
        switch (status)
        {
            case VersionStatus.Old:
                Popup.Message("version_mismatch", "version_mismatch_info");
                UIManager.Instance?.ChangePanel(PanelType.MainMenu);
                break;
            case VersionStatus.CouldNotConnect:
                Popup.Message("error_connecting", "error_connecting_info");
                break;
            default:
                // The flag must be set before the coroutine runs, since DoRefresh tests it first.
                // The former task is stopped so that two loops never poll at once.
                lobbyEnabled = true;
                loadingSpinner.SetVisible(true);
                refreshTask?.Stop();
                refreshTask = StartCoroutine(DoRefresh());
                break;
        }
    });

    private IEnumerator DoRefresh()
    {
        while (lobbyEnabled)
        {
            MultiplayerAPI.GetLobbyRooms(rooms =>
            {
                if (IsRunning) ShowRooms(rooms);
            });
            yield return Wait.Seconds(secondsBeforeLobbyRefresh);
        }
    }

    /// <summary>
    /// A room that is still there keeps its row, so that a refresh takes neither the focus nor a click from the player.
    /// </summary>
    private void ShowRooms(LobbyRoomInfo[]? rooms)
    {
        loadingSpinner.SetVisible(false);
        // The pattern matches an empty array but not null, so the hint stays hidden when OnEnable
        // passes null to clear the list.
        noRoomsHint.SetVisible(rooms is []);

        // ToDictionary throws on a repeated key. The DistinctBy below keeps each gameId to one
        // row, which makes this safe on the next refresh.
        var former = lobbyRoomItems.ToDictionary(row => row.LobbyRoomInfo.gameId);
        lobbyRoomItems.Clear();
        // Rooms with the fewest free places come first: 7 of 8 players (1 free) stands above 2 of
        // 8 (6 free), and a full room leads. Equal rooms keep the order of the answer.
        foreach (var record in (rooms ?? []).DistinctBy(room => room.gameId).OrderBy(room => room.maxPlayers - room.playerCount))
        {
            // Remove takes each surviving row out of the dictionary, so what is left after the
            // loop is the rows whose rooms have gone. Moving each row to the end in turn gives the
            // siblings the sorted order.
            if (!former.Remove(record.gameId, out var row)) row = CreateRow(lobbyRoomItemTemplate, OnRowClicked);
            row.Transform.SetAsLastSibling();
            Fill(row, record);
            lobbyRoomItems.Add(row);
        }
        foreach (var gone in former.Values) gone.SceneObject.DestroyNow();

        RebuildRegionFilter();
        ApplyRegionFilter();
    }

    private static LobbyRoomItem CreateRow(LobbyRoomItem template, Action<LobbyRoomItem> onClick)
    {
        var row = template.Instantiate(template.Transform.Parent);
        row.SceneObject.SetActive(true);
        row._button.Clicked = () => onClick(row);
        return row;
    }

    private void Fill(LobbyRoomItem row, LobbyRoomInfo record)
    {
        row.Init(record);
        var urlid = record.levelUrlid;
        // The null entry marks the icon as requested, so rows that share a level cause one
        // request, and a level without an icon is not asked for again. Init has to come first,
        // because OnLevelIcon finds its rows by their levelUrlid.
        if (roomThumbs.TryAdd(urlid, null)) LevelUtilities.GetLevelIcon(urlid, icon => OnLevelIcon(urlid, icon));
        else if (roomThumbs[urlid] is { } known) row.SetLevelImage(known);
    }

    private void OnLevelIcon(string urlid, Texture2D? icon)
    {
        // Once the panel is destroyed, OnDestroy can no longer release a late icon, so it is
        // destroyed here.
        if (icon == null || IsDestroyed)
        {
            icon?.Destroy();
            return;
        }
        roomThumbs[urlid] = icon;
        // The search covers the whole panel, including inactive items and those that are not in
        // lobbyRoomItems.
        foreach (var row in GetComponentsInChildren<LobbyRoomItem>(includeInactive: true))
            if (row.LobbyRoomInfo.levelUrlid == urlid) row.SetLevelImage(icon);
        ShowSelection();
    }
}
