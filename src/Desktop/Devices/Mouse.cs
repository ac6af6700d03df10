using Raylib_cs;
using MouseButton = Brimfrost.Engine.MouseButton;

namespace Brimfrost.Desktop;

/// <summary>Reports the mouse. While the game is in touch mode, its left button is a finger too.</summary>
internal sealed class Mouse
{
    private const int Finger = 0;

    private readonly bool[] held = new bool[Enum.GetValues<MouseButton>().Length];
    private Vector2 position;

    public void MoveTo(Vector2 newPosition)
    {
        if (newPosition == position)
            return;

        InputEvents.MouseMove(position = newPosition);
        if (Application.IsMobilePlatform && held[(int)MouseButton.Left])
            InputEvents.Touch(Finger, position, down: true);
    }

    public void Change(MouseButton button, bool down)
    {
        if (held[(int)button] == down)
            return;

        held[(int)button] = down;
        InputEvents.MouseButton(button, down);
        if (Application.IsMobilePlatform && button == MouseButton.Left)
            InputEvents.Touch(Finger, position, down);
    }

    /// <summary>For a platform without <see cref="X11Events"/>. Misses a click that begins and ends within one frame.</summary>
    public void PollButtons()
    {
        MoveTo(Raylib.GetMousePosition());
        for (var button = 0; button < held.Length; button++)
            Change((MouseButton)button, Raylib.IsMouseButtonDown((Raylib_cs.MouseButton)button));
        if (Raylib.GetMouseWheelMoveV() is var notches && notches != Vector2.Zero)
            InputEvents.Scroll(notches);
    }

    /// <summary>Reports where the mouse ended up, and releases that came without an event.</summary>
    public void CatchUp()
    {
        MoveTo(Raylib.GetMousePosition());
        for (var button = 0; button < held.Length; button++)
        {
            if (!Raylib.IsMouseButtonDown((Raylib_cs.MouseButton)button))
                Change((MouseButton)button, down: false);
        }
    }
}
