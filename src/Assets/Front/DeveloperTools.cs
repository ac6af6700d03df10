/*
 * Supplies the developer tools that code words call up. Register ties each template path to a
 * function that builds the tool, so the panels are made on request, not at registration. A builder
 * with buttons creates its tool component first, binds the buttons to that instance, and then
 * attaches it to the screen that it returns. The log overlay and the stream panel take another
 * way: their methods build them at once.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>The templates that the cheats console makes its tools from, and the log overlay that it shows.</summary>
internal static class DeveloperTools
{
    // Above the popups and the adverts.
    private const int OverlayOrder = Popups.Order + 10;

    /// <summary>
    /// Has to run before a tool is requested by its path. The path constants belong to the tool
    /// classes and also name the scene objects built here, so that the two cannot drift apart.
    /// </summary>
    public static void Register()
    {
        Resources.Register(PerformanceDebugging.TemplatePath, PerformancePanel);
        Resources.Register(CameraSwitcher.TemplatePath, () => Tool<CameraSwitcher>(CameraSwitcher.TemplatePath));
        Resources.Register(LiveStream.TemplatePath, () => Tool<LiveStream>(LiveStream.TemplatePath));
        Resources.Register(SunSetShoot.TemplatePath, SunsetTool);
        Resources.Register(SpreadsheetScore.TemplatePath, ScoreBoard);
        Resources.Register(RecoverLevelData.TemplatePath, RecoveryPanel);
        Resources.Register(LevelMaintenance.TemplatePath, MaintenancePanel);
        // The in-game grab editor is the ordinary screen built without a menu to go back to.
        Resources.Register(GrabEditor.InGameTemplatePath, () => GrabEditorScreen.Create(menu: null).SceneObject);
        BlendShapeTest.Register();
    }

    /// <summary>The log and the frame rate, drawn over everything while it is shown.</summary>
    public static void CreateLogOverlay()
    {
        var label = Caption().With(l => (l.Color, l.Wrap, l.Size) = (Color.White, true, 13));
        // The overlay lets the pointer through, so the game beneath can still be clicked.
        // DebugScript gets this same group along with the label that it writes to.
        var group = new CanvasGroup { BlocksPointer = false };
        var panel = Group(label.Margin(new Edges(16, 8))).Backed(Color.Black.WithAlpha(0.7f)).Also(group);
        Screen("Log overlay", OverlayOrder, panel).SceneObject.Add(new DebugScript { label = label, group = group });
    }

    /// <summary>
    /// For tools without a panel of their own: a bare scene object that carries the component and
    /// the name of its template.
    /// </summary>
    private static SceneObject Tool<T>(string name)
        where T : Component, new()
    {
        var owner = new SceneObject(name);
        owner.Add<T>();
        return owner;
    }

    private static SceneObject PerformancePanel()
    {
        // Made before the panel because the buttons hold its methods; what they switch is this
        // instance, which joins the screen below.
        var tool = new PerformanceDebugging();
        var panel = GlassCard(
                Overline().OnDark().With(l => l.Text = "Profiling"),
                Plain("Grab Update", tool.ToggleGrabUpdate),
                Plain("Animations Update", tool.ToggleAnimationsUpdate),
                Plain("Toggle Animation component", tool.ToggleAnimationComponents),
                Plain("Shut off all other players", tool.ShutOffOtherPlayers),
                Plain("Shut off all players including own", tool.ShutOffAllPlayers))
            .Width(280).At(Anchor.TopLeft, new Edges(100, 10, 0, 0));
        // One below the log, which stays readable on top. The sunset tool is two below, and the
        // score, recovery and maintenance panels share three below, which is still 7 above
        // Popups.Order.
        var screen = Screen(PerformanceDebugging.TemplatePath, OverlayOrder - 1, panel);
        screen.SceneObject.Add(tool);
        return screen.SceneObject;
    }

    /// <summary>A networked tool: every client makes it, and only its owner sees the buttons.</summary>
    private static SceneObject SunsetTool()
    {
        // A violet sky over fog that still glows where the sun went down.
        var tool = new SunSetShoot { skyboxTint = Color.Hex(0x2C2560), fogColor = Color.Hex(0xE8916A) };
        var panel = GlassCard(
                Overline().OnDark().With(l => l.Text = "Sunset shoot"),
                Plain("Remove sun", tool.RemoveSun),
                Plain("Put back sun", tool.PutBackSun),
                Plain("Add light at character", tool.AddLightAtCharacter))
            .Width(280).At(Anchor.BottomLeft, new Edges(ScreenMargin, 0, 0, 136));
        var owner = Screen(SunSetShoot.TemplatePath, OverlayOrder - 2, panel).SceneObject;
        // The lamp is a child of the tool's own object, so it goes when the tool goes.
        var lamp = new SceneObject("Shoot lamp", owner.Transform);
        (tool.view, tool.panel, tool.lampTemplate) = (owner.Add<NetworkView>(), panel.SceneObject,
            lamp.Add(new Light { Range = 16, Color = new Color(1, 0.78f, 0.55f), Intensity = 2.6f }));
        // Switched off because it serves as a template and should not light the scene itself. The
        // tool is attached after this, when its view, panel and lamp are all in place.
        lamp.SetActive(false);
        owner.Add(tool);
        return owner;
    }

    /// <summary>
    /// Builds the board around one sample row. The row stands in the same column that
    /// SpreadsheetScore gets as its content, and its ScoreInfo is passed as the template for
    /// further rows.
    /// </summary>
    private static SceneObject ScoreBoard()
    {
        var rows = Column().Gap(4);
        var row = Row(Heading().OnDark().Width(32), Body().OnDark().Flex(), Heading().OnDark().With(l => l.Align = Align.End))
            .Gap(12);
        // The indexes follow the order in which the row was built: place, name, score. Reordering
        // the columns means changing them too.
        var labels = row.GetComponentsInChildren<Label>();
        row.SceneObject.Add(new ScoreInfo { placeNumber = labels[0], playerName = labels[1], playerScore = labels[2] });
        rows.Holding(row);
        // The board is only read, so it does not take the pointer from the game.
        var group = new CanvasGroup { BlocksPointer = false };
        var board = GlassCard(Overline().OnDark().With(l => l.Text = "Scores  ·  Ctrl J fetch, Ctrl K hide"), rows)
            .Width(360).At(Anchor.TopRight, new Edges(0, 96, ScreenMargin, 0)).Also(group);
        var screen = Screen(SpreadsheetScore.TemplatePath, OverlayOrder - 3, board);
        screen.SceneObject.Add(new SpreadsheetScore
        {
            content = rows.Transform,
            canvasGroup = group,
            scoreInfoTemplate = row.GetComponent<ScoreInfo>()!,
        });
        return screen.SceneObject;
    }

    private static SceneObject RecoveryPanel()
    {
        // The fields placed on the card are the very ones that the tool holds, so Recover can read
        // what was typed without looking them up.
        var tool = new RecoverLevelData();
        tool.urlIdField = Hinted("Level id");
        tool.saveStringField = Hinted("Level data in Base64");
        var panel = Card(
                Heading().With(l => l.Text = "Level recovery"),
                Body().Colored(Palette.Muted).With(l => l.Text = "Staff only. Space or the button sends the data, signed."),
                tool.urlIdField,
                tool.saveStringField,
                PrimaryButton("", tool.Recover).Named("Send").With(b => b.GetComponentInChildren<Label>()!.Text = "Send"))
            .Width(480).At(Anchor.Center);
        var screen = Screen(RecoverLevelData.TemplatePath, OverlayOrder - 3, panel);
        screen.SceneObject.Add(tool);
        return screen.SceneObject;

        static InputField Hinted(string hint) => TextField().Named(hint).With(field => field.placeholder.Text = hint);
    }

    private static SceneObject MaintenancePanel()
    {
        // The labels are made with the tool and then placed on the card, so text that the tool
        // writes to them appears there directly.
        var tool = new LevelMaintenance
        {
            checksumLabel = Caption().Named("maintenance_checksum"),
            dependenciesLabel = Caption().Named("maintenance_dependencies"),
        };
        // SetDryRun is static, so the toggle acts on LevelMaintenance as a whole and not on this
        // tool.
        var dry = Toggle("", LevelMaintenance.SetDryRun).Named("maintenance_dry_run");
        var panel = Card(
                Heading().With(l => l.Text = "Level maintenance"),
                Body().Colored(Palette.Muted).With(l => l.Text =
                    "Staff only. Space gives the next level without a checksum its checksum, and the next two without dependencies their record."),
                Row(dry, Body().With(l => l.Text = "Dry run: work out the checksum, send nothing")).Gap(12),
                Overline().With(l => l.Text = "Checksums"),
                tool.checksumLabel,
                Overline().With(l => l.Text = "Dependencies"),
                tool.dependenciesLabel)
            .Width(520).At(Anchor.Center);
        var screen = Screen(LevelMaintenance.TemplatePath, OverlayOrder - 3, panel);
        screen.SceneObject.Add(tool);
        // Both workers share the tool's scene object, so closing the panel by destroying that
        // object ends them as well.
        screen.SceneObject.Add<AutoSetLevelChecksum>();
        screen.SceneObject.Add<AutoSetLevelDependencies>();
        return screen.SceneObject;
    }

    /// <summary>The panel on the right of the screen; hidden until its code word.</summary>
    public static Canvas StreamPanel()
    {
        // The digits in the captions below are plain text; changing one does not change a key.
        var controls = new StreamControls();
        var panel = Column(
                Overline().OnDark().With(l => l.Text = "Stream controls"),
                controls.watching = Heading().OnDark(),
                Plain("Next rider (9)", controls.NextRider),
                Plain("Dance", controls.ToggleDance),
                Plain("Head camera", controls.ToggleHeadCamera),
                Plain("Switch rooms (8)", controls.SwitchRooms),
                Plain("Join another room (6)", controls.JoinAnotherRoom),
                Plain("Back to the menu (7)", controls.BackToMenu))
            .Gap(12).Pad(24).Backed(Palette.Dusk).Between(new Vector2(StreamControls.PictureShare, 0), Vector2.One);
        // Order 1 puts the panel just above the heads-up display, which is at 0. It fills the full
        // height from PictureShare to the right edge: a share of 0.75 would leave it the last
        // quarter of the width.
        var canvas = Screen("Stream controls", 1, panel);
        canvas.SceneObject.Add(controls);
        // The canvas starts inactive with its controls already attached; the caller keeps the
        // returned canvas so that it can be switched on later.
        canvas.SceneObject.SetActive(false);
        return canvas;
    }

    // Developer tools speak English only, so their buttons carry plain text rather than terms.
    public static Button Plain(string text, Action clicked) =>
        SceneButton("", clicked).Named(text).With(button => button.GetComponentInChildren<Label>()!.Text = text);
}
