namespace Brimfrost.Engine;

/// <summary>
/// Turns the mouse and the touch screen into an editor's pointer actions, once a frame. Mouse: the left button is the tool
/// (with Alt it orbits), the right button looks round, the middle one slides the view, the wheel zooms. Touch: one finger is
/// the tool, two turn the view, three slide it, and a pinch zooms. Keys, where the editor flies by them: A D or ← → across,
/// W S or ↑ ↓ along the view, R and F up and down, faster with Shift and slower with Alt.
/// </summary>
public sealed class EditorInput(IEditorInputHandler handler)
{
    // A pinch of the whole screen's height is this many wheel steps.
    private const float PinchSteps = 15;

    private Vector2 lastMouse = Input.MousePosition;
    private float lastPinch;

    /// <summary>Whether the mouse button held since its press began over the scene rather than over a widget.</summary>
    private readonly bool[] pressedInScene = new bool[3];

    /// <summary>Whether the movement keys fly the camera; off, they are left to the editor's own shortcuts.</summary>
    public bool FliesByKeys { get; init; }

    /// <param name="isOverWidget">Whether the pointer is over a widget in this frame; a press there is not the editor's.</param>
    public void Poll(bool isOverWidget)
    {
        if (FliesByKeys)
            PollKeys();
        if (Input.Touches.Count > 0)
        {
            PollTouches(isOverWidget);
            lastMouse = Input.MousePosition;
            return;
        }

        var (mouse, buttons) = (Input.MousePosition, new[] { MouseButton.Left, MouseButton.Right, MouseButton.Middle });
        for (var i = 0; i < 3; i++)
        {
            if (Input.GetMouseButtonDown(buttons[i]))
                pressedInScene[i] = !isOverWidget;
            else if (!Input.GetMouseButton(buttons[i]))
                pressedInScene[i] = false;
        }

        handler.SetCursorPosition(mouse);
        var orbiting = pressedInScene[0] && Input.Alt;
        handler.SetIsCursorAction(pressedInScene[0] && !orbiting);
        if (mouse != lastMouse)
        {
            if (orbiting)
                handler.RotateCameraAroundPivot(lastMouse, mouse);
            else if (pressedInScene[1])
                handler.RotateCamera(lastMouse, mouse);
            else if (pressedInScene[2])
                handler.MoveCamera(lastMouse, mouse);
        }

        if (!isOverWidget && Input.ScrollDelta.Y != 0)
            handler.Zoom(Input.ScrollDelta.Y);
        lastMouse = mouse;
    }

    // Ctrl with a letter is a shortcut, never a move.
    private void PollKeys()
    {
        if (Focus.IsTyping || Input.Control)
            return;
        var way = new Vector3(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.R) - Held(Key.F),
            Held(Key.W, Key.Up) - Held(Key.S, Key.Down));
        if (way == Vector3.Zero)
            return;
        // Shift flies 5 times faster and Alt 0.3 times.
        var speed = (Input.Shift ? 5 : 1) * (Input.Alt ? 0.3f : 1);
        handler.FlyCamera(way.Normalized * speed * Time.DeltaTime);

        static float Held(Key one, Key? other = null) => Input.GetKey(one) || other is { } key && Input.GetKey(key) ? 1 : 0;
    }

    private void PollTouches(bool isOverWidget)
    {
        var touches = Input.Touches;
        var centre = Vector2.Zero;
        var delta = Vector2.Zero;
        foreach (var touch in touches)
            (centre, delta) = (centre + touch.Position / touches.Count, delta + touch.Delta / touches.Count);
        switch (touches.Count)
        {
            case 1:
                handler.SetCursorPosition(centre);
                handler.SetIsCursorAction(!isOverWidget || touches[0].Phase != TouchPhase.Began);
                break;
            case 2:
                handler.SetIsCursorAction(false);
                var spread = Vector2.Distance(touches[0].Position, touches[1].Position);
                var began = touches[0].Phase == TouchPhase.Began || touches[1].Phase == TouchPhase.Began;
                if (!began && MathF.Abs(spread - lastPinch) > 0.5f)
                    handler.Zoom((spread - lastPinch) / MathF.Max(Host.Window.Size.Y, 1) * PinchSteps);
                else if (!began)
                    handler.RotateCamera(centre, centre + delta);
                lastPinch = spread;
                break;
            default:
                handler.SetIsCursorAction(false);
                handler.MoveCamera(centre, centre - delta);
                break;
        }
    }
}
