using System.Numerics;
using System.Runtime.InteropServices;

namespace Brimfrost.Realtime;

/// <summary>
/// The unreliable packet that an owner sends twenty times a second: a fixed header with the pose, then the values of the
/// view's stream. It bypasses <see cref="MessageCodec"/> so that neither end allocates for it.
/// </summary>
public static class StatePacket
{
    public const int HeaderBytes = 30;
    public const int MaxBytes = HeaderBytes + StateStream.Capacity;

    // The one byte that starts no MessagePack value.
    private const byte Marker = 0xC1;

    // Metres from the origin; far outside any level, and small enough that no sum of positions overflows.
    private const float WorldLimit = 1e6f;

    public static bool IsState(ReadOnlySpan<byte> bytes) => bytes is [Marker, ..];

    public static bool IsInWorld(Vector3 position) => position.Length() < WorldLimit;

    /// <summary>Returns the number of bytes written.</summary>
    public static int Write(Span<byte> bytes, int viewId, in ViewPose pose, ReadOnlySpan<byte> values)
    {
        var turn = pose.Rotation * short.MaxValue;
        MemoryMarshal.Write(bytes, new Header(Marker, viewId, (uint)Math.Round(pose.Time * 1000), pose.Jumps,
            IsInWorld(pose.Position) ? pose.Position : Vector3.Zero, (short)turn.X, (short)turn.Y, (short)turn.Z, (short)turn.W));
        values.CopyTo(bytes[HeaderBytes..]);
        return HeaderBytes + values.Length;
    }

    public static bool TryRead(ReadOnlySpan<byte> bytes, out int viewId, out ViewPose pose)
    {
        (viewId, pose) = (0, default);
        if (bytes.Length > MaxBytes || !MemoryMarshal.TryRead(bytes, out Header header)) return false;
        if (header.Marker != Marker || !IsInWorld(header.Position)) return false;
        var turn = new Quaternion(header.X, header.Y, header.Z, header.W);
        viewId = header.ViewId;
        pose = new ViewPose(header.Milliseconds / 1000.0, header.Jumps, header.Position, Normalized(turn));
        return true;
    }

    /// <summary>A usable rotation, whatever a peer sent.</summary>
    public static Quaternion Normalized(Quaternion turn) =>
        float.IsNormal(turn.LengthSquared()) ? Quaternion.Normalize(turn) : Quaternion.Identity;

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    private readonly record struct Header(
        byte Marker, int ViewId, uint Milliseconds, byte Jumps, Vector3 Position, short X, short Y, short Z, short W);
}
