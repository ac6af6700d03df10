namespace Brimfrost.Game;

/// <summary>Copies the text of the field beside it when that takes the focus.</summary>
public sealed class CopyToClipBoardInputField : Component, IFocusHandler
{
    public void OnFocus() => ClipboardHelper.CopyText(GetComponent<InputField>()!.Text);
}
