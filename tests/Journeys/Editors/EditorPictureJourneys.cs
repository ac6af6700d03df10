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
            Settings.SetLangauge(language);
            var editor = LevelEditorDriver.Open(game, "Ada", () => game.Inspect($"create-menu-{language}-{width}"));
            game.Frames(2);
            game.Inspect($"level-editor-empty-{language}-{width}");
            editor.Place("Jumps/MediumKicker", new Vector2(0.3f, 0.55f));
            editor.Place("Boxes/FlatBox", new Vector2(0.5f, 0.62f));
            var kicker = LevelEditorDriver.Placed("Jumps/MediumKicker")[0];
            editor.ClickPoint(kicker.Transform.Position + Vector3.Up * 0.5f);
            game.Inspect($"level-editor-selection-{language}-{width}");
            editor.ClickPoint(LevelEditorDriver.Placed("Boxes/FlatBox")[0].Transform.TransformPoint(new Vector3(0, 0.45f, 4)));
            editor.ScrollPanelToTop();
            game.Click("add_swatch");
            game.Inspect($"level-editor-selection-panel-{language}-{width}");
            game.Click("le_tip_rotate");
            game.Inspect($"level-editor-rotate-{language}-{width}");
            game.Click("le_tab_level");
            game.Inspect($"level-editor-level-{language}-{width}");

            // Every object's name fits its tile, in every language.
            game.Click("le_tab_objects");
            foreach (var category in new[] { "markers", "primitives", "rocks", "buildings", "lifts" })
            {
                editor.ScrollPanelTo("le_category_" + category);
                game.Click("le_category_" + category);
            }

            game.InspectInEveryLanguage($"level-editor-catalogue-{language}-{width}");
        });
}
