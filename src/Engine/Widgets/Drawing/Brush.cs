namespace Brimfrost.Engine;

/// <summary>What a shape is filled with: a colour or a straight blend of two, times a part of a texture.</summary>
/// <param name="Direction">The way from the first colour to the second, in shares of the shape's rectangle.</param>
public readonly record struct Brush(Color From, Color To, Vector2 Direction, Texture? Texture = null, Rect Region = default)
{
    public static implicit operator Brush(Color color) => new(color, color, default);

    internal Color ColorAt(Vector2 share) => Color.Lerp(From, To, 0.5f + Vector2.Dot(share - Anchor.Center, Direction));

    internal Vector2 UvAt(Vector2 share) => Region.Min + new Vector2(share.X, 1 - share.Y) * Region.Size;
}
