/*
 * Places the view once a frame in LateUpdate, after CamTracker has turned itself in Update.
 * Normally it trails this component's own Transform behind the tracker; in head mode it moves the
 * camera given to TurnOnGoProMode to a mount under the neck bone. If that mount or camera is gone,
 * it trails again, even with the mode flag still set.
 */
namespace Brimfrost.Game;

/// <summary>Keeps a camera behind and above a rider, or mounts it on the rider's head.</summary>
public sealed class SmoothFollow : Component
{
    private const float SnowClearance = 0.6f;

    public CamTracker? camTracker;
    public float distance = 4.14f;
    public float height = 1.31f;

    /// <summary>The share of the turn toward the rider's heading that the camera makes in a second.</summary>
    public float rotationDamping = 1.5f;

    public float goProModeSmoothLerp = 18;
    public Vector3 localCamPositionOffset = new(-0.974982f, 0.01401119f, 0);
    public Quaternion localCamRotationOffset = Quaternion.Euler(115.161f, -90, 1.004f);

    private Camera? mainCamera;
    private SceneObject? headCamMount;

    public void TurnOnGoProMode(Camera cam, Transform neckBone)
    {
        // A mount that is still alive is reused and moved to the new neck bone.
        if (!headCamMount.IsAlive())
            headCamMount = new SceneObject("Headcam mount");
        camTracker?.isGoProMode = true;
        mainCamera = cam;
        headCamMount.Transform.SetParent(neckBone);
        headCamMount.Transform.LocalPosition = localCamPositionOffset;
        headCamMount.Transform.LocalRotation = localCamRotationOffset;
    }

    public void TurnOffGoProMode()
    {
        camTracker?.isGoProMode = false;
        headCamMount?.Destroy();
        headCamMount = null;
    }

    protected override void LateUpdate()
    {
        if (!camTracker.IsAlive())
            return;

        if (camTracker.isGoProMode && headCamMount.IsAlive() && mainCamera.IsAlive())
            FollowHead(mainCamera.Transform, headCamMount.Transform);
        else
            Follow(camTracker);
    }

    private void Follow(CamTracker tracker)
    {
        var target = tracker.Transform.Position;
        var heading = Transform.EulerAngles.Y;
        // Turns by a share of the angle that remains: at 1.5 and a 0.02 s frame that is 3%, so 2.7
        // of 90 degrees.
        if (tracker.character.RotateCamera)
            heading = Maths.LerpAngle(heading, tracker.Transform.EulerAngles.Y, rotationDamping * Time.DeltaTime);

        // Only the heading turns the offset, so a tilted tracker does not swing the camera up or
        // down. The clamp below can raise the camera but not lower it: with ground 2 above the
        // target, the lift is 2 + 0.6 - 1.31 = 1.29, and it stops at 8.28 for the default
        // distance.
        var position = target + Quaternion.Euler(0, heading, 0) * new Vector3(0, height, -distance);

        // On a steep face the slope behind the rider rises above the camera.
        if (Terrain.Active is { } terrain)
            position.Y += Math.Clamp(terrain.HeightAt(position) + SnowClearance - position.Y, 0, 2 * MathF.Abs(distance));
        Transform.Position = position;
        Transform.LookAt(target);
    }

    /// <summary>
    /// The position snaps to the mount while the rotation eases, 36% of the way in a 0.02 s frame
    /// at 18. The clamp keeps a frame longer than 1/18 s from turning past the mount.
    /// </summary>
    private void FollowHead(Transform camera, Transform mount) => camera.SetPositionAndRotation(
        mount.Position, Quaternion.Lerp(camera.Rotation, mount.Rotation, Maths.Clamp01(goProModeSmoothLerp * Time.DeltaTime)));
}
