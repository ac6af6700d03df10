/*
 * Process first finds the widget under the mouse for hovering and the wheel, then passes the mouse
 * and each touch to Follow. A press that lands on a usable widget becomes a Press record, which
 * Down adds, Move updates and Up removes. Hit testing reads WidgetSystem.Shown, so input is judged
 * against the last layout. The records and Hovered carry over between frames until Reset clears
 * them.
 */
namespace Brimfrost.Engine;

/// <summary>Takes the mouse and the fingers to the widgets under them.</summary>
public static class Pointers
{
    /// <summary>How far a press may wander, in canvas units, before it is a drag and no longer a click.</summary>
    private const float DragThreshold = 8;

    /// <summary>
    /// Holds the presses that reached a usable target. A pointer held over nothing has no entry, so
    /// its later moves and release do nothing.
    /// </summary>
    private static readonly List<Press> Presses = [];

    /// <summary>The control under the mouse.</summary>
    internal static Selectable? Hovered { get; private set; }

    /// <summary>The foremost widget that stops a pointer at this pixel.</summary>
    public static RectTransform? Hit(Vector2 pixel)
    {
        var shown = WidgetSystem.Shown;
        // Shown runs from back to front, so the walk starts at the end to meet the foremost widget
        // first.
        for (var i = shown.Length - 1; i >= 0; i--)
        {
            if (shown[i].ScreenRect.Contains(pixel) && shown[i].ScreenClip.Contains(pixel) && Blocks(shown[i]))
                return shown[i];
        }
        return null;
    }

    /// <summary>Whether a press at this pixel belongs to the interface rather than to the world.</summary>
    public static bool IsOverWidget(Vector2 pixel) => Focus.Modal != null || Hit(pixel) != null;

    internal static void Process()
    {
        var mouse = Input.MousePosition;
        var target = Target(mouse);
        Hovered = target?.Control;
        if (Input.MouseDelta != Vector2.Zero)
            Focus.IsVisible = false;
        if (Input.ScrollDelta.Y != 0)
            target?.GetComponentInParent<ScrollView>()?.ScrollBy(-Input.ScrollDelta.Y * ScrollView.Notch);
        // Where the mouse stands in for a finger, the finger alone counts.
        var mouseDown = Input.GetMouseButtonDown(MouseButton.Left) && Input.Touches.Count == 0;
        // The mouse counts as ended in each frame with the button up; without a matching press,
        // Follow then finds nothing to do.
        Follow(PointerEvent.MouseId, mouse, mouseDown, !Input.GetMouseButton(MouseButton.Left));
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            Follow(touch.FingerId, touch.Position, touch.Phase == TouchPhase.Began, touch.Phase == TouchPhase.Ended);
        }
    }

    internal static void Reset()
    {
        Presses.Clear();
        Hovered = null;
    }

    private static void Follow(int id, Vector2 pixel, bool began, bool ended)
    {
        if (began)
            Down(id, pixel);
        // Runs after Down, so a press that begins and ends in one frame still gets its release. It
        // goes backwards because Up removes entries.
        for (var i = Presses.Count - 1; i >= 0; i--)
        {
            var press = Presses[i];
            if (press.Event.Id != id)
                continue;
            Move(press, pixel);
            if (ended)
                Up(press);
        }
    }

    private static void Down(int id, Vector2 pixel)
    {
        Focus.IsVisible = false;
        var target = Target(pixel);
        if (target == null && Focus.Modal is { ClosesOnOutsidePress: true } modal)
            Guard.Run(modal.Back);
        if (target?.Control is not InputField)
            (Focus.Current as InputField)?.Deactivate();
        // No record is kept here, so a press on a scope that is still settling can't turn into a
        // click later.
        if (target == null || target.GetComponentInParent<FocusScope>() is { IsSettling: true })
            return;
        var pressed = (target.GetComponentInParent<IPointerHandler>() as Component)?.SceneObject;
        var press = new Press { Event = new(id, pixel, default, pixel), Pressed = pressed };
        press.Dragged = target.GetComponentInParent<IDragHandler>();
        // Dragging starts at once when the drag handler lies within the pressed object or nothing
        // else takes the press. Otherwise, as with a button inside a scrolling area, Move waits
        // for the threshold.
        press.IsDragging = press.Dragged is Component dragged
            && (pressed == null || dragged.Transform.IsChildOf(pressed.Transform));
        Presses.Add(press);
        Tell(press, static (handler, e) => handler.OnPointerDown(e));
    }

    private static void Move(Press press, Vector2 pixel)
    {
        if (press.Event.Position == pixel)
            return;
        press.Event = press.Event with { Position = pixel, Delta = pixel - press.Event.Position };
        if (press.Dragged is not Component { IsRunning: true })
            return;
        // Measured from the press position, not the last event. At a canvas scale of 2 the pointer
        // must go beyond 16 pixels.
        if (!press.IsDragging && Vector2.Distance(pixel, press.Event.PressPosition) > DragThreshold * Canvas.Scale)
        {
            // The pressed object is released and then forgotten, so Up sends it neither a second
            // release nor a click.
            Tell(press, static (handler, e) => handler.OnPointerUp(e));
            (press.Pressed, press.IsDragging) = (null, true);
        }
        if (press.IsDragging)
            Guard.Raise(press.Dragged.OnDrag, press.Event);
    }

    private static void Up(Press press)
    {
        Presses.Remove(press);
        Tell(press, static (handler, e) => handler.OnPointerUp(e));
        // A drag handler that has stopped running gets no more moves, but still hears the end
        // unless it is destroyed.
        if (press is { IsDragging: true, Dragged: Component { IsDestroyed: false } })
            Guard.Raise(press.Dragged.OnEndDrag, press.Event);
        // A click needs the release to land on a usable widget within the pressed object; sliding
        // off a button before letting go cancels it.
        if (press.Pressed != null && Target(press.Event.Position)?.Transform.IsChildOf(press.Pressed.Transform) == true)
            Tell(press, static (handler, e) => handler.OnPointerClick(e));
    }

    /// <summary>
    /// A widget that is not interactable gives null here but still counts in Hit, so the pointer
    /// does not fall through to what is behind it.
    /// </summary>
    private static RectTransform? Target(Vector2 pixel) =>
        Hit(pixel) is { GroupsInteractable: true } widget && !Focus.IsShutOut(widget) ? widget : null;

    private static bool Blocks(RectTransform widget)
    {
        // A control's own widget stops the pointer even without a blocking graphic; its parts need
        // one.
        var blocks = widget.Control?.Rect == widget;
        foreach (var graphic in widget.Graphics)
            blocks |= graphic.BlocksPointer;
        return blocks && widget is { IsShown: true, GroupsBlockPointer: true };
    }

    private static void Tell(Press press, Action<IPointerHandler, PointerEvent> call)
    {
        if (!press.Pressed.IsAlive())
            return;
        foreach (var handler in press.Pressed.GetComponents<IPointerHandler>())
            Guard.Each(call, (handler, press.Event), static (call, a) => call(a.handler, a.Event));
    }

    /// <summary>
    /// A class, so that Move changes the same record that the list holds.
    /// </summary>
    private sealed class Press
    {
        public PointerEvent Event;
        public SceneObject? Pressed;
        public IDragHandler? Dragged;
        public bool IsDragging;
    }
}
