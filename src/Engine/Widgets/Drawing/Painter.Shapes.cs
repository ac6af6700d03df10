namespace Brimfrost.Engine;

// Free shapes for what is drawn over the 3D view, such as edit handles. They are not put on whole pixels.
public readonly partial struct Painter
{
    /// <summary>A straight band of this width, in canvas units, with soft edges.</summary>
    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        var (a, b) = (from * scale, to * scale);
        var along = b - a;
        if (along.LengthSquared() < 1e-6f)
            return;
        var normal = Vector2.Normalize(new Vector2(-along.Y, along.X));
        var side = normal * MathF.Max(width * scale / 2, 0.5f);
        var (solid, clear) = (Plain(color, 1), Plain(color, 0));
        var edge = normal * 0.75f;
        list.AddQuad(null, clip, Plain(a - side, solid), Plain(a + side, solid), Plain(b + side, solid), Plain(b - side, solid));
        list.AddQuad(null, clip, Plain(a + side, solid), Plain(a + side + edge, clear), Plain(b + side + edge, clear),
            Plain(b + side, solid));
        list.AddQuad(null, clip, Plain(a - side, solid), Plain(a - side - edge, clear), Plain(b - side - edge, clear),
            Plain(b - side, solid));
    }

    /// <summary>A filled triangle whose corners are in canvas units.</summary>
    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        var solid = Plain(color, 1);
        list.AddTriangle(null, clip, Plain(a * scale, solid), Plain(b * scale, solid), Plain(c * scale, solid));
    }

    private Color32 Plain(Color color, float opacity) => color.WithAlpha(color.A * opacity * alpha);

    private DrawList.Vertex Plain(Vector2 pixel, Color32 color) =>
        new(Vector2.Transform(pixel, Distortion), Vector2.Zero, color);
}
