/*
 * Builds what is drawn over the ride and hands the pieces to GameUI, which runs them afterwards.
 * Many fields of ui are assigned inside the layout expressions, so removing a piece also leaves
 * its field unset. The chat window comes first, because its button is needed among the shortcuts.
 * The screen itself is put together last, and ui is attached to it with the fields for those
 * pieces filled.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>What stands over the ride. It keeps to the edges, and none of it takes the keys.</summary>
internal static class HeadsUpDisplay
{
    private const float Margin = 24;

    public static void Create(GameUI ui, GameLogic logic, SpectateManager spectating)
    {
        ui.chatWindow = ChatWindow.Create(out var chatButton);
        // Both dials are made whatever the number of players. The first belongs to a picture that
        // ends halfway down the screen, the second to one that reaches the bottom.
        ui.speedometers = [Speed(lowerEdge: 0.5f), Speed(lowerEdge: 1)];
        var notices = Column().Named("Player notices").Aligned(Align.Start).At(Anchor.TopLeft, new Edges(Margin, 88));
        ui.playerConnectedPanel = notices.SceneObject;
        ui.mainCanvasGroup = Group(
                SplitLine(),
                TouchControls.Create(ui),
                ui.speedometers[0],
                ui.speedometers[1],
                (ui.leftNavCanvasGroup = Shortcuts(ui, logic, chatButton).SceneObject.Add<CanvasGroup>())
                    .At(Anchor.TopLeft, Margin),
                notices,
                RoomWidgets.Overlay(ui, spectating),
                ui.chatWindow,
                DisconnectedWarning(ui).At(Anchor.Top, Margin))
            .SceneObject.Add<CanvasGroup>();
        // Stands beside mainCanvasGroup, not inside it, so that fading the display leaves these
        // panels as they are.
        var panels = Group().Named("During game panels");
        ui.duringGamePanels = panels.SceneObject;
        Screen("Heads-up display", 0, ui.loadingCurtain = Curtain(), ui.mainCanvasGroup, panels).Also(ui).Also(new TutorialManager());
        ui.streamControls = DeveloperTools.StreamPanel();
    }

    /// <summary>
    /// The curtain lets the pointer through, so it does not block clicks even while it covers the
    /// screen.
    /// </summary>
    private static CanvasGroup Curtain() => Group(
            Box(Palette.Dusk).With(sky => sky.GradientTo = Palette.Sky),
            Piece(nameof(Snowfall), new Snowfall()),
            Wordmark.Create(Align.Center).At(Anchor.Center, new Edges(0, 0, 0, 96)))
        .Named(nameof(Curtain)).SceneObject.Add(new CanvasGroup { BlocksPointer = false });

    private static StackLayout Shortcuts(GameUI ui, GameLogic logic, Button chatButton)
    {
        // Restart and the start point get no handler here; their buttons are stored in ui instead.
        var buttons = Row(
            SceneIconButton(Icons.Menu, "Menu", ui.Button_ShowMenu),
            ui.restartBtn = SceneIconButton(Icons.Restart, "Restart"),
            ui.setNewStartPointBtn = SceneIconButton(Icons.Flag, "Set start point"),
            SceneIconButton(Icons.Camera, "Head camera", logic.Button_GoProModeToggle));
        // Keeps focus from moving to these four while keys and gamepad steer the rider. The chat
        // button joins the row later and is not covered by this loop.
        foreach (var button in buttons.GetComponentsInChildren<Button>())
            button.Navigable = false;
        // Menu and chat get a canvas group each, so ui can fade one without the other, or both
        // through leftNavCanvasGroup.
        return Row(
            ui.mobileMenuCanvasGroup = buttons.SceneObject.Add<CanvasGroup>(),
            ui.mobileShowChatCanvasGroup = chatButton.SceneObject.Add<CanvasGroup>());
    }

    /// <summary>
    /// The line is built in every game, and its visibility is settled once, by the number of local
    /// players at that moment.
    /// </summary>
    private static Image SplitLine() => Box(Palette.Ink).Between(Anchor.Left, Anchor.Right).Height(4)
        .With(line => line.SetVisible(GameLogic.NumLocalPlayers > 1));

    /// <param name="lowerEdge">Where the player's picture ends, as a share of the screen's height.</param>
    private static Speedometer Speed(float lowerEdge)
    {
        // Digits are set to the right in a minimum width, so the unit does not jump when 9 becomes
        // 10.
        var label = Display("", 44)
            .With(digits => (digits.Align, digits.ShadowColor) = (Align.End, Color.Clear)).MinSize(width: 60);
        var unit = Overline().Showing("m/s")
            .With(text => (text.Uppercase, text.Color) = (false, Palette.AccentLight)).Shifted(0, 10);
        var dial = Row(label, unit).Pad(new Edges(20, 0, 24, 0)).Height(64)
            .Also(new Image { Color = Palette.Glass, Radius = 10, Slant = 0.18f, BlocksPointer = false });

        // By touch, the corners belong to the thumbs.
        dial.At(Application.IsMobilePlatform ? Anchor.Bottom : Anchor.BottomRight, new Edges(Margin + 8, Margin));
        // The group covers the screen from the top to lowerEdge, and the dial hangs from its lower
        // edge: with 0.5 it sits just above the middle. The dial is passed as an object of its
        // own, so it can be hidden while the Speedometer stays active.
        return Group(dial).Named(nameof(Speedometer)).Between(Anchor.TopLeft, new Vector2(1, lowerEdge))
            .SceneObject.Add(new Speedometer { label = label, dial = dial.SceneObject });
    }

    private static StackLayout DisconnectedWarning(GameUI ui) =>
        GlassCard(Row(Icon(Icons.Warning, 24, Palette.AccentLight), Heading("hud_disconnected").OnDark()).Gap(12))
            .Pad(new Edges(20, 12)).With(card => ui.disconnectedWarning = card.SceneObject);
}
