/*
 * Builds the option blocks that Build stacks in the terrain tab: brush tiles, flatten, smooth and
 * paint settings, the slope tilt and the new terrain. Controls raise hub events, and the editor
 * answers through hub delegates that the builders assign here, so the picture grids stay empty
 * until those delegates are called. Values that come back are set with SetWithoutNotify, so they
 * do not raise the event again. Fill draws each picture grid anew whenever its list or its
 * selection changes.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

// What each tool needs besides its brush, and the tools of the whole terrain.
internal static partial class LevelEditorTerrainTab
{
    /// <summary>
    /// A chosen tile is a disabled one, so the disabled colour here is what marks the choice.
    /// </summary>
    private static readonly StateColors TileFace = new(Palette.Paper, Palette.AccentWash, Palette.Line, Palette.AccentWash);

    /// <summary>
    /// A click reports the brush's index; the mark moves when the editor calls the delegate again
    /// with the new selection.
    /// </summary>
    private static GridLayout Brushes(LE_GUIInterface hub)
    {
        var tiles = Grid(TilesInARow).Gap(8).Named("le_terrain_brushes");
        hub.delegates.SetTerrainBrushes = (brushes, selected) => Fill(tiles, brushes, selected, "le_terrain_brush_",
            i => hub.events.OnTerrainBrushChanged?.Invoke(i), tint: Palette.Ink);
        return tiles;
    }

    private static StackLayout FlattenOptions(LE_GUIInterface hub)
    {
        // The slider holds a share from 0 to 1, and the readout gives Metres half of it, so 1
        // reads as half the terrain's X size.
        var (row, target) = LabelledSlider("le_terrain_target_height", 0, 1,
            value => hub.events.OnTerrainEditBrushTargetValueChanged?.Invoke(value), share => Metres(share / 2));
        var read = Button("read_terrain_paint_height", () => hub.events.OnTerrainReadPaintHeightBtn?.Invoke(), TerrainIcons.Pipette);
        // Added with += because the paint tool's coverage slider listens to the same delegate; a
        // plain assignment there or here would cut off the slider that was built first.
        hub.delegates.SetTerrainEditBrushTargetValue += target.SetWithoutNotify;
        // The button does not change itself when clicked. The editor reports when reading starts
        // and ends, and until it ends the button is disabled and its caption asks for a click on
        // the terrain.
        hub.delegates.SetTerrainIsReadingPaintHeight = reading =>
        {
            read.Interactable = !reading;
            read.GetComponentInChildren<Label>()?.SetTerm(
                reading ? "click_terrain_to_read_paint_height" : "read_terrain_paint_height");
        };
        return Column(row, read).Gap(8);
    }

    private static StackLayout SmoothOptions(LE_GUIInterface.Events events)
    {
        var (row, direction) = LabelledSlider("le_terrain_direction", 0, 180,
            value => events.OnTerrainEditDirectionChanged?.Invoke(value), degrees => $"{degrees:0}°");
        // The direction matters to directed smoothing alone, so its row starts hidden and follows
        // the toggle below.
        row.SetVisible(false);
        var along = Toggle("le_terrain_directed", directed =>
        {
            row.SetVisible(directed);
            events.OnTerrainIsDirectedSmoothChanged?.Invoke(directed);
        });
        direction.SetWithoutNotify(0);
        return Column(along, row).Gap(8);
    }

    private static StackLayout PaintOptions(LE_GUIInterface hub)
    {
        var (events, delegates) = (hub.events, hub.delegates);
        var layers = Grid(TilesInARow).Gap(8).Named("le_terrain_textures");
        var unused = Grid(TilesInARow).Gap(8).Named("le_terrain_add_textures");
        var addHeading = Overline("le_terrain_add_texture");
        // Coverage goes out through the same event as the flatten height, so the mode in force
        // decides what the number means. It starts at 0.05, so a stroke cannot be set to paint
        // nothing.
        var (row, coverage) = LabelledSlider("le_terrain_coverage", 0.05f, 1,
            value => events.OnTerrainEditBrushTargetValueChanged?.Invoke(value), Percent);
        coverage.SetWithoutNotify(1);
        delegates.SetTerrainEditBrushTargetValue += coverage.SetWithoutNotify;
        // Called with the textures in use and the spare ones; both grids are rebuilt each time.
        delegates.SetTerrainPaintTextures = (textures, spare, selected, isAddTextureBtn) =>
        {
            Fill(layers, textures, selected, "le_terrain_texture_", i => events.OnTerrainPaintTextureChanged?.Invoke(i));
            // When adding is not allowed the offered list is empty, which clears the second grid
            // and hides its heading as well.
            var offered = isAddTextureBtn ? spare : [];
            // The selection of -1 matches no index, so every spare tile stays clickable. The event
            // carries the texture itself, not its index as the grid above does.
            Fill(unused, offered, -1, "le_terrain_add_texture_", i => events.OnTerrainPaintTextureAdded?.Invoke(offered[i]),
                badge: Icons.Plus);
            addHeading.SetVisible(offered.Count > 0);
        };
        return Column(Overline("le_terrain_textures"), layers, addHeading, unused, row).Gap(8);
    }

    private static StackLayout TiltOptions(LE_GUIInterface.Events events)
    {
        // Dragging changes nothing on the terrain, hence the empty handler; the angle is read when
        // the apply button is pressed, and RowSlopeOf converts it from degrees.
        var (row, tilt) = LabelledSlider("le_terrain_tilt", 1, SteepestTilt, _ => { }, degrees => $"{degrees:0}°");
        tilt.SetWithoutNotify(12);
        var apply = Button("le_terrain_tilt_apply", () => events.OnSlopeChange?.Invoke(LE_LogicTerrain.RowSlopeOf(tilt.Value)),
            TerrainIcons.Tilt).Also(new Tooltip { Term = "le_terrain_tilt_hint" });
        return Column(Overline("le_terrain_slope"), row, apply).Gap(8);
    }

    private static StackLayout CreateOptions(LE_GUIInterface hub)
    {
        var (events, delegates) = (hub.events, hub.delegates);
        var grounds = Grid(TilesInARow).Gap(8).Named("le_terrain_base_textures");
        // No answer from the editor is awaited here: the click calls this same delegate with the
        // new index, so choosing tile 2 redraws the grid with tile 2 marked.
        delegates.SetTerrainBaseTextures = (textures, selected) => Fill(grounds, textures, selected, "le_terrain_base_",
            i =>
            {
                events.OnTerrainBaseTextureChanged?.Invoke(i);
                delegates.SetTerrainBaseTextures?.Invoke(textures, i);
            });
        // The size is formatted once, when the tab is built.
        var size = Row(Body("le_terrain_size").Flex(), Body().Showing(
            $"{LE_DefaultTerrain.Size.X:0} × {LE_DefaultTerrain.Size.Y:0} × {LE_DefaultTerrain.Size.Z:0} m")).Gap(8);
        var create = Button("le_terrain_create", () => events.OnTerrainCreateBtn?.Invoke(), TerrainIcons.NewTerrain)
            .Also(new Tooltip { Term = "le_terrain_create_hint" });
        return Column(Overline("le_terrain_new"), grounds, size, Caption("le_terrain_info"), create).Gap(8);
    }

    /// <summary>Puts a tile in the grid for each picture; the chosen one is marked and cannot be chosen again.</summary>
    private static void Fill(
        GridLayout grid, IReadOnlyList<Texture2D> pictures, int selected, string name, Action<int> chosen, Color? tint = null,
        Sprite? badge = null)
    {
        // The old tiles go first, so a repeated call replaces the grid's content instead of adding
        // to it.
        grid.Transform.DestroyChildren();
        for (var i = 0; i < pictures.Count; i++)
        {
            // The click needs its own copy, because a for loop's variable is shared by its
            // closures: with three pictures, every tile would otherwise report 3.
            var index = i;
            var picture = Picture(8).With(image => (image.Texture, image.Color) = (pictures[i], tint ?? Color.White));
            var face = Group(picture.Margin(4));
            if (badge != null)
                face.Holding(Box(Palette.Accent, 10).Sized(20, 20).Holding(Icon(badge, 14, Color.White).At(Anchor.Center))
                    .At(Anchor.TopRight, new Edges(0, 2, 2, 0)));
            // The name joins the prefix and the index, as in "le_terrain_brush_0", so a tile can
            // be found by its place.
            var tile = Clickable(face.Height(56), () => chosen(index), TileFace, ControlRadius).Named(name + i);
            tile.GetComponent<Image>()!.With(image => (image.BorderWidth, image.BorderStates) =
                (2, new StateColors(Palette.Line, Palette.Accent, Palette.Accent, Palette.Accent)));
            tile.Interactable = i != selected;
            // Disabled means chosen here, so the tile keeps its full opacity instead of fading.
            tile.DisabledAlpha = 1;
            grid.Holding(tile.Also(new Tooltip { Text = pictures[i].Name }));
        }
    }
}
