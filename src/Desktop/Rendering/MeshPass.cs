using Silk.NET.OpenGL;

namespace Brimfrost.Desktop;

/// <summary>Draws the mesh renderers that one camera may see.</summary>
internal sealed class MeshPass(GpuResources resources, MaterialBinder materials) : IDisposable
{
    private const int RowsPerBone = 3;
    private const float SmallestPixels = 1.5f;

    // Merged scenery is mostly poles and wires, which show far less than their boxes.
    private const float SmallestPartPixels = 12;

    // In metres across its box.
    private const float SmallestFarCaster = 1;

    // How far a simpler copy of a mesh may stray from it, in pixels of the picture.
    private const float ToleratedPixels = 0.75f;

    private readonly List<Item> items = [];
    private readonly List<Part> parts = [];
    private readonly Vector4[] boneRows = new Vector4[GpuMesh.MaxBones * RowsPerBone];
    private readonly GpuBuffer skin = new(BufferTargetARB.UniformBuffer, BufferUsageARB.StreamDraw);

    /// <summary>Lists the renderers, nearest first, for the passes that follow.</summary>
    public void Begin(LayerMask layers, in View view)
    {
        foreach (var renderer in Renderer.Running.Items())
        {
            if (!renderer.Mesh.IsAlive() || !layers.Contains(renderer.SceneObject.Layer))
                continue;

            var bounds = renderer.Bounds;
            var distance = Vector3.Distance(bounds.Center, view.Eye);
            var isVisible = renderer is MeshRenderer { LargestPart: { } part }
                ? view.PixelsAcross(part, bounds.DistanceTo(view.Eye)) > SmallestPartPixels
                : view.PixelsAcross(bounds.Size.Length(), distance) > SmallestPixels;
            if (isVisible)
                items.Add(new Item(renderer, bounds, distance));
        }

        items.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    public void End() => items.Clear();

    /// <param name="finer">
    /// A sharper cascade: what lies well within that, or is too small for this one, is left out. Well within, because this one
    /// may be kept while the sharper one moves on.
    /// </param>
    public void DrawShadows(in View view, Matrix4x4? finer)
    {
        var frustum = new Frustum(view.ViewProjection);
        foreach (var item in items)
        {
            if (item.Renderer.CastShadows && frustum.Touches(item.Bounds) && !(finer is { } near && IsLeftTo(near, item.Bounds)))
                DrawDepth(item, view);
        }

        static bool IsLeftTo(in Matrix4x4 cascade, in Bounds bounds) => bounds.Size.Length() < SmallestFarCaster
            || bounds.Transform(cascade) is { Min: { X: > -0.9f, Y: > -0.9f }, Max: { X: < 0.9f, Y: < 0.9f } };
    }

    /// <summary>
    /// Grouped by shader and material, and nearest first within a group: a software renderer spends more on changing its state
    /// between draws than on most of the draws themselves.
    /// </summary>
    public void DrawSolid(in View view)
    {
        var frustum = new Frustum(view.ViewProjection);
        for (var index = 0; index < items.Count; index++)
        {
            var (renderer, bounds) = (items[index].Renderer, items[index].Bounds);
            if (!frustum.Touches(bounds))
                continue;

            var (mesh, _, bones) = Shape(items[index], view);
            var skinned = bones == null ? 0 : ShaderFeatures.Skinned;
            var count = Math.Min(mesh.SubMeshes.Length, renderer.Materials.Length);
            for (var subMesh = 0; subMesh < count; subMesh++)
            {
                var material = renderer.Materials[subMesh];
                if (material.Blend != BlendMode.Translucent)
                    parts.Add(new Part(MaterialBinder.FeaturesOf(material) | skinned, material.InstanceId, index, subMesh));
            }
        }

        parts.Sort(static (a, b) => (a.Features, a.Material, a.Item, a.SubMesh)
            .CompareTo((b.Features, b.Material, b.Item, b.SubMesh)));
        Part? drawn = null;
        ShaderProgram shader = null!;
        foreach (var part in parts)
        {
            var item = items[part.Item];
            var (mesh, copy, bones) = Shape(item, view);
            var isNewItem = drawn?.Item != part.Item;
            var isNewShader = drawn is not { } last || (last.Features, last.Material) != (part.Features, part.Material);
            if (isNewItem)
                Bind(mesh, copy, bones);
            if (isNewShader)
            {
                var features = view.Features | (part.Features & ShaderFeatures.Skinned);
                shader = materials.Bind(item.Renderer.Materials[part.SubMesh], features);
            }

            if (isNewItem || isNewShader)
                Place(shader, item, bones);

            copy.Draw(part.SubMesh);
            drawn = part;
        }

        parts.Clear();
        Gl.FrontFace(FrontFaceDirection.CW);
    }

    public void DrawTranslucent(in View view)
    {
        var frustum = new Frustum(view.ViewProjection);
        Gl.Enable(EnableCap.Blend);
        Gl.DepthMask(false);
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (!frustum.Touches(items[i].Bounds))
                continue;

            var (mesh, copy, bones) = Shape(items[i], view);
            var features = view.Features | (bones == null ? 0 : ShaderFeatures.Skinned);
            var isBound = false;
            for (var subMesh = 0; subMesh < Math.Min(mesh.SubMeshes.Length, items[i].Renderer.Materials.Length); subMesh++)
            {
                var material = items[i].Renderer.Materials[subMesh];
                if (material.Blend != BlendMode.Translucent)
                    continue;

                if (!isBound)
                    Bind(mesh, copy, bones);
                Place(materials.Bind(material, features), items[i], bones);
                copy.Draw(subMesh);
                isBound = true;
            }
        }

        Gl.FrontFace(FrontFaceDirection.CW);
        Gl.DepthMask(true);
        Gl.Disable(EnableCap.Blend);
    }

