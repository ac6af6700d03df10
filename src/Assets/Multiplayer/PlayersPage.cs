/*
 * Builds the page's widgets and hands them to the components that drive them, PlayerList,
 * PlayerInfo, ModGearPanel and InGameModTools, by filling in their fields. Create makes the list
 * first, with its hidden name button and gear panel, then Details fills the list's PlayerInfo
 * while the layout is put together, and the finished list is attached to the scroll view last.
 * Only the room tools get click handlers here; the other buttons are just stored in fields.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>The in-game menu's page of players: their names on the left, and on the right what can be done with one.</summary>
internal static class PlayersPage
{
    public static ScrollView Create(RenderTexture preview)
    {
        var list = new PlayerList
        {
            playerNameBtnTemplate = NameButton().Hidden(),
            playerInfo = new PlayerInfo(),
            modGearPanel = GearPanel(),
        };
        // The template sits in the same column that the list receives as its content container, so
        // the container starts with one hidden child.
        var names = Column(list.playerNameBtnTemplate).Gap(4);
        list.contentContainer = names.Transform;
        return Scroll(
            Row(Column(names, RoomTools()).Gap(16).Width(184), Details(list.playerInfo, list.modGearPanel, preview).Flex())
                .Gap(16).Aligned(Align.Start))
            .Also(list);
    }

    private static PlayerListPlayerBtn NameButton()
    {
        var entry = new PlayerListPlayerBtn
        {
            selectedColor = Palette.AccentWash,
            buttonLabel = Heading().With(label => label.Size = 16),
        };
        entry.button = Clickable(Row(entry.buttonLabel.Flex()).Pad(new Edges(12, 0)).Height(40), radius: 10);
        entry.buttonImageBG = entry.button.GetComponent<Image>()!;
        // SceneObject.Add returns the added component, where Also returns the widget it is called
        // on, so this gives back the entry and Details gives back the layout.
        return entry.button.SceneObject.Add(entry);
    }

    private static StackLayout Details(PlayerInfo info, ModGearPanel gear, RenderTexture preview)
    {
        // The assignments inside the argument list run from left to right, so every button exists
        // by the time its label is looked up below.
        var details = Column(
            Picture().With(picture => picture.Texture = preview).Height(128),
            info.playerNameText = Heading(),
            info.spectateButton = Action("players_spectate", Icons.Eye),
            info.goToBtn = Action("players_go_to", Icons.Flag),
            info.tryGrabsBtn = Action("players_try_grabs", Icons.Star),
            info.privateChatBtn = Action("players_private_chat", Icons.Chat),
            Grid(2, info.chatBanBtn = Action("mute"), info.moderateGearBtn = Action("players_gear"),
                info.kickBtn = Action("players_kick"), info.permaKickBtn = Action("players_ban")),
            gear);
        info.tryGrabsBtnText = info.tryGrabsBtn.GetComponentInChildren<Label>()!;
        info.chatBanBtnText = info.chatBanBtn.GetComponentInChildren<Label>()!;
        return details.Also(info);
    }

    private static StackLayout RoomTools()
    {
        var tools = new InGameModTools();
        return Column(
                Overline("players_room_tools"),
                Action("players_lock_room", Icons.Lock, tools.Button_OnLockRoom),
                Action("players_rename_room", Icons.Edit, tools.Button_OnChangeRoomName),
                Action("players_room_info", Icons.Info, tools.Button_ShowRoomInfo))
            .Also(tools).Also(new ShowOnlyIfMOD());
    }

    private static ModGearPanel GearPanel()
    {
        var item = new ModGearBtn { gearTexture = Picture(8), blockBtn = Action("players_block") };
        // The item has to be attached to its row before Column(item) below, where it stands for
        // that whole row.
        Row(item.gearTexture.Sized(96, 96), item.blockBtn.Flex()).Hidden().Also(item);
        var panel = new ModGearPanel
        {
            usernameLabel = Overline(),
            modGearBtnTemplate = item,
            modGearBtnContent = Column(item).Transform,
        };
        return Column(Divider(), panel.usernameLabel, panel.modGearBtnContent).Hidden().SceneObject.Add(panel);
    }

    /// <summary>
    /// The size is set on the label found inside the button, so the button must contain one.
    /// </summary>
    private static Button Action(string term, Sprite? icon = null, Action? clicked = null) =>
        Button(term, clicked, icon).Height(40).Pad(new Edges(8, 0))
            .With(button => button.GetComponentInChildren<Label>()!.Size = 15);
}
