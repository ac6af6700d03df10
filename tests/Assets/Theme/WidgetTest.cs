/*
 * Lets a test put widgets on a screen and work them by keys, text and mouse. Show lays the widgets
 * out, and only then can their positions be asked for; the input helpers send their events and
 * finish with Deliver, which runs the engine until the events have been taken in. Each helper
 * therefore returns when its effect can be checked.
 */
namespace Brimfrost.Assets.Tests;

/// <summary>Plays with the theme's widgets through the engine's input.</summary>
public abstract class WidgetTest : EngineTest
{
    protected WidgetTest() => Translations.Install();

    protected static void Show(params Component[] widgets)
    {
        Ui.Screen("Test", 0, widgets);
        Frames(2);
    }

    protected static void Tap(params Key[] keys)
    {
        // All keys go down before the first comes up, so Tap(Key.LeftControl, Key.A) is a chord
        // and not two presses.
        Array.ForEach(keys, key => InputEvents.Key(key, down: true));
        Array.ForEach(keys, key => InputEvents.Key(key, down: false));
        Deliver();
    }

    protected static void Type(string text)
    {
        InputEvents.Text(text);
        Deliver();
    }

    protected static void Click(Component widget) => Drag(CentreOf(widget), CentreOf(widget));

    protected static void Drag(Vector2 from, Vector2 to)
    {
        // The pointer moves to the second point with the button still down. When both points are
        // the same this is a click.
        Mouse(from, down: true);
        Mouse(to, down: false);
    }

    protected static void Mouse(Vector2 position, bool down)
    {
        InputEvents.MouseMove(position);
        InputEvents.MouseButton(MouseButton.Left, down);
        Deliver();
    }

    protected static Vector2 CentreOf(Component widget) => widget.GetComponent<RectTransform>()!.ScreenRect.Center;

    protected static void Deliver()
    {
        Until(() => !InputEvents.AnyWaiting);
        Frames(2);
    }
}
