namespace Brimfrost.Game;

/// <summary>
/// The one question that the editors ask before unsaved work is lost: leaving, opening another item, starting anew, signing
/// out and closing the window. With
/// nothing unsaved the editor goes on at once; otherwise the popup asks in the editor's own words, the answer that goes on
/// first and the one that stays second, and staying keeps the work as it was. Staying is the answer that stands out and has the
/// focus, in every editor alike.
/// </summary>
public static class UnsavedWork
{
    /// <summary>Goes on now, or once the player agrees; <paramref name="stay"/> runs when the player keeps the work.</summary>
    public static void Ask(bool unsaved, UnsavedQuestion question, Action goOn, Action? stay = null)
    {
        ArgumentNullException.ThrowIfNull(question);
        if (!unsaved)
        {
            goOn();
            return;
        }
        Popup.Translated(question.Header, question.Text)
            ?.ShowButton(question.GoOn, goOn).ShowButton(question.Stay, () => stay?.Invoke()).SetAccent(question.Stay);
    }
}
