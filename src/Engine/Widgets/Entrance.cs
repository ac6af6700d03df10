namespace Brimfrost.Engine;

/// <summary>Fades and slides its widget in whenever that becomes active, on the unscaled clock.</summary>
public sealed class Entrance : Widget
{
    // Not 0, so that the widget takes the focus and the pointer from its first frame.
    private const float FirstAlpha = 0.01f;

    private CanvasGroup group = null!;
    private Vector2 applied;
    private float progress;

    /// <summary>Where the widget starts, from its place, in canvas units.</summary>
    public Vector2 From { get; set; }

    public float Seconds { get; set; } = 0.22f;

    protected override void Awake() => group = GetComponent<CanvasGroup>() ?? SceneObject.Add<CanvasGroup>();

    protected override void OnEnable() => Show(0);

    protected override void Update()
    {
        if (progress < 1)
            Show(MathF.Min(1, progress + Time.UnscaledDeltaTime / Seconds));
    }

    private void Show(float share)
    {
        progress = share;
        var shift = From * (1 - Ease.OutCubic(share));
        Rect.AnchoredPosition += shift - applied;
        applied = shift;
        group.Alpha = MathF.Max(FirstAlpha, Ease.OutCubic(share));
    }
}
