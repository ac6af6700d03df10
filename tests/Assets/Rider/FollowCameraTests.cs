/*
 * Rides flat and steep snow with a camera made from its template and checks where the camera ends
 * up. Follow turns the new camera to a chosen heading and points it at the rider's camTracker, so
 * the rider must be spawned first. The checks then read the camera's transform as time passes.
 */
namespace Brimfrost.Assets.Tests;

public class FollowCameraTests : RideTest
{
    [Fact]
    public void The_camera_swings_behind_the_direction_of_travel_the_short_way_but_not_in_the_air()
    {
        Slope(0);
        Spawn(heading: 190);
        Hold(Key.Space);
        // The launch is opposite to the board's heading of 190, so travel points to 10. From 350
        // the camera has 20 degrees to turn through 0, against 340 the other way.
        Launch(Board.Rotation * Vector3.Forward * -10);
        var camera = Follow(heading: 350);

        Seconds(0.5);
        Assert.InRange(Maths.DeltaAngle(0, camera.EulerAngles.Y), -2, 3);
        Seconds(3);
        Assert.Equal(10, camera.EulerAngles.Y, 0.5f);
        Assert.Equal(1.31f, camera.Position.Y - Rider.camTracker.Transform.Position.Y, 0.01f);

        Release(Key.Space);
        Until(() => !Rider.ground.IsGrounded);
        Hold(Key.D);
        Seconds(0.4);
        Assert.True(Quaternion.Angle(Board.Rotation, Quaternion.Euler(0, 190, 0)) > 30);
        Assert.Equal(10, camera.EulerAngles.Y, 0.5f);
    }

    [Fact]
    public void The_camera_stays_above_a_steep_face()
    {
        var snow = Slope(42);
        Spawn(slope: 42);
        var camera = Follow(heading: 180);

        Frames();

        Assert.True(camera.Position.Y > snow.HeightAt(camera.Position) + 0.3f);
    }

    private Transform Follow(float heading)
    {
        var camera = Resources.Require<SceneObject>(FollowCameraTemplate.Path)
            .Instantiate(default, Quaternion.Euler(0, heading, 0));
        camera.GetComponent<SmoothFollow>()!.camTracker = Rider.camTracker;
        return camera.Transform;
    }
}
