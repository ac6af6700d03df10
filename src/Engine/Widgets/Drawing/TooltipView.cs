namespace Brimfrost.Engine;

/// <summary>
/// Shows the <see cref="Tooltip"/> of the control under the mouse once the pointer has rested on it a moment, below and to the
/// right of the pointer and kept inside the screen. Its object is the tip's background; the label is inside it.
/// </summary>
public sealed class TooltipView : Widget
{
    /// <summary>Seconds that the pointer must rest on a control before its tip shows.</summary>
    public const float Delay = 0.4f;

    public Label label = null!;

    private Tooltip? shown;
    private double hoverStart;
    private CanvasGroup? group;

    protected override void Awake() => group = GetComponent<CanvasGroup>();

    protected override void LateUpdate()
    {
        // A control, or a widget that takes the pointer without being one, such as the view gizmo.
        var tip = Pointers.Hovered?.GetComponent<Tooltip>() ?? Pointers.Hit(Input.MousePosition)?.GetComponent<Tooltip>();
        if (tip != shown)
            (shown, hoverStart) = (tip, Time.UnscaledNow);
        var text = tip?.Shown ?? "";
        var visible = text.Length > 0 && Time.UnscaledNow - hoverStart > Delay && !Input.GetMouseButton(MouseButton.Left);
        if (group != null)
            group.Alpha = visible ? 1 : 0;
        if (!visible)
            return;
        label.Text = text;
        var at = Input.MousePosition / Canvas.Scale + new Vector2(14, 22);
        var size = Rect.Bounds.Size;
        var room = Canvas.Size - size - new Vector2(8);
        Rect.AnchoredPosition = Vector2.Clamp(at, new Vector2(8), Vector2.Max(room, new Vector2(8)));
    }
}
