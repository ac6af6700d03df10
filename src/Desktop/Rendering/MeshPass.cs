using Silk.NET.OpenGL;

namespace Brimfrost.Desktop;

/// <summary>Draws the mesh renderers that one camera may see.</summary>
internal sealed class MeshPass(GpuResources resources, MaterialBinder materials) : IDisposable
{
    private const int RowsPerBone = 3;
    private const float SmallestPixels = 1.5f;

    // Merged scenery is mostly poles and wires, which show far less than their boxes.
    private const float SmallestPartPixels = 8;

    // In metres across its box.
    private const float SmallestFarCaster = 1;

    private readonly List<Item> items = [];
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

    /// <param name="finer">A sharper cascade: what lies wholly within that, or is too small for this one, is left out.</param>
    public void DrawShadows(in View view, Matrix4x4? finer)
    {
        var frustum = new Frustum(view.ViewProjection);
        foreach (var item in items)
        {
            if (item.Renderer.CastShadows && frustum.Touches(item.Bounds) && !(finer is { } near && IsLeftTo(near, item.Bounds)))
                Draw(item, view, translucent: false);
        }

        static bool IsLeftTo(in Matrix4x4 cascade, in Bounds bounds) => bounds.Size.Length() < SmallestFarCaster
            || bounds.Transform(cascade) is { Min: { X: > -0.98f, Y: > -0.98f }, Max: { X: < 0.98f, Y: < 0.98f } };
    }

    public void DrawSolid(in View view)
    {
        var frustum = new Frustum(view.ViewProjection);
        foreach (var item in items)
        {
            if (frustum.Touches(item.Bounds))
                Draw(item, view, translucent: false);
        }
    }

    public void DrawTranslucent(in View view)
    {
        var frustum = new Frustum(view.ViewProjection);
        Gl.Enable(EnableCap.Blend);
        Gl.DepthMask(false);
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (frustum.Touches(items[i].Bounds))
                Draw(items[i], view, translucent: true);
        }

        Gl.DepthMask(true);
        Gl.Disable(EnableCap.Blend);
    }

    public void Dispose() => skin.Dispose();

    private void Draw(in Item item, in View view, bool translucent)
    {
        var renderer = item.Renderer;
        var mesh = renderer is MeshRenderer rigid ? rigid.MeshOfLevel(rigid.LevelAt(item.Distance))! : renderer.Mesh!;
        var bones = mesh.BoneWeights.Length > 0 ? (renderer as SkinnedMeshRenderer)?.Bones : null;
        var model = bones == null ? renderer.MeshToWorld : Matrix4x4.Identity;
        var mirrored = model.GetDeterminant() < 0;
        GpuMesh? copy = null;
        for (var subMesh = 0; subMesh < Math.Min(mesh.SubMeshes.Length, renderer.Materials.Length); subMesh++)
        {
            var material = renderer.Materials[subMesh];
            if (material.Blend == BlendMode.Translucent != translucent)
                continue;

            if (copy == null)
            {
                (copy = resources.Meshes[mesh]).Bind();
                if (bones != null)
                    UploadPose(copy.UsedBones, mesh.BindPoses, bones);
            }

            var shader = materials.Bind(material, view.Features | (bones == null ? 0 : ShaderFeatures.Skinned));
            shader.Set("model", model);
            shader.Set("normalMatrix", Matrix4x4.Transpose(model.Inverse));
            Gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            copy.Draw(subMesh);
            Gl.FrontFace(FrontFaceDirection.CW);
        }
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
}
