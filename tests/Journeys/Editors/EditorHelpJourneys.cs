namespace Brimfrost.Journeys;

/// <summary>What the editor's controls do, told where a newcomer looks: on the view gizmo, and on a page of Help.</summary>
public sealed class EditorHelpJourneys
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void Each_axis_of_the_view_gizmo_says_where_it_looks_from_and_Help_has_the_editors_controls(int width, int height) =>
        Journey.Run(new JourneyOptions { Window = true, Width = width, Height = height }, game =>
        {
            LevelEditorDriver.Open(game, "Ada");
            var gizmo = SceneManager.FindComponent<ViewGizmo>()!;
            var camera = Camera.Main!.Transform;
            foreach (var (direction, term) in new[] { (Vector3.Up, "le_gizmo_above"), (Vector3.Right, "le_gizmo_right") })
            {
                // Where the gizmo draws the axis's end: its middle, out along the axis as the camera sees it.
                var radius = (gizmo.Rect.ScreenRect.Width / 2) - (12 * Canvas.Scale);
                var end = gizmo.Rect.ScreenRect.Center
                    + new Vector2(Vector3.Dot(direction, camera.Right), -Vector3.Dot(direction, camera.Up)) * radius;
                InputEvents.MouseMove(end);
                game.Seconds(0.8);
                game.WaitFor(Localization.Translate(term));
            }

            game.Inspect($"level-editor-gizmo-tip-{width}");
            game.Click("le_tip_back");
            if (game.CanUse("ok"))
                game.Click("ok");
            game.Until(() => GameControl.IsInMainMenu);
            game.Click("Back");
            game.Click("help");
            game.Click("help_editor");
            game.WaitFor(Localization.Translate("help_editor_undo"));

            // The whole page shows at once, its last key too, and the fingers read as fingers rather than number keys.
            var page = SceneManager.FindComponents<ScrollView>().Single(view => view.SceneObject.Name == "help_editor_page");
            Assert.True(page.content.ScreenRect.Height <= page.Rect.ScreenRect.Height + 0.5f,
                $"the page's {page.content.ScreenRect.Height:0} pixels of rows are cut to {page.Rect.ScreenRect.Height:0}");
            game.WaitFor(Localization.Translate("help_cap_two_fingers"));
            Assert.DoesNotContain(GameDriver.ShownLabels, label => label.Text is "1" or "2" or "3");
            game.InspectInEveryLanguage($"help-editor-{width}");
        });
}
