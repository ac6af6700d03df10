namespace Brimfrost.Engine;

/// <summary>A term (or a text) that a <see cref="TooltipView"/> shows beside the pointer while it rests on this control.</summary>
public sealed class Tooltip : Widget
{
    public string Term { get; set; } = "";

    /// <summary>Shown as it stands when there is no term.</summary>
    public string Text { get; set; } = "";

    /// <summary>A label whose whole text is shown, in place of the term and the text, while the label is cut short.</summary>
    public Label? WholeTextOf { get; set; }

    /// <summary>What the tip says now; empty when it has nothing to say.</summary>
    public string Shown => WholeTextOf is { } label ? (label.Layout.IsCut ? label.Text : "")
        : Term.Length > 0 ? Localization.Translate(Term) : Text;
}
