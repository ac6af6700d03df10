/*
 * Follows a sky from being painted to being ridden under, at two window sizes, and checks
 * separately how the sky browser is unlocked. PaintAndPublish makes the sky and answers its urlid,
 * by which the later steps recognise it on the level. AddSky goes through the browser and hands
 * back the dome once it has a texture, though it may still be fading in. Between these the main
 * journey undoes, redoes, saves, clears, reopens and plays the level, and at each step waits for
 * the dome itself to change. The order matters, because the level saved is the one with the second
 * sky, put back by the redo.
 */
namespace Brimfrost.Journeys;

/// <summary>A sky from the painter to a ride: painted and published, chosen for a level, saved with it, and shown in play.</summary>
public sealed class SkyJourneys
{
    /// <summary>
    /// The title contains the word "evening", by which the level is later filtered when it is
    /// opened again.
    /// </summary>
    private const string SkyName = "Evening glow", LevelTitle = "Under an evening glow";

    // One of the skies that a new site starts with.
    private const string Alpenglow = "Alpenglow", AlpenglowUrlid = "ALPGLW";

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void A_painted_sky_is_published_chosen_for_a_level_kept_through_a_save_and_shown_in_its_ride(int width, int height) =>
        Journey.Run(new JourneyOptions { Window = true, Width = width, Height = height }, game =>
        {
            game.Register("Skye");
            game.Type("skypainter");
            game.WaitFor("Sky painter");
            game.Seconds(2.5);
            var painted = PaintAndPublish(game, width, height);

            game.Click("Back");
            game.Click("menu_level_editor");
            game.Until(() => LE_LevelEditorMain.Instance is { IsReady: true } && Terrain.Active != null);
            game.Seconds(1);
            new LevelEditorDriver(game).MakePlayable(LevelTitle);

            var dome = AddSky(game, SkyName, $"sky-browser-{width}");
            Assert.Equal(painted, dome.GetSkyDomeUrlid());
            // Kept for two uses: to catch the fade while it is still dark, and to tell later that
            // another sky has brought its own material.
            var material = dome.rend.Material!;
            Assert.True(material.Color.R < 0.9f, "the sky fades in from black");
            game.Until(() => dome.rend.Material!.Color.R > 0.99f);
            game.Picture($"sky-level-painted-{width}");

            // Another sky goes onto the same dome; undo gives the first back.
            Assert.Same(dome, AddSky(game, Alpenglow));
            // The first sky is already at full brightness, so colour alone would pass at once; the
            // material must have changed as well.
            game.Until(() => dome.rend.Material != material && dome.rend.Material!.Color.R > 0.99f);
            game.Click("le_tip_undo");
            game.Until(() => dome.GetSkyDomeUrlid() == painted);
            // The material after the undo is remembered, so that the redo is known by a different
            // one and not by the brightness this one may already have.
            var undone = dome.rend.Material;
            game.Click("le_tip_redo");
            game.Until(() => dome.GetSkyDomeUrlid() == AlpenglowUrlid && dome.rend.Material != undone
                && dome.rend.Material!.Color.R > 0.99f);
            // The level's picture is drawn under its sky.
            var logic = SceneManager.FindComponent<EditorLogic>()!;
            // One pixel, in the middle of the picture's last row, stands for the sky; it is read
            // before the picture is drawn again so that a change can be seen.
            var plainSky = logic.LevelIcon![logic.LevelIcon.Width / 2, logic.LevelIcon.Height - 1];
            game.Click("le_render_icon");
            game.Until(() => logic.LevelIcon is { } icon && icon[icon.Width / 2, icon.Height - 1] != plainSky);
            InputEvents.MouseMove(new Vector2(width * 0.3f, height * 0.6f));
            game.InspectInEveryLanguage($"sky-level-alpenglow-{width}");

            game.Click("le_save");
            game.WaitFor(LevelTitle + Localization.Translate("le_saved_successfully"));
            game.Click("ok");
            // The saved level has to name its sky as a dependency, and after the redo that is the
            // second sky, not the painted one.
            Assert.Equal(AlpenglowUrlid, LE_SaveLoad.DetermineLevelDependencies().skydomeUrlid);

            game.Click("le_tip_new");
            // The dome must be gone before the level is opened, or the old dome would satisfy the
            // wait that follows.
            game.Until(() => LE_LevelEditorMain.Instance is { IsReady: true } && !SkyDome.Instance.IsAlive());
            game.Click("le_tip_open");
            game.Fill("le_open_filter", "evening");
            game.Click(LevelTitle);
            game.Until(() => SkyDome.Instance.IsAlive() && SkyDome.Instance!.GetSkyDomeUrlid() == AlpenglowUrlid);
            // The dome in the scene and the sky that the editor's panel holds as chosen are
            // separate, and both must come from the loaded level.
            game.Until(() => LE_GUIInterface.Instance?.delegates.GetSkyDome?.Invoke() == AlpenglowUrlid);

            game.Click("le_tab_level");
            new LevelEditorDriver(game).ScrollPanelTo("play");
            game.Click("play");
            // A ride is ready to be pictured only when the rider is built, the dome has its
            // texture, and the camera clears depth alone and so paints no background colour of its
            // own.
            game.Until(() => GameControl.IsInGame && Character.Mine is { IsBuilt: true } && SkyDome.Instance.IsAlive()
                && SkyDome.Instance!.rend.Material?.MainTexture != null && Camera.Main?.Clear == CameraClear.DepthOnly);
            game.Seconds(2.5);
            game.Picture($"sky-ride-{width}");
        });

