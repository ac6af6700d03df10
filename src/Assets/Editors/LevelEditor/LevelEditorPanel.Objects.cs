using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

// The objects tab: the catalogue by category, each folding, and what can be done to the selection.
internal static partial class LevelEditorPanel
{
    private const int TilesInARow = 3;

    private static ScrollView ObjectsTab(LE_GUIInterface_uGUIimpl panel, LE_GUIInterface hub, LE_ObjectMap root)
    {
        var events = hub.events;
        panel.SELECTION_LABEL = Heading().With(label => (label.Wrap, label.MaxLines) = (false, 1));
        panel.OBJECT_PREVIEW_MESSAGE = Caption().Colored(Palette.AccentDeep).Named("le_drag_message")
            .With(label => (label.Align, label.Wrap, label.MaxLines, label.SmallestScale) = (Align.End, false, 1, 0.8f));
        Button[] buttons =
        [
            IconButton(EditorIcons.Focus, "le_tip_focus", () => events.OnSelectedObjectFocusBtn?.Invoke()).Also(Tip("le_tip_focus")),
            IconButton(EditorIcons.Duplicate, "le_tip_duplicate", () => events.OnSelectedObjectDuplicateBtn?.Invoke())
                .Also(Tip("le_tip_duplicate")),
            IconButton(EditorIcons.ResetRotation, "le_tip_reset_rotation", () => events.OnSelectedObjectResetRotationBtn?.Invoke())
                .Also(Tip("le_tip_reset_rotation")),
            IconButton(EditorIcons.Delete, "le_tip_delete", () => events.OnSelectedObjectDeleteBtn?.Invoke()).Also(Tip("le_tip_delete")),
            IconButton(Icons.Search, "le_tip_find", () => events.OnSelectedPrefabFindBtn?.Invoke()).Also(Tip("le_tip_find")),
        ];
        (panel.OBJECT_FOCUS_BTN, panel.OBJECT_DUPLICATE_BTN, panel.OBJECT_RESET_ROTATION_BTN, panel.OBJECT_DELETE_SELECTED_BTN,
            panel.OBJECT_FIND_PREFAB_BTN) = (buttons[0], buttons[1], buttons[2], buttons[3], buttons[4]);
        panel.OBJECT_COLOR_PICKER = ColorPicker(color => events.OnSelectedObjectColorChanged?.Invoke(color), Swatches);
        panel.OBJECT_COLOR_MENU = Column(Overline("le_colour"), panel.OBJECT_COLOR_PICKER).Gap(6).Rect;
        var variations = Variations(hub);

        var selection = Column(
                Overline("le_selection"),
                panel.SELECTION_LABEL,
                Row(buttons).Gap(8),
                variations,
                panel.OBJECT_COLOR_MENU)
            .Gap(8).Pad(12).Backed(Palette.Well, ControlRadius);
        var catalogue = Column().Gap(8);
        FillCatalogue(hub, catalogue, root);
        hub.delegates.SetObjects = map => FillCatalogue(hub, catalogue, map);

        // The catalogue stays put as the selection above it grows and shrinks: the same place holds the same object. Why
        // the armed object cannot be placed is said beside the catalogue's heading, on a line of its own height, so that the
        // message comes and goes without moving a control.
        var heading = Row(Overline("le_catalogue"), panel.OBJECT_PREVIEW_MESSAGE.Flex()).Gap(8).Height(20);
        var scroll = Scroll(selection, heading, catalogue);
        scroll.keepsPlaceOf = catalogue.Rect;
        return scroll;
    }

    private static Tooltip Tip(string term) => new() { Term = term };

    private static readonly StateColors ChoiceFace = new(Palette.Paper, Palette.AccentWash, Palette.Line, Palette.AccentWash);

    /// <summary>The forms that the selection can take, such as a matt coat or a rail's surface; the one in use is marked.</summary>
    private static StackLayout Variations(LE_GUIInterface hub)
    {
        var choices = Grid(2).Gap(8).Named("le_variations");
        var menu = Column(Overline("le_variation"), choices).Gap(6);
        menu.SetVisible(false);
        hub.delegates.SetSelectedObjectVariationPropertyValue = (used, offered) =>
        {
            choices.Transform.DestroyChildren();
            menu.SetVisible(offered.Count > 1);
            foreach (var (index, name) in offered)
            {
                var label = Body().Showing(name).Centered().With(text => (text.Wrap, text.MaxLines, text.SmallestScale) = (false, 1, 0.8f));
                var choice = Clickable(Group(label.At(Anchor.Center)).Height(40),
                    () => hub.events.OnSelectedObjectVariationIndexChanged?.Invoke(index), ChoiceFace, ControlRadius);
                choice.GetComponent<Image>()!.With(face => (face.BorderWidth, face.BorderStates) =
                    (2, new StateColors(Palette.Line, Palette.Accent, Palette.Accent, Palette.Accent)));
                (choice.Interactable, choice.DisabledAlpha) = (index != used, 1);
                choices.Holding(choice.Named("le_variation_" + index));
            }
        };
        return menu;
    }

