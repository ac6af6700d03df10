namespace Brimfrost.Game;

/// <summary>
/// While a ring of the rotate handle is dragged, shows beside the object how far it has turned, and for the start position
/// also how far it faces from downhill.
/// </summary>
public sealed class TurnReadout : Widget
{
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
        var at = new Vector2(seen.X, seen.Y) / Canvas.Scale + new Vector2(0.6f, -0.9f) * EditHandles.Reach / Canvas.Scale;
        var room = Canvas.Size - Rect.Bounds.Size - new Vector2(8);
        Rect.AnchoredPosition = Vector2.Clamp(at, new Vector2(8), Vector2.Max(room, new Vector2(8)));
    }
}
