/*
 * Turns a loosely typed value into MessagePack and back. Write and Read mirror each other: scalars
 * use MessagePack's own types, while everything else becomes an array whose first element is its
 * Kind and whose other elements are values in turn, so both methods recurse through WriteList and
 * ReadList. Read rebuilds the .NET type from the Kind and throws on anything that does not fit, so
 * a caller gets either a complete value or an exception. No state is kept between calls except the
 * position of the reader or writer passed by reference.
 */
using System.Numerics;
using MessagePack;

namespace Brimfrost.Realtime;

/// <summary>
/// Encodes the values that may travel: null, bool, int, float, string, vectors, quaternions, arrays of int, string or value,
/// and property tables. Reading refuses numbers that are not finite and counts beyond the bytes that are there.
/// </summary>
internal static class WireValue
{
    // Lists inside a list, such as an array in a table, and no deeper.
    private const int MaxDepth = 2;

    /// <summary>
    /// The numeric value is what travels, so reordering or inserting members changes the wire
    /// format.
    /// </summary>
    private enum Kind { Vector2, Vector3, Quaternion, Ints, Strings, Values, Table }

    public static void Write(ref MessagePackWriter writer, object? value)
    {
        switch (value)
        {
            case null: writer.WriteNil(); break;
            case bool flag: writer.Write(flag); break;
            case int number: writer.Write(number); break;
            // An enum arrives as a plain int, because nothing on the wire records its type.
            case Enum member: writer.Write(Convert.ToInt32(member, null)); break;
            // Read throws on NaN and infinity, so sending one unchanged would cost the receiver
            // the whole value.
            case float number: writer.Write(float.IsFinite(number) ? number : 0f); break;
            case string text: writer.Write(text); break;
            case Vector2 v: WriteList(ref writer, Kind.Vector2, [v.X, v.Y]); break;
            case Vector3 v: WriteList(ref writer, Kind.Vector3, [v.X, v.Y, v.Z]); break;
            case Quaternion q: WriteList(ref writer, Kind.Quaternion, [q.X, q.Y, q.Z, q.W]); break;
            case int[] numbers: WriteList(ref writer, Kind.Ints, [.. numbers.Cast<object>()]); break;
            // A string[] also matches object?[], so it has to be tested first to keep its own
            // kind.
            case string[] texts: WriteList(ref writer, Kind.Strings, texts); break;
            case object?[] values: WriteList(ref writer, Kind.Values, values); break;
            case PropertyTable table:
                WriteList(ref writer, Kind.Table, [.. table.SelectMany(entry => new[] { entry.Key, entry.Value })]);
                break;
            default: throw new ArgumentException($"A {value.GetType().Name} cannot be sent.", nameof(value));
        }
    }

    /// <summary>
    /// Depth counts the lists around the value. A table is read at depth 0, a string[] inside it at
    /// 1 and its strings at 2, where another list is refused.
    /// </summary>
    public static object? Read(ref MessagePackReader reader, int depth = 0)
    {
        if (reader.TryReadNil()) return null;
        return reader.NextMessagePackType switch
        {
            MessagePackType.Boolean => reader.ReadBoolean(),
            MessagePackType.Integer => reader.ReadInt32(),
            MessagePackType.Float when reader.ReadSingle() is var number && float.IsFinite(number) => number,
            MessagePackType.String => reader.ReadString(),
            MessagePackType.Array when depth < MaxDepth => ReadList(ref reader, depth),
            _ => throw new InvalidDataException("Not a value."),
        };
    }

    private static void WriteList(ref MessagePackWriter writer, Kind kind, object?[] items)
    {
        // The extra element is the kind: a Vector3 travels as four elements, the number 1 and then
        // X, Y and Z.
        writer.WriteArrayHeader(items.Length + 1);
        writer.Write((int)kind);
        foreach (var item in items) Write(ref writer, item);
    }

    private static object ReadList(ref MessagePackReader reader, int depth)
    {
        // ReadArrayHeader throws when the count exceeds the bytes left, which bounds this
        // allocation by the size of the message.
        var items = new object?[reader.ReadArrayHeader() - 1];
        var kind = (Kind)reader.ReadInt32();
        for (var i = 0; i < items.Length; i++) items[i] = Read(ref reader, depth + 1);
        return (kind, items) switch
        {
            (Kind.Vector2, [float x, float y]) => new Vector2(x, y),
            (Kind.Vector3, [float x, float y, float z]) => new Vector3(x, y, z),
            (Kind.Quaternion, [float x, float y, float z, float w]) => new Quaternion(x, y, z, w),
            (Kind.Ints, _) => Array.ConvertAll(items, Expect<int>),
            (Kind.Strings, _) => Array.ConvertAll(items, Expect<string>),
            (Kind.Values, _) => items,
            (Kind.Table, _) when items.Length % 2 == 0 => ToTable(items),
            _ => throw new InvalidDataException("Not a list of a known kind."),
        };
    }

    private static PropertyTable ToTable(object?[] items)
    {
        var table = new PropertyTable();
        // Keys and values alternate. The indexer lets a repeated key overwrite the earlier one,
        // where Add would throw.
        for (var i = 0; i < items.Length; i += 2) table[Expect<string>(items[i])] = items[i + 1];
        return table;
    }

    /// <summary>
    /// Null fails the type test too, so a null string in a Strings list or a null key is refused.
    /// </summary>
    private static T Expect<T>(object? item) =>
        item is T typed ? typed : throw new InvalidDataException($"Not a {typeof(T).Name}.");
}
