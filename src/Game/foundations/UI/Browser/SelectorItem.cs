namespace Brimfrost.Game;

/// <summary>An item on a page of a catalogue. Its object also carries a button and that button's image.</summary>
public abstract class SelectorItem : Component
{
    /// <summary>Within the page.</summary>
    public virtual int ItemIndex { get; set; }

    /// <summary>Across pages.</summary>
    public virtual int SelectedIndex { get; set; }
}