    [Fact]
    public void The_level_editor_shows_its_sky_browser_once_the_sky_painters_word_is_typed() => Journey.Run(game =>
    {
        LevelEditorDriver.Open(game, "Noa");
        game.Click("le_tab_level");
        game.Frames(2);
        Assert.False(game.CanUse("le_choose_sky"));
        // The word is typed from another tab, and the journey does not go back: the button has to
        // come within reach through the word alone.
        game.Click("le_tab_objects");
        game.Type("skypainter");
        game.Until(() => game.CanUse("le_choose_sky"));
    });

    /// <summary>Paints a stroke round the sky, and saves it twice: one sky, updated. Answers its urlid.</summary>
    private static string PaintAndPublish(GameDriver game, int width, int height)
    {
        game.Click("create");
        game.Click("menu_gear_editor");
        game.Until(() => GearEditorGUI.Instance is { Gear: not null });
        var editor = GearEditorGUI.Instance!;
        game.Click("gear_model_" + GearSkyDome.ResourcePath);
        game.Click("gear_editor_load_model");
        game.Until(() => editor.Gear is GearSkyDome);
        var texture = (Texture2D)editor.Gear!.GetComponentInChildren<MeshRenderer>()!.Material!.MainTexture!;
        // The pixels are copied before the stroke, because painting changes this same texture.
        var blank = texture.Pixels.ToArray();

        game.Click("gear_editor_tab_paint");
        game.Click("swatch_2");
        var (from, to) = (new Vector2(width * 0.55f, height * 0.45f), new Vector2(width * 0.9f, height * 0.55f));
        // The pointer gets a frame at the starting point before the button goes down, so that the
        // stroke begins there.
        InputEvents.MouseMove(from);
        game.Frame();
        InputEvents.MouseButton(MouseButton.Left, down: true);
        for (var step = 1; step <= 10; step++)
        {
            // Dividing by 12 over 10 steps ends the stroke five sixths of the way: at a width of
            // 1280 it runs from 704 to about 1077, not to 1152.
            InputEvents.MouseMove(Vector2.Lerp(from, to, step / 12f));
            game.Frame();
        }
        game.Picture($"sky-painter-stroke-{width}");
        InputEvents.MouseButton(MouseButton.Left, down: false);
        game.Frames(2);
        Assert.NotEqual(blank, texture.Pixels.ToArray());

        game.Click("gear_editor_tab_options");
        Assert.False(game.CanUse("gear_editor_year"));
        // The first save is made without a name on purpose, and has to be refused before one is
        // filled in.
        game.Click("save");
        game.WaitFor("empty_sky_name");
        game.Click("ok");
        game.Fill("gear_editor_product_name", SkyName);
        game.InspectInEveryLanguage($"sky-painter-details-{width}");
        game.Click("save");
        game.WaitFor("save_success");
        game.Click("ok");
        // Taken after the first save, so that the second can be shown to update the same sky and
        // not publish another.
        var urlid = editor.Gear!.urlid;
        game.Click("save");
        game.WaitFor("update_success");
        game.Click("ok");
        Assert.Equal(urlid, editor.Gear!.urlid);
        return urlid;
    }

    /// <summary>Opens the sky browser, finds the sky by its name, and puts it on the level. Answers the level's dome.</summary>
    private static SkyDome AddSky(GameDriver game, string name, string? picture = null)
    {
        // The tab that is already open cannot be clicked, so it is clicked only when another one
        // is showing.
        if (game.CanUse("le_tab_level"))
            game.Click("le_tab_level");
        new LevelEditorDriver(game).ScrollPanelTo("le_choose_sky");
        game.Click("le_choose_sky");
        if (picture != null)
        {
            // The site's own skies and the one just painted, each with its picture.
            game.Until(() => SceneManager.FindComponents<SkyDomeContentUI>().Count(entry => entry.thumbnail.Sprite != null) >= 3);
            game.InspectInEveryLanguage(picture);
        }
        game.Click("Search");
        game.Fill("Search field", name);
        game.Click("Run search");
        // Answers null while the search has not yet listed the sky, and throws if two entries
        // carry the name, so a sky published twice would fail here.
        SkyDomeContentUI? Listed() => SceneManager.FindComponents<SkyDomeContentUI>().SingleOrDefault(shown => shown.titleLabel.Text == name);
        game.Until(() => Listed() != null);
        var entry = Listed()!;
        game.Click(entry.selectButton);
        // Selecting an entry only sets the editor's choice. The add button puts that choice on the
        // level, so the choice must have arrived first.
        game.Until(() => LE_GUIInterface.Instance?.delegates.GetSkyDome?.Invoke() == entry.skyDomeSelectorItem.Urlid);
        game.Click("le_add_sky");
        // On a level that already has a sky the dome is alive from the start, so the urlid is what
        // shows that the new one has been put on.
        game.Until(() => SkyDome.Instance.IsAlive() && SkyDome.Instance!.GetSkyDomeUrlid() == entry.skyDomeSelectorItem.Urlid
            && SkyDome.Instance.rend.Material?.MainTexture != null);
        return SkyDome.Instance!;
    }
}
