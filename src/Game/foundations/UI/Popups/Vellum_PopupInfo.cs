namespace Brimfrost.Game;

/// <summary>A notice that slides in, and out again when it is closed or its time is up. It stays while it is held.</summary>
public class Vellum_PopupInfo : Vellum_PopupButtons, IPointerHandler
{
    public Label? m_header;
    public Label? m_body;
    public Button closeBtn = null!;
    public RectTransform content = null!;

    /// <summary>Markers whose anchored positions <see cref="content"/> moves between.</summary>
    public RectTransform hiddenPosition = null!;

    /// <inheritdoc cref="hiddenPosition"/>
    public RectTransform animGoalPosition = null!;

    public float animationDuration = 1;

    private Coroutine? closeTimer;
    private bool isSlidingOut;

    public override void Show()
    {
        // A notice that arrives while the last one is leaving would otherwise leave with it, unread.
        if (isSlidingOut)
            SlideIn();
        base.Show();
    }

    public virtual void OnPointerDown(PointerEvent press) => StopTimer();

    public virtual void OnPointerUp(PointerEvent press) => SlideOut();

    public virtual Vellum_PopupInfo SetText(string header, string body)
    {
        m_header?.Text = header;
        m_body?.Text = body;
        m_body?.SetVisible(body.Length > 0);
        return this;
    }

    public virtual Vellum_PopupInfo AutoClose(float closeAfterDuration)
    {
        StopTimer();
        closeTimer = StaticCoroutine.Instance.ActionAfterDelay(closeAfterDuration, SlideOut);
        return this;
    }

    protected override void OnEnable()
    {
        content.AnchoredPosition = hiddenPosition.AnchoredPosition;
        SlideIn();
        closeBtn.Clicked += SlideOut;
    }

    protected override void OnDisable()
    {
        closeBtn.Clicked -= SlideOut;
        isSlidingOut = false;
        StopTimer();
        Tween.KillAll(content);
    }

    private void SlideIn()
    {
        isSlidingOut = false;
        SlideTo(animGoalPosition);
    }

    private void SlideOut()
    {
        StopTimer();
        isSlidingOut = true;
        SlideTo(hiddenPosition).OnComplete(() => SceneObject.SetActive(false));
    }

    private Tween SlideTo(RectTransform marker)
    {
        Tween.KillAll(content);
        return content.TweenAnchoredPosition(marker.AnchoredPosition, animationDuration).SetEase(Ease.OutCubic);
    }

    private void StopTimer()
    {
        closeTimer?.Stop();
        closeTimer = null;
    }
}
