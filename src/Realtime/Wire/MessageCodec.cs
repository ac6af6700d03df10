/*
 * Writes a message as the index of its type in Layouts, followed by its fields in the order of the
 * constructor's parameters. Encode reads those fields through reflection, and Decode reads them
 * back, checks each with Fit and calls the constructor. Both sides must therefore share the same
 * list and the same parameter order.
 */
using System.Buffers;
using System.Reflection;
using MessagePack;

namespace Brimfrost.Realtime;

/// <summary>Turns messages into bytes and back. A decoded message has every field, each of its declared type.</summary>
public static class MessageCodec
{
    /// <summary>Room for an animation pack, which is the largest thing that a client has to say.</summary>
    public const int MaxClientBytes = 128 * 1024;

    // The order is part of the wire format.
    private static readonly Layout[] Layouts = Array.ConvertAll(
    [
        typeof(Hello), typeof(Welcome), typeof(JoinRoom), typeof(RejoinRoom), typeof(JoinOrCreateRoom), typeof(LockRoom),
        typeof(EditRoomList), typeof(RoomEntered), typeof(JoinCompleted), typeof(JoinFailed), typeof(CreateFailed),
        typeof(PlayerJoined), typeof(PlayerLeft), typeof(MasterChanged), typeof(Kicked), typeof(SetRoomProperty),
        typeof(SetPlayerProperty), typeof(CreateObject), typeof(DestroyObject), typeof(DestroyObjectsOf), typeof(RemoteCall),
        typeof(RoomEvent), typeof(Subscribe), typeof(Subscribed), typeof(Unsubscribe), typeof(Publish),
        typeof(ChannelMessages), typeof(PrivateMessage), typeof(TakeMaster),
    ], type => new Layout(type));

    /// <summary>
    /// The message's exact type must be listed in Layouts. A RejoinRoom, fourth in the list, starts
    /// with the number 3.
    /// </summary>
    public static byte[] Encode(Message message)
    {
        var kind = Array.FindIndex(Layouts, layout => layout.Type == message.GetType());
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        writer.Write(kind);
        foreach (var field in Layouts[kind].Fields) WireValue.Write(ref writer, field.GetValue(message));
        // Hands the writer's pending bytes to the buffer; without it the copy below would lack
        // them.
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>The message, or null when the bytes are not exactly one well-formed message.</summary>
    public static Message? Decode(ReadOnlyMemory<byte> bytes)
    {
        try
        {
            var reader = new MessagePackReader(bytes);
            // A negative number or one past the end gives null here instead of an exception.
            var layout = Layouts.ElementAtOrDefault(reader.ReadInt32());
            if (layout == null) return null;
            var values = new object?[layout.Fields.Length];
            for (var i = 0; i < values.Length; i++) values[i] = Fit(WireValue.Read(ref reader), layout.Fields[i].PropertyType);
            // Bytes left over after the last field make the whole message invalid.
            return reader.End ? (Message)layout.Constructor.Invoke(values) : null;
        }
        catch (Exception failure) when (failure is InvalidDataException or MessagePackSerializationException
            or EndOfStreamException or OverflowException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>
    /// Lets a value through only if it suits the field. A field declared as object takes anything,
    /// null included; elsewhere null is refused, and so is a number of another type, since nothing
    /// is converted.
    /// </summary>
    private static object? Fit(object? value, Type type)
    {
        if (type == typeof(object) || value?.GetType() == type) return value;
        // Enums arrive as plain integers, and a number that the enum does not define is refused.
        if (type.IsEnum && value is int number && Enum.IsDefined(type, number)) return Enum.ToObject(type, number);
        throw new InvalidDataException($"Not a {type.Name}.");
    }

    private sealed class Layout
    {
        public Layout(Type type)
        {
            Type = type;
            // A message type must have exactly one public constructor, or building Layouts fails.
            Constructor = type.GetConstructors().Single();
            // Each parameter needs a property of exactly the same name, as a positional record
            // provides. Reordering the parameters changes the wire format.
            Fields = Array.ConvertAll(Constructor.GetParameters(), parameter => type.GetProperty(parameter.Name!)!);
        }

        public Type Type { get; }
        public ConstructorInfo Constructor { get; }
        public PropertyInfo[] Fields { get; }
    }
}
