/*
 * Takes pictures of the level editor in three languages and two window sizes, for checking that
 * nothing is cut off or left untranslated. One pass places a custom feature, edits it and draws
 * its icon, then opens the tree of remote objects in the same panel; Inspect is called at each
 * stage under a name that holds the language and the width.
 */
namespace Brimfrost.Journeys;

/// <summary>The custom feature's card and the site's object tree as a player sees them, at the usual sizes.</summary>
public sealed class CustomFeaturePictureJourneys
{
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("fr", 960, 540)]
    [InlineData("ja", 1280, 720)]
    public void The_feature_card_and_the_remote_tree_show_whole_and_translated(string language, int width, int height) =>
        Journey.Run(new JourneyOptions { Window = true, Width = width, Height = height }, game =>
        {
            // Set before the editor opens, so that its panels are built in the language under
            // test.
            Settings.SetLangauge(language);
            var editor = LevelEditorDriver.Open(game, "Ada");
            game.TypeCodeWord("customfeature");
            game.Frames(2);
            editor.ScrollPanelTo("le_category_primitives");
            game.Click("le_category_primitives");
            editor.ScrollPanelTo(CustomFeature.RESOURCE_PATH);
            game.Inspect($"custom-feature-tile-{language}-{width}");
            var feature = editor.Place(CustomFeature.RESOURCE_PATH, new Vector2(0.35f, 0.55f)).GetComponent<CustomFeature>()!;
            game.Inspect($"custom-feature-new-{language}-{width}");
            game.Click("cf_edit_mode");
            // The two pieces go to opposite sides of the feature, at x -2 and 3, so the second
            // click does not land on the first piece.
            foreach (var (path, offset) in new[] { ("Rails/FlatRail", new Vector3(-2, 0, 3)), ("Boxes/FlatBox", new Vector3(3, 0, 3)) })
            {
                editor.ScrollPanelTo(path);
                game.Click(path);
                editor.ClickPoint(feature.Transform.Position + offset);
            }

            game.Click("cf_draw_icon");
            game.Inspect($"custom-feature-editing-{language}-{width}");

            game.TypeCodeWord("remoteobjects");
            editor.ScrollPanelTo("SiteObjects_ObjectMap");
            game.Click("SiteObjects_ObjectMap");
            editor.ScrollPanelTo("BuiltOfSnow_ObjectMap");
            game.Click("BuiltOfSnow_ObjectMap");
            // The braces are part of the entry's name; this string is not interpolated.
            editor.ScrollPanelTo("level/features/{version}/{platform}/igloo");
            for (var notch = 0; notch < 4; notch++)
            {
                // The scroll goes to whatever is under the pointer, so the pointer is put over the
                // panel first.
                InputEvents.MouseMove(LevelEditorDriver.At(new Vector2(0.86f, 0.6f)));
                InputEvents.Scroll(new Vector2(0, -1));
                game.Frame();
            }

            game.Seconds(1);
            game.Inspect($"object-browser-remote-{language}-{width}");
        });
}
