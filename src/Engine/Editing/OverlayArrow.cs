namespace Brimfrost.Engine;

/// <summary>An arrow that an <see cref="EditOverlay"/> paints over the view, from one point of the world to another.</summary>
/// <param name="Width">Of the shaft on the screen, in canvas units; the head is three times as wide.</param>
/// <param name="Dashed">A shaft of dashes, for an arrow that shows a direction rather than a thing.</param>
public readonly record struct OverlayArrow(Vector3 From, Vector3 To, Color Color, float Width = 6, bool Dashed = false);
