/*
 * Switches between pages, by direct call or by the SelectTab event while the box is enabled.
 * SelectTab announces the request, drops it if that tab is already selected, and otherwise calls
 * DoSwitchTabs, which sets the pages' alpha, checks the index and then either fades or calls
 * UpdateTabActiveStates. m_selectedIndex is written last, because the fades read it as the old
 * tab.
 */
namespace Brimfrost.Game;

/// <summary>Keeps one page of several active, and that page's button non-interactable.</summary>
public sealed partial class Vellum_TabBox : Component
{
    public RectTransform?[] m_btns = [];

    /// <summary>Parallel to <see cref="m_btns"/>.</summary>
    public RectTransform?[] m_tabs = [];

    public int m_selectedIndex;
    public bool m_isSelectTabOnStart = true;

    /// <summary>Tells the <see cref="ITabListener"/>s of pages and buttons.</summary>
    public bool m_isSendMessage;

    /// <summary>Draws the selected page above its siblings.</summary>
    public bool m_isMoveDownInHierarchyOnSelect;

    /// <summary>
    /// The frame of the latest OnEnable, by which SelectTab tells an initial choice from a later
    /// one.
    /// </summary>
    private int enabledFrame;

    public void SelectTab(int tabIndex)
    {
        // Sent before the comparison, so listeners also hear of a request for the tab that is
        // already selected.
        EventBus.Broadcast(FoundationEvents.SwitchTab, tabIndex);
        if (tabIndex == m_selectedIndex)
            return;
        if (m_isMoveDownInHierarchyOnSelect)
            m_tabs.ElementAtOrDefault(tabIndex)?.Transform.SetAsLastSibling();
        // Enabled in frame 100, a selection in frame 100 or 101 jumps to its end state, and one
        // from frame 102 on is animated.
        DoSwitchTabs(tabIndex, shouldAnimate: Time.FrameCount - enabledFrame > 1);
    }

    public void DoSwitchTabs(int tabIndex, bool shouldAnimate)
    {
        if (m_tabs.Length == 0)
            return;
        for (var i = 0; i < m_tabs.Length; i++)
            m_tabs[i]?.GetComponent<CanvasGroup>()?.Alpha = i == tabIndex ? 1 : 0;
        if (m_tabs.ElementAtOrDefault(tabIndex) == null)
        {
            Log.Error(tabIndex < 0 || tabIndex >= m_tabs.Length
                ? $"Vellum_TabBox: SelectTab tab index '{tabIndex}' is out of bounds [0,{m_tabs.Length}]!"
                : $"Vellum_TabBox: SelectTab tab index '{tabIndex}' is null! Check the tabs array in the inspector!");
            return;
        }

        // Cancels deactivations still waiting. After a quick change from 0 to 1 and back, the one
        // pending for page 0 would otherwise hide the page just selected.
        StopAllCoroutines();
        if (AnimatesTabs)
            DoRectTransformSelection(tabIndex, m_tabs, m_fadeInAnimTab, m_fadeOutAnimTab, isActivateChanged: true, shouldAnimate);
        if (m_animMode is EAnimMode.BTN_ONLY or EAnimMode.TAB_AND_BTN)
            DoRectTransformSelection(
                tabIndex, m_btns, m_fadeInAnimBtn, m_fadeOutAnimBtn, isActivateChanged: false, shouldAnimate);
        // Only for pages that do not fade: this hides the old page at once and would cut its
        // fade-out short.
        if (!AnimatesTabs)
            UpdateTabActiveStates(tabIndex);
        m_selectedIndex = tabIndex;
    }

    public void UpdateTabActiveStates(int tabIndex)
    {
        for (var i = 0; i < m_tabs.Length; i++)
        {
            // Each page is told on every call, even if its state stays the same, and before its
            // visibility is set. Buttons are told only through Fade.
            Tell(m_tabs[i], i == tabIndex);
            m_tabs[i]?.SetVisible(i == tabIndex);
            m_btns.ElementAtOrDefault(i)?.GetComponent<Selectable>()?.Interactable = i != tabIndex;
        }
    }

    protected override void OnEnable()
    {
        enabledFrame = Time.FrameCount;
        EventBus.AddListener(FoundationEvents.SelectTab, SelectTab);
    }

    protected override void Start()
    {
        if (!m_isSelectTabOnStart)
            return;
        UpdateTabActiveStates(m_selectedIndex);
        if (m_isPlayTabAnimOnStart && AnimatesTabs)
            DoRectTransformSelection(m_selectedIndex, m_tabs, m_fadeInAnimTab, m_fadeOutAnimTab, false, shouldAnimate: false);
        // The "or" belongs to the pattern, so the flag governs both modes: when it is off, the
        // selected button jumps to the end of its fade-in.
        var animateButtons = m_isPlayBtnAnimOnStart && m_animMode is EAnimMode.BTN_ONLY or EAnimMode.TAB_AND_BTN;
        DoRectTransformSelection(m_selectedIndex, m_btns, m_fadeInAnimBtn, m_fadeOutAnimBtn, false, animateButtons);
    }

    protected override void OnDisable()
    {
        // Applies the current tab again without playing anything, which also stops a deactivation
        // in progress.
        DoSwitchTabs(m_selectedIndex, shouldAnimate: false);
        EventBus.RemoveListener(FoundationEvents.SelectTab, SelectTab);
    }

    private void Tell(RectTransform? widget, bool activated)
    {
        foreach (var listener in m_isSendMessage && widget != null ? widget.SceneObject.GetComponents<ITabListener>() : [])
            Guard.Run(activated ? listener.Vellum_OnActivateTab : listener.Vellum_OnDeactivateTab);
    }
}