    /// <summary>The categories of a catalogue, each folded as it was when the catalogue is shown again.</summary>
    private static void FillCatalogue(LE_GUIInterface hub, StackLayout catalogue, LE_ObjectMap root)
    {
        var open = catalogue.Transform.Children.Where(category => category.Children.Count > 1)
            .ToDictionary(category => category.SceneObject.Name, category => category.Children[1].SceneObject.ActiveSelf);
        foreach (var category in catalogue.Transform.Children.ToList())
            category.SceneObject.DestroyNow();
        foreach (var map in root.SubObjectMaps)
        {
            var term = ObjectCatalogue.TermOf(map.Name);
            var category = Category(hub, map, term).Named(map.Name);
            if (open.TryGetValue(map.Name, out var isOpen) && category.Transform.Children[1].SceneObject.ActiveSelf != isOpen)
                category.Transform.Children[0].GetComponent<Button>()?.Clicked?.Invoke();
            catalogue.Holding(category);
        }
    }

    /// <summary>
    /// A heading that folds its content away, as a branch of a tree: its sub-categories first, then its objects, each level
    /// indented further.
    /// </summary>
    private static StackLayout Category(LE_GUIInterface hub, LE_ObjectMap map, string term, int indent = 0)
    {
        var tiles = Grid(TilesInARow, [
            .. map.ObjectPrefabs.Select((template, i) =>
                ObjectTile(hub, template, map.ObjectPrefabResourcePaths[i], map.ObjectIcons[i])),
            .. map.RemoteItems.Select(item => RemoteTile(map, item)),
        ]).Gap(8);
        var body = Column([.. map.SubObjectMaps.Select(sub => Category(hub, sub, ObjectCatalogue.TermOf(sub.Name), indent + 1)), tiles])
            .Gap(8).Pad(new Edges(indent > 0 || map.SubObjectMaps.Count > 0 ? 10 : 0, 0, 0, 0));
        var folded = term != "le_category_start" && term != "le_category_jumps" && term != "le_category_rails";
        var title = term.Length > 0 ? Title(term) : Title().Showing(ObjectCatalogue.CategoryName(map.Name));
        return Branch(title, body, !folded, term.Length > 0 ? term : map.Name, gap: 8);
    }

    /// <summary>A tile of an object that the site holds; its template is fetched when it is chosen.</summary>
    private static Button RemoteTile(LE_ObjectMap map, RemoteMap.Item item)
    {
        var name = ObjectCatalogue.CleanName(item.itemName);
        var picture = Picture(8).Height(56).Also(new RemoteIcon { address = item.iconPath, fallback = EditorIcons.Feature });
        var words = Caption().Showing(name).Centered().With(label => (label.Wrap, label.MaxLines, label.SmallestScale) = (true, 2, 0.8f));
        var tile = Clickable(Column(picture, words).Gap(4).Pad(6), () => RemoteBrowserSetup.Instance?.OnRemoteItemChosen(map, item),
            new(Palette.Paper, Palette.AccentWash, Palette.Line), ControlRadius).Named(item.itemPath);
        return tile.Also(new Tooltip { Text = name });
    }

    /// <summary>A tile of the catalogue: a click arms the object tool with it, and a drag brings it into the level.</summary>
    private static Button ObjectTile(LE_GUIInterface hub, LE_Object template, string path, Func<Texture2D?> icon)
    {
        var term = ObjectCatalogue.Term(path);
        var picture = Picture(8).Height(56).Also(new LazyPicture { paint = icon, fallback = Icons.Flag });
        var words = Caption(term).Centered().With(label => (label.Wrap, label.MaxLines, label.SmallestScale) = (true, 2, 0.8f));
        var content = Column(picture, words).Gap(4).Pad(6);
        var tile = Clickable(content, () => hub.OnObjectSelectDraggable(template, path), new(Palette.Paper, Palette.AccentWash,
            Palette.Line), ControlRadius).Named(path);
        tile.Also(new ObjectTileDrag { hub = hub, template = template, path = path });
        return tile.Also(new Tooltip { Term = term });
    }

    private static Color[] Swatches =>
    [
        LevelPalette.Steel, LevelPalette.Red, LevelPalette.Orange, LevelPalette.Yellow, LevelPalette.Green, LevelPalette.Blue,
        LevelPalette.Pink, Color.White,
    ];
}
