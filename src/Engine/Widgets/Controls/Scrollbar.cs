namespace Brimfrost.Engine;

/// <summary>A handle in a track. Without a scroll view to move, it serves as a progress bar.</summary>
public sealed class Scrollbar : Widget, IDragHandler
{
    public RectTransform handle = null!;

    private float position;

    public bool Vertical { get; set; }

    /// <summary>From 0, at the left or the bottom, to 1.</summary>
    public float Value
    {
        get => position;
        set
        {
            position = Maths.Clamp01(value);
            Changed?.Invoke(position);
        }
    }

    /// <summary>The handle's share of the track.</summary>
    public float Size { get; set => field = Maths.Clamp01(value); }

    [field: NotCopied]
    internal Action<float>? Changed { get; set; }

    public void OnDrag(PointerEvent press)
    {
        var moved = press.Delta / Rect.ScreenRect.Size;
        if (Changed != null && Size < 1)
            Value += (Vertical ? -moved.Y : moved.X) / (1 - Size);
    }

    internal void Show(float value, float size)
    {
        (position, Size) = (value, size);
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        var start = (Vertical ? 1 - Value : Value) * (1 - Size);
        handle.AnchorMin = Vertical ? new Vector2(0, start) : new Vector2(start, 0);
        handle.AnchorMax = Vertical ? new Vector2(1, start + Size) : new Vector2(start + Size, 1);
    }
}
