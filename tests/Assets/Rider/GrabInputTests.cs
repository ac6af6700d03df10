/*
 * Feeds keys and virtual stick axes to a dressed rider in the air and checks which grab slot the
 * mixer reports. TakeOff comes first in each test, because it creates the rider, makes it
 * controllable and clears its surface. Input then needs at least one frame before GrabId is read.
 */
namespace Brimfrost.Assets.Tests;

public class GrabInputTests : PosedRiderTest
{
    /// <summary>
    /// The names must match those from GetActionNamesFromSlot. A slot that uses an action missing
    /// here fails with a KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<string, Key> keys = new()
    {
        ["Grab1"] = Key.I,
        ["Grab2"] = Key.O,
        ["Grab3"] = Key.U,
        ["Grab4"] = Key.L,
        ["Grab5"] = Key.J,
        ["Grab6"] = Key.Period,
        ["Grab7"] = Key.M,
        ["Grab8"] = Key.K,
        ["Grab9"] = Key.Comma,
        ["LeftShifty"] = Key.H,
        ["RightShifty"] = Key.Semicolon,
    };

    [Fact]
    public void The_keys_of_every_slot_choose_it()
    {
        TakeOff(RigType.Skier);
        for (var slot = 1; slot <= PoseUtilities.NUM_GRAB_SLOTS; slot++)
        {
            Key[] chord = [.. GrabUtilities.GetActionNamesFromSlot(slot).Select(action => keys[action])];
            Hold(chord);
            // Checking 25 frames in a row catches a chord that settles on one slot first and moves
            // to another later.
            for (var frame = 0; frame < 25; frame++)
            {
                Frames();
                Assert.Equal(slot, Mixer.GrabId);
            }
            Release(chord);
            Seconds(0.4);
            Assert.Equal(0, Mixer.GrabId);
        }
    }

    [Theory, InlineData(0.2, 21), InlineData(0.4, 20)]
    public void A_key_that_was_just_let_go_still_combines_with_a_trigger(double pause, int slot)
    {
        // Released 0.2 s earlier, the tapped key still pairs with the trigger and gives 21. After
        // 0.4 s it has lapsed, and the trigger alone gives 20.
        TakeOff(RigType.Skier);
        Tap(Key.I);
        Seconds(pause);
        Hold(Key.Semicolon);
        Frames();
        Assert.Equal(slot, Mixer.GrabId);
    }

    // A full-down stick is the bottom direction, which takes the slots of the second bottom key only when not combined.
    [Theory]
    [InlineData(30, 0.5f, null, 2), InlineData(30, 0.25f, null, 0), InlineData(180, 1, null, 5), InlineData(-135, 1, null, 7)]
    [InlineData(90, 0.5f, Key.H, 10), InlineData(135, 0.5f, Key.H, 14), InlineData(-90, 1, Key.H, 18)]
    [InlineData(180, 1, Key.H, 16), InlineData(180, 1, Key.Semicolon, 26), InlineData(180, 0.5f, Key.Semicolon, 20)]
    public void The_stick_chooses_by_sector_and_combines_when_fully_pushed(float degrees, float deflection, Key? trigger,
        int slot)
    {
        TakeOff(RigType.Skier);
        // Zero degrees is stick up. For example, 180 at full deflection sets Vertical2 to -1 and
        // Horizontal2 to about 0.
        var stick = Quaternion.Euler(0, degrees, 0) * Vector3.Forward * deflection;
        VirtualAxes.Set("Horizontal2", stick.X);
        VirtualAxes.Set("Vertical2", stick.Z);
        Frames();
        if (trigger is { } shifty)
            Hold(shifty);
        Frames();
        Assert.Equal(slot, Mixer.GrabId);
    }

    [Theory]
    [InlineData(Key.O, Ground.Surface.Snow, 0), InlineData(Key.M, Ground.Surface.Snow, 7)]
    [InlineData(Key.M, Ground.Surface.Rail, 0), InlineData(Key.I, Ground.Surface.Box, 1)]
    public void A_grab_ends_on_a_surface_that_its_pose_is_not_for(Key key, Ground.Surface surface, int slot)
    {
        TakeOff(RigType.Snowboarder);
        Hold(key);
        Frames();
        Dummy.ground.surface = surface;
        Frames();
        Assert.Equal(slot, Mixer.GrabId);
    }

    [Fact]
    public void A_latched_grab_stays_through_the_landing()
    {
        TakeOff(RigType.Skier);
        Mixer.SetInGamePoseInfo(new() { parameters = new() { latch = true } }, PoseNames.grabSlot1);
        // The key is already up when the rider lands, so the latch alone has to keep slot 1
        // through the next second.
        Tap(Key.I);
        Dummy.ground.surface = Ground.Surface.Snow;
        Seconds(1);
        Assert.Equal(1, Mixer.GrabId);
    }

    private void TakeOff(RigType rig)
    {
        Dress(rig);
        // Dress leaves the rider uncontrollable, so control has to be turned on after it.
        Dummy.SetControllable(true);
        Dummy.InitControls(0);
        Dummy.ground.surface = Ground.Surface.None;
    }
}
