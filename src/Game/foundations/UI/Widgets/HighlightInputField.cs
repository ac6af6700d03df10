namespace Brimfrost.Game;

/// <summary>Selects all the text of the field beside it when that takes the focus.</summary>
public sealed class HighlightInputField : Component, IFocusHandler
{
    public void OnFocus() => GetComponent<InputField>()!.SelectAll();
}
