namespace Brimfrost.Engine;

/// <summary>
/// A screen or dialog that the keyboard and gamepads can move about in. While none is shown they leave the widgets alone, so
/// that a heads-up display never takes the keys that steer.
/// </summary>
public sealed class FocusScope : Widget
{
    /// <summary>Shuts the keys and the pointer out of everything behind it.</summary>
    public bool IsModal { get; set; }

    /// <summary>Where the focus starts. Without it, or while that cannot be used, on the first control.</summary>
    public Selectable? First { get; set; }

    /// <summary>What Escape and a gamepad's back button do while this is the foremost scope.</summary>
    public Action? Back { get; set; }

    /// <summary>A press behind a modal scope counts as <see cref="Back"/>.</summary>
    public bool ClosesOnOutsidePress { get; set; }

    /// <summary>
    /// For this long after it comes on the screen, in real seconds, a press on it reaches none of its controls: a click that
    /// was meant for what was there before is no answer to it. The press still goes no further than the scope.
    /// </summary>
    public float SettleSeconds { get; set; }

    /// <summary>Came on the screen too lately to be clicked yet.</summary>
    public bool IsSettling => Time.UnscaledNow - shownAt < SettleSeconds;

    /// <summary>Where the focus returns to when a dialog over this scope closes.</summary>
    [field: NotCopied]
    internal Selectable? Last { get; set; }

    [NotCopied]
    private double shownAt = double.NegativeInfinity;

    protected override void OnEnable() => shownAt = Time.UnscaledNow;

    protected override void OnDisable() => Last = null;
}
