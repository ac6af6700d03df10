using System.Runtime.InteropServices;

namespace Brimfrost.Engine;

/// <summary>Flat, translucent triangles in screen pixels (y down), drawn in order without culling.</summary>
public sealed class DrawList
{
    private readonly List<Vertex> vertices = [];
    private readonly List<Batch> batches = [];

    /// <summary>What is drawn over every camera's picture. Whoever fills it clears it.</summary>
    public static DrawList Overlay { get; } = new();

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    /// <param name="texture">Null for plain colour.</param>
    public void AddTriangle(Texture? texture, Rect clip, in Vertex a, in Vertex b, in Vertex c)
    {
        if (batches is [.., var last] && last.Texture == texture && last.Clip == clip)
            batches[^1] = last with { Count = last.Count + 3 };
        else
            batches.Add(new Batch(texture, clip, vertices.Count, 3));

        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
    }

    /// <summary>The corners go round the quad.</summary>
    public void AddQuad(Texture? texture, Rect clip, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        AddTriangle(texture, clip, a, b, c);
        AddTriangle(texture, clip, a, c, d);
    }

    /// <param name="Uv">(0, 0) is the texture's bottom left corner.</param>
    public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color32 Color);

    /// <summary>A run of vertices with one texture and one clipping rectangle.</summary>
    public readonly record struct Batch(Texture? Texture, Rect Clip, int First, int Count);
}
