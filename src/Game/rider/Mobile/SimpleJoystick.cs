namespace Brimfrost.Game;

/// <summary>An on-screen stick that supplies virtual axes. It sits on its base, which is anchored to a bottom corner.</summary>
public sealed class SimpleJoystick : Widget, IPointerHandler, IDragHandler
{
    // Of the base's width: how far from the centre the knob is at full tilt.
    private const float Reach = 0.36f;

    public JoystickType JoyStick;
    public string horizontalAxis = "";

    /// <summary>Null for a stick that only moves sideways.</summary>
    public string? verticalAxis;

    public Image baseImage = null!;
    public Image knob = null!;

    private ref int FingerId => ref JoyStick == JoystickType.Control ? ref MobileUI.controlJoystickId
        : ref JoyStick == JoystickType.Grab ? ref MobileUI.grabJoystickId
        : ref MobileUI.vantrelJoystickId;

    /// <summary>From its corner, with y up.</summary>
    public Vector2 GetBasePosition() => FlipY(Rect.AnchoredPosition);

    /// <inheritdoc cref="GetBasePosition"/>
    public void SetBasePosition(Vector2 newPos)
    {
        Rect.AnchoredPosition = FlipY(newPos);
        Tilt(Vector2.Zero);
    }

    public void OnPointerDown(PointerEvent press) => OnDrag(press);

    public void OnDrag(PointerEvent press)
    {
        FingerId = press.Id;
        var tilt = (press.Position - Rect.ScreenRect.Center) / (Reach * Rect.ScreenRect.Width);
        if (verticalAxis == null)
            tilt.Y = 0;
        Tilt(FlipY(tilt / MathF.Max(1, tilt.Length())));
    }

    public void OnPointerUp(PointerEvent press)
    {
        if (press.Id == FingerId)
            LetGo();
    }

    protected override void OnDisable() => LetGo();

    private static Vector2 FlipY(Vector2 vector) => vector with { Y = -vector.Y };

    private void LetGo()
    {
        FingerId = -1;
        Tilt(Vector2.Zero);
    }

    private void Tilt(Vector2 tilt)
    {
        knob.Rect.AnchoredPosition = FlipY(tilt) * Reach * Rect.Bounds.Width;
        VirtualAxes.Set(horizontalAxis, tilt.X);
        if (verticalAxis != null)
            VirtualAxes.Set(verticalAxis, tilt.Y);
    }
}
