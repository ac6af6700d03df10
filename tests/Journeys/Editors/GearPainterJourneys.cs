/*
 * Plays through the gear painter as a player would, from painting a stroke to saving, reopening
 * and finding the item in the wardrobe, and checks the model chooser, the paint page, the tooltips
 * and the sign-in. Apart from the guest's, the journeys register an account and open the painter
 * from the create menu, then act through GameDriver and read the outcome from
 * GearEditorGUI.Instance. Changing the model takes two steps, choosing it and then clicking
 * gear_editor_load_model, which replaces editor.Gear. A texture read from the earlier Gear must
 * then be fetched again.
 */
using System.Globalization;
using Brimfrost.Game.Cloud;

namespace Brimfrost.Journeys;

/// <summary>
/// A packaged model's name serves as its key in MeshSelector's m_nodeToResourcePath and as the
/// prefabName of the Gear once loaded. A model from the site is keyed by GearUtilities.RemotePath
/// instead, while its prefabName stays the short name, as with the puffer.
/// </summary>
public sealed class GearPainterJourneys
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void A_stroke_on_a_hoodie_undoes_and_redoes_and_saving_twice_makes_one_item(int width, int height) =>
        Journey.Run(new JourneyOptions { Window = true, Width = width, Height = height }, game =>
        {
            game.Register("sam");
            game.Click("create");
            game.Click("menu_gear_editor");
            game.Until(() => GearEditorGUI.Instance is { Gear: not null });
            var editor = GearEditorGUI.Instance!;
            // The texture is held once and read again after each undo and redo, so the comparisons
            // below follow the live pixels. The snapshots taken with ToArray are copies that later
            // painting leaves alone.
            var texture = (Texture2D)editor.Gear!.GetComponentInChildren<MeshRenderer>()!.Material!.MainTexture!;
            var blank = texture.Pixels.ToArray();
            game.Click("gear_editor_tab_paint");
            game.Click("swatch_2");
            game.Click("brush_0");

            var centre = Camera.Main!.WorldToScreenPoint(editor.Gear.Transform.Position);
            // The stroke runs level through the model's centre, a twelfth of the window's width to
            // each side: at 1280 wide that is about 107 pixels each way. Passing through the
            // centre matters, because the eyedropper samples there later.
            var (from, to) = (new Vector2(centre.X - width / 12f, centre.Y), new Vector2(centre.X + width / 12f, centre.Y));
            InputEvents.MouseMove(from);
            // A frame passes with the pointer at the start before the button goes down, so the
            // press is seen there and not where the last click was.
            game.Frame();
            InputEvents.MouseButton(MouseButton.Left, down: true);
            for (var step = 1; step <= 8; step++)
            {
                // Eight steps of twelfths stop two thirds of the way along, so the picture below
                // is taken in the middle of the stroke with the button still held. The move after
                // it covers the rest in one jump.
                InputEvents.MouseMove(Vector2.Lerp(from, to, step / 12f));
                game.Frame();
            }
            game.Picture($"gear-painter-stroke-{width}");
            InputEvents.MouseMove(to);
            game.Frame();
            InputEvents.MouseButton(MouseButton.Left, down: false);
            game.Frames(2);
            var painted = texture.Pixels.ToArray();
            Assert.NotEqual(blank, painted);

            // Over the stroke, the eyedropper's own pointer takes the stroke's colour; a click takes it, and paints again.
            game.Click("gear_editor_eyedropper");
            // Another swatch is chosen in between, so that the colour read at the end has to come
            // from the stroke and not from the earlier choice of swatch_2.
            game.Click("swatch_0");
            InputEvents.MouseMove(new Vector2(centre.X, centre.Y));
            // The cursor may still be null while the eyedropper starts, hence the comparison with
            // true. An opaque pixel with high red and low blue shows that the pointer has picked
            // up the stroke's colour.
            game.Until(() => editor.Cursor?.Pixels.Any(pixel => pixel is { A: > 200, R: > 128, B: < 128 }) == true);
            game.ClickAt(new Vector2(centre.X, centre.Y));
            game.Until(() => editor.currentPointerMode == GearEditorGUI.PointerMode.Paint && editor.Cursor == null);
            Assert.True(editor.colorPicker.Value.R > 0.5f && editor.colorPicker.Value.B < 0.5f);

            // Both messages are expected from the failing addresses below, so they are allowed
            // before the first attempt.
            game.AllowError("Error getting image from url");
            game.AllowError("No brush picture came from");
            foreach (var address in new[] { "http://127.0.0.1:9/brush.png", URL.news })
            {
                // Each failed address has to raise the same error and have it dismissed, or the
                // popup would still be open when the next attempt begins.
                game.Click("gear_editor_add_brush");
                game.Fill(Vellum_PopupText.InputFieldName, address);
                game.Click("ok");
                game.WaitFor("error_image_load");
                game.Click("ok");
            }
            // The popup is accepted with the address it already holds, and this time a brush has
            // to arrive.
            game.Click("gear_editor_add_brush");
            game.Click("ok");
            // The paint page starts with five brushes, so a count of six also shows that the two
            // failed addresses added none. The count is tested first, which keeps the look at the
            // last brush from running too early.
            game.Until(() => editor.brushTextures.Count == 6 && editor.brushTextures[^1] is { Width: > 200 });
            game.Inspect($"gear-painter-brushes-{width}");

            game.Tap(Key.LeftControl, Key.Z);
            game.Until(() => texture.Pixels.SequenceEqual(blank));
            game.Click("gear_tip_redo");
            game.Until(() => texture.Pixels.SequenceEqual(painted));
            // The helper expects the stroke to be present when it starts and ends on a redo, so
            // the painted pixels are back for the unsaved-work question that follows.
            EditorKeysDriver.UndoAndRedo(game, () => texture.Pixels.SequenceEqual(painted), () => texture.Pixels.SequenceEqual(blank),
                "stroke");

            // Leaving with the stroke unsaved asks first, and staying keeps it.
            game.Click("Back");
            game.WaitFor(Localization.Translate("unsaved_progress_lost"));
            game.Click("no");
            game.Frames(2);
            // The same instance, not merely an open painter: a reopened one would have lost the
            // stroke.
            Assert.Same(editor, GearEditorGUI.Instance);
            Assert.Equal(painted, texture.Pixels.ToArray());

            game.Click("gear_editor_tab_options");
            // Both counts are packed into one number, so that a step moving from undo to redo
            // shows: one undo and no redo gives 1000, and after an undo it would be 1. Their plain
            // sum would be 1 both times.
            EditorKeysDriver.TypeWithoutEditing(game, "gear_editor_product_name",
                () => editor.History.UndoCount * 1000 + editor.History.RedoCount);
            game.Fill("gear_editor_product_name", "Sunset");
            game.Fill("gear_editor_year", "2026");
            game.Inspect($"gear-painter-details-{width}");
            game.Click("save");
            game.WaitFor("save_success");
            game.Click("ok");
            // The second save has to report an update, and the account's list must then hold a
            // single Sunset; a save that made a new item each time would list two.
            game.Click("save");
            game.WaitFor("update_success");
            game.Click("ok");
            var own = game.Ask<Dictionary<string, string>?>(done => GearAPI.GetOwnGear(Site.Account, done));
            Assert.Equal(["Sunset"], own!.Values);

            game.Click("gear_editor_tab_gear");
            game.Click("gear_model_jacket");
            game.Click("gear_editor_load_model");
            // The history has to be empty too, as the strokes recorded for the hoodie do not
            // belong to the jacket.
            game.Until(() => editor.Gear is { prefabName: "jacket" } && !editor.History.CanUndo);
            Assert.Single(SceneManager.FindComponents<Gear>());

            game.Click("gear_editor_open");
            game.Until(() => editor.Gear is { prefabName: "hoodie", productName: "Sunset" });
            // Opening the saved item made a new Gear, so its texture is fetched afresh; the one
            // held from the start belongs to the replaced hoodie.
            var reopened = (Texture2D)editor.Gear!.GetComponentInChildren<MeshRenderer>()!.Material!.MainTexture!;
            Assert.Equal(painted.Length, reopened.Pixels.Length);
            // Up to one pixel in a hundred may differ after the trip through saving and loading.
            // The lengths are compared first because Zip stops at the shorter sequence and would
            // hide missing pixels.
            Assert.True(painted.Zip(reopened.Pixels).Count(pair => pair.First == pair.Second) > painted.Length * 0.99);

            game.Find<Slider>("gear_editor_turn_y").Value = 90;
            Assert.Equal(90, editor.Gear.Transform.Rotation.EulerAngles.Y, 1);
            game.Inspect($"gear-painter-gear-{width}");

            game.Click("Back");
            game.Click("Back");
            MainMenuDriver.OpenCustomizeMenu(game);
            game.Click("customize_wardrobe");
            game.Click("wardrobe_tab_gear");
            game.Choose("Category", "GearFilter_Jacket");
            game.WaitFor("Sunset");
        });

    [Fact]
    public void The_sites_gear_is_listed_and_a_click_only_chooses_it_until_the_select_button_paints_it() =>
        Journey.InWindow(game =>
        {
            // Counting starts before the painter opens, so a download made early, while the rows
            // are being listed, would be counted as well.
            using var downloads = new Downloads();
            game.Register("sam");
            game.Click("create");
            game.Click("menu_gear_editor");
            game.Until(() => GearEditorGUI.Instance is { Gear: not null });
            var editor = GearEditorGUI.Instance!;
            var path = GearUtilities.RemotePath("puffer");
            game.Click("SiteGear_ObjectMap");
            // The site's rows come below the heading, further down the tree than the panel may show before scrolling.
            game.Until(() => MeshSelector.Instance!.m_nodeToResourcePath.ContainsKey(path));
            game.Click(path);
            game.WaitFor("Puffer jacket");
            // Nothing should happen after the click, so there is no state to wait for; ten frames
            // give an unwanted download or model change time to show.
            game.Frames(10);
            game.Picture("gear-painter-site-gear");
            Assert.Equal(path, MeshSelector.Instance!.m_selectedResourcePath);
            Assert.Equal(0, downloads.Of("gear/assets/v4/android/puffer"));
            Assert.Equal("hoodie", editor.Gear!.prefabName);

            game.Click("gear_editor_load_model");
            game.Until(() => editor.Gear is { prefabName: "puffer" });
            Assert.Equal(1, downloads.Of("gear/assets/v4/android/puffer"));
            Assert.Single(SceneManager.FindComponents<Gear>());
        });

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void The_paint_page_shows_whole_and_marks_the_chosen_brush_and_swatch(int width, int height) =>
        Journey.Run(new JourneyOptions { Window = true, Width = width, Height = height }, game =>
        {
            OpenPainter(game);
            game.Click("gear_editor_tab_paint");
            // The whole of the page's tools shows as it opens, the swatches under the hex field too, with no scrolling.
            game.CheckShownWhole("swatch_0", "swatch_7", "add_swatch", "gear_editor_continuous", "gear_editor_eyedropper");
            game.Click("brush_3");
            game.Click("swatch_4");
            game.Frames(2);
            game.Inspect($"gear-painter-chosen-{width}");

            // Only the chosen one has the marked border.
            Assert.Equal([3], Marked("brush_", 5, image => image.BorderWidth > 0));
            // Swatches may have a border even when not chosen, so the chosen one is known by the
            // widest. If all were equally wide, Marked would return all eight indexes and the
            // check would fail.
            var widest = Enumerable.Range(0, 8).Max(i => game.Find<Button>($"swatch_{i}").GetComponent<Image>()!.BorderWidth);
            Assert.Equal([4], Marked("swatch_", 8, image => image.BorderWidth == widest));

            // Returns the indexes, in order, of the buttons whose image passes the test, so one
            // comparison proves both that the chosen one is marked and that no other is.
            int[] Marked(string prefix, int count, Func<Image, bool> marked) => [.. Enumerable.Range(0, count)
                .Where(i => marked(game.Find<Button>(prefix + i.ToString(CultureInfo.InvariantCulture)).GetComponent<Image>()!))];
        });

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void The_button_that_paints_the_chosen_model_is_in_view_however_far_the_tree_is_opened_and_scrolled(int width, int height) =>
        Journey.Run(new JourneyOptions { Window = true, Width = width, Height = height }, game =>
        {
            OpenPainter(game);
            var editor = GearEditorGUI.Instance!;
            var rows = MeshSelector.Instance!.m_nodeToResourcePath;
            // Every branch opened, as a newcomer looking through them leaves them, makes the tree taller than the panel.
            foreach (var category in new[] { "GearFilter_Helmet", "GearFilter_Goggles", "GearFilter_Hands", "GearFilter_Pants" })
                game.Click(category);
            foreach (var name in new[] { "helmet", "tshirt", "pants" })
            {
                game.Click(rows[name]);
                game.Frames(2);
                var paint = game.Find<Selectable>("gear_editor_load_model").Rect;
                // Asks what a pointer at the button's centre would hit, so a button that is
                // covered or scrolled out of its panel fails even though Find can still reach it.
                Assert.True(Pointers.Hit(paint.ScreenRect.Center)?.Transform.IsChildOf(paint.Transform) == true,
                    $"the button that paints the {name} is in view");
                game.ClickAt(paint.ScreenRect.Center);
                // A property pattern accepts only constants, so the name is captured as shown and
                // compared separately.
                game.Until(() => editor.Gear is { prefabName: var shown } && shown == name, what: $"the painter to show the {name}");
            }
            game.Inspect($"gear-painter-chosen-model-{width}");
        });

    [Fact]
    public void A_first_save_without_a_year_typed_takes_the_year_that_the_field_shows() => Journey.Run(game =>
    {
        OpenPainter(game);
        game.Click("gear_editor_tab_options");
        game.Fill("gear_editor_product_name", "Sunset");
        var year = game.Find<InputField>("gear_editor_year");
        // The year is only a placeholder at this point; the save has to write it both to the gear
        // and into the field's text, which the last two checks read.
        Assert.Equal(DateTime.Now.Year.ToString(CultureInfo.InvariantCulture), year.placeholder.Text);
        game.Click("save");
        game.WaitFor("save_success");
        game.Click("ok");
        Assert.Equal(DateTime.Now.Year, GearEditorGUI.Instance!.Gear!.year);
        Assert.Equal(year.placeholder.Text, year.Text);
    });

    [Fact]
    public void After_the_sky_painters_word_the_painter_opens_on_the_sky_that_its_chooser_offers() =>
        Journey.Run(game =>
        {
            game.Register("sam");
            game.Type("skypainter");
            game.WaitFor("Sky painter");
            game.Seconds(2.5);
            game.Click("create");
            game.Click("menu_gear_editor");
            game.Until(() => GearEditorGUI.Instance is { Gear: not null });
            var editor = GearEditorGUI.Instance!;
            Assert.IsType<GearSkyDome>(editor.Gear);
            Assert.True(game.Sees("gear_editor_sky_title"), "the painter says that it paints a sky");
            game.Click("gear_model_" + GearSkyDome.ResourcePath);
            game.Click("gear_editor_load_model");
            // The gear is a sky dome before and after the load, so waiting for its type would pass
            // at once; a few frames let the load happen before the checks.
            game.Frames(5);
            Assert.IsType<GearSkyDome>(editor.Gear);
            Assert.Single(SceneManager.FindComponents<Gear>());
        });

    [Fact]
    public void Every_packaged_model_that_the_chooser_offers_is_painted_as_itself_and_whole_in_view() => Journey.Run(game =>
    {
        OpenPainter(game);
        var editor = GearEditorGUI.Instance!;
        // GroupBy reads all the tree's paths before handing out the first group, so the clicks in
        // the loop can change the tree without upsetting the enumeration.
        foreach (var (category, names) in Offered())
        {
            // Each branch is folded again after its models, so that the tree stays short enough to need no scrolling.
            var rows = MeshSelector.Instance!.m_nodeToResourcePath;
            // A click on a heading folds an open branch, so it is clicked only when the first row
            // is hidden.
            if (!rows[names[0]].Rect.IsShown)
                game.Click(category);
            foreach (var name in names)
            {
                // The row itself: its model's name alone would also find the heading of a category named alike.
                game.Click(rows[name]);
                game.Click("gear_editor_load_model");
                game.Until(() => editor.Gear is { } shown && shown.prefabName == name, what: $"the painter to show the {name}");
                // The whole of it is in view, not only its middle.
                var box = editor.Gear!.GetComponentInChildren<MeshRenderer>()!.Mesh!.Bounds;
                var view = new Rect(0, 0, Host.Window.Size.X, Host.Window.Size.Y);
                Assert.All(Corners(box), corner =>
                {
                    var seen = Camera.Main!.WorldToScreenPoint(Vector3.Transform(corner, editor.Gear.Transform.LocalToWorld));
                    // A point behind the camera can still project to a place inside the window, so
                    // the depth is checked along with the position.
                    Assert.True(seen.Z > 0 && view.Contains(new Vector2(seen.X, seen.Y)), $"the whole {name} is in view");
                });
            }
            game.Click(category);
        }
        Assert.Single(SceneManager.FindComponents<Gear>());

        // The three low bits of the index choose Min or Max for X, Y and Z: index 5, binary 101,
        // gives Max.X, Min.Y and Max.Z.
        static IEnumerable<Vector3> Corners(Bounds box) =>
            Enumerable.Range(0, 8).Select(i => new Vector3((i & 1) == 0 ? box.Min.X : box.Max.X,
                (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z));

        // The rows of the tree, by category in the order shown; a category's branch is found by its term.
        static IEnumerable<(string Category, string[] Names)> Offered() =>
            MeshSelector.Instance!.m_nodeToResourcePath.Keys.Where(path => Resources.Load<SceneObject>(path) != null)
                .Where(path => !path.StartsWith("skydome", StringComparison.Ordinal))
                .GroupBy(path => "GearFilter_" + GearUtilities.CategoryFromPrefabName(path))
                .Select(group => (group.Key, group.ToArray()));
    });

    [Fact]
    public void A_guest_is_asked_to_sign_in_first() => Journey.Run(game =>
    {
        // No account is registered here, so the journey waits for the starting menu itself before
        // clicking.
        game.WaitFor("Default bonhomme");
        game.Click("create");
        game.Click("menu_gear_editor");
        game.WaitFor("error_gear_editor_not_signed_in");
    });

    [Fact]
    public void Every_button_of_the_painter_without_words_shows_its_tooltip_undo_and_redo_lit_or_not() => Journey.InWindow(game =>
    {
        OpenPainter(game);
        var editor = GearEditorGUI.Instance!;
        // Nothing has been painted yet, so undo is disabled, and its tooltip below has to appear
        // on an unlit button.
        Assert.False(editor.undoButton.Interactable);
        var (undo, redo) = (TooltipDriver.TipOf(game, editor.undoButton), "");
        game.Picture("gear-painter-undo-tip");
        redo = TooltipDriver.TipOf(game, editor.redoButton);
        Assert.Equal(("Undo (Ctrl+Z)", "Redo (Ctrl+Y)"), (undo, redo));

        // Names are gathered over all four tabs before the check, so a single failure lists every
        // button that lacks a tooltip, with its tab.
        var untold = new List<string>();
        foreach (var tab in new[] { "gear_editor_tab_paint", "gear_editor_tab_options", "gear_editor_tab_help", "gear_editor_tab_gear" })
        {
            game.Click(tab);
            game.Frames(2);
            untold.AddRange(TooltipDriver.Wordless().Where(button => TooltipDriver.TipOf(game, button).Length == 0)
                .Select(button => $"{tab}: {button.Name}"));
        }
        Assert.Empty(untold);
    });

    /// <summary>Signs up and opens the painter from the create menu, with its first model.</summary>
    private static void OpenPainter(GameDriver game)
    {
        game.Register("sam");
        game.Click("create");
        game.Click("menu_gear_editor");
        // The instance can exist before its model has loaded, so both are awaited; callers then
        // use Instance and Gear without checking for null.
        game.Until(() => GearEditorGUI.Instance is { Gear: not null });
    }
}
