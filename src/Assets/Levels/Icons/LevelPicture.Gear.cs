using System.Runtime.CompilerServices;

namespace Brimfrost.Assets;

// Icons of gear for the site's browsers, drawn like the level objects' icons so a server without a graphics device makes them too.
internal sealed partial class LevelPicture
{
    /// <summary>A square icon of a gear item at rest on a clear ground, seen from the front and a little above, in its own colours.</summary>
    public static Texture2D DrawGear(GearItem item, int size)
    {
        var parts = item.CreateTemplate().GetComponentsInChildren<SkinnedMeshRenderer>(includeInactive: true)
            .Where(part => part.Mesh is { Uvs.Length: > 0 }).ToList();
        Bounds? box = null;
        foreach (var part in parts)
        {
            var bounds = part.Mesh!.Bounds.Transform(part.Transform.LocalToWorld);
            box = box is { } sofar ? sofar.Union(bounds) : bounds;
        }

        var (centre, reach) = box is { } all ? (all.Center, MathF.Max(all.Size.Length(), 0.2f)) : (Vector3.Zero, 1);
        var eye = centre + new Vector3(0.35f, 0.3f, 1).Normalized * reach * 1.1f;
        var picture = new LevelPicture(eye, centre, null, size, size, transparent: true);
        var texture = item.Texture;
        foreach (var part in parts)
            picture.AddTextured(part.Mesh!, part.Transform.LocalToWorld, texture.PixelsToCopy, texture.Width, texture.Height);
        return picture.Develop();
    }

    /// <summary>Gives each triangle the colour of its texture at its middle.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddTextured(Mesh mesh, in Matrix4x4 placement, ReadOnlySpan<Color32> pixels, int width, int height)
    {
        var (vertices, indices, uvs) = (mesh.Vertices, mesh.Triangles, mesh.Uvs);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var a = Vector3.Transform(vertices[indices[i]], placement);
            var b = Vector3.Transform(vertices[indices[i + 1]], placement);
            var c = Vector3.Transform(vertices[indices[i + 2]], placement);
            shadows.Draw(shadows.Project(a), shadows.Project(b), shadows.Project(c), 0);
            if (!view.Draw(view.Project(a), view.Project(b), view.Project(c), facets.Count))
                continue;
            var uv = (uvs[indices[i]] + uvs[indices[i + 1]] + uvs[indices[i + 2]]) / 3;
            var x = Math.Clamp((int)(uv.X * width), 0, width - 1);
            var y = Math.Clamp((int)(uv.Y * height), 0, height - 1);
            Color color = pixels[y * width + x];
            facets.Add((color.ToVector().AsVector3(), Vector3.Normalize(Vector3.Cross(b - a, c - a))));
        }
    }
}
