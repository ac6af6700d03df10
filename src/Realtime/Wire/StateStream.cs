using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brimfrost.Realtime;

/// <summary>
/// One record of a view's state: typed values, read in the order that they were written. A value that is missing, of another
/// type or not finite reads as zero, so a reader never has to guard against a peer's bytes.
/// </summary>
public sealed class StateStream
{
    public const int Capacity = 96;

    private readonly byte[] bytes = new byte[Capacity];
    private int length;
    private int cursor;

    private enum Tag : byte { False, True, SmallInt, Int, Float }

    public ReadOnlySpan<byte> Bytes => bytes.AsSpan(0, length);

    public void Clear() => length = cursor = 0;

    public void Load(ReadOnlySpan<byte> record)
    {
        record.CopyTo(bytes);
        (length, cursor) = (record.Length, 0);
    }

    public void Write(bool value) => bytes[length++] = (byte)(value ? Tag.True : Tag.False);

    public void Write(int value)
    {
        if (value == (sbyte)value) Put(Tag.SmallInt, (sbyte)value);
        else Put(Tag.Int, value);
    }

    public void Write(float value) => Put(Tag.Float, value);

    public void Write(Vector2 value)
    {
        Write(value.X);
        Write(value.Y);
    }

    public bool ReadBool() => NextTag() == Tag.True;

    public int ReadInt() => NextTag() switch { Tag.SmallInt => Take<sbyte>(), Tag.Int => Take<int>(), _ => 0 };

    public float ReadFloat() => NextTag() == Tag.Float && Take<float>() is var value && float.IsFinite(value) ? value : 0;

    public Vector2 ReadVector2() => new(ReadFloat(), ReadFloat());

    private Tag NextTag() => cursor < length ? (Tag)bytes[cursor++] : Tag.False;

    private void Put<T>(Tag tag, T value) where T : unmanaged
    {
        bytes[length++] = (byte)tag;
        MemoryMarshal.Write(bytes.AsSpan(length), value);
        length += Unsafe.SizeOf<T>();
    }

    private T Take<T>() where T : unmanaged
    {
        if (!MemoryMarshal.TryRead(Bytes[cursor..], out T value)) return default;
        cursor += Unsafe.SizeOf<T>();
        return value;
    }
}
