/*
 * Builds the lobby's screen and fills the fields of one Lobby with its controls. Create makes the
 * Lobby first and passes it to RoomList, Details and CreateRoomForm, which store each control in
 * it, often in the middle of a layout expression, and bind clicks to its methods. RoomRow makes
 * the templates for both the list of rooms and the suggestions in the form. The form is the last
 * child of the group, over the page, and starts hidden.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>The lobby: the rooms on the left, the chosen one on the right, and the form for a new one over both.</summary>
internal static class LobbyScreen
{
    /// <summary>
    /// Counted in characters, and enforced by the text field itself as the name is typed.
    /// </summary>
    private const int LongestRoomName = 40;

    public static Lobby Create(UIManager menu)
    {
        var lobby = new Lobby();
        var page = Page("lobby_title", menu.ChangePanelToMainMenu,
            Row(RoomList(lobby).Flex(), Details(lobby).Width(400)).Gap(24).Aligned(Align.Stretch));
        // Details sets playBtn while the page is being built, so this cannot move above it.
        page.First = lobby.playBtn;
        return Group(page, lobby.createRoomPopup = CreateRoomForm(lobby).Hidden()).SceneObject.Add(lobby);
    }

    private static StackLayout RoomList(Lobby lobby)
    {
        // The hidden template lies in the same scrolled content that roomsContent points to, so
        // code that clears the rows has to spare it.
        var rows = Scroll(lobby.lobbyRoomItemTemplate = RoomRow().Hidden());
        lobby.roomsContent = rows.content;
        // The hint shares a group with the rows and is centred over them, so it takes no space
        // from the list.
        lobby.noRoomsHint =
            Column(Emblem(Icons.Users, 72).AlignSelf(Align.Center), Body("lobby_no_rooms").Colored(Palette.Muted).Centered())
            .Gap(16).Width(360).At(Anchor.Center).Rect;
        return Card(
            Row(
                Title("lobby_rooms"),
                lobby.loadingSpinner = Spinner(24),
                Spacer(),
                lobby.lobbyRegionFilterDropdown = Dropdown(null).Named("Region filter").Width(216),
                Button("lobby_create_room", lobby.Button_CreateRoom, Icons.Plus)).Gap(12),
            Group(rows, lobby.noRoomsHint).Flex());
    }

    private static StackLayout Details(Lobby lobby)
    {
        // The hint lies inside the picture frame, along its lower edge, and is handed over as the
        // placeholder for a missing picture.
        var hint = Heading("lobby_pick_room").Colored(Palette.Muted).Centered().Between(Anchor.BottomLeft, Anchor.BottomRight)
            .Shifted(0, -32);
        lobby.placeholderLoadingImages = [hint.SceneObject];
        // A radius of 20 on a box of 40 makes a circle.
        lobby.lockedIcon = Box(Palette.Glass, 20).Sized(40, 40).Holding(Icon(Icons.Lock, 20, Color.White).At(Anchor.Center));
        lobby.changeRoomTitleBtn = IconButton(Icons.Edit, "Rename room", lobby.Button_ChangeRoomName);
        // Only the picture flexes. The least heights of the title and the level's text hold their
        // places while they are empty, so the buttons below do not jump.
        return Card(
            IconFrame(out lobby.displayImage, iconSize: 72).Holding(hint, lobby.lockedIcon.At(Anchor.TopRight, 12)).Flex(),
            Row((lobby.roomTitle = Title()).Flex(), lobby.changeRoomTitleBtn).MinSize(height: 32),
            lobby.levelInfo = Body().With(label => (label.RichText, label.MaxLines) = (true, 3)).MinSize(height: 48),
            lobby.ringDoorbellBtn = Button("lobby_ring_doorbell", lobby.Button_RingDoorbell, Icons.Bell),
            lobby.playBtn = PrimaryButton("lobby_play", icon: Icons.Play).Height(56));
    }

    /// <summary>
    /// Stores the form's controls in the lobby and returns the CanvasGroup on the dialog, through
    /// which the whole form can be faded or shown.
    /// </summary>
    private static CanvasGroup CreateRoomForm(Lobby lobby)
    {
        lobby.createRoomTxt = TextField("lobby_room_name", Icons.Edit);
        lobby.createRoomTxt.CharacterLimit = LongestRoomName;
        lobby.createRoomTxt.Changed = lobby.InputField_OnRoomNameValueChanged;
        lobby.connectToBestRegionBtn = Button("lobby_best_region", lobby.Button_ConnectToBestRegion, Icons.Globe);
        // The label lies inside the dropdown, as a prompt on its left.
        lobby.chooseRegionDropdown = Dropdown(lobby.OnCreateRoomRegionValueChanged).Named("Region").Holding(
            lobby.chooseRegionDropdownLabel = Caption("choose_region").At(Anchor.Left, new Edges(16, 0)));
        // The suggestions use the same row as the list, only smaller, with a hidden template among
        // them.
        lobby.roomSuggestionsContent = Column(lobby.roomSuggestionTemplate = RoomRow(pictureSize: 40).Hidden()).Rect;
        // Divider, title and rows share one CanvasGroup, so the suggestions can come and go as a
        // whole, apart from the rest of the form.
        lobby.roomSuggestionsCanvasGroup = Column(
            Divider(), Space(0), lobby.roomSuggestionTitleLabel = Overline("lobby_suggestions"), lobby.roomSuggestionsContent)
            .SceneObject.Add<CanvasGroup>();

        // The dialog and its Cancel button get the same handler, so both ways out end alike.
        return Dialog(
            600,
            lobby.Button_CancelCreateRoom,
            Title("lobby_create_room"),
            lobby.createRoomTxt,
            Row(lobby.regionDropdownLoader = Spinner(24), lobby.chooseRegionDropdown.Flex(), lobby.connectToBestRegionBtn)
                .Gap(12),
            lobby.createRoomInfoLabel = Caption().With(label => label.RichText = true),
            Row(
                Button("cancel", lobby.Button_CancelCreateRoom),
                lobby.chooseLevelBtn = PrimaryButton("lobby_choose_level", lobby.Button_ChooseLevel)).Gap(12).Justify(Align.End),
            lobby.roomSuggestionsCanvasGroup).SceneObject.Add<CanvasGroup>();
    }

    /// <summary>
    /// Pictures are half as wide again as they are high: 84 by 56 in the list, 60 by 40 among the
    /// suggestions.
    /// </summary>
    private static LobbyRoomItem RoomRow(float pictureSize = 56)
    {
        // An unselected row is tinted four tenths of the way from the well's colour to the
        // paper's.
        var item = new LobbyRoomItem
        {
            _selectedTint = Palette.AccentWash,
            _unselectedTint = Color.Lerp(Palette.Well, Palette.Paper, 0.4f),
        };
        item._button = Clickable(
            Row(
                IconFrame(out item._thumbnail, iconSize: 24, radius: 8).Sized(pictureSize * 1.5f, pictureSize),
                Column(item._title = Heading(), item._region = Caption()).Gap(0).Flex(),
                item._lockIcon = Icon(Icons.Lock, 20, Palette.AccentDeep),
                Icon(Icons.Users, 20, Palette.Muted),
                item._numPeople = Heading().With(label => label.Align = Align.End).Width(56))
            .Gap(12).Pad(new Edges(8, 8, 16, 8)));
        // The image exists only once Clickable has made the button, so it is looked up here and
        // kept beside the two tints.
        item._buttonImage = item._button.GetComponent<Image>();
        return item._button.Named("Room").SceneObject.Add(item);
    }

    /// <summary>A mountain stands in until the level's icon has come.</summary>
    private static Image IconFrame(out Image picture, float iconSize, float radius = ControlRadius) =>
        Box(Palette.Line, radius)
            .Holding(Icon(Icons.Mountain, iconSize, Palette.Faint).At(Anchor.Center), picture = Picture(radius).Hidden());
}
