/*
 * Sends real mouse and key events to the window before the game plays on, then notes frame by
 * frame what Input reports, and last passes text through the clipboard.
 */
namespace Brimfrost.Journeys;

public class DeviceJourneys
{
    [Fact]
    public void Events_that_all_fall_within_one_frame_arrive_whole_and_in_order() => Journey.Run(
        new JourneyOptions { Window = true, Touch = true },
        game =>
        {
            EmptyScene.Load(game);
            var desk = new Desk(Environment.GetEnvironmentVariable("DISPLAY")!);
            // Each Do waits for xdotool to exit, so the events are already waiting when Until
            // begins.
            desk.Do("windowfocus --sync WINDOW mousemove --window WINDOW 30 40 click 1");
            desk.Do("mousemove --window WINDOW 50 60 click 3 click 4");
            desk.Do("key --delay 0 a BackSpace shift+b ctrl+v Left Escape");

            var seen = new List<string>();
            game.RealTime = true;
            game.Until(() =>
            {
                // Within a frame buttons are noted before touches, so "Right" after "Ended" shows
                // that the second click came in a later frame than the first.
                seen.AddRange(Enum.GetValues<MouseButton>().Where(Input.GetMouseButtonDown)
                    .Select(button => $"{button} {Input.MousePosition}"));
                seen.AddRange(Input.Touches.Select(touch => touch.Phase.ToString()).Where(phase => phase is "Began" or "Ended"));
                seen.AddRange(Input.ScrollDelta.Y > 0 ? ["wheel"] : []);
                // A key that types gives two strokes, the key and its text: a gives "A" and "a",
                // shift+b gives "B" twice. With Control held, v gives only "^V".
                seen.AddRange(Input.KeyStrokes
                    .Select(stroke => (Input.Control ? "^" : "") + (stroke.Text ?? stroke.Key.ToString())));
                return seen.Contains("Escape");
            });
            Assert.Equal(
                ["Left <30, 40>", "Began", "Ended", "Right <50, 60>", "wheel", "A", "a", "Backspace", "B", "B", "^V", "Left", "Escape"],
                seen);

            Host.Window.Clipboard = "雪 på toppen";
            Assert.Equal("雪 på toppen", Host.Window.Clipboard);
        });
}
