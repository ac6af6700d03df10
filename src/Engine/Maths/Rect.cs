/*
 * Describes a rectangle by corner and size. Intersect and Inflate go through Between, so neither
 * returns a negative size.
 */
namespace Brimfrost.Engine;

/// <summary>An upright rectangle from (X, Y) toward greater x and y.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// Where max falls below min, that side becomes 0 and the corner stays at min.
    /// </summary>
    public static Rect Between(Vector2 min, Vector2 max) => new(min, Vector2.Max(max - min, Vector2.Zero));

    public static Rect Lerp(Rect from, Rect to, float t) =>
        new(Vector2.Lerp(from.Min, to.Min, t), Vector2.Lerp(from.Size, to.Size, t));

    /// <summary>
    /// The far edges are outside, so a point on a shared edge belongs to one neighbour.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>
    /// A negative margin shrinks the rectangle.
    /// </summary>
    public Rect Inflate(float margin) => Between(Min - new Vector2(margin), Max + new Vector2(margin));
}
