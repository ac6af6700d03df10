namespace Brimfrost.Game;

/// <summary>
/// The cheat field: a word submitted in it runs as if it had been typed. While the field has the caret, typed words do nothing.
/// It shows empty when it comes out, and again after each word.
/// </summary>
public sealed class CheatsInput : Component
{
    public InputField field = null!;

    /// <summary>Found at first use when the scene does not give it.</summary>
    public Cheater? cheater;

    private bool wasEditing;

    public void OnSubmitCheat()
    {
        cheater ??= Cheater.Instance;
        var text = field.Text.ToLowerInvariant();
        cheater.canCheat = true;
        if (text.Trim().Length > 0 && !cheater.RunCode(text))
            Popup.Info(Localization.Translate("settings_cheat"), Localization.Translate("settings_cheat_unknown"), cheater.popupShowDuration);
        field.Text = "";
        cheater.canCheat = !field.IsEditing;
    }

    protected override void Start()
    {
        field.Submitted += _ => OnSubmitCheat();
        field.EditEnded += _ => (cheater ?? Cheater.Instance).canCheat = true;
    }

    protected override void OnEnable() => field.Text = "";

    // Only the field's showing empties it: the letter that starts a new word after Enter is already in it by now.
    protected override void Update()
    {
        if (field.IsEditing == wasEditing)
            return;
        wasEditing = field.IsEditing;
        if (wasEditing)
            (cheater ??= Cheater.Instance).canCheat = false;
    }

    protected override void OnDisable()
    {
        if (wasEditing)
            (cheater ?? Cheater.Instance).canCheat = true;
        wasEditing = false;
    }
}
