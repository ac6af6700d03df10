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

    /// <summary>Where the focus returns to when a dialog over this scope closes.</summary>
    [field: NotCopied]
    internal Selectable? Last { get; set; }

    protected override void OnDisable() => Last = null;
}
