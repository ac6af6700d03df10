/*
 * Sends a sideways touch swipe while the rider is on a rail and checks that it gives one jump,
 * with the rail transfer pointing to the side of the swipe.
 */
namespace Brimfrost.Assets.Tests;

public class SwipeTests : RideTest
{
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_sideways_swipe_on_a_rail_is_one_pop_toward_that_side(int side)
    {
        Slope(0);
        Bar(new Vector3(100, 0.7f, 0), new Vector3(100, 0.7f, 30));
        Spawn();
        // Facing +z puts the rider's right at +x, so side has the same sign on the screen and in
        // the world.
        Rider.SetLocation(new Vector3(100, 0, 0), Quaternion.Identity, new Vector3(0, 0, 8));
        Until(() => Rider.ground.OnRailOrBox, 50);
        Seconds(0.3);
        var transfers = new List<float>();
        Rider.controls.OnJump += () => transfers.Add(Rider.controls.RailTransferAmount);

        InputEvents.Touch(0, new Vector2(600, 300), down: true);
        InputEvents.Touch(0, new Vector2(600 + 100 * side, 310), down: false);
        Seconds(0.6);

        Assert.Equal([side], transfers);
        // Multiplying by side lets one range serve both directions: the board must have left the
        // rail's line at x = 100 by at least 0.3 m the right way.
        Assert.InRange((Board.Position.X - 100) * side, 0.3, 5);
    }
}
