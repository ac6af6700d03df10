/*
 * Builds the chat window from Ui pieces and hands each piece to the chat component that works it.
 * Create joins the parts: Dock makes the frame that the main window and the floating docks share,
 * while Channel, Line, Tab and FloatingDock are passed to Template.Build for the parts that come
 * in numbers. Layout and wiring live here; the handlers belong to components such as ChatUI and
 * ChatDockUI. The window comes back hidden, and the button handed out beside it toggles it.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>The chat: a light card at the bottom left, since ordinary players' names are black.</summary>
internal static class ChatWindow
{
    private const ResizeAnchor AllCorners =
        ResizeAnchor.TopLeft | ResizeAnchor.TopRight | ResizeAnchor.BottomLeft | ResizeAnchor.BottomRight;

    private static readonly Color Online = Color.Hex(0x1FB866);

    // The pictures are drawn once, for all the scenes to come.
    private static readonly Lazy<Emoticon[]> Pictures = new(Emoticons.All);

    /// <param name="openButton">For the heads-up display: opens the window, and counts what has not been read.</param>
    public static ChatUI Create(out Button openButton)
    {
        // MainDock is made at once because the picker, the frame and the unread badge below all
        // refer to it.
        var chat = new ChatUI
        {
            MainDock = new ChatDockUI(),
            ChatChannelPrefab = Template.Build(Channel),
            FloatingDockPrefab = Template.Build(FloatingDock),
        };
        // The picker starts hidden and sits above the message field; its button flips it by
        // reading whether it is active.
        var picker = Piece("Emoticons", new StackLayout { Justify = Align.Center }).Hidden()
            .Also(new ChatEmoticonsSelectorUI { Dock = chat.MainDock, buttonTemplate = Template.Build(EmoticonButton) });
        var smiley = Icons.Line(Icons.Circle(12, 12, 9) + "M8 14Q12 18.5 16 14 M9 9.5V10 M15 9.5V10");
        var pickerButton = IconButton(smiley, "Emoticons", () => picker.SetVisible(!picker.SceneObject.ActiveSelf)).Sized(40, 40);

        // The main frame closes the whole chat, so it gets chat.Close and not the dock's own
        // Close. The cover and the note are held here, so floating docks have neither.
        chat.chatBox = Dock(chat.MainDock, chat.Close, picker, pickerButton).Sized(456, 320).Shifted(24, -24)
            .Holding(ConnectionCover(), ConfigurationNote());
        // The outer panel wraps the box, so the box can be bound to the panel's Rect only after
        // this. It starts with an alpha of 0.
        chat.mainWindow = Group(chat.chatBox).Also(new CanvasGroup { Alpha = 0 })
            .SceneObject.Add(new ChatPanelUI { UseAnimator = true });
        (chat.chatBox.RectConstrain, chat.chatBox.UseAnimator) = (chat.mainWindow.Rect, true);

        // The badge hangs on the opening button, but its label and object belong to the main dock,
        // which can reach them while the window is hidden.
        var badge = Badge(out chat.MainDock.UnreadBadgeAmountText).At(Anchor.TopRight).Shifted(6, -6);
        chat.MainDock.UnreadBadge = badge.SceneObject;
        openButton = SceneIconButton(Icons.Chat, "Chat", chat.Toggle).Holding(badge).Also(new ShowOnlyInMultiplayer());
        // The opening button is no child of this hidden group, so the caller must place it.
        return Group(chat.mainWindow).Named(nameof(ChatWindow)).Hidden().SceneObject.Add(chat);
    }

    /// <summary>
    /// Fills the dock's fields and puts the dock on the same object as the returned panel. The
    /// caller sets the size.
    /// </summary>
    private static ChatPanelUI Dock(ChatDockUI dock, Action close, Component aboveField, params Component[] besideField)
    {
        // Tabs that do not fit are clipped, so they cannot run over the close button.
        var tabs = Group(dock.DockToolbar = Row().Gap(4)).Height(32).With(frame => frame.Clips = true);
        var channels = Group();
        (dock.ChannelsContainer, dock.DockToolbarButtonPrefab) = (channels.Transform, Template.Build(Tab));
        var send = IconButton(Icons.Send, "Send", dock.PublishMessage).Sized(40, 40);
        // The limit comes from the shared constant, so a change there reaches the field too.
        dock.MessageInputField = TextField("chat_placeholder").Height(40)
            .With(field => field.CharacterLimit = Realtime.ChatNames.MaxMessageLength);
        // The buttons in besideField go between the message field and Send. The least width of 360
        // is also the width at which a floating dock opens.
        return Column(
                Row(ConnectionLamp(), tabs.Flex(), SmallButton(Icons.ChevronDown, "Close chat", close, 32)),
                channels.Flex(),
                aboveField,
                Row([dock.MessageInputField.Flex(), .. besideField, send]))
            .Pad(12).Backed(Palette.Paper, CardRadius, shadow: 24).At(Anchor.BottomLeft).Also(dock)
            .SceneObject.Add(new ChatPanelUI
            {
                IsDraggable = true,
                IsResizable = true,
                ResizeHandleAnchors = AllCorners,
                RectMinSize = new(360, 200),
            });
    }

    private static ChatFloatingDockUI FloatingDock()
    {
        var dock = new ChatFloatingDockUI();
        // Dock attaches the component itself, so the returned panel can be dropped. A hidden blank
        // fills the place of the picker, which floating docks lack.
        Dock(dock, dock.Close, Space(0).Hidden()).Sized(360, 240);
        return dock;
    }

    private static ChatDockToolbarButtonUI Tab()
    {
        var tab = new ChatDockToolbarButtonUI
        {
            EnabledColor = Color.White,
            DisabledColor = Palette.Muted,
            PublicChannelDisplayFormat = "{0}",
            PrivateChannelDisplayFormat = "@{0}",
            Text = Heading().With(label => label.Size = 15),
            CloseButton = SmallButton(Icons.Close, "Close channel", null, 20),
        };
        var badge = Badge(out tab.UnreadBadgeAmountText);
        tab.UnreadBadge = badge.SceneObject;
        var row = Row(tab.Text, badge, tab.CloseButton).Justify(Align.Center).Gap(6).Pad(new Edges(12, 0)).Named("Tab")
            .Height(32).MinSize(width: 112).MaxSize(width: 200);
        // A disabled tab turns to solid ink instead of fading, hence the alpha of 1.
        tab.Button = Clickable(row, face: Palette.Secondary with { Disabled = Palette.Ink }, radius: 10)
            .With(button => button.DisabledAlpha = 1);
        return row.SceneObject.Add(tab);
    }

    private static ChatChannelUI Channel()
    {
        // The view sticks to its end so that the newest message stays in sight, and messages go
        // straight into its content.
        var scroll = Scroll().With(view => (view.SticksToEnd, view.Padding) = (true, new Edges(4, 0, 14, 0)));
        return scroll.SceneObject.Add(
            new ChatChannelUI { MessagesContainer = scroll.content.Gap(2).Transform, MessagePrefab = Template.Build(Line) });
    }

    private static ChatChannelMessageUI Line()
    {
        // The first line built draws the pictures; later ones share that same array, so its
        // entries should not be changed.
        var line = new ChatChannelMessageUI
        {
            Emoticons = Pictures.Value,
            MessageColor = Palette.Ink,
            Text = Body().With(label => (label.RichText, label.BlocksPointer, label.Size) = (true, true, 16)),
            MODDeleteMessageButton = SmallButton(Icons.Trash, "Delete message", null, 22),
        };
        // Aligned to the start, the delete button stays at the top when a long message wraps.
        return Row(line.Text.Flex(), line.MODDeleteMessageButton).Aligned(Align.Start).SceneObject.Add(line);
    }

    private static ChatLoginPanelUI ConnectionCover() =>
        Group(Row(Spinner(24), Heading("create_room_info_connecting").Colored(Palette.Muted)).Gap(12).At(Anchor.Center)).Loose()
            .SceneObject.Add(new ChatLoginPanelUI { UseAnimator = true });

    private static Label ConfigurationNote() =>
        Caption("chat_not_configured").Named(nameof(ChatConfigNote)).At(Anchor.Bottom, 64).Loose().Also(new ChatConfigNote());

    /// <summary>
    /// The lamp starts in the same colour as offline, so it does not claim a connection before its
    /// component has set it.
    /// </summary>
    private static Image ConnectionLamp()
    {
        var lamp = Box(Palette.Faint, 4).Sized(8, 8);
        return lamp.Also(new ChatConnectionStatusUI { lamp = lamp, onlineColor = Online, offlineColor = Palette.Faint });
    }

    /// <summary>
    /// The template has no picture of its own, only a white-tinted place for one.
    /// </summary>
    private static Button EmoticonButton() =>
        Clickable(Group(Icon(null, 26, Color.White).At(Anchor.Center)), face: Palette.Quiet, radius: 8).Height(34).Flex();

    /// <summary>
    /// Icon and corners follow the size: 20 gives an icon of 14 and a radius of 5. The action may
    /// be null, as for buttons that are handed to a component.
    /// </summary>
    private static Button SmallButton(Sprite icon, string name, Action? clicked, float size) =>
        Clickable(Group(Icon(icon, size * 0.7f, Palette.Faint).At(Anchor.Center)), clicked, Palette.Quiet, size / 4).Named(name)
            .Sized(size, size);

    /// <summary>
    /// The radius is half the height and the least width equals the height, so one digit sits in a
    /// circle and longer counts stretch it to a pill. It starts hidden.
    /// </summary>
    private static StackLayout Badge(out Label amount) =>
        Row(amount = Heading().Colored(Color.White).With(label => (label.Font, label.Size) = (Font.Bold, 13)))
            .Justify(Align.Center).Pad(new Edges(6, 0)).Height(22).MinSize(width: 22).Backed(Palette.Accent, 11).Hidden();
}
