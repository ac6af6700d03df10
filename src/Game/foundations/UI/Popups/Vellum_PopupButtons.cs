namespace Brimfrost.Game;

/// <summary>A popup with named buttons. A click runs the button's action and then closes the popup.</summary>
public class Vellum_PopupButtons : Vellum_Popup
{
    public RectTransform[] m_buttons = [];

    /// <summary>Parallel to <see cref="m_buttons"/>.</summary>
    public string[] m_buttonNames = [];

    /// <summary>A button takes the focus when it is shown.</summary>
    public bool m_improveNavigationFocus = true;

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
    }

    protected override void Appeared()
    {
        // The focus could not be given while the popup was waiting off the screen.
        if (m_improveNavigationFocus && !Focus.IsTyping
            && Array.FindLast(m_buttons, button => button.SceneObject.ActiveSelf) is { } shown)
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

    private void HideButtons()
    {
        foreach (var button in m_buttons)
            button.SetVisible(false);
    }
}