    public void Dispose() => skin.Dispose();

    /// <summary>Every material gives the same depth, so only a change of sides needs a draw of its own.</summary>
    private void DrawDepth(in Item item, in View view)
    {
        var (mesh, copy, bones) = Shape(item, view);
        var looks = item.Renderer.Materials;
        var count = Math.Min(mesh.SubMeshes.Length, looks.Length);
        var isBound = false;
        for (var first = 0; first < count; first++)
        {
            if (looks[first].Blend == BlendMode.Translucent)
                continue;

            var end = first + 1;
            while (end < count && looks[end].Blend != BlendMode.Translucent && looks[end].DoubleSided == looks[first].DoubleSided)
                end++;

            if (!isBound)
                Bind(mesh, copy, bones);
            Place(materials.Bind(looks[first], view.Features | (bones == null ? 0 : ShaderFeatures.Skinned)), item, bones);
            copy.Draw(first..end);
            (isBound, first) = (true, end - 1);
        }

        Gl.FrontFace(FrontFaceDirection.CW);
    }

    /// <summary>
    /// The mesh at the item's level of detail, the device's copy to draw of it, which is a simpler one where that would look the
    /// same, and the bones that move it if it is skinned.
    /// </summary>
    private (Mesh Mesh, GpuMesh Copy, Transform[]? Bones) Shape(in Item item, in View view)
    {
        var renderer = item.Renderer;
        var mesh = renderer is MeshRenderer rigid ? rigid.MeshOfLevel(rigid.LevelAt(item.Distance))! : renderer.Mesh!;
        var bones = mesh.BoneWeights.Length > 0 ? (renderer as SkinnedMeshRenderer)?.Bones : null;
        return (mesh, Simpler(item, mesh, view) ?? resources.Meshes[mesh], bones);
    }

    /// <summary>Meshes whose levels of detail are authored keep to those.</summary>
    private GpuMesh? Simpler(in Item item, Mesh mesh, in View view)
    {
        if (item.Renderer is MeshRenderer { LevelsOfDetail.Length: > 0 })
            return null;

        var error = view.MetresAcross(ToleratedPixels, item.Bounds.DistanceTo(view.Eye) + view.DetailOffset);
        return error < GpuDetailLevels.FinestError || !GpuDetailLevels.IsWorthSimplifying(mesh)
            ? null : resources.DetailLevels[mesh].Within(error);
    }

    private void Bind(Mesh mesh, GpuMesh copy, Transform[]? bones)
    {
        copy.Bind();
        if (bones != null)
            UploadPose(copy.UsedBones, mesh.BindPoses, bones);
    }

    private static void Place(ShaderProgram shader, in Item item, Transform[]? bones)
    {
        var model = bones == null ? item.Renderer.MeshToWorld : Matrix4x4.Identity;
        shader.Set("model", model);
        shader.Set("normalMatrix", Matrix4x4.Transpose(model.Inverse));
        Gl.FrontFace(model.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    private void UploadPose(List<int> used, Matrix4x4[] bindPoses, Transform[] bones)
    {
        for (var slot = 0; slot < used.Count; slot++)
        {
            var bone = used[slot];
            var exists = (uint)bone < Math.Min(bones.Length, bindPoses.Length) && bones[bone].IsAlive();
            var columns = exists ? Matrix4x4.Transpose(bindPoses[bone] * bones[bone].LocalToWorld) : default;
            for (var row = 0; row < RowsPerBone; row++)
                boneRows[slot * RowsPerBone + row] = columns[row];
        }

        skin.Upload<Vector4>(boneRows);
        skin.BindAsBlock(ShaderProgram.SkinBlock);
    }

    private readonly record struct Item(Renderer Renderer, Bounds Bounds, float Distance);

    /// <summary>One sub-mesh of an item, with what decides its shader.</summary>
    private readonly record struct Part(ShaderFeatures Features, int Material, int Item, int SubMesh);
}
