/*
 * Builds the terrain tab's column and keeps one tool chosen at a time. Build makes the tool
 * buttons, the brush sliders and an options block for the modes that need one, then chooses the
 * first tool. Choose is the single path for a change of tool: it marks the button, sets the texts,
 * tells the editor the mode and shows the matching options. It reads the buttons and the options
 * blocks, so both must be filled before it first runs.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>
/// The terrain tab: the brush tools as drawn icons, the brush's shape, size and strength, what each tool needs besides, the
/// tilt of the whole slope, and a fresh terrain. It speaks to the editor only through the panel hub.
/// </summary>
internal static partial class LevelEditorTerrainTab
{
    /// <summary>
    /// Seven tools in rows of four give a full row and one of three.
    /// </summary>
    private const int ToolsInARow = 4;
    private const int TilesInARow = 4;

    /// <summary>The steepest tilt offered, in degrees.</summary>
    private const float SteepestTilt = 35;

    /// <summary>
    /// The position in this table is the tool's index, shared by the buttons and Choose. Raising is
    /// read for CHANGE_HEIGHT and CHANGE_TREES, where two tools share a mode and differ in
    /// direction; for the other modes it has no effect. Each term also needs a second one ending in
    /// "_hint" for the text under the heading.
    /// </summary>
    private static readonly (string Term, Sprite Icon, LE_ETerrainEditMode Mode, bool Raising)[] Tools =
    [
        ("le_terrain_raise", TerrainIcons.Raise, LE_ETerrainEditMode.CHANGE_HEIGHT, true),
        ("le_terrain_lower", TerrainIcons.Lower, LE_ETerrainEditMode.CHANGE_HEIGHT, false),
        ("le_terrain_flatten", TerrainIcons.Flatten, LE_ETerrainEditMode.CHANGE_HEIGHT_TO_TARGET_VALUE, true),
        ("le_terrain_smooth", TerrainIcons.Smooth, LE_ETerrainEditMode.SMOOTH_HEIGHT, true),
        ("le_terrain_paint", TerrainIcons.Paint, LE_ETerrainEditMode.DRAW_TEXTURE, true),
        ("le_terrain_plant", TerrainIcons.Plant, LE_ETerrainEditMode.CHANGE_TREES, true),
        ("le_terrain_fell", TerrainIcons.Fell, LE_ETerrainEditMode.CHANGE_TREES, false),
    ];

    /// <param name="tilt">The tilt's controls, on which the view shows the way a tilt falls.</param>
    public static StackLayout Build(LE_GUIInterface hub, out RectTransform tilt)
    {
        var (events, delegates) = (hub.events, hub.delegates);
        var toolName = Heading().With(label => (label.Wrap, label.MaxLines) = (false, 1));
        var toolHint = Caption().With(label => label.Wrap = true);
        var buttons = new Button[Tools.Length];
        // Keyed by mode, not by tool. Raise, lower, plant and fell have no entry, so choosing one
        // of them hides every block.
        var extras = new Dictionary<LE_ETerrainEditMode, RectTransform>();

        void Choose(int tool)
        {
            var (term, _, mode, raising) = Tools[tool];
            // The chosen button is disabled, which both marks it and stops a second click.
            for (var i = 0; i < buttons.Length; i++)
                buttons[i].Interactable = i != tool;
            toolName.SetTerm(term);
            toolHint.SetTerm(term + "_hint");
            // The direction is sent before the mode, so the editor has it when the mode arrives.
            // Choosing lower, index 1, sends false and then CHANGE_HEIGHT.
            if (mode == LE_ETerrainEditMode.CHANGE_HEIGHT)
                events.OnTerrainChangeHeightModeChanged?.Invoke(raising);
            if (mode == LE_ETerrainEditMode.CHANGE_TREES)
                events.OnTerrainTreeModeChanged?.Invoke(raising);
            events.OnTerrainEditModeBtn?.Invoke(mode);
            foreach (var (shownFor, extra) in extras)
                extra.SetVisible(shownFor == mode);
        }

        for (var i = 0; i < Tools.Length; i++)
        {
            // Copied for the closure; with the loop's own variable every button would call
            // Choose(7), past the end of the table.
            var tool = i;
            buttons[i] = ToolButton(Tools[i].Icon, Tools[i].Term, () => Choose(tool));
        }

        // The size is a share of the terrain's X size, from 0.5% to 15%; on a side of 1000 m that
        // would read 5 m to 150 m.
        var (sizeRow, size) = LabelledSlider("le_terrain_brush_size", 0.005f, 0.15f,
            value => events.OnTerrainEditBrushSizeChanged?.Invoke(value), Metres);
        var (strengthRow, strength) = LabelledSlider("le_terrain_brush_strength", 0.05f, 1,
            value => events.OnTerrainEditBrushAmountChanged?.Invoke(value), Percent);
        delegates.SetTerrainEditBrushSize = size.SetWithoutNotify;
        // The amount may come back negative, while the slider's range is positive, so its
        // magnitude is shown: -0.5 reads as 50%.
        delegates.SetTerrainEditBrushAmount = value => strength.SetWithoutNotify(MathF.Abs(value));

        // Flatten is built before paint, and both add themselves to the target value's delegate.
        extras[LE_ETerrainEditMode.CHANGE_HEIGHT_TO_TARGET_VALUE] = FlattenOptions(hub).Rect;
        extras[LE_ETerrainEditMode.SMOOTH_HEIGHT] = SmoothOptions(events).Rect;
        extras[LE_ETerrainEditMode.DRAW_TEXTURE] = PaintOptions(hub).Rect;

        var column = Column(
                Grid(ToolsInARow, buttons).Gap(8),
                Column(toolName, toolHint).Gap(2),
                Overline("le_terrain_brush"),
                Brushes(hub),
                sizeRow,
                strengthRow)
            .Gap(12);
        // The blocks all sit in the same place in the column, and Choose leaves at most one of
        // them visible.
        foreach (var extra in extras.Values)
            column.Holding(extra);
        // Tilt and new terrain act on the whole terrain, so they stay visible whichever tool is
        // chosen.
        var tiltOptions = TiltOptions(events);
        tilt = tiltOptions.Rect;
        column.Holding(Divider(), tiltOptions, Divider(), CreateOptions(hub));

        // The tab opens on the first tool, which the tool itself starts with.
        Choose(0);
        return column.Also(new LE_TerrainTabMode());
    }

    private static Button ToolButton(Sprite icon, string term, Action clicked)
    {
        // The icon turns white when disabled, to stand out on the accent face that the chosen
        // button takes below.
        var ink = new StateColors(Palette.Ink, Palette.Ink, Palette.Ink, Color.White);
        var button = Clickable(Group(Icon(icon, 26, Color.White).With(i => i.States = ink).At(Anchor.Center)), clicked,
            Palette.Secondary with { Disabled = Palette.Accent });
        return button.Named(term).Sized(56, 56).Also(new Tooltip { Term = term }).With(chosen => chosen.DisabledAlpha = 1);
    }

    /// <summary>A slider under its name, with its value shown at the right.</summary>
    private static (StackLayout Row, Slider Slider) LabelledSlider(
        string term, float min, float max, Action<float> changed, Func<float, string> shown)
    {
        // Kept on one line and aligned to the end, while the name beside it flexes to take the
        // remaining width.
        var value = Caption().With(label => (label.Align, label.Wrap) = (Align.End, false));
        var slider = Slider(min, max, changed);
        var row = Column(Row(Body(term).Flex(), value).Gap(8), slider).Gap(2).Named(term);
        row.SceneObject.Add(new SliderReadout { slider = slider, label = value, format = shown });
        return (row, slider);
    }

    /// <summary>
    /// Converts a share of the terrain's X size to whole metres.
    /// </summary>
    private static string Metres(float share) => $"{share * LE_DefaultTerrain.Size.X:0} m";

    /// <summary>
    /// Rounds to a whole percent: 0.05 gives "5%" and 1 gives "100%".
    /// </summary>
    private static string Percent(float share) => $"{share * 100:0}%";
}
