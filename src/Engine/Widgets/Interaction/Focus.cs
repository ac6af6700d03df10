namespace Brimfrost.Engine;

/// <summary>The current selection: the one control that keys and gamepad buttons go to.</summary>
public static class Focus
{
    private static FocusScope? modal;

    public static Selectable? Current { get; private set; }

    /// <summary>Whether the focus shows: it does once a key has been used on it, until the pointer is used again.</summary>
    public static bool IsVisible { get; internal set; }

    /// <summary>The foremost screen or dialog that takes input, if there is one.</summary>
    public static FocusScope? Scope { get; private set; }

    /// <summary>Keys are going into a text field, and mean nothing else.</summary>
    public static bool IsTyping => Current is InputField { IsEditing: true, IsRunning: true };

    internal static FocusScope? Modal => modal is { IsRunning: true } ? modal : null;

    public static void Set(Selectable? control)
    {
        if (Current == control)
            return;
        var previous = Current;
        Current = control;
        if (previous.IsAlive())
            previous.OnBlur();
        if (control == null)
            return;
        control.GetComponentInParent<FocusScope>()?.Last = control;
        foreach (var handler in control.SceneObject.GetComponents<IFocusHandler>())
            handler.OnFocus();
    }

    /// <summary>Whether a widget lies behind a modal scope.</summary>
    internal static bool IsShutOut(RectTransform widget) => Modal is { } top && widget.Order < top.Rect.Order;

    /// <summary>After layout: moves the focus off whatever has gone or been covered.</summary>
    internal static void Refresh()
    {
        var before = Scope;
        Scope = modal = null;
        foreach (var widget in WidgetSystem.Shown)
        {
            if (widget.Scope is { } scope && widget.GroupsInteractable)
                (Scope, modal) = (scope, scope.IsModal ? scope : modal);
        }
        if (Current is { IsRunning: true, Rect.IsShown: true } && !IsShutOut(Current.Rect))
        {
            // A control that is only locked for a moment keeps the focus, or the next press would land on another.
            var inScope = Scope != null && Current.Transform.IsChildOf(Scope.Transform);
            if (inScope || (Current.Rect.GroupsInteractable && (Scope == null ? IsTyping : Scope == before)))
                return;
        }
        Set(Scope == null ? null : Usable(Scope.Last) ?? Usable(Scope.First) ?? FirstIn(Scope));
        Current?.GetComponentInParent<ScrollView>()?.Reveal(Current.Rect);
    }

    /// <summary>To the next or the previous control in drawing order, round and round.</summary>
    internal static void Step(int direction)
    {
        var shown = WidgetSystem.Shown;
        var from = Math.Max(0, Current?.Rect.Order ?? 0);
        for (var i = 1; i <= shown.Length; i++)
        {
            if (Candidate(shown[(from + direction * i + shown.Length) % shown.Length]) is { } control)
            {
                MoveTo(control);
                return;
            }
        }
    }

    /// <summary>To the nearest control in a direction of the screen, or on along a list that has nothing more to focus.</summary>
    internal static void Move(Vector2 direction)
    {
        if (Current == null)
            return;
        var list = Current.GetComponentInParent<ScrollView>();
        Selectable? best = null;
        var lowest = float.MaxValue;
        foreach (var widget in WidgetSystem.Shown)
        {
            if (Candidate(widget) is not { } control || control == Current)
                continue;
            var sameList = list != null && control.Transform.IsChildOf(list.Transform);
            if (!sameList && widget.ScreenRect.Intersect(widget.ScreenClip).IsEmpty)
                continue;
            // A list is walked to its end before the focus leaves it.
            var cost = Cost(Current.Rect.ScreenRect, widget.ScreenRect, direction) * (sameList && direction.Y != 0 ? 0.01f : 1);
            if (cost < lowest)
                (best, lowest) = (control, cost);
        }
        if (best != null)
            MoveTo(best);
        else
            (list ?? Scope?.GetComponentInChildren<ScrollView>())?.ScrollBy(direction.Y * ScrollView.Notch);
    }

    internal static void Reset()
    {
        (Current, Scope, modal) = (null, null, null);
        IsVisible = false;
    }

    // A control in line with the current one beats a nearer one off to the side.
    private static float Cost(Rect from, Rect to, Vector2 direction)
    {
        var (along, across) = direction.X != 0 ? (0, 1) : (1, 0);
        var ahead = direction[along] > 0 ? to.Min[along] - from.Max[along] : from.Min[along] - to.Max[along];
        if (ahead < -MathF.Min(from.Size[along], to.Size[along]) / 2)
            return float.PositiveInfinity;
        var aside = MathF.Max(to.Min[across] - from.Max[across], from.Min[across] - to.Max[across]);
        var offCentre = MathF.Abs(to.Center[across] - from.Center[across]);
        return MathF.Abs(ahead) + (aside >= 0 ? 3 * aside + 40 * Canvas.Scale : 0) + 0.02f * offCentre;
    }

    private static void MoveTo(Selectable control)
    {
        Set(control);
        control.GetComponentInParent<ScrollView>()?.Reveal(control.Rect);
        Guard.Run(control.Visited);
    }

    private static Selectable? Usable(Selectable? control) => control is { Navigable: true, IsUsable: true } ? control : null;

    private static Selectable? Candidate(RectTransform widget) => widget.Control?.Rect == widget ? Usable(widget.Control) : null;

    private static Selectable? FirstIn(FocusScope scope)
    {
        foreach (var widget in WidgetSystem.Shown[scope.Rect.Order..])
        {
            if (Candidate(widget) is { } control && control.Transform.IsChildOf(scope.Transform))
                return control;
        }
        return null;
    }
}
