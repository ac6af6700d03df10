namespace Brimfrost.Engine;

/// <summary>A control: it can be hovered, pressed, focused and disabled, and its graphics' state colours follow.</summary>
public abstract class Selectable : Widget, IPointerHandler
{
    private const float EaseSeconds = 0.1f;

    // How far the look has gone toward hovered, pressed and disabled.
    [NotCopied]
    private Vector3 look;

    [NotCopied]
    private int lastEasedFrame = -2;

    public bool Interactable { get; set; } = true;

    /// <summary>False keeps the keyboard and gamepads off it.</summary>
    public bool Navigable { get; set; } = true;

    /// <summary>How much of the control shows while it is not interactable.</summary>
    public float DisabledAlpha { get; set; } = 0.45f;

    /// <summary>False for a control that shows the focus in a way of its own.</summary>
    public bool ShowsFocusRing { get; set; } = true;

    /// <summary>The keyboard or a gamepad moved the focus here.</summary>
    public Action? Visited { get; set; }

    public bool HasFocus => Focus.Current == this;

    /// <summary>A pointer is holding it down.</summary>
    [field: NotCopied]
    public bool IsPressed { get; private set; }

    /// <summary>Shown, interactable, and neither locked by a group nor behind a dialog.</summary>
    public bool IsUsable =>
        Interactable && IsRunning && Rect is { IsShown: true, GroupsInteractable: true } && !Focus.IsShutOut(Rect);

    private protected virtual bool LooksHovered => Focus.IsVisible ? HasFocus : Pointers.Hovered == this;

    /// <summary>Takes the focus.</summary>
    public virtual void Select() => Focus.Set(this);

    public virtual void OnPointerDown(PointerEvent press)
    {
        IsPressed = Interactable;
        if (Interactable && Navigable)
            Focus.Set(this);
    }

    public virtual void OnPointerUp(PointerEvent press) => IsPressed = false;

    public virtual void OnPointerClick(PointerEvent press)
    {
        if (Interactable)
            Submit();
    }

    /// <summary>Enter, or a gamepad's confirm button.</summary>
    internal void SubmitByKey()
    {
        look.Y = 1;
        Submit();
    }

    /// <summary>True when the control used the direction itself, and the focus stays.</summary>
    internal virtual bool OnMove(Vector2 direction) => false;

    internal virtual void OnBlur()
    {
    }

    /// <summary>Moves the look on by one frame, and gives the control's opacity.</summary>
    internal float Ease()
    {
        var goal = Interactable ? new Vector3(LooksHovered ? 1 : 0, IsPressed ? 1 : 0, 0) : Vector3.UnitZ;
        var frames = Time.FrameCount - lastEasedFrame;
        look = frames is 0 or 1 ? Vector3.MoveTowards(look, goal, frames * Time.UnscaledDeltaTime / EaseSeconds) : goal;
        lastEasedFrame = Time.FrameCount;
        return Maths.Lerp(1, DisabledAlpha, look.Z);
    }

    internal Color Blend(StateColors colors)
    {
        var enabled = Color.Lerp(Color.Lerp(colors.Normal, colors.Hovered, look.X), colors.Pressed, look.Y);
        return Color.Lerp(enabled, colors.Disabled ?? colors.Normal, look.Z);
    }

    internal void PaintFocusRing(in Painter painter, Color color)
    {
        const float Reach = 5;
        var shape = GetComponent<Image>();
        painter.Slanted(Rect.Bounds, shape?.Slant ?? 0)
            .Stroke(Rect.Bounds.Inflate(Reach), (shape?.Radius ?? 8) + Reach, 3, color);
    }

    protected virtual void Submit()
    {
    }
}
