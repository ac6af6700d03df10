/*
 * Crashes a moving rider and checks the ragdoll, the thrown gear and the recovery after a restart.
 * Each test launches the rider, calls Crash directly instead of waiting for a real fall, lets time
 * pass and then taps R. Joint positions are recorded before the crash as the measure for what
 * comes later.
 */
namespace Brimfrost.Assets.Tests;

public class RagdollTests : RideTest
{
    [Theory, InlineData(0, 5), InlineData(10, 15), InlineData(20, 30)]
    public void A_fallen_rider_stays_whole_comes_to_rest_and_gets_up_as_it_was(float slope, float speed)
    {
        var snow = Slope(slope);
        // The kicker's height follows the slope: at 10 degrees, 8 m downhill is about 1.41 below
        // the origin.
        Kicker(new(0, -8 * MathF.Tan(slope * Maths.DegToRad), -8), radius: 10, degrees: 20);
        Spawn(slope: slope);
        var limbs = Rider.ragdoll.ragRbs;
        // The first limb is left out because it is the one that travels with the fall. The others
        // should keep their place relative to their parents.
        var joints = limbs.Skip(1).Select(limb => limb.Transform.LocalPosition).ToArray();
        Launch(Board.Rotation * Vector3.Forward * speed);
        Frames();

        Rider.Crash("test");
        Until(() => limbs.TrueForAll(limb => limb.IsSleeping), 50 * 15);

        Assert.All(limbs, limb => Assert.InRange(limb.Position.Y - snow.HeightAt(limb.Position), 0, 1.2f));
        Assert.InRange(Stretch(), 0, 0.03f);
        // The angle of the shin shows the bend of the knee, which may reach 135 degrees but hardly
        // go backward.
        var shin = Rider.GetBone("left_knee")!.LocalRotation * Vector3.Down;
        Assert.InRange(Vector3.SignedAngle(Vector3.Down, shin, Vector3.Right), -5, 135);

        Tap(Key.R);
        Assert.InRange(Stretch(), 0, 1e-5f);
        Assert.True(Rider.animationController.anim.Enabled);

        float Stretch() =>
            limbs.Skip(1).Zip(joints, (limb, joint) => Vector3.Distance(limb.Transform.LocalPosition, joint)).Max();
    }

    [Fact]
    public void Skis_and_poles_fly_off_and_are_back_after_the_restart()
    {
        Slope(0);
        Spawn();
        Assert.Equal(RigType.Skier, Rider.CurrentRigType);
        Launch(new(0, 0, -10));
        Frames();

        Rider.Crash("test");
        Seconds(2);

        var thrown = SceneManager.FindComponents<ThrownGear>();
        // Two skis and two poles make four.
        Assert.Equal(4, thrown.Length);
        Assert.All(thrown, gear => Assert.True(gear.Transform.Position is { Z: < -8, Y: > -0.05f and < 0.6f }));
        Assert.All(Rider.ragdoll.skisAndPoles, item => Assert.False(item!.Enabled));

        Tap(Key.R);
        Assert.Empty(SceneManager.FindComponents<ThrownGear>());
        Assert.All(Rider.ragdoll.skisAndPoles, item => Assert.True(item!.Enabled));

        // A crash right after a restart must be ignored.
        Rider.Crash("too soon after the restart");
        Assert.False(Rider.ragdoll.IsOn);
    }
}
