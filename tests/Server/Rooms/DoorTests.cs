/*
 * Checks the password and the bell of a Door on its own, without a server. The clock stands still,
 * so no limit can run out during a test.
 */
using System.Net;

namespace Brimfrost.Server.Tests;

public sealed class DoorTests
{
    private static readonly Identity Ann = new("ann", "Guest_ann", AccountStatus.Normie);

    /// <summary>
    /// xUnit makes a new instance for each test, so each starts with an unlocked door.
    /// </summary>
    private readonly Door door = new(new StoppedClock());

    [Fact]
    public void Guessing_shuts_out_the_guessers_address_and_no_other()
    {
        door.TryLock("right");

        for (var i = 0; i < 20; i++) Assert.False(door.Opens(Ann, IPAddress.Loopback, $"guess {i}"));

        Assert.False(door.Opens(Ann, IPAddress.Loopback, "right"));
        // The same player with the same password gets in from another address.
        Assert.True(door.Opens(Ann, IPAddress.IPv6Loopback, "right"));
    }

    [Fact]
    public void The_bell_rings_only_at_a_locked_door_and_cannot_be_held_down()
    {
        Assert.False(door.Ring(Ann));
        door.TryLock("right");

        Assert.Equal((true, false), (door.Ring(Ann), door.Ring(Ann)));
        // Even a refusal ends the pending ring, after which Ann may ring again.
        Assert.True(door.Answer(Ann.Name, allow: false));
        Assert.True(door.Ring(Ann));
    }

    private sealed class StoppedClock : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch;
    }
}
