namespace Brimfrost.Assets;

/// <summary>
/// A picture of each packaged object, drawn in software like a level's icon: the object alone on snow, seen from the front
/// and a little above, at a distance that fits it. Each is drawn once, when first shown.
/// </summary>
internal static class ObjectIcons
{
    private static readonly Dictionary<string, Texture2D> Drawn = [];

    /// <summary>Null for the start position, which only the editor shows and so has a drawn emblem instead.</summary>
    public static Texture2D? Get(LevelObjectKind kind)
    {
        if (kind == LevelObjects.StartPosition)
            return null;
        if (Drawn.TryGetValue(kind.Path, out var icon))
            return icon;
        var bounds = Bounds(kind.Template);
        var reach = MathF.Max(bounds.Size.Length(), 2);
        var target = bounds.Center;
        var eye = target + new Vector3(0.55f, 0.5f, -0.75f).Normalized * reach * 0.95f;
        var level = new LevelContents { Objects = [kind.At(Vector3.Zero, Quaternion.Identity)] };
        return Drawn[kind.Path] = LevelPicture.Draw(level, new Viewpoint(eye, target));
    }

    private static Bounds Bounds(SceneObject template)
    {
        Bounds? box = null;
        foreach (var renderer in template.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer.Mesh?.Bounds.Transform(renderer.Transform.LocalToWorld) is not { } part)
                continue;
            box = box is { } sofar ? sofar.Union(part) : part;
        }

        return box ?? new Bounds(-Vector3.One, Vector3.One);
    }
}
