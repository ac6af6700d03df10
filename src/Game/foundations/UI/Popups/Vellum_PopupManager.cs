namespace Brimfrost.Game;

/// <summary>The popup service of a scene. <see cref="Popup"/> has the everyday calls in short form.</summary>
public sealed class Vellum_PopupManager : Component
{
    private static Vellum_PopupManager? s_instance;

    public Vellum_Popup[] m_popups = [];

    /// <summary>Parallel to <see cref="m_popups"/>.</summary>
    public PopupType[] popupTypes = [];

    public static Vellum_PopupManager? Instance => s_instance;

    public Vellum_Popup[] Popups => m_popups;

    /// <summary>Locked for as long as any popup is shown.</summary>
    public CanvasGroup[] DeactivatedElementsWhenPopupIsShown { get; set; } = [];

    /// <summary>Whether a popup is on the screen; one that waits for the player to let go is not yet.</summary>
    public bool IsPopupShown => Array.Exists(m_popups, static popup => popup.SceneObject.ActiveSelf);

    /// <summary>The first popup of the type, or null when the scene has none.</summary>
    public Vellum_Popup? ShowPopup(PopupType type) => IndexOf(type) is { } index ? ShowPopup(index) : null;

    /// <inheritdoc cref="ShowPopup(PopupType)"/>
    public Vellum_Popup? HidePopup(PopupType type) => IndexOf(type) is { } index ? HidePopup(index) : null;

    public Vellum_Popup? ShowPopup(int index)
    {
        var popup = At(index, nameof(ShowPopup));
        popup?.Show();
        return popup;
    }

    public Vellum_Popup? HidePopup(int index)
    {
        var popup = At(index, nameof(HidePopup));
        popup?.Hide();
        return popup;
    }

    /// <summary>Replaces the loading cover by a bar, until the request has been sent.</summary>
    public void ShowWebProgress(WebRequest request) => StaticCoroutine.DoCoroutine(DoShowWebProgress(request));

    protected override void Awake()
    {
        if (s_instance != null)
            Log.Error("Vellum_PopupManager: there is already an instance of Vellum_PopupManager in this scene!");
        s_instance = this;
    }

    protected override void Start()
    {
        if (m_popups.Length != popupTypes.Length)
        {
            Log.Error("Vellum_PopupManager: m_popups and m_popupNames must have the same length " +
                      $"({m_popups.Length}!={popupTypes.Length})!");
        }
    }

    protected override void Update()
    {
        if (!Input.IsAnswerHeld)
        {
            foreach (var popup in m_popups)
                popup.EndWait();
        }

        foreach (var group in DeactivatedElementsWhenPopupIsShown)
            group.Interactable = !IsPopupShown;
    }

    protected override void OnDestroy()
    {
        if (s_instance == this)
            s_instance = null;
    }

    private int? IndexOf(PopupType type) => Array.IndexOf(popupTypes, type) is >= 0 and var i && i < m_popups.Length ? i : null;

    private Vellum_Popup? At(int index, string operation)
    {
        if (index >= 0 && index < m_popups.Length)
            return m_popups[index];
        Log.Error($"Vellum_PopupManager: {operation}: popup index '{index}' is out of bounds [0,{m_popups.Length}]!");
        return null;
    }

    private IEnumerator DoShowWebProgress(WebRequest request)
    {
        HidePopup(PopupType.Loading);
        ShowBar()?.SetText(Localization.Translate("saving")).SetProgress(0);
        while (request is { HasUpload: true, UploadProgress: < 1, IsDone: false })
        {
            ShowBar()?.SetProgress(request.UploadProgress);
            yield return null;
            if (IsDestroyed)
                yield break;
        }
        HidePopup(PopupType.Loadbar);

        Vellum_PopupLoadbar? ShowBar() => ShowPopup(PopupType.Loadbar) as Vellum_PopupLoadbar;
    }
}
