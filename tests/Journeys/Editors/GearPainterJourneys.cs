using Brimfrost.Game.Cloud;

namespace Brimfrost.Journeys;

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
            var texture = (Texture2D)editor.Gear!.GetComponentInChildren<MeshRenderer>()!.Material!.MainTexture!;
            var blank = texture.Pixels.ToArray();
            game.Click("gear_editor_tab_paint");
            game.Click("swatch_2");

            var centre = Camera.Main!.WorldToScreenPoint(editor.Gear.Transform.Position);
            var (from, to) = (new Vector2(centre.X - width / 12f, centre.Y), new Vector2(centre.X + width / 12f, centre.Y));
            InputEvents.MouseMove(from);
            game.Frame();
            InputEvents.MouseButton(MouseButton.Left, down: true);
            for (var step = 1; step <= 8; step++)
            {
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

            game.Tap(Key.LeftControl, Key.Z);
            game.Until(() => texture.Pixels.SequenceEqual(blank));
            game.Click("Redo");
            game.Until(() => texture.Pixels.SequenceEqual(painted));

            game.Click("gear_editor_tab_options");
            game.Fill("gear_editor_product_name", "Sunset");
            game.Fill("gear_editor_year", "2026");
            game.Inspect($"gear-painter-details-{width}");
            game.Click("save");
            game.WaitFor("save_success");
            game.Click("ok");
            game.Click("save");
            game.WaitFor("update_success");
            game.Click("ok");
            var own = game.Ask<Dictionary<string, string>?>(done => GearAPI.GetOwnGear(Site.Account, done));
            Assert.Equal(["Sunset"], own!.Values);

            game.Click("gear_editor_tab_gear");
            game.Choose("gear_editor_model", "gear_model_jacket");
            game.Click("gear_editor_load_model");
            game.WaitFor("unsaved_progress_lost");
            game.Click("ok");
            game.Until(() => editor.Gear is { prefabName: "jacket" } && !editor.History.CanUndo);
            Assert.Single(SceneManager.FindComponents<Gear>());
        });

    [Fact]
    public void A_guest_is_asked_to_sign_in_first() => Journey.Run(game =>
    {
        game.WaitFor("Default bonhomme");
        game.Click("create");
        game.Click("menu_gear_editor");
        game.WaitFor("error_gear_editor_not_signed_in");
    });
}
