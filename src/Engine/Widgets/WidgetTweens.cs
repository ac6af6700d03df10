/*
 * Hands Tween.To a getter, a setter, a goal and a duration for common widget properties; vectors
 * and colours bring their own Lerp.
 */
namespace Brimfrost.Engine;

/// <summary>Each tween's target is the widget that it is called on.</summary>
public static class WidgetTweens
{
    extension(RectTransform rect)
    {
        public Tween TweenAnchoredPosition(Vector2 goal, float seconds) =>
            Tween.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, goal, seconds, Vector2.Lerp);

        public Tween TweenScale(float goal, float seconds) =>
            Tween.To(rect, () => rect.Scale, value => rect.Scale = value, goal, seconds);
    }

    extension(Graphic graphic)
    {
        public Tween TweenColor(Color goal, float seconds) =>
            Tween.To(graphic, () => graphic.Color, value => graphic.Color = value, goal, seconds, Color.Lerp);

        // Takes the colour afresh at each step and replaces only its alpha, so other changes to
        // the colour are kept.
        public Tween TweenAlpha(float goal, float seconds) =>
            Tween.To(graphic, () => graphic.Color.A, value => graphic.Color = graphic.Color.WithAlpha(value), goal, seconds);
    }

    /// <summary>
    /// Fades the whole branch, since Resolve multiplies the group's Alpha into the widgets below
    /// it.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup group, float goal, float seconds) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, goal, seconds);
}
