namespace Brimfrost.Game;

/// <summary>A panel that opens and closes and, standing at one anchor with a size of its own, can be moved and resized.</summary>
public class ChatPanelUI : ChatBehaviourUI, IDragHandler, IPointerHandler
{
    private const float FadeSeconds = 0.15f;

    private static readonly (ResizeAnchor Anchor, Vector2 Corner)[] Corners =
    [
        (ResizeAnchor.BottomLeft, Anchor.BottomLeft), (ResizeAnchor.BottomRight, Anchor.BottomRight),
        (ResizeAnchor.TopLeft, Anchor.TopLeft), (ResizeAnchor.TopRight, Anchor.TopRight),
    ];

    public bool IsResizable;
    public ResizeAnchor ResizeHandleAnchors;
    public Vector2 ResizeHandleSize = new(20);
    public bool IsDraggable;

    /// <summary>The rectangle that the panel stays inside.</summary>
    public RectTransform? RectConstrain;

    /// <summary>A component of 0 means no limit.</summary>
    public Vector2 RectMaxSize;

    public Vector2 RectMinSize;

    /// <summary>Fades the panel's canvas group instead of deactivating it, so that what is in it goes on running.</summary>
    public bool UseAnimator;

    private bool isFadedIn = true;
    private Vector2? dragStart;

    public bool IsOpened
    {
        get => UseAnimator ? isFadedIn : SceneObject.ActiveSelf;
        set
        {
            if (value == IsOpened) return;
            if (UseAnimator) Fade(value);
            else SceneObject.SetActive(value);
        }
    }

    /// <summary>In canvas units. Unlike the widget's bounds, it shows a change at once.</summary>
    public Rect Area
    {
        get
        {
            var size = new Vector2(Rect.Width ?? 0, Rect.Height ?? 0);
            return new Rect(AnchorPoint + Rect.AnchoredPosition - Rect.Pivot * size, size);
        }
        set
        {
            (Rect.Width, Rect.Height) = (value.Width, value.Height);
            Rect.AnchoredPosition = value.Min + Rect.Pivot * value.Size - AnchorPoint;
        }
    }

    private Vector2 AnchorPoint =>
        Transform.Parent?.GetComponent<RectTransform>()?.Bounds is { } parent
            ? parent.Min + Rect.AnchorMin * parent.Size
            : default;

    // Before its first layout the constraint has no size.
    private Rect Limits =>
        RectConstrain?.Bounds is { IsEmpty: false } bounds ? bounds : new Rect(new Vector2(-1e6f), new Vector2(2e6f));

    public void Open() => IsOpened = true;

    public void Close() => IsOpened = false;

    public void Toggle() => IsOpened = !IsOpened;

    public void OnPointerDown(PointerEvent press)
    {
        if (IsDraggable) Transform.SetAsLastSibling();
    }

    public void OnDrag(PointerEvent press)
    {
        if (IsDraggable) Rect.AnchoredPosition = (dragStart ??= Rect.AnchoredPosition) + Travel(press);
    }

    public void OnEndDrag(PointerEvent press) => dragStart = null;

    /// <summary>Takes one corner as near to a point as the limits allow; the opposite corner stays.</summary>
    /// <param name="corner">One of the corners of <see cref="Anchor"/>.</param>
    public void MoveCorner(Vector2 corner, Vector2 point)
    {
        var pinned = Area.Min + (Vector2.One - corner) * Area.Size;
        var size = ClampRectSize((Vector2.Clamp(point, Limits.Min, Limits.Max) - pinned) * (2 * corner - Vector2.One));
        Area = new Rect(pinned - (Vector2.One - corner) * size, size);
    }

    public Vector2 ClampRectSize(Vector2 size)
    {
        for (var axis = 0; axis < 2; axis++)
        {
            size[axis] = MathF.Max(size[axis], MathF.Max(RectMinSize[axis], 0));
            if (RectMaxSize[axis] > 0) size[axis] = MathF.Min(size[axis], RectMaxSize[axis]);
        }
        return Vector2.Min(size, Limits.Size);
    }

    protected override void Start()
    {
        foreach (var (_, corner) in Corners.Where(entry => IsResizable && ResizeHandleAnchors.HasFlag(entry.Anchor)))
        {
            var handle = RectTransform.Create("Panel Resize Handle", Transform);
            handle.AnchorMin = handle.AnchorMax = handle.Pivot = corner;
            (handle.Width, handle.Height, handle.IgnoreLayout) = (ResizeHandleSize.X, ResizeHandleSize.Y, true);
            handle.SceneObject.Add(new Image { Color = Color.Clear });
            handle.SceneObject.Add(new ChatPanelResizeHandleUI { Corner = corner, ChatPanelUI = this });
        }
    }

    protected override void Update()
    {
        if (RectConstrain == null) return;
        var size = ClampRectSize(Area.Size);
        Area = new Rect(Vector2.Clamp(Area.Min, Limits.Min, Vector2.Max(Limits.Min, Limits.Max - size)), size);
    }

    private void Fade(bool open)
    {
        var group = SceneObject.GetOrAddComponent<CanvasGroup>();
        group.Interactable = group.BlocksPointer = isFadedIn = open;
        Tween.KillAll(group);
        group.TweenAlpha(open ? 1 : 0, FadeSeconds);
    }
}
