namespace Brimfrost.Engine;

/// <summary>Takes the keyboard and the gamepads to the widgets.</summary>
public static class Navigation
{
    private const double FirstRepeatSeconds = 0.4;
    private const double RepeatSeconds = 0.11;
    private const float StickThreshold = 0.55f;

    private static Vector2 heldDirection;
    private static double nextRepeat;
    private static double answersResumeAt;

    /// <summary>A widget took this frame's Escape or back button: it closed something, and should open nothing.</summary>
    public static bool BackWasUsed { get; private set; }

    /// <summary>
    /// Lets no key or button confirm anything for a moment: what closed by itself takes with it a press that was meant for it.
    /// </summary>
    public static void SwallowAnswers(double seconds) => answersResumeAt = Time.UnscaledNow + seconds;

    internal static void Process()
    {
        BackWasUsed = false;
        for (var i = 0; i < Input.KeyStrokes.Count; i++)
            Handle(Input.KeyStrokes[i]);

        var direction = Vector2.Zero;
        for (var i = 0; i < Input.Gamepads.Count; i++)
        {
            var gamepad = Input.Gamepads[i];
            direction = direction != Vector2.Zero ? direction : DirectionOf(gamepad);
            if (gamepad.GetButtonDown(GamepadButton.South))
                Submit();
            if (gamepad.GetButtonDown(GamepadButton.East))
                Back();
        }
        if (direction != Vector2.Zero && (direction != heldDirection || Time.UnscaledNow >= nextRepeat))
        {
            nextRepeat = Time.UnscaledNow + (direction == heldDirection ? RepeatSeconds : FirstRepeatSeconds);
            Move(direction);
        }
        heldDirection = direction;
    }

    /// <summary>Whether a key or button that confirms or goes back, and that a game may have another use for, is down.</summary>
    internal static bool IsAnswerHeld()
    {
        var isHeld = Input.GetKey(Key.Space) || Input.GetKey(Key.Enter);
        for (var i = 0; i < Input.Gamepads.Count; i++)
            isHeld |= Input.Gamepads[i].GetButton(GamepadButton.South) || Input.Gamepads[i].GetButton(GamepadButton.East);
        return isHeld;
    }

    private static Vector2 DirectionOf(Gamepad pad)
    {
        var tilt = new Vector2(
            pad.GetAxis(GamepadAxis.LeftX) + Held(GamepadButton.DPadRight) - Held(GamepadButton.DPadLeft),
            Held(GamepadButton.DPadDown) - Held(GamepadButton.DPadUp) - pad.GetAxis(GamepadAxis.LeftY));
        return tilt.Length() < StickThreshold ? Vector2.Zero
            : MathF.Abs(tilt.X) > MathF.Abs(tilt.Y) ? new Vector2(MathF.Sign(tilt.X), 0) : new Vector2(0, MathF.Sign(tilt.Y));

        int Held(GamepadButton button) => pad.GetButton(button) ? 1 : 0;
    }

    private static void Handle(KeyStroke stroke)
    {
        // Confirming and going back don't repeat: a key that is held must not run through one screen after another.
        if (stroke.Key is Key.Enter or Key.KeypadEnter or Key.Space or Key.Escape && !Input.GetKeyDown(stroke.Key))
            return;
        if (Focus.Current is InputField { IsUsable: true } field && field.Handle(stroke))
            return;
        var before = Focus.Current;
        switch (stroke.Key)
        {
            case Key.Enter or Key.KeypadEnter or Key.Space: Submit(); return;
            case Key.Escape: Back(); return;
            case Key.Tab when Wake(): Focus.Step(Input.Shift ? -1 : 1); break;
            case Key.Left: Move(-Vector2.UnitX); break;
            case Key.Right: Move(Vector2.UnitX); break;
            case Key.Up: Move(-Vector2.UnitY); break;
            case Key.Down: Move(Vector2.UnitY); break;
        }
        if (Focus.Current != before && Focus.Current is InputField entered && stroke.Key is not (Key.Left or Key.Right))
        {
            entered.Select();
            entered.SelectAll();
        }
    }

    /// <summary>Shows the focus, if there is a screen for it to be on.</summary>
    private static bool Wake()
    {
        Focus.IsVisible |= Focus.Scope != null;
        return Focus.Scope != null;
    }

    private static void Move(Vector2 direction)
    {
        if (Wake() && !(Focus.Current is { IsUsable: true } control && control.OnMove(direction)))
            Focus.Move(direction);
    }

    private static void Submit()
    {
        if (Time.UnscaledNow < answersResumeAt)
            return;
        if (Wake() && Focus.Current is { IsUsable: true } control)
            control.SubmitByKey();
    }

    private static void Back()
    {
        var scope = Focus.Scope is { IsRunning: true } ? Focus.Scope : null;
        var back = Focus.Current is InputField { IsEditing: true } field ? field.Deactivate : scope?.Back;
        BackWasUsed |= back != null;
        Guard.Run(back);
    }
}
