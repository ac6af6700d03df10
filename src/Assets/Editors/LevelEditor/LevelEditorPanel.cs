using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>
/// The editor's screen: a tool strip along the top, a view gizmo under it, and a panel at the right with the object, terrain
/// and level tabs. The 3D view keeps the rest. Every tool has a drawn icon and a tooltip.
/// </summary>
internal static partial class LevelEditorPanel
{
    /// <summary>The panel's width, in canvas units.</summary>
    public const float Width = 336;

    public static void Create(
        LE_GUIInterface hub, LE_LevelEditorMain main, EditorLogic logic, EditOverlay overlay, LE_ObjectMap catalogue,
        RectTransform featurePanel)
    {
        var panel = new LE_GUIInterface_uGUIimpl { displayName = ObjectCatalogue.DisplayName };
        var events = hub.events;
        var skyBrowser = SkyDomeBrowser.Create(panel, events);
        var tabs = TabbedCard.Create(
            (TabButton("le_tab_objects"), ObjectsTab(panel, hub, catalogue)),
            (TabButton("le_tab_terrain"), Scroll(LevelEditorTerrainTab.Build(hub, out var tilt))),
            (TabButton("le_tab_level"), LevelTab(panel, events, logic, skyBrowser)));
        // Each tab is a mode of the editor: its tool takes the pointer while the tab is open.
        LE_EEditMode[] modes = [LE_EEditMode.OBJECT, LE_EEditMode.TERRAIN, LE_EEditMode.NONE];
        foreach (var (button, mode) in tabs.GetComponent<Vellum_TabBox>()!.m_btns.Zip(modes))
        {
            var select = button!.GetComponent<Button>()!;
            var switchTab = select.Clicked;
            select.Clicked = () =>
            {
                switchTab?.Invoke();
                hub.OnEditModeBtn(mode);
            };
        }

        // A handle mode chosen while another tab is open brings the objects back, whose tool it is.
        var objectsTab = tabs.GetComponent<Vellum_TabBox>()!.m_btns[0]!.GetComponent<Button>()!;
        void ShowObjects()
        {
            if (panel.EditorMode != LE_EEditMode.OBJECT)
                objectsTab.Clicked?.Invoke();
        }

        var gizmo = new ViewGizmo
        {
            EndTerms = ["le_gizmo_right", "le_gizmo_above", "le_gizmo_top", "le_gizmo_left", "le_gizmo_below", "le_gizmo_foot"],
        };
        gizmo.LookChosen += main.LookAlong;
        gizmo.ProjectionSwitched += main.SwitchProjection;
        var tooltip = Tip();
        var startCue = new SceneObject(nameof(StartFacingCue)).Add(new StartFacingCue
        {
            overlay = overlay,
            facingColor = Palette.Accent,
            downhillColor = Palette.Ink,
            tiltControls = tilt,
        });
        Screen("Level editor", 0,
                Piece(nameof(EditOverlay), overlay).Also(new CanvasGroup { BlocksPointer = false }),
                Toolbar(panel, events, logic, ShowObjects).At(Anchor.TopLeft, new Edges(16, 16, Width + 32, 0)),
                Piece(nameof(ViewGizmo), gizmo).Sized(96, 96).Also(new Tooltip { Term = "le_tip_view_gizmo" })
                    .At(Anchor.TopRight, new Edges(0, 88, Width + 32, 0)),
                tabs.Width(Width).Between(Anchor.TopRight, Anchor.BottomRight).Margin(new Edges(0, 16, 16, 16)).Also(panel),
                featurePanel,
                skyBrowser,
                TurnReadoutTip(overlay.Handles, startCue),
                tooltip)
            .SceneObject.Add(new FocusScope());
    }

    /// <summary>A square tool button with a drawn icon and a tooltip, found by its term.</summary>
    internal static Button Tool(Sprite icon, string term, Action clicked) =>
        SceneIconButton(icon, term, clicked).Also(new Tooltip { Term = term });

