/*
 * Checks that what is encoded for the network comes back the same, and that bytes which were
 * altered or cut short are handled without an exception. MessageCodec carries whole messages,
 * StateStream a run of small values, and RemoteCalls the names of calls. Generated inputs from
 * CsCheck supplement the fixed samples.
 */
using CsCheck;

namespace Brimfrost.Realtime.Tests;

public sealed class WireTests
{
    /// <summary>
    /// Covers a null, an empty array, a letter outside ASCII and a number too large for sixteen
    /// bits.
    /// </summary>
    private static readonly JoinOrCreateRoom Sample = new("Café", "proof", 10, 30000, 30000, new PropertyTable
    {
        ["nothing"] = null,
        ["flag"] = true,
        ["number"] = -70000,
        ["force"] = 2f,
        ["place"] = new Vector3(1, 2, 3),
        ["hashes"] = new[] { 1, 2 },
        ["names"] = Array.Empty<string>(),
    });

    [Fact]
    public void Values_arrive_with_their_types()
    {
        var decoded = Assert.IsType<JoinOrCreateRoom>(MessageCodec.Decode(MessageCodec.Encode(Sample)));

        // The table is swapped for the sample's own so that this line compares the other fields;
        // its contents and the types of its values are compared below.
        Assert.Equal(Sample, decoded with { Properties = Sample.Properties });
        Assert.Equal(Sample.Properties, decoded.Properties);
        Assert.Equal(Sample.Properties.Values.Select(v => v?.GetType()), decoded.Properties.Values.Select(v => v?.GetType()));
    }

    [Fact]
    public void Damaged_bytes_give_nothing_or_a_message_that_can_be_passed_on()
    {
        var whole = MessageCodec.Encode(Sample);
        Gen.Select(Gen.Int[0, whole.Length - 1], Gen.Byte).Array[1, 4].Sample(damage =>
        {
            var bytes = whole.ToArray();
            // A sample alters up to four bytes of its own copy, so whole stays intact for the
            // others. A drawn byte may equal the one it replaces.
            foreach (var (at, value) in damage) bytes[at] = value;
            if (MessageCodec.Decode(bytes) is { } message) Assert.NotNull(MessageCodec.Decode(MessageCodec.Encode(message)));
        }, iter: 20_000);
        // Every shorter beginning, from no bytes to all but the last, must give null.
        Assert.All(Enumerable.Range(0, whole.Length), length => Assert.Null(MessageCodec.Decode(whole.AsMemory(0, length))));
    }

    [Fact]
    public void A_stream_reads_what_was_written_and_finite_numbers_from_anything_else()
    {
        var stream = new StateStream();
        stream.Write(new Vector2(0.5f, -1));
        stream.Write(true);
        stream.Write(-1);
        stream.Write(70000);
        // NaN is written but must be read back as 0.
        stream.Write(float.NaN);
        Assert.Equal((new Vector2(0.5f, -1), true, -1, 70000, 0f),
            (stream.ReadVector2(), stream.ReadBool(), stream.ReadInt(), stream.ReadInt(), stream.ReadFloat()));

        Gen.Int[-1, 5].Select(tag => (byte)tag).Array[0, StateStream.Capacity].Sample(bytes =>
        {
            var hostile = new StateStream();
            hostile.Load(bytes);
            // Multiplying by zero reads an int without changing the sum. Sixty reads go on past
            // the end of short inputs, which must still give finite numbers.
            for (var i = 0; i < 30; i++) Assert.True(float.IsFinite(hostile.ReadFloat() + 0 * hostile.ReadInt()));
        });
    }

    [Theory]
    [InlineData(RemoteCalls.LandRPC, 18)]
    [InlineData(RemoteCalls.FilterChatRPC, 34)]
    [InlineData(RemoteCalls.QueueRefreshAnimPack, "QueueRefreshAnimPack")]
    public void A_listed_call_travels_as_its_index_and_another_by_name(string name, object wire) =>
        Assert.Equal((wire, name), (RemoteCalls.ToWire(name), RemoteCalls.FromWire(wire)));
}
