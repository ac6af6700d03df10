namespace Brimfrost.Engine;

public static class WidgetExtensions
{
    /// <summary>Shows or hides the widget's whole object.</summary>
    public static void SetVisible(this Widget widget, bool visible) => widget.SceneObject.SetActive(visible);

    /// <inheritdoc cref="SetVisible(Widget, bool)"/>
    public static void SetVisible(this RectTransform widget, bool visible) => widget.SceneObject.SetActive(visible);

    /// <summary>Makes a label show a term from now on, in whatever language is current.</summary>
    public static TranslatedLabel SetTerm(
        this Label label, string term, params ReadOnlySpan<(string Name, string Value)> parameters)
    {
        var translated = label.GetComponent<TranslatedLabel>() ?? label.SceneObject.Add<TranslatedLabel>();
        foreach (var (name, value) in parameters)
            translated.SetParameter(name, value);
        translated.Term = term;
        return translated;
    }
}
