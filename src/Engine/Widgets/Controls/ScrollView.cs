namespace Brimfrost.Engine;

/// <summary>A window onto content that may be taller. It asks for the content's height: limit it, or make it flexible.</summary>
public sealed class ScrollView : LayoutGroup, IDragHandler
{
    /// <summary>How far one notch of the wheel scrolls, in canvas units.</summary>
    internal const float Notch = 64;

    private const float GlideDamping = 6;

    public RectTransform content = null!;

    /// <summary>A child that ignores the layout; hidden while everything fits.</summary>
    public Scrollbar? scrollbar;

    /// <summary>
    /// A widget of the content that keeps its place on the screen when what is above it grows or shrinks, so that a list under
    /// a part that changes stays where the player left it.
    /// </summary>
    public RectTransform? keepsPlaceOf;

    private float range;
    private bool isDragged;

    // Where the kept widget's top was last laid out, in canvas units below the content's top.
    private float? keptTop;

    /// <summary>How much of the content is above the top edge, in canvas units.</summary>
    public float Offset { get; set; }

    /// <summary>In canvas units a second, after a flick.</summary>
    public float Velocity { get; set; }

    /// <summary>While it is at the end, it stays there as the content grows: a log of messages.</summary>
    public bool SticksToEnd { get; set; }

    public void ScrollToTop() => (Offset, Velocity) = (0, 0);

    public void ScrollToEnd() => (Offset, Velocity) = (float.MaxValue, 0);

    public void ScrollBy(float distance) => (Offset, Velocity) = (Math.Clamp(Offset + distance, 0, range), 0);

    /// <summary>Scrolls no further than it takes to show a widget of the content.</summary>
    public void Reveal(RectTransform widget)
    {
        var (view, wanted) = (Rect.Bounds, widget.Bounds.Inflate(MathF.Max(Padding.Top, 8)));
        ScrollBy(wanted.Y < view.Y ? wanted.Y - view.Y : MathF.Max(0, wanted.Max.Y - view.Max.Y));
    }

    public void OnDrag(PointerEvent press)
    {
        var distance = -press.Delta.Y / Canvas.Scale;
        ScrollBy(distance);
        (Velocity, isDragged) = (distance / MathF.Max(Time.UnscaledDeltaTime, 0.01f), true);
    }

    public void OnEndDrag(PointerEvent press) => isDragged = false;

    protected override void Awake()
    {
        Rect.Clips = true;
        scrollbar?.Changed = value => Offset = (1 - value) * range;
    }

    protected override void Update()
    {
        if (!isDragged)
            Offset += Velocity * Time.UnscaledDeltaTime;
        Velocity *= MathF.Abs(Velocity) < 1 ? 0 : MathF.Exp(-GlideDamping * (isDragged ? 4 : 1) * Time.UnscaledDeltaTime);
    }

    private protected override float MeasureContent(int axis) => content.Wanted[axis];

    private protected override void ArrangeContent(int axis, float start, float room)
    {
        const float SmallestHandle = 0.1f;
        if (axis == 0)
        {
            content.Place(axis, start, room);
            return;
        }
        var height = MathF.Max(room, content.Wanted.Y);
        var atEnd = SticksToEnd && Offset >= range - 1;
        var wanted = Offset;
        range = height - room;
        Offset = atEnd ? range : Math.Clamp(Offset, 0, range);
        content.Place(axis, start - Offset, height);
        KeepPlace(axis, start, height, wanted);
        scrollbar?.Show(range > 0 ? 1 - Offset / range : 1, MathF.Max(SmallestHandle, room / MathF.Max(height, 1)));
        scrollbar?.SceneObject.SetActive(range > 0.5f);
    }

    /// <param name="wanted">The offset before the new range held it: at the end, the range shrinks with what shrank above the
    /// kept widget, and moving by that again would move the kept widget by as much the other way.</param>
    private void KeepPlace(int axis, float start, float height, float wanted)
    {
        if (keepsPlaceOf is not { } kept || !kept.SceneObject.ActiveInHierarchy)
        {
            keptTop = null;
            return;
        }

        var top = kept.Bounds.Y - content.Bounds.Y;
        if (keptTop is { } was && MathF.Abs(top - was) > 0.5f)
        {
            var offset = Math.Clamp(wanted + top - was, 0, range);
            if (offset != Offset)
            {
                Offset = offset;
                content.Place(axis, start - Offset, height);
            }
        }

        keptTop = top;
    }
}
