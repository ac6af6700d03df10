/*
 * Builds the widgets of the gear painter and hands them to the components that run it, by
 * assigning their fields. Create makes the four tab pages first, then the header, history buttons
 * and zoom slider, and lays them all out on one screen. The model trees record each row in the
 * chooser under a key, which is how a selection finds its row. Gear from the site arrives later,
 * through the showRemoteGear callback, and is added to the same tree as the packaged models.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>The gear painter's tools, at the left of the item, and undo and redo always at hand above it.</summary>
internal static class GearEditorPanel
{
    // The eyedropper's pointer, in pixels: the usual size of a pointer.
    private const int CursorSide = 32;

    /// <summary>
    /// Expects chooser.m_selectedResourcePath to be set already, since the model trees read it to
    /// decide which branch starts open.
    /// </summary>
    public static void Create(
        GearEditorGUI editor, MeshSelector chooser, GearSaveLoad saving, OpenGear opening, RemoteBrowserSetup browser,
        GearItem[] models, float distance)
    {
        // The button that paints the chosen model stays in view below the tree, however far the tree is scrolled.
        chooser.SelectMeshBtn = PrimaryButton("gear_editor_load_model", icon: Icons.Check);
        // The numbers given to ChangeMode follow the order of the tabs, 0 to 3. The pages are
        // built as these arguments are evaluated, so the fields they fill are set once this
        // statement ends.
        var tabs = TabbedCard.Create(
            (TabButton("gear_editor_tab_gear", () => editor.ChangeMode(0)), GearPage(editor, chooser, opening, browser, models),
                chooser.SelectMeshBtn),
            (TabButton("gear_editor_tab_paint", () => editor.ChangeMode(1)), PaintPage(editor), null),
            (TabButton("gear_editor_tab_options", () => editor.ChangeMode(2)), OptionsPage(editor, saving), null),
            (TabButton("gear_editor_tab_help", () => editor.ChangeMode(3)), HelpPage(), null));
        var back = SceneIconButton(Icons.Back, "Back", editor.Button_BackToMenu).Also(new Tooltip { Term = "gear_editor_tip_back" });
        var header = Row(back, editor.titleLabel = Display("gear_editor_title", 36)).Gap(16);
        var history = HistoryTools(editor.Button_Undo, editor.Button_Redo, out editor.undoButton, out editor.redoButton);
        editor.zoomSlider = Slider(0.6f, 4).Named("gear_editor_zoom");
        // Shows the starting distance without raising a change event. It has to lie within the
        // slider's 0.6 to 4, as the scene's 1.6 does.
        editor.zoomSlider.SetWithoutNotify(distance);
        var zoom = GlassCard(Row(Icon(Icons.Search, 20, Color.White), editor.zoomSlider.Width(240)).Gap(12)).Pad(new Edges(16, 8));
        // OptionsPage has already assigned this array while the tabs were built. The zoom card is
        // put in front of those widgets; done before the tabs, it would be lost when OptionsPage
        // assigns its own array.
        editor.itemOnlyWidgets = [zoom.Rect, .. editor.itemOnlyWidgets];
        // The tab card is anchored from top to bottom of the left edge, its upper margin of 96
        // leaving room for the header, while the other tools hang from their own anchors.
        Screen("Gear editor", 0,
            header.At(Anchor.TopLeft, new Edges(ScreenMargin, 24)),
            tabs.Width(440).Margin(new Edges(ScreenMargin, 96, 0, 32)).Between(Vector2.Zero, Vector2.UnitY),
            history.At(Anchor.TopRight, new Edges(0, 24, ScreenMargin, 0)),
            zoom.At(new Vector2(0.66f, 1), new Edges(0, 0, 0, 32)),
            LevelEditorPanel.Tip());
    }

    /// <summary>The gear screens' undo and redo, as every editor's: the same icons and tooltips, lit only with a step to take.</summary>
    internal static StackLayout HistoryTools(Action undo, Action redo, out Button undoButton, out Button redoButton)
    {
        // Both buttons go out to the caller as well as into the row, so that the caller can change
        // their state later.
        undoButton = LevelEditorPanel.Tool(EditorIcons.Undo, "gear_tip_undo", undo);
        redoButton = LevelEditorPanel.Tool(EditorIcons.Redo, "gear_tip_redo", redo);
        return Row(undoButton, redoButton).Gap(8);
    }

    private static ScrollView GearPage(
        GearEditorGUI editor, MeshSelector chooser, OpenGear opening, RemoteBrowserSetup browser, GearItem[] models)
    {
        opening.ownItemsDropdown = Dropdown(null).Named("gear_editor_own_items");
        (editor.xSlider, editor.ySlider, editor.zSlider) =
            (Slider(-180, 180).Named("gear_editor_turn_x"), Slider(-180, 180).Named("gear_editor_turn_y"),
                Slider(-180, 180).Named("gear_editor_turn_z"));
        opening.openButton = Button("gear_editor_open", icon: Icons.Forward);
        // GroupBy keeps the order in which categories first appear, so the branches follow the
        // order of the models passed in, which the scene sorts by category.
        var categories = models.GroupBy(model => model.Category)
            .Select(category => ("GearFilter_" + category.Key, category.Select(model => model.Name).ToArray()));
        chooser.OBJECT_BROWSER = ModelTree(chooser, [.. categories]);
        // A tree of a single category, so ModelTree opens its branch whatever is selected.
        chooser.SKYDOME_OBJECT_BROWSER = ModelTree(chooser, [("gear_editor_skies", [GearSkyDome.ResourcePath])]);
        // Kept as a callback because the site's tree comes after the page is built; it may run
        // more than once, and ShowRemoteGear allows for that.
        chooser.showRemoteGear = remote => ShowRemoteGear(chooser, browser, remote);
        chooser.highlightColor = Palette.AccentWash;
        return Scroll(
            Body("gear_editor_model_info").Colored(Palette.Muted), chooser.OBJECT_BROWSER, chooser.SKYDOME_OBJECT_BROWSER, Divider(),
            Heading("gear_editor_own_items"), opening.ownItemsDropdown, opening.openButton, Divider(),
            Heading("gear_editor_turn"), Turn("gear_editor_turn_x", editor.xSlider), Turn("gear_editor_turn_y", editor.ySlider),
            Turn("gear_editor_turn_z", editor.zSlider));

        static StackLayout Turn(string term, Slider slider) => Row(Body(term).Width(32), slider.Flex()).Gap(8);
    }

    /// <summary>A branch a category, each with a row a model; the first model's branch is open.</summary>
    private static RectTransform ModelTree(MeshSelector chooser, (string Term, string[] Names)[] categories)
    {
        var tree = Column().Gap(2);
        foreach (var (term, names) in categories)
        {
            // Each row is stored under its model's name as it is made. The spread runs the Select
            // at once, so all rows are recorded before the branch is built.
            var rows = Column([.. names.Select(name => chooser.m_nodeToResourcePath[name] = Clickable(
                Row(Body($"gear_model_{name}").Flex()).Pad(new Edges(12, 6)).Height(40),
                () => chooser.OnObjectSelected(name), radius: 10).Named("gear_model_" + name))]).Gap(2);
            // With "hoodie" selected, only the branch whose names include "hoodie" starts open in
            // a tree of several categories.
            tree.Holding(Branch(term, rows, open: names.Contains(chooser.m_selectedResourcePath) || categories.Length == 1));
        }
        return tree.Rect;
    }

    /// <summary>The site's gear after the packaged models, shown again in place of an earlier copy.</summary>
    private static void ShowRemoteGear(MeshSelector chooser, RemoteBrowserSetup browser, LE_ObjectMap remote)
    {
        foreach (var category in remote.SubObjectMaps)
        {
            // Removes the branch left by an earlier call, found by name among the tree's direct
            // children. On the first call there is normally none, and the null check skips the
            // removal.
            chooser.OBJECT_BROWSER.Transform.Children.FirstOrDefault(branch => branch.SceneObject.Name == category.Name)?
                .SceneObject.DestroyNow();
            // The name given here is what the search above looks for next time; without it a
            // repeated call would show the category twice.
            chooser.OBJECT_BROWSER.Holding(RemoteBranch(chooser, browser, category, 0).Named(category.Name));
        }
        // Selects the current model again, because rows may just have been replaced by new ones
        // under the same keys.
        chooser.OnObjectSelected(chooser.m_selectedResourcePath);
    }

    /// <summary>A folding branch of a remote category: its sub-categories first, then its models, each a row.</summary>
    private static StackLayout RemoteBranch(MeshSelector chooser, RemoteBrowserSetup browser, LE_ObjectMap map, int indent)
    {
        // Calls itself for each sub-category with one more step of indent: 0 for a top category, 1
        // for its children, 2 for theirs.
        var rows = Column([
            .. map.SubObjectMaps.Select(sub => RemoteBranch(chooser, browser, sub, indent + 1)),
            .. map.RemoteItems.Select(item => RemoteRow(chooser, browser, map, item)),
        ]).Gap(2);
        var title = Heading().Showing(ObjectCatalogue.CategoryName(map.Name));
        return Branch(title, map.Name, rows, open: false, indent);
    }

    /// <summary>A click only chooses the model; the select button loads it.</summary>
    private static Button RemoteRow(MeshSelector chooser, RemoteBrowserSetup browser, LE_ObjectMap map, RemoteMap.Item item)
    {
        // An unchanged result is taken to mean that ModelName knows no title for the item, and the
        // name is then tidied by CleanName instead.
        var name = GearSelector.ModelName(item.itemName);
        if (name == item.itemName)
            name = ObjectCatalogue.CleanName(item.itemName);
        var icon = Icon(Icons.Hanger, 24, Palette.Muted);
        // Only an item with an icon path gets a RemoteIcon; the others keep the plain hanger,
        // which is also the fallback.
        if (item.iconPath.Length > 0)
            icon.Also(new RemoteIcon { address = item.iconPath, fallback = Icons.Hanger });
        var row = Clickable(Row(icon, Body().Showing(name).Flex()).Gap(8).Pad(new Edges(12, 6)).Height(40),
            () => browser.OnRemoteItemChosen(map, item), radius: 10).Named(item.itemPath);
        // Remote rows are keyed by item path, where packaged rows are keyed by name. Showing the
        // same item again overwrites the entry, so the key leads to the newest row.
        return chooser.m_nodeToResourcePath[item.itemPath] = row.Also(new Tooltip { Text = name });
    }

    private static ScrollView PaintPage(GearEditorGUI editor)
    {
        editor.brushSizeSlider = Slider(0, 0.5f).Named("gear_editor_brush_size");
        editor.colorPicker = ColorPicker().Low(planeHeight: 96);
        // The pointer is painted twice from the same pipette, a white shape and a dark stroked
        // outline, so that it stands out on light and dark paint alike.
        editor.eyedropperToggle = Toggle("gear_editor_eyedropper");
        (editor.eyeDropperCursor, editor.eyeDropperCursorOutline) = (TerrainIcons.Pipette.Paint(CursorSide, Color.White),
            Sprite.FromPath(TerrainIcons.PipettePath, fill: false, stroke: 4.5f).Paint(CursorSide, Palette.Ink));
        // The hotspot is given on a 24-unit grid and scaled to the pointer's side: (4, 18) times
        // 32 / 24 is about (5.3, 24) pixels.
        editor.eyedropperCursorHotspotOffset = new Vector2(4, 18) * CursorSide / 24;
        editor.continuousModeToggle = Toggle("gear_editor_continuous");
        editor.brushTemplate = Clickable(Group(Icon(null, 36, Palette.Ink).At(Anchor.Center)).Sized(48, 48), radius: 12)
            .Named("Brush").Also(new Tooltip());
        (editor.chosenBrushFace, editor.chosenBrushBorder) = (new StateColors(Palette.AccentWash, Palette.AccentWash, Palette.Line),
            Palette.Accent);
        editor.addCustomTextureBtn = IconButton(Icons.Plus, "gear_editor_add_brush").Also(new Tooltip { Term = "gear_editor_add_brush" });
        var brushes = Row(editor.brushTemplate, editor.addCustomTextureBtn).Gap(8);
        // This is the row itself, so its children already include the brush template and the add
        // button; code that walks them meets both.
        editor.brushPicker = brushes.Transform;
        // Closer than the other pages, so that the page shows whole, swatches and toggles included, at 1280 x 720.
        return Scroll(Column(
                Body("gear_editor_paint_info").Colored(Palette.Muted),
                Column(Heading("gear_editor_brushes"), brushes).Gap(6),
                Row(Heading("gear_editor_brush_size"), editor.brushSizeSlider.Flex()).Gap(12),
                Column(Heading("gear_editor_colour"), editor.colorPicker).Gap(8),
                editor.continuousModeToggle,
                editor.eyedropperToggle)
            .Gap(8));
    }

    private static ScrollView OptionsPage(GearEditorGUI editor, GearSaveLoad saving)
    {
        editor.productNameInputField = TextField("gear_editor_product_name");
        editor.brandNameInputField = TextField("gear_editor_brand_name");
        editor.yearInputField = TextField().Named("gear_editor_year");
        editor.isPublicToggle = Toggle("gear_editor_public");
        var brand = Column(Caption("gear_editor_brand_name"), editor.brandNameInputField).Gap(4);
        var year = Column(Caption("gear_editor_year"), editor.yearInputField).Gap(4);
        // Assigns a new array rather than adding to one, so it must run before Create adds the
        // zoom card. The product name is left out, and so is not treated as an item-only widget.
        editor.itemOnlyWidgets = [brand.Rect, year.Rect, editor.isPublicToggle.Rect];
        return Scroll(
            Column(editor.productNameCaption = Caption("gear_editor_product_name"), editor.productNameInputField).Gap(4),
            brand,
            year,
            editor.isPublicToggle,
            PrimaryButton("save", saving.OnSaveBtn, Icons.Check));
    }

    private static ScrollView HelpPage() => Scroll(
        Body("gear_editor_help_paint"), Body("gear_editor_help_turn"), Body("gear_editor_help_undo"), Body("gear_editor_help_save"));
}
