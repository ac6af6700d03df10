namespace Brimfrost.Game;

/// <summary>A message, a question or a prompt.</summary>
public class Vellum_PopupText : Vellum_PopupButtons
{
    public const string InputFieldName = "inputfield";
    public const string CopyFieldName = "copyClipBoardInputfield";

    // In seconds: how long after closing by itself a press of Enter is still taken as its answer.
    private const double LateAnswerSeconds = 0.75;

    public Label? m_header;
    public Label? m_body;
    public InputField? m_InputField;
    public CopyToClipBoardInputField? m_CopyToClipBoardInputField;

    /// <summary>Fills the field of the prompt that was just shown.</summary>
    public static void SetDefaultInputFieldText(string defaultText)
    {
        var field = RequireInputField();
        field?.Text = defaultText;
        field?.SelectAll();
    }

    public static void SetPlaceholderInputFieldText(string placeholderText) =>
        RequireInputField()?.placeholder.Text = placeholderText;

    public override void Show()
    {
        // A message that was going to close by itself must not take this one with it.
        StopAllCoroutines();
        base.Show();
    }

    public virtual Vellum_PopupText SetText(string header, string body)
    {
        m_header?.Text = header;
        m_body?.Text = body;
        return this;
    }

    public virtual Vellum_PopupText ShowInputField(Action<string>? onOk) => ShowInputField("ok", onOk);

    /// <summary>Shows an empty field. The named button, or Enter, hands its text over.</summary>
    public virtual Vellum_PopupText ShowInputField(string buttonName, Action<string>? onOk)
    {
        ShowButton(InputFieldName);
        var field = FindInputField();
        if (field != null)
        {
            field.Text = field.placeholder.Text = "";
            field.Submitted = _ => OnButtonClick(FindButton(buttonName)!);
        }
        ShowButton(buttonName, () => onOk?.Invoke(field?.Text ?? ""));
        return this;
    }

    public virtual Vellum_PopupText ShowCopyClipBoardInputField(string buttonName, Action<string>? onOk)
    {
        ShowButton(CopyFieldName);
        ShowButton(buttonName, () => onOk?.Invoke(FindInputField()?.Text ?? ""));
        return this;
    }

    /// <summary>Hiding the popup earlier drops the delay.</summary>
    public virtual Vellum_PopupText AutoClose(float delay)
    {
        this.ActionAfterDelay(delay, () =>
        {
            // A player who presses Enter to answer it just as it goes means the popup, not the button that the focus returns to.
            if (Focus.Current.IsAlive() && Focus.Current!.Transform.IsChildOf(Transform))
                Navigation.SwallowAnswers(LateAnswerSeconds);
            Hide();
        });
        return this;
    }

    private static InputField? RequireInputField()
    {
        var field = FindInputField();
        if (field == null)
            Log.Error("InputField is null. There should be one.");
        return field;
    }

    private static InputField? FindInputField()
    {
        if (Vellum_PopupManager.Instance?.Popups.FirstOrDefault(popup => popup.IsShown) is { } shown)
            return shown.GetComponentInChildren<InputField>();
        Log.Error("Could not find an input field in any of the active popups. Make Sure .ShowButton(\"inputfield\") is called");
        return null;
    }
}
