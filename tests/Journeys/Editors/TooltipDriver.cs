namespace Brimfrost.Journeys;

/// <summary>What a player learns by resting the pointer on a control.</summary>
internal static class TooltipDriver
{
    /// <summary>Rests the pointer on the control past the tooltip's delay, and answers what the tip says ("" for nothing).</summary>
    public static string TipOf(GameDriver game, Selectable control)
    {
        InputEvents.MouseMove(control.Rect.ScreenRect.Center);
        game.Seconds(TooltipView.Delay + 0.3);
        var view = SceneManager.FindComponents<TooltipView>().Single(shown => shown.SceneObject.ActiveInHierarchy);
        return view.GetComponent<CanvasGroup>()!.Alpha > 0 ? view.label.Text : "";
    }

    /// <summary>The buttons shown now with no words on them, whose tip alone says what they do, but for colour swatches.</summary>
    public static Button[] Wordless() =>
    [
        .. WidgetSystem.Shown.ToArray().Select(widget => widget.GetComponent<Button>()).OfType<Button>().Distinct()
            .Where(button => !button.Name.StartsWith("swatch_", StringComparison.Ordinal) && button.Rect.ScreenClip.Contains(button.Rect.ScreenRect.Center))
            .Where(button => !button.GetComponentsInChildren<Label>().Any(label => label.Text.Length > 0)),
    ];
}
