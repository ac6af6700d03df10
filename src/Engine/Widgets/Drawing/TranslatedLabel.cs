/*
 * Rewrites the label's text from the term and the stored parameters when either is set, on
 * enabling, and at each language change while enabled.
 */
namespace Brimfrost.Engine;

/// <summary>Keeps the label on its object showing a term in the current language.</summary>
public sealed class TranslatedLabel : Widget
{
    private readonly Dictionary<string, string> parameters = [];

    /// <summary>Empty leaves the label's text alone.</summary>
    public string Term
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = "";

    public void SetParameter(string name, string? value)
    {
        parameters[name] = value ?? "";
        Refresh();
    }

    protected override void OnEnable()
    {
        Localization.LanguageChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable() => Localization.LanguageChanged -= Refresh;

    private void Refresh()
    {
        // A term or parameter set before the widget runs is only stored here; OnEnable refreshes
        // again.
        if (!IsRunning || Term.Length == 0 || GetComponent<Label>() is not { } label)
            return;
        // Values are escaped only for a rich-text label, so that markup in them isn't interpreted.
        label.Text = Localization.Translate(
            Term, [.. parameters.Select(pair => (pair.Key, label.RichText ? RichText.Escape(pair.Value) : pair.Value))]);
    }
}
