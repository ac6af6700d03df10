namespace Brimfrost.Journeys;

/// <summary>The level editor's camera as a newcomer moves it: always above the snow, and always looking at the level.</summary>
public sealed class LevelEditorCameraJourneys
{
    [Theory]
    [InlineData("Steep start", true)]
    [InlineData("Flat start", false)]
    public void A_level_opened_with_open_is_seen_from_above_and_behind_its_start_looking_down_the_level(string title, bool steep)
    {
        using var stage = new Stage();
        stage.StartServer();

        // A slope tilted up toward the front, so that its snow stands far above where the editor's camera starts.
        stage.Play(game =>
        {
            var editor = LevelEditorDriver.Open(game, "Ada");
            if (steep)
                Tilt(game, editor);
            editor.MakePlayable(title);
            editor.SaveNew(title);
        });

        stage.Play(new JourneyOptions { Window = true }, game =>
        {
            LevelEditorDriver.OpenSignedIn(game, "Ada");
            game.Click("le_tip_open");
            game.Fill("le_open_filter", title.Split(' ')[0].ToLowerInvariant());
            game.Click(title);

            // Nothing was done in the editor yet, so the level opens without a question.
            game.Until(() => LevelEditorDriver.Placed("PlayerStartPosition").Length == 1 && Vellum_PopupManager.Instance?.IsPopupShown == false,
                what: "the level opened without a question");
            game.Frames(5);
            var eye = Camera.Main!.Transform;
            var ground = Terrain.Active!.HeightAt(eye.Position);
            Assert.True(eye.Position.Y > ground + 10, $"the eye at {eye.Position.Y:0.0} stands over the snow at {ground:0.0}");

            // At a slant rather than straight down, so that the slope reads, from up the level behind the start.
            var down = -MathF.Asin(eye.Forward.Y) * Maths.RadToDeg;
            Assert.InRange(down, 10, 60);
            var start = LevelEditorDriver.Placed("PlayerStartPosition")[0].Transform;
            var way = steep ? SceneManager.FindComponent<StartFacingCue>()!.Downhill!.Value : start.Forward with { Y = 0 };
            Assert.True(Vector3.Dot((start.Position - eye.Position) with { Y = 0 }, Vector3.Normalize(way)) > 10,
                $"the eye at {eye.Position} stands up the level behind the start at {start.Position}");
            var below = start.Position + Vector3.Normalize(way) * 40;
            foreach (var (point, what) in new[] { (start.Position, "the start"), (below with { Y = Terrain.Active.HeightAt(below) }, "the snow below it") })
            {
                var seen = Camera.Main.WorldToScreenPoint(point);
                Assert.True(seen.Z > 0 && seen.X > 0 && seen.X < Host.Window.Size.X && seen.Y > 0 && seen.Y < Host.Window.Size.Y,
                    $"{what} is in view at {seen}");
            }

            game.Picture($"level-editor-opened-{title.Split(' ')[0].ToLowerInvariant()}");
        });
    }

    [Fact]
    public void Looking_round_with_the_right_button_for_a_while_stays_above_the_snow_and_on_the_level() => Journey.Run(game =>
    {
        var editor = LevelEditorDriver.Open(game, "Ada");

        // A tilt raises the snow far above the camera, which stays over it.
        Tilt(game, editor);
        AssertOverTheLevel("after the tilt");

        // Up into the sky, down at the snow, round and round: the middle of the view stays on the level throughout.
        var centre = LevelEditorDriver.At(new Vector2(0.3f, 0.5f));
        foreach (var drag in new[] { new Vector2(0, -400), new Vector2(600, 0), new Vector2(0, 500), new Vector2(-900, -300), new Vector2(300, -600) })
        {
            InputEvents.MouseMove(centre);
            game.Frame();
            InputEvents.MouseButton(MouseButton.Right, down: true);
            for (var step = 1; step <= 20; step++)
            {
                InputEvents.MouseMove(centre + drag * step / 20);
                game.Frame();
                AssertOverTheLevel($"turning by {drag}");
            }

            InputEvents.MouseButton(MouseButton.Right, down: false);
            game.Frames(2);
        }

        // Flying down with F for a while, then looking round again.
        game.Hold(Key.F, Key.LeftShift);
        for (var frame = 0; frame < 120; frame++, game.Frame())
            AssertOverTheLevel("flying down");
        game.Release(Key.F, Key.LeftShift);
        editor.TurnView(90);
        AssertOverTheLevel("after turning at the snow");
    });

