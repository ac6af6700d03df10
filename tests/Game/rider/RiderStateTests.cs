/*
 * Pins the wire format of RiderState: one state is written to a StateStream, its bytes are loaded
 * into a second one, and the values are read back singly and then through RiderState.Read.
 */
using Brimfrost.Realtime;

namespace Brimfrost.Game.Tests;

public sealed class RiderStateTests
{
    // Every peer of one version reads the nine values in this order and of these kinds.
    [Fact]
    public void A_state_goes_on_the_wire_as_nine_values_in_the_order_that_peers_read()
    {
        var state = new RiderState(
            new(0.5f, -0.25f), -3, true, 7, false, Ground.Surface.Rail, RailAnimations.RailState.Quad4, true, false);
        var (sent, received) = (new StateStream(), new StateStream());
        state.Write(sent);
        received.Load(sent.Bytes.ToArray());

        Assert.Equal(new Vector2(0.5f, -0.25f), received.ReadVector2());
        Assert.Equal((-3f, true, 7, false), (received.ReadFloat(), received.ReadBool(), received.ReadInt(), received.ReadBool()));
        // The two enums travel as ints, Rail as 2 and Quad4 as 4, so renumbering either breaks the
        // format.
        Assert.Equal((2, 4), (received.ReadInt(), received.ReadInt()));
        Assert.Equal((true, false), (received.ReadBool(), received.ReadBool()));
        // Loading the bytes again starts the reading over.
        received.Load(sent.Bytes.ToArray());
        Assert.Equal(state, RiderState.Read(received));
    }
}
