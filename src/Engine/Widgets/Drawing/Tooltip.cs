namespace Brimfrost.Engine;

/// <summary>A term (or a text) that a <see cref="TooltipView"/> shows beside the pointer while it rests on this control.</summary>
public sealed class Tooltip : Widget
{
    public string Term { get; set; } = "";

    /// <summary>Shown as it stands when there is no term.</summary>
    public string Text { get; set; } = "";
}