    [Fact]
    public void The_same_orbit_drag_swings_the_eye_as_far_round_in_the_level_editor_as_in_the_grab_editor() => Journey.Run(game =>
    {
        var drag = new Vector2(Host.Window.Size.X / 4, 0);
        LevelEditorDriver.Open(game, "Ada");
        var main = LE_LevelEditorMain.Instance!;
        var level = SwungRound(game, Camera.Main!.Transform, () => main.CamPivot, drag, MouseButton.Left, Key.LeftAlt);
        game.Click("le_tip_back");
        game.Until(() => LE_LevelEditorMain.Instance == null);

        game.Click("menu_grab_editor");
        var editor = GrabEditorJourneys.Ready(game);
        var grab = SwungRound(game, editor.cameraPerspectiveCharacter!.Camera!.Transform,
            () => editor.Handles.Target!.Position, drag, MouseButton.Right);

        // A quarter of the window's width is a quarter of the orbit that a whole width makes.
        var quarter = EditorCameras.Speeds.OrbitDegreesPerScreen / 4;
        Assert.Equal(quarter, MathF.Abs(level), 1.5f);
        Assert.Equal(quarter, MathF.Abs(grab), 1.5f);
    });

    // Degrees round the vertical that a drag with a button swings the eye about the pivot.
    private static float SwungRound(GameDriver game, Transform eye, Func<Vector3> pivot, Vector2 drag, MouseButton button, Key? with = null)
    {
        var start = Host.Window.Size * new Vector2(0.45f, 0.5f);
        InputEvents.MouseMove(start);
        game.Frame();
        var before = Flat(eye.Position - pivot());
        if (with is { } key)
            game.Hold(key);
        InputEvents.MouseButton(button, down: true);
        for (var step = 1; step <= 10; step++)
        {
            InputEvents.MouseMove(start + drag * step / 10);
            game.Frame();
        }
        InputEvents.MouseButton(button, down: false);
        if (with is { } held)
            game.Release(held);
        game.Frames(2);
        var after = Flat(eye.Position - pivot());
        return MathF.Atan2(before.X * after.Z - before.Z * after.X, Vector2.Dot(new(before.X, before.Z), new(after.X, after.Z))) * Maths.RadToDeg;

        static Vector3 Flat(Vector3 offset) => offset with { Y = 0 };
    }

    [Fact]
    public void Ctrl_1_brings_the_selection_into_the_middle_of_the_view() => Journey.Run(game =>
    {
        var editor = LevelEditorDriver.Open(game, "Ada");
        var kicker = editor.Place("Jumps/SmallKicker", new Vector2(0.3f, 0.6f));
        Assert.Equal(kicker, LE_GUI3dObject.Instance!.SelectedObject);

        // Turned away and looking up, the kicker is out of sight; Ctrl+1 looks at it from near by, from above the snow.
        editor.TurnView(150);
        var centre = LevelEditorDriver.At(new Vector2(0.3f, 0.5f));
        InputEvents.MouseMove(centre);
        game.Frame();
        InputEvents.MouseButton(MouseButton.Right, down: true);
        for (var step = 1; step <= 12; step++, game.Frame())
            InputEvents.MouseMove(centre + new Vector2(0, -25 * step));
        InputEvents.MouseButton(MouseButton.Right, down: false);
        InputEvents.MouseMove(centre);
        game.Frames(2);
        Assert.False(InView(kicker.Transform.Position), "the kicker is behind the camera");
        EditorKeysDriver.Chord(game, Key.LeftControl, Key.Digit1);
        game.Frames(2);
        Assert.True(InView(kicker.Transform.Position), $"Ctrl+1 brings the kicker into view: it is seen at {Camera.Main!.WorldToScreenPoint(kicker.Transform.Position)}");
        var eye = Camera.Main!.Transform.Position;
        Assert.InRange(Vector3.Distance(eye, kicker.Transform.Position), LE_GUI3dObject.MIN_FOCUS_DISTANCE - 0.01f, 40);
        Assert.True(eye.Y > Terrain.Active!.HeightAt(eye), "the eye is above the snow");
    });

    private static void Tilt(GameDriver game, LevelEditorDriver editor)
    {
        game.Click("le_tab_terrain");
        editor.ScrollPanelTo("le_terrain_tilt_apply");
        game.Click("le_terrain_tilt_apply");
        game.Click("le_tab_objects");
        game.Frames(2);
    }

    // The eye above the snow under it, and the middle of the view on the level rather than the sky or the void.
    private static void AssertOverTheLevel(string when)
    {
        var eye = Camera.Main!.Transform;
        var ground = Terrain.Active!.HeightAt(eye.Position);
        Assert.True(eye.Position.Y > ground, $"{when}: the eye at {eye.Position.Y:0.0} is under the snow at {ground:0.0}");
        Assert.True(Physics.Raycast(eye.Position, eye.Forward, out _, Camera.Main.FarClip), $"{when}: looking at nothing, along {eye.Forward}");
    }

    // Near the middle of the window, in front of the camera: the panel covers the right of it.
    private static bool InView(Vector3 point)
    {
        var seen = Camera.Main!.WorldToScreenPoint(point);
        var size = Host.Window.Size;
        return seen.Z > 0 && seen.X > size.X * 0.15f && seen.X < size.X * 0.75f && seen.Y > size.Y * 0.2f && seen.Y < size.Y * 0.8f;
    }
}
