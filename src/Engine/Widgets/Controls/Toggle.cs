namespace Brimfrost.Engine;

/// <summary>A switch.</summary>
public sealed class Toggle : ValueControl<bool>
{
    /// <summary>Slides from its parent's left end to the right one.</summary>
    public RectTransform? knob;

    /// <summary>Fades in while the switch is on.</summary>
    public CanvasGroup? onLook;

    private float shown;

    public bool IsOn { get => Value; set => Value = value; }

    protected override void Submit() => IsOn = !IsOn;

    protected override void LateUpdate()
    {
        shown = Maths.MoveTowards(shown, IsOn ? 1 : 0, Rect.IsShown ? Time.UnscaledDeltaTime * 8 : 1);
        onLook?.Alpha = shown;
        if (knob != null)
            knob.AnchorMin = knob.AnchorMax = knob.Pivot = new Vector2(Maths.SmoothStep(0, 1, shown), 0.5f);
    }
}
