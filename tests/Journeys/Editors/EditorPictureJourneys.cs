/*
 * Drives the level editor through two journeys in a window and checks what appears on its screens.
 * The first sets a language, places a kicker and a box, and walks through selection, rotation, the
 * level tab and the catalogue, inspecting the screen at each stop. The second plants trees, has
 * the editor render its level icon and counts fir-coloured pixels in it. The steps build on one
 * another: each inspection sees the objects, selection and tab that the steps before it left.
 */
namespace Brimfrost.Journeys;

/// <summary>The editor's screens as a player sees them, at the usual sizes and in other languages.</summary>
public sealed class EditorPictureJourneys
{
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("fr", 960, 540)]
    [InlineData("ja", 1280, 720)]
    public void No_text_of_the_editor_is_clipped_overlapping_or_untranslated(string language, int width, int height) =>
        Journey.Run(new JourneyOptions { Window = true, Width = width, Height = height }, game =>
        {
            // Set before the editor opens, so that the create menu, inspected by the callback
            // given to Open, is already in this language.
            Settings.SetLangauge(language);
            var editor = LevelEditorDriver.Open(game, "Ada", () => game.Inspect($"create-menu-{language}-{width}"));
            game.Frames(2);
            game.Inspect($"level-editor-empty-{language}-{width}");
            editor.Place("Jumps/MediumKicker", new Vector2(0.3f, 0.55f));
            editor.Place("Boxes/FlatBox", new Vector2(0.5f, 0.62f));
            var kicker = LevelEditorDriver.Placed("Jumps/MediumKicker")[0];
            editor.ClickPoint(kicker.Transform.Position + Vector3.Up * 0.5f);
            game.Inspect($"level-editor-selection-{language}-{width}");
            // The point is given in the box's own space and turned into world space, so it keeps
            // to the box however the box was placed.
            editor.ClickPoint(LevelEditorDriver.Placed("Boxes/FlatBox")[0].Transform.TransformPoint(new Vector3(0, 0.45f, 4)));
            editor.ScrollPanelToTop();
            game.Click("add_swatch");
            game.Inspect($"level-editor-selection-panel-{language}-{width}");
            game.Click("le_tip_rotate");
            game.Inspect($"level-editor-rotate-{language}-{width}");
            game.Click("le_tab_level");
            game.Inspect($"level-editor-level-{language}-{width}");

            // The level tab's save and ride buttons are in view whole, with nothing to scroll.
            game.CheckShownWhole("le_save", "le_play_test", "play");

            // Every object's name fits its tile, in every language.
            game.Click("le_tab_objects");
            foreach (var category in new[] { "markers", "primitives", "rocks", "buildings", "lifts" })
            {
                editor.ScrollPanelTo("le_category_" + category);
                game.Click("le_category_" + category);
            }

            game.InspectInEveryLanguage($"level-editor-catalogue-{language}-{width}");
        });

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void The_picture_from_here_shows_the_trees_planted_on_the_snow(int width, int height) =>
        Journey.Run(new JourneyOptions { Window = true, Width = width, Height = height }, game =>
        {
            LevelEditorDriver.Open(game, "Ada");
            game.Click("le_tab_terrain");
            game.Click("le_terrain_plant");
            foreach (var spot in new[] { new Vector2(0.2f, 0.55f), new Vector2(0.4f, 0.5f), new Vector2(0.55f, 0.65f) })
                LevelEditorDriver.Sculpt(game, LevelEditorDriver.At(spot), 1);

            // Checked in the terrain's data first, so that a picture without firs points to the
            // rendering and not to the planting.
            Assert.True(Terrain.Active!.Data.Trees.Count > 20);
            game.Click("le_tab_level");
            game.Click("le_render_icon");
            var logic = SceneManager.FindComponent<EditorLogic>()!;
            game.Until(() => logic.LevelIcon != null);
            game.SavePicture($"level-picture-trees-{width}", logic.LevelIcon!);
            game.Inspect($"level-editor-picture-{width}");

            // The firs' dark green, which neither the snow nor the sky has.
            var fir = logic.LevelIcon!.Pixels.Count(pixel => pixel.R < 100 && pixel.G > pixel.R + 20 && pixel.B < pixel.G + 40);
            // A pixel of (40, 70, 50) counts, as 70 is over 60 and 50 is under 110; a near-white
            // (240, 245, 250) fails on its red alone.
            Assert.True(fir > 200, $"{fir} pixels of fir");
        });
}
