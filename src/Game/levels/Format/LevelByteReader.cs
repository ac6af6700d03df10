using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Brimfrost.Game;

/// <summary>
/// Reads the values of untrusted level bytes. Whatever is cut short, larger than the bytes that are left, or not a finite
/// number throws <see cref="InvalidDataException"/>.
/// </summary>
internal ref struct LevelByteReader(ReadOnlySpan<byte> bytes)
{
    private ReadOnlySpan<byte> rest = bytes;

    public ReadOnlySpan<byte> Take(long length)
    {
        if (length < 0 || length > rest.Length) throw new InvalidDataException("the data is cut short");
        var taken = rest[..(int)length];
        rest = rest[(int)length..];
        return taken;
    }

    public byte Byte() => Take(1)[0];

    public bool Bool() => Byte() != 0;

    public int Int() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    /// <summary>The number of items that follow, each of at least the given size.</summary>
    public int Count(int bytesEach, int limit)
    {
        int count = Int();
        if (count < 0 || count > limit || (long)count * bytesEach > rest.Length)
            throw new InvalidDataException($"a count of {count} is out of range");
        return count;
    }

    public float Float() => Floats(1)[0];

    public ReadOnlySpan<float> Floats(long count)
    {
        var values = MemoryMarshal.Cast<byte, float>(Take(count * sizeof(float)));
        foreach (float value in values)
            if (!float.IsFinite(value)) throw new InvalidDataException("a number is not finite");
        return values;
    }

    public Vector3 Vector() => new(Floats(3));

    public Quaternion Rotation() => new(Vector(), Float());

    public Color Rgb() => new(Float(), Float(), Float());

    public string Text()
    {
        long length = 0;
        for (int shift = 0; shift < 35; shift += 7)
        {
            byte next = Byte();
            length |= (long)(next & 0x7F) << shift;
            if (next < 0x80) return Encoding.UTF8.GetString(Take(length));
        }
        throw new InvalidDataException("the length of a text never ends");
    }
}
