/*
 * Shows a header and a progress bar, both optional, through chainable setters.
 */
namespace Brimfrost.Game;

public class Vellum_PopupLoadbar : Vellum_PopupButtons
{
    public Label? m_header;
    public Scrollbar? m_progressbar;

    public virtual Vellum_PopupLoadbar SetText(string header)
    {
        m_header?.Text = header;
        return this;
    }

    /// <summary>From 0 to 1, at which the popup hides itself.</summary>
    public virtual Vellum_PopupLoadbar SetProgress(float progress)
    {
        m_progressbar?.Size = progress;
        // Compared approximately because a computed fraction may just miss 1; with no bar
        // assigned, the popup stays open.
        if (m_progressbar != null && Maths.Approximately(progress, 1))
            Hide();
        return this;
    }
}
