/*
 * Packs a mesh into one interleaved vertex buffer and one index buffer, and draws spans of its
 * sub-meshes. The constructor uploads first and then describes the vertex layout, which the vertex
 * array remembers, so later uploads only replace the buffers' contents. Packing vertices also
 * hands out bone slots, so UsedBones matches only the latest upload.
 */
using System.Buffers;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Brimfrost.Desktop;

internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>The size of the shader's bone array.</summary>
    public const int MaxBones = 256;

    private readonly uint vertexArray = Gl.GenVertexArray();
    private readonly GpuBuffer vertices = new(BufferTargetARB.ArrayBuffer);
    private readonly GpuBuffer indices = new(BufferTargetARB.ElementArrayBuffer);
    private readonly List<(int First, int Count)> subMeshes = [];

    public GpuMesh(Mesh mesh)
    {
        Bind();
        Upload(mesh);
        var stride = Unsafe.SizeOf<Vertex>();
        // Upload leaves the vertex buffer bound, since the index buffer binds to another target,
        // so the attributes read from it. The offsets follow the fields of Vertex and must change
        // with them.
        GpuBuffer.FloatAttribute(0, 3, stride, 0);
        GpuBuffer.FloatAttribute(1, 3, stride, 12);
        GpuBuffer.FloatAttribute(2, 2, stride, 24);
        GpuBuffer.ByteAttribute(3, stride, 32);
        GpuBuffer.ByteAttribute(4, stride, 36, normalized: false);
        GpuBuffer.FloatAttribute(5, 4, stride, 40);
    }

    /// <summary>
    /// The renderer's bone for each slot of the shader's array. A merged mesh lists a whole skeleton for each of its pieces, so
    /// only bones that move a vertex get a slot.
    /// </summary>
    public List<int> UsedBones { get; } = [];

    public void Bind() => Gl.BindVertexArray(vertexArray);

    /// <summary>Allocates nothing once warm, so that a mesh may change every frame.</summary>
    public void Upload(Mesh mesh)
    {
        // The index buffer's binding belongs to the bound vertex array; without this, another
        // mesh's array would take these indices.
        Bind();
        UploadVertices(mesh);
        UploadIndices(mesh);
    }

    /// <summary>The mesh must be bound.</summary>
    public void Draw(int subMesh, int instances = 1) => Draw(subMesh..(subMesh + 1), instances);

    /// <summary>Sub-meshes that follow each other, in one draw. The mesh must be bound.</summary>
    public void Draw(Range range, int instances = 1)
    {
        // With sub-meshes of 6, 12 and 3 indices, the range 1..3 starts at index 6 and ends at 18
        // + 3, so it draws 15 indices, or 5 triangles.
        var (start, length) = range.GetOffsetAndLength(subMeshes.Count);
        var first = subMeshes[start].First;
        var (last, count) = subMeshes[start + length - 1];
        Gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)(last + count - first), DrawElementsType.UnsignedInt,
            (void*)(first * sizeof(int)), (uint)instances);
        DrawCount.Add((last + count - first) / 3L * instances);
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(vertexArray);
        vertices.Dispose();
        indices.Dispose();
    }

    /// <summary>
    /// Lets a mesh leave out normals, colours or weights, or give too few: the remaining vertices
    /// get the fallback.
    /// </summary>
    private static T At<T>(T[] values, int index, T missing) => index < values.Length ? values[index] : missing;

    private void UploadVertices(Mesh mesh)
    {
        UsedBones.Clear();
        var packed = ArrayPool<Vertex>.Shared.Rent(mesh.Vertices.Length);
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            var skin = At(mesh.BoneWeights, i, default);
            packed[i] = new Vertex(
                mesh.Vertices[i], At(mesh.Normals, i, Vector3.UnitY), At(mesh.Uvs, i, default),
                At(mesh.Colors, i, new(255, 255, 255)),
                new BoneSlots(
                    Slot(skin.Bone0, skin.Weight0), Slot(skin.Bone1, skin.Weight1),
                    Slot(skin.Bone2, skin.Weight2), Slot(skin.Bone3, skin.Weight3)),
                new Vector4(skin.Weight0, skin.Weight1, skin.Weight2, skin.Weight3));
        }

        // Slots are bytes, so the 257th bone has already wrapped to slot 0 in the packed vertices;
        // the list is cut to fit the shader's array.
        if (UsedBones.Count > MaxBones)
        {
            Log.Error($"{mesh} is moved by {UsedBones.Count} bones; at most {MaxBones} can be drawn.");
            UsedBones.RemoveRange(MaxBones, UsedBones.Count - MaxBones);
        }

        // A rented array may be longer than asked for, so only the filled part is sent.
        vertices.Upload<Vertex>(packed.AsSpan(0, mesh.Vertices.Length));
        ArrayPool<Vertex>.Shared.Return(packed);
    }

    private void UploadIndices(Mesh mesh)
    {
        subMeshes.Clear();
        var total = 0;
        foreach (var subMesh in mesh.SubMeshes)
        {
            subMeshes.Add((total, subMesh.Length));
            total += subMesh.Length;
        }

        var packed = ArrayPool<int>.Shared.Rent(total);
        // Indices are copied unchanged, as all sub-meshes share the one vertex buffer.
        for (var i = 0; i < subMeshes.Count; i++)
            mesh.SubMeshes[i].CopyTo(packed, subMeshes[i].First);
        indices.Upload<int>(packed.AsSpan(0, total));
        ArrayPool<int>.Shared.Return(packed);
    }

    private byte Slot(int bone, float weight)
    {
        // A bone without weight takes no slot. Weighted bones 7, 3, 7 get slots 0, 1, 0, and
        // UsedBones becomes 7, 3.
        if (weight == 0)
            return 0;
        if (UsedBones.IndexOf(bone) is var slot and >= 0)
            return (byte)slot;

        UsedBones.Add(bone);
        return (byte)(UsedBones.Count - 1);
    }

    private readonly record struct BoneSlots(byte A, byte B, byte C, byte D);

    /// <summary>
    /// Field order and sizes are the layout that the constructor describes to the device.
    /// </summary>
    private readonly record struct Vertex(
        Vector3 Position, Vector3 Normal, Vector2 Uv, Color32 Color, BoneSlots Slots, Vector4 Weights);
}
