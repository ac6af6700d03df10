namespace Brimfrost.Game;

/// <summary>
/// While a ring of the rotate handle is dragged, shows beside the object how far it has turned, and for the start position
/// also how far it faces from downhill.
/// </summary>
public sealed class TurnReadout : Widget
{
    // The corners round the object that the tip may stand at, in reaches of the handle, the first preferred.
    private static readonly Vector2[] Sides = [new(0.6f, -0.9f), new(-0.6f, -0.9f), new(0.6f, 0.9f), new(-0.6f, 0.9f)];

    public Label label = null!;
    public EditHandles handles = null!;
    public StartFacingCue? startCue;

    private CanvasGroup? group;
    private (int Turned, int? Downhill) shown = (int.MinValue, null);

    protected override void Awake() => group = GetComponent<CanvasGroup>();

    protected override void LateUpdate()
    {
        var visible = handles is { IsHeld: true, Mode: EditHandleMode.Rotate, Target: { } } && Camera.Main != null;
        if (group != null)
            group.Alpha = visible ? 1 : 0;
        if (!visible)
            return;

        var target = handles.Target!;
        var isStart = target.SceneObject.GetComponent<PlayerStartPosition>() != null;
        var now = ((int)MathF.Round(handles.TurnedDegrees),
            isStart && startCue?.DegreesFromDownhill is { } fromDownhill ? (int?)MathF.Round(fromDownhill) : null);
        if (now != shown)
        {
            shown = now;
            var turned = ("DEGREES", now.Item1.ToString(System.Globalization.CultureInfo.InvariantCulture));
            label.Text = now.Item2 is { } downhill
                ? Localization.Translate("le_turned_from_downhill", turned, ("DOWNHILL", downhill.ToString(System.Globalization.CultureInfo.InvariantCulture)))
                : Localization.Translate("le_turned", turned);
        }

        var seen = Camera.Main!.WorldToScreenPoint(target.Position);
        Rect.AnchoredPosition = Place(new Vector2(seen.X, seen.Y) / Canvas.Scale, isStart ? startCue?.overlay.Arrows : null);
    }

    /// <summary>
    /// The tip's corner, in canvas units: up and to the right of the object, clear of the ring, unless one of the start's
    /// arrows runs under it there; then the first other corner round the object that is clear of them, on the canvas.
    /// </summary>
    private Vector2 Place(Vector2 centre, IReadOnlyList<OverlayArrow>? arrows)
    {
        var size = Rect.Bounds.Size;
        var reach = EditHandles.Reach / Canvas.Scale;
        var room = Vector2.Max(Canvas.Size - size - new Vector2(8), new Vector2(8));
        Vector2? first = null;
        foreach (var side in Sides)
        {
            // The tip grows from this point toward the object's height, and away from it across.
            var point = centre + side * reach;
            var at = Vector2.Clamp(point - new Vector2(side.X < 0 ? size.X : 0, side.Y > 0 ? size.Y : 0), new Vector2(8), room);
            first ??= at;
            if (arrows == null || !Covers(new Rect(at.X, at.Y, size.X, size.Y).Inflate(6), arrows))
                return at;
        }

        return first!.Value;
    }

    private static bool Covers(Rect box, IReadOnlyList<OverlayArrow> arrows)
    {
        const int Steps = 24;
        foreach (var arrow in arrows)
        {
            var (from, to) = (Camera.Main!.WorldToScreenPoint(arrow.From), Camera.Main.WorldToScreenPoint(arrow.To));
            if (from.Z <= 0 || to.Z <= 0)
                continue;
            for (var step = 0; step <= Steps; step++)
            {
                var point = Vector3.Lerp(from, to, (float)step / Steps);
                if (box.Contains(new Vector2(point.X, point.Y) / Canvas.Scale))
                    return true;
            }
        }

        return false;
    }
}
