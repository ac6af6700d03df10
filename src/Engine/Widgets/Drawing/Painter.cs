namespace Brimfrost.Engine;

/// <summary>Turns the shapes of one widget into triangles. It takes canvas units, and puts edges on whole pixels.</summary>
public readonly partial struct Painter
{
    private readonly DrawList list;
    private readonly Rect clip;
    private readonly float alpha;
    private readonly float scale;

    internal Painter(DrawList list, RectTransform widget)
    {
        (this.list, alpha, scale, Distortion) = (list, widget.Alpha, Canvas.Scale, widget.Distortion);
        clip = Rect.Between(Vector2.Round(widget.ScreenClip.Min), Vector2.Round(widget.ScreenClip.Max));
    }

    internal static GlyphAtlas Atlas { get; } = new(mipmaps: false);

    private Matrix3x2 Distortion { get; init; }

    /// <summary>
    /// A painter whose shapes lean to the right about the middle of a rectangle, by this much for each unit of height.
    /// </summary>
    public Painter Slanted(Rect about, float slant) => slant == 0
        ? this
        : this with { Distortion = Matrix3x2.CreateSkew(-MathF.Atan(slant), 0, about.Center * scale) * Distortion };

    public void Fill(Rect rect, float radius, in Brush brush)
    {
        if (!ToPixels(rect, 0, out var box))
            return;
        if (radius <= 0 && Distortion.IsIdentity)
        {
            Quad(box, brush);
            return;
        }
        var outline = new RoundedOutline(box, radius * scale);
        var centre = Vertex(box.Center, box, brush, 1);
        for (var i = 0; i < outline.Count; i++)
        {
            var (a, b) = (Vertex(outline.At(i, -0.5f), box, brush, 1), Vertex(outline.At(i + 1, -0.5f), box, brush, 1));
            list.AddTriangle(brush.Texture, clip, centre, a, b);
        }
        Band(outline, brush, -0.5f, 1, 0.5f, 0);
    }

    /// <summary>A line along the inside of the rectangle's edge.</summary>
    public void Stroke(Rect rect, float radius, float width, Color color)
    {
        if (!ToPixels(rect, 0, out var box))
            return;
        var outline = new RoundedOutline(box, radius * scale);
        var inside = -MathF.Max(1, MathF.Round(width * scale));
        Band(outline, color, inside - 0.5f, 0, inside + 0.5f, 1);
        Band(outline, color, inside + 0.5f, 1, -0.5f, 1);
        Band(outline, color, -0.5f, 1, 0.5f, 0);
    }

    /// <summary>
    /// A soft shadow that falls a little below the rectangle. The middle, which the widget covers, is left out.
    /// </summary>
    public void Shadow(Rect rect, float radius, float blur, Color color)
    {
        const int Steps = 4;
        var drop = blur / 3;
        if (!ToPixels(rect with { Y = rect.Y + drop }, blur, out var box))
            return;
        var outline = new RoundedOutline(box, radius * scale);
        var (from, step) = (-drop * scale, (blur + drop) * scale / Steps);
        for (var i = 0; i < Steps; i++)
            Band(outline, color, from + i * step, Falloff(i), from + (i + 1) * step, Falloff(i + 1));

        static float Falloff(int i) => MathF.Pow(1 - (float)i / Steps, 2.2f);
    }

    /// <summary>A round spot that fades toward its edge. It is not put on whole pixels, so it can move slowly.</summary>
    public void Dot(Vector2 centre, float radius, Color color)
    {
        var outline = new RoundedOutline(new Rect(centre * scale, Vector2.Zero).Inflate(radius * scale), radius * scale);
        Band(outline, color, -radius * scale, 1, 0, 0);
    }

    /// <summary>A picture as large as fits, in the middle of the rectangle.</summary>
    public void Draw(Sprite sprite, Rect rect, Color color, float radius = 0)
    {
        var size = new Vector2(sprite.Aspect, 1) * MathF.Min(rect.Width / sprite.Aspect, rect.Height);
        rect = new Rect(rect.Center - size / 2, size);
        if (sprite.Texture != null)
        {
            Fill(rect, radius, new Brush(color, color, default, sprite.Texture, sprite.Region));
        }
        else if (ToPixels(rect, 0, out var box))
        {
            var side = Math.Max(1, (int)MathF.Round(size.X * scale));
            Quad(new Rect(box.Min, new Vector2(side)),
                new Brush(color, color, default, Atlas.Texture, Atlas.Get(sprite, side).Region));
        }
    }

    /// <param name="pen">On the baseline.</param>
    public void Draw(Glyph glyph, float size, Vector2 pen, Color color)
    {
        const float LargestSmallText = 28;
        var pixelSize = MathF.Round(size * scale * 4) / 4;
        var phases = pixelSize <= LargestSmallText ? GlyphAtlas.Phases : 1;
        var x = MathF.Round(pen.X * scale * phases);
        var origin = new Vector2(MathF.Floor(x / phases), MathF.Round(pen.Y * scale));
        if (Distortion.IsIdentity && !clip.Inflate(2 * pixelSize).Contains(origin))
            return;
        var (pixels, region) = Atlas.Get(glyph, pixelSize, (int)(x - origin.X * phases));
        Quad(new Rect(origin + pixels.Min, pixels.Size), new Brush(color, color, default, Atlas.Texture, region));
    }

    private bool ToPixels(Rect rect, float reach, out Rect box)
    {
        box = Rect.Between(Vector2.Round(rect.Min * scale), Vector2.Round(rect.Max * scale));
        return !box.IsEmpty && !clip.IsEmpty && (!Distortion.IsIdentity || !box.Inflate(reach * scale).Intersect(clip).IsEmpty);
    }

    private void Quad(Rect box, in Brush brush) => list.AddQuad(
        brush.Texture,
        clip,
        Vertex(box.Min, box, brush, 1),
        Vertex(new Vector2(box.Max.X, box.Y), box, brush, 1),
        Vertex(box.Max, box, brush, 1),
        Vertex(new Vector2(box.X, box.Max.Y), box, brush, 1));

    /// <summary>The strip between two distances outside an outline, in pixels, each with its own opacity.</summary>
    private void Band(in RoundedOutline outline, in Brush brush, float inner, float innerAlpha, float outer, float outerAlpha)
    {
        if (inner == outer)
            return;
        var a = Vertex(outline.At(0, inner), outline.Box, brush, innerAlpha);
        var b = Vertex(outline.At(0, outer), outline.Box, brush, outerAlpha);
        for (var i = 1; i <= outline.Count; i++)
        {
            var c = Vertex(outline.At(i, outer), outline.Box, brush, outerAlpha);
            var d = Vertex(outline.At(i, inner), outline.Box, brush, innerAlpha);
            list.AddQuad(brush.Texture, clip, a, b, c, d);
            (a, b) = (d, c);
        }
    }

    private DrawList.Vertex Vertex(Vector2 point, Rect box, in Brush brush, float opacity)
    {
        var share = (point - box.Min) / box.Size;
        var color = brush.ColorAt(share);
        return new DrawList.Vertex(
            Vector2.Transform(point, Distortion), brush.UvAt(share), color.WithAlpha(color.A * opacity * alpha));
    }
}
