/*
 * Feeds raw events to InputEvents, advances frames and checks what Input and InputMapping report
 * in each. Events wait in a queue until a frame takes them, and a frame stops early where going on
 * would hide a press or move a click. Define sets up two actions and two players before each test,
 * and calling it again loads the bindings afresh from the stored settings.
 */
namespace Brimfrost.Engine.Tests;

public class InputTests : EngineTest
{
    private const int Steer = 0;
    private const int Jump = 1;

    public InputTests() => Define();

    private static InputPlayer First => InputMapping.GetPlayer(0);

    [Fact]
    public void Taps_that_all_fall_within_one_frame_are_each_seen()
    {
        // Three taps queued at once: even turns press, odd turns release.
        for (var i = 0; i < 6; i++)
            InputEvents.Key(Key.Space, down: i % 2 == 0);

        var seen = "";
        for (var i = 0; i < 8; i++)
        {
            Frames();
            seen += First.GetButtonDown(Jump) ? "v" : First.GetButtonUp(Jump) ? "^" : ".";
        }

        // Each press and release of the same key gets a frame of its own, and the two spare frames
        // stay empty.
        Assert.Equal("v^v^v^..", seen);
    }

    [Fact]
    public void An_instant_shortcut_keeps_its_modifier_and_an_instant_click_its_place()
    {
        InputEvents.Key(Key.LeftControl, true);
        InputEvents.Key(Key.V, true);
        // Control is released before any frame has run, yet it must still count as held in the
        // frame that reports V.
        InputEvents.Key(Key.LeftControl, false);
        InputEvents.MouseMove(new Vector2(10, 20));
        InputEvents.MouseButton(MouseButton.Left, true);
        InputEvents.MouseMove(new Vector2(500, 500));

        Frames();
        Assert.True(Input.Control && Input.KeyStrokes is [{ Key: Key.V }]);
        Frames();
        Assert.True(Input.GetMouseButtonDown(MouseButton.Left));
        // The later move to (500, 500) has to wait, so the click is seen where it happened.
        Assert.Equal(new Vector2(10, 20), Input.MousePosition);
    }

    [Fact]
    public void Letters_typed_just_before_a_click_come_a_frame_ahead_of_it()
    {
        InputEvents.Text("r");
        InputEvents.Key(Key.Tab, true);
        InputEvents.MouseMove(new Vector2(30, 40));
        InputEvents.MouseButton(MouseButton.Left, true);
        // The text after the click waits for a third frame, so that it goes to whatever the click
        // selected.
        InputEvents.Text("s");

        Frames();
        Assert.True(Input.KeyStrokes is [{ Text: "r" }, { Key: Key.Tab }] && !Input.GetMouseButton(MouseButton.Left));
        Frames();
        Assert.True(Input.GetMouseButtonDown(MouseButton.Left) && Input.KeyStrokes.Count == 0);
        Assert.Equal(new Vector2(30, 40), Input.MousePosition);
        Frames();
        Assert.True(Input.KeyStrokes is [{ Text: "s" }]);
    }

    [Fact]
    public void A_gamepad_plugged_in_later_steers_beyond_its_dead_zone_and_rests_when_pulled()
    {
        InputEvents.GamepadConnection(2, true);
        // A tilt of 0.15 is inside the dead zone and gives exactly 0, while a full tilt still
        // reaches 1.
        Assert.Equal(0, SteerAt(0.15f));
        Assert.Equal(1, SteerAt(1), 3);

        InputMapping.FirstGamepadGoesToSecondPlayer = true;
        // This call also runs the frame from which the second player's axis is read next.
        Assert.Equal(0, SteerAt(1));
        Assert.Equal(1, InputMapping.GetPlayer(1).GetAxis(Steer), 3);

        // The last reported tilt was 1, so the axis would stay there if pulling the gamepad did
        // not clear it.
        InputEvents.GamepadConnection(2, false);
        Frames();
        Assert.Equal(0, InputMapping.GetPlayer(1).GetAxis(Steer));

        static float SteerAt(float tilt)
        {
            InputEvents.GamepadAxis(2, GamepadAxis.LeftX, tilt);
            Frames();
            return First.GetAxis(Steer);
        }
    }

    [Fact]
    public void Saved_bindings_replace_the_defaults_until_reset_and_damaged_ones_are_ignored()
    {
        First.Bindings[0] = new Binding(Jump, Key.J);
        InputMapping.SaveBindings();
        // Defining again offers Space as the default, and the saved J must win over it.
        Define();
        Assert.Equal("J", First.Bindings[0].Element.Name);

        InputMapping.ResetBindings();
        // The saved J is gone by now, so the Space found below comes from the defaults.
        StoredSettings.SetString("inputBindings0", "99,0,32,1 0,3,77,1 x");
        Define();
        Assert.Equal("Space", First.Bindings[0].Element.Name);
    }

    /// <summary>
    /// The jump binding comes first in the first player's list, which the tests rely on when they
    /// use index 0. The second player has the stick alone.
    /// </summary>
    private static void Define()
    {
        var stick = new Binding(Steer, InputElement.Positive(GamepadAxis.LeftX));
        InputMapping.Define([new(Steer, "Steer"), new(Jump, "Jump")], [new(Jump, Key.Space), stick], [stick]);
    }
}
