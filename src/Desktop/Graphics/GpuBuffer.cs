using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brimfrost.Desktop;

internal sealed unsafe class GpuBuffer(BufferTargetARB target, BufferUsageARB usage = BufferUsageARB.StaticDraw) : IDisposable
{
    private readonly uint handle = Gl.GenBuffer();
    private long bytes;

    public void Bind() => Gl.BindBuffer(target, handle);

    public void BindAsBlock(uint binding) => Gl.BindBufferBase(target, binding, handle);

    /// <summary>Replaces the storage, so it never waits for a draw that reads the old data. Leaves it bound.</summary>
    public void Upload<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        Bind();
        var data = MemoryMarshal.AsBytes(items);
        Gl.BufferData(target, data, usage);
        DeviceMemory.Add(DeviceMemoryKind.Buffers, data.Length - bytes);
        bytes = data.Length;
    }

    /// <summary>Points an attribute of the bound vertex array at floats in the bound buffer.</summary>
    public static void FloatAttribute(uint location, int count, int stride, int offset) =>
        Attribute(location, count, VertexAttribPointerType.Float, false, stride, offset);

    /// <summary>Points an attribute at four bytes, which the shader sees from 0 to 1 if they are normalized.</summary>
    public static void ByteAttribute(uint location, int stride, int offset, bool normalized = true) =>
        Attribute(location, 4, VertexAttribPointerType.UnsignedByte, normalized, stride, offset);

    public void Dispose()
    {
        Gl.DeleteBuffer(handle);
        DeviceMemory.Add(DeviceMemoryKind.Buffers, -bytes);
    }

    private static void Attribute(uint location, int count, VertexAttribPointerType type, bool normalized, int stride, int offset)
    {
        Gl.EnableVertexAttribArray(location);
        Gl.VertexAttribPointer(location, count, type, normalized, (uint)stride, (void*)offset);
    }
}
