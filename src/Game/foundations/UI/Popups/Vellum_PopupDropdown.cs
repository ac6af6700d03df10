/*
 * Adds a choice list to a text popup, with the entries and the selection callback set through
 * chainable calls.
 */
namespace Brimfrost.Game;

/// <summary>A text popup with a list to choose from.</summary>
public class Vellum_PopupDropdown : Vellum_PopupText
{
    public Dropdown m_dropdown = null!;

    public override void Show()
    {
        base.Show();
        m_dropdown.SetWithoutNotify(-1);
    }

    public override void Hide()
    {
        base.Hide();
        // The callback belongs to one question; left in place, it would also answer the next.
        m_dropdown.Changed = null;
    }

    public virtual Vellum_PopupDropdown SetEntries(string[] entries)
    {
        m_dropdown.Options = entries;
        m_dropdown.Close();
        return this;
    }

    public virtual Vellum_PopupDropdown SetOnSelected(Action<int> onSelected)
    {
        m_dropdown.Changed = onSelected;
        return this;
    }
}
