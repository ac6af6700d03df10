/*
 * Builds the popup that covers a running game, and fills fields of GameUI and GameLogic with the
 * widgets it makes along the way. Create lays out the entries and the tabbed card; RidePage and
 * SettingsPage supply two of the tabs, while PlayersPage and TouchControls supply the others.
 * Entries that lead to a screen go through Open, which puts the menu away before the popup
 * appears. Host wraps such a screen so that leaving it ends in the menu again. CloseAndPress lets
 * an entry reuse the click of a button that GameUI already holds.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>
/// Entries on the left and a card of tabs on the right. The rider stays in view between them, for the camera's settings.
/// </summary>
internal static class InGameMenu
{
    // Below a notice, and above a banner or the touch controls that the menu lays out.
    private static Edges FreeArea => new(56, 136, ScreenMargin, Application.IsMobilePlatform ? 152 : 64);

    /// <summary>
    /// Reads ui.restartBtn here and ui.setNewStartPointBtn in RidePage, so both must be assigned
    /// before this call. The entries hold on to those very buttons: one that is replaced later
    /// would not be pressed.
    /// </summary>
    public static Vellum_Popup Create(GameUI ui, GameLogic logic, SpectateManager spectating)
    {
        var resume = MenuButton("hud_resume", Icons.Play, ui.HideMenu, primary: true);
        var entries = Column(
            resume,
            MenuButton("hud_restart", Icons.Restart, CloseAndPress(ui, ui.restartBtn!)),
            MenuButton("help", Icons.Help, () => Open(ui, PopupType.Help)),
            MenuButton("bindings_title", Icons.Keyboard, () => Open(ui, PopupType.Menu)),
            MenuButton("le_back_to_editor", Icons.Edit, logic.BackToEditor).Also(new ShowOnlyFromEditor()),
            MenuButton("hud_main_menu", Icons.Exit, logic.OnBackToMenuBtn));
        var card = TabbedCard.Create(
            (TabButton("hud_tab_ride"), RidePage(ui, logic)),
            (TabButton("players_tab").Also(new ShowOnlyInMultiplayer()), PlayersPage.Create(spectating.spectateCamRT)),
            (TabButton("settings"), SettingsPage(ui)),
            (TabButton("hud_tab_touch").Also(new ShowOnlyOnMobile()), TouchControls.LayoutSettings(ui)));
        // Back runs the same action as the resume entry, so leaving by either route ends in
        // ui.HideMenu.
        var scope = new FocusScope { IsModal = true, Back = ui.HideMenu, First = resume };
        return ui.inGamePopup = Piece(nameof(InGameMenu), scope).Holding(
                Box(Palette.Dusk.WithAlpha(0.85f))
                    .With(scrim => (scrim.GradientTo, scrim.GradientDirection) = (Palette.Sky.WithAlpha(0.2f), Vector2.UnitX))
                    .Entering(Vector2.Zero),
                entries.Gap(16).Width(376).At(Anchor.Left, FreeArea).Entering(new Vector2(-40, 0)),
                card.Width(472).MaxSize(height: 520).Between(Anchor.TopRight, Anchor.BottomRight).Margin(FreeArea)
                    .Entering(new Vector2(40, 0)))
            .SceneObject.Add<Vellum_Popup>();
    }

    /// <summary>A screen of the main menu, as a popup that leads back to the in-game menu.</summary>
    public static Vellum_Popup Host(GameUI ui, Func<Action, FocusScope> screen)
    {
        // Made before the screen because the callback closes over it, but attached only once the
        // screen is built. The screen function must therefore keep the callback for later and not
        // call it while building.
        var popup = new Vellum_Popup();
        return screen(() =>
        {
            // The popup goes first and the menu comes last, after the main UI is visible again.
            popup.Hide();
            ui.SetMainUIVisibility(true);
            ui.ShowMenu();
        }).With(page => page.IsModal = true).SceneObject.Add(popup);
    }

    /// <summary>
    /// Hides the menu and the main canvas before the popup is shown, so the new screen does not
    /// share the view with them.
    /// </summary>
    private static void Open(GameUI ui, PopupType screen)
    {
        ui.HideMenu();
        ui.SetMainCanvasVisibility(false);
        Popup.Show<Vellum_Popup>(screen);
    }

    /// <summary>For an entry that repeats a button of the heads-up display.</summary>
    private static Action CloseAndPress(GameUI ui, Button shortcut) => () =>
    {
        // The menu is hidden first, so the button's handler runs with the menu already closed.
        // Clicked is read at the time of the press: a handler assigned after the menu was built
        // still runs, and a button without one only closes the menu.
        ui.HideMenu();
        shortcut.Clicked?.Invoke();
    };

    private static ScrollView RidePage(GameUI ui, GameLogic logic)
    {
        // The voting component lives on the game logic's own object, while its widget, handed out
        // as votes, goes into the row below.
        logic.rate = logic.SceneObject.Add(BrowserKit.VoteButtons(SelectorItemType.Level, out var votes));
        // The row starts hidden. Its object is kept in ui.levelActions, through which it can be
        // shown later.
        var actions = Row(votes, (ui.shareLevelBtn = Button("share_level", icon: Icons.Share)).Flex()).Gap(12).Hidden();
        var invite = Column(ui.shareRoomBtn = Button("hud_invite", icon: Icons.Users));
        (ui.levelActions, ui.invitePlayerUIContainer) = (actions.SceneObject, invite.SceneObject);
        return Scroll(
            Overline("hud_level"),
            ui.inGameLevelInfo = RoomWidgets.LevelLabels(),
            actions,
            invite,
            Space(4),
            Overline("hud_start_point"),
            Body("hud_start_point_info").Colored(Palette.Muted),
            Button("hud_set_start_point", CloseAndPress(ui, ui.setNewStartPointBtn!), Icons.Flag),
            ui.resetStartPointBtn = Button("hud_reset_start_point", ui.HideMenu, Icons.Mountain));
    }

    /// <summary>
    /// The slider ranges given here are the limits of what a rider can choose, for example a camera
    /// distance from 2 to 10. The two stance switches share a column so that ui.stanceSettings can
    /// show or hide them together.
    /// </summary>
    private static ScrollView SettingsPage(GameUI ui) => Scroll(
        Overline("hud_camera"),
        Measure("hud_camera_height", ui.slider_cameraHeight = Slider(0, 4)),
        Measure("hud_camera_distance", ui.slider_cameraDistance = Slider(2, 10)),
        Measure("hud_camera_damping", ui.slider_cameraRotationDamping = Slider(0.5f, 6)),
        Space(4),
        Overline("hud_riding"),
        ui.toggle_doubleTapToSpinFast = Toggle("hud_double_tap"),
        Column(
                ui.toggle_snowboardStance = Switch("Stance", "hud_stance_regular", "hud_stance_goofy"),
                ui.toggle_snowboardTrueStance = Switch("True stance", "hud_true_stance_on", "hud_true_stance_off"))
            .Gap(12).With(switches => ui.stanceSettings = switches.SceneObject),
        ui.toggle_showPlayerConnected = Toggle("hud_show_player_connected"),
        Space(4),
        Button("Reset to default", ui.Button_ResetSettingsToDefault, Icons.Restart),
        Space(4),
        Overline("settings_cheat"),
        CheatWords.Field());

    /// <summary>
    /// The number has a fixed width of 40, so the slider beside it keeps its place when the text
    /// grows or shrinks.
    /// </summary>
    private static StackLayout Measure(string term, Slider slider)
    {
        var value = Heading().With(label => label.Align = Align.End).Width(40);
        return Row(Body(term).Flex(), slider.Named(term).Width(192).Also(new ShowSliderValue { sliderValue = value }), value);
    }

    /// <summary>
    /// Both labels sit inside the toggle, and the added component receives them as its on and off
    /// objects. For "Stance", on goes with hud_stance_regular and off with hud_stance_goofy.
    /// </summary>
    private static GameObjectSwitchToggle Switch(string name, string onTerm, string offTerm)
    {
        var (on, off) = (Body(onTerm), Body(offTerm));
        var toggle = Toggle().Named(name).Holding(on, off);
        return toggle.SceneObject.Add(
            new GameObjectSwitchToggle { toggle = toggle, isOnObj = on.SceneObject, isOffObj = off.SceneObject });
    }
}
