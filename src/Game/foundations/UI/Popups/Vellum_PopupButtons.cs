namespace Brimfrost.Game;

/// <summary>A popup with named buttons. A click runs the button's action and then closes the popup.</summary>
public class Vellum_PopupButtons : Vellum_Popup
{
    public RectTransform[] m_buttons = [];

    /// <summary>Parallel to <see cref="m_buttons"/>.</summary>
    public string[] m_buttonNames = [];

    /// <summary>A button takes the focus when it is shown.</summary>
    public bool m_improveNavigationFocus = true;

    /// <summary>The buttons that stand out as the likely answer unless a question names its own (<see cref="SetAccent"/>).</summary>
    public string[] m_accentNames = [];

    /// <summary>Shows a button as the accent (true) or as an ordinary one; how that looks is the theme's.</summary>
    public Action<RectTransform, bool>? m_showAccent;

    // The accent of the question shown now, or null for the usual ones.
    private string? accent;

    private readonly Dictionary<string, Action> m_onBtnClickCallbacks = [];
    private bool m_isClosing;
    private bool m_isCloseCanceled;

    public override void Show()
    {
        // A button's action is asking a further question in this same popup.
        if (m_isClosing)
        {
            Hide();
            m_isCloseCanceled = true;
        }
        HideButtons();
        base.Show();
    }

    public override void Hide()
    {
        base.Hide();
        HideButtons();
        m_onBtnClickCallbacks.Clear();
        if (accent != null)
            ShowAccent(null);
    }

    /// <summary>
    /// Makes this button the one that stands out, and the focus, for as long as the question is shown: in a question before
    /// work is lost, the answer that keeps it.
    /// </summary>
    public Vellum_PopupButtons SetAccent(string name)
    {
        ShowAccent(name);
        if (m_improveNavigationFocus && !Focus.IsTyping && FindButton(name) is { SceneObject.ActiveSelf: true } button)
            button.GetComponentInChildren<Selectable>()?.Select();
        return this;
    }

    protected override void Appeared()
    {
        // The focus could not be given while the popup was waiting off the screen.
        var chosen = accent != null ? FindButton(accent) : null;
        if (m_improveNavigationFocus && !Focus.IsTyping
            && (chosen is { SceneObject.ActiveSelf: true } ? chosen : Array.FindLast(m_buttons, button => button.SceneObject.ActiveSelf)) is
            { } shown)
        {
            shown.GetComponentInChildren<Selectable>()?.Select();
        }
    }

    /// <summary>The action replaces any that the button had, and lasts until the popup hides.</summary>
    public virtual Vellum_PopupButtons ShowButton(string name, Action? callback = null)
    {
        if (FindButton(name) is not { } button)
        {
            Log.Error($"Vellum_PopupButtons: ShowButton: could not find button with name '{name}'!");
            return this;
        }
        button.SetVisible(true);
        // A prompt keeps the caret while its buttons are added.
        if (m_improveNavigationFocus && !(Focus.IsTyping && Focus.Current!.Transform.IsChildOf(Transform)))
            button.GetComponentInChildren<Selectable>()?.Select();
        if (callback != null)
            m_onBtnClickCallbacks[name] = callback;
        return this;
    }

    public virtual void OnButtonClick(RectTransform button)
    {
        (m_isClosing, m_isCloseCanceled) = (true, false);
        if (m_buttonNames.ElementAtOrDefault(Array.IndexOf(m_buttons, button)) is { } name)
            Guard.Run(m_onBtnClickCallbacks.GetValueOrDefault(name));
        m_isClosing = false;
        if (!m_isCloseCanceled)
            Hide();
    }

    /// <summary>Escape and the back button: clicks the most harmless of the buttons shown.</summary>
    public void Dismiss()
    {
        RectTransform?[] answers = [FindButton("cancel"), FindButton("no"), FindButton("ok")];
        if (Array.Find(answers, button => button?.SceneObject.ActiveSelf == true) is { } answer)
            OnButtonClick(answer);
    }

    protected RectTransform? FindButton(string name) => m_buttons.ElementAtOrDefault(Array.IndexOf(m_buttonNames, name));

    protected override void Start()
    {
        if (m_buttons.Length != m_buttonNames.Length)
        {
            Log.Error("Vellum_PopupButtons: m_buttons and m_buttonNames must have the same length " +
                      $"({m_buttons.Length}!={m_buttonNames.Length})!");
        }
    }

    private void ShowAccent(string? name)
    {
        accent = name;
        for (var i = 0; i < Math.Min(m_buttons.Length, m_buttonNames.Length); i++)
            m_showAccent?.Invoke(m_buttons[i], name == null ? m_accentNames.Contains(m_buttonNames[i]) : m_buttonNames[i] == name);
    }

    private void HideButtons()
    {
        foreach (var button in m_buttons)
            button.SetVisible(false);
    }
}