    // The scene's own buttons (back, new, open) are the scene logic's; every other tool reaches the editor through the hub.
    private static StackLayout Toolbar(LE_GUIInterface_uGUIimpl panel, LE_GUIInterface.Events events, EditorLogic logic,
        Action showObjects)
    {
        Button Mode(Sprite icon, string term, EditHandleMode mode)
        {
            var button = Tool(icon, term, () =>
                {
                    showObjects();
                    events.OnObjectEditModeBtn?.Invoke(mode);
                })
                .With(chosen => chosen.DisabledAlpha = 1);
            button.GetComponent<Image>()!.States = Palette.OnScene with { Disabled = Palette.Accent };
            panel.EDIT_MODE_BUTTONS[mode] = button;
            return button;
        }

        var space = Toggle("", world => events.OnObjectEditSpaceBtn?.Invoke(world ? EditSpace.World : EditSpace.Self))
            .Named("le_tip_world_space").Also(new Tooltip { Term = "le_tip_world_space" });
        var grid = Toggle("", snap => events.OnSnapToGridChanged?.Invoke(snap))
            .Named("le_tip_snap_grid").Also(new Tooltip { Term = "le_tip_snap_grid" });
        panel.UNDO_BTN = Tool(EditorIcons.Undo, "le_tip_undo", () => events.OnUndoBtn?.Invoke());
        panel.REDO_BTN = Tool(EditorIcons.Redo, "le_tip_redo", () => events.OnRedoBtn?.Invoke());
        return Row(
                Tool(Icons.Exit, "le_tip_back", logic.OnBackToMenuBtn),
                Tool(EditorIcons.New, "le_tip_new", logic.OnNewLevelBtn),
                Tool(EditorIcons.Open, "le_tip_open", logic.OnOpenLevelBtn),
                Separator(),
                panel.UNDO_BTN,
                panel.REDO_BTN,
                Separator(),
                Mode(EditorIcons.Move, "le_tip_move", EditHandleMode.Move),
                Mode(EditorIcons.Rotate, "le_tip_rotate", EditHandleMode.Rotate),
                Mode(EditorIcons.Scale, "le_tip_scale", EditHandleMode.Scale),
                Mode(EditorIcons.UniformScale, "le_tip_uniform_scale", EditHandleMode.UniformScale),
                Mode(EditorIcons.Smart, "le_tip_smart_move", EditHandleMode.Smart),
                Separator(),
                Row(Icon(EditorIcons.World, 20, Color.White), space).Gap(6),
                Row(Icon(EditorIcons.Grid, 20, Color.White), grid).Gap(6),
                Separator(),
                Tool(EditorIcons.PlayTest, "le_tip_play_test", () => events.OnLevelPlayBtn?.Invoke()))
            .Gap(6).Pad(8).Backed(Palette.Glass, CardRadius);
    }

    private static Image Separator() => Box(Color.White.WithAlpha(0.25f)).Sized(1, 32);

    /// <summary>The degrees turned, beside an object while its ring is dragged: a tip that follows the object.</summary>
    private static RectTransform TurnReadoutTip(EditHandles handles, StartFacingCue startCue)
    {
        var label = Caption().Colored(Palette.Ink).With(text => (text.Wrap, text.MaxLines) = (false, 1));
        var tip = Row(label).Pad(new Edges(10, 6)).Backed(Palette.Paper, 8, 12).At(Anchor.TopLeft).Named("le_turn_readout");
        tip.SceneObject.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });
        tip.SceneObject.Add(new TurnReadout { label = label, handles = handles, startCue = startCue });
        return tip.Rect;
    }

    internal static RectTransform Tip()
    {
        var label = Caption().Colored(Palette.Ink).With(text => (text.Wrap, text.MaxLines) = (false, 1));
        var tip = Row(label).Pad(new Edges(10, 6)).Backed(Palette.Paper, 8, 12).At(Anchor.TopLeft);
        tip.SceneObject.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });
        tip.SceneObject.Add(new TooltipView { label = label });
        return tip.Rect;
    }
}
