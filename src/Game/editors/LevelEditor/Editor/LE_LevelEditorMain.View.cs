namespace Brimfrost.Game;

// Keeping the view on the level: the eye above the snow, the middle of the view on something to edit, and the selection
// brought into view.
public sealed partial class LE_LevelEditorMain
{
    /// <summary>Metres above the snow from which a level that was opened, or a view found under the snow, is first seen.</summary>
    private const float ViewHeight = 16;

    /// <summary>
    /// Lifts the eye to <see cref="ViewHeight"/> above the snow under it where it lies lower than the rig's clearance (a
    /// stored view) or than that height (a level just opened), and then looks at the point, if any. True if it lifted.
    /// </summary>
    public bool LiftAboveGround(bool keepView, Vector3? lookAt)
    {
        if (Rig is not { Camera.Transform: var eye } rig || rig.GroundAt(eye.Position) is not { } ground)
            return false;

        // The rig keeps the eye at its clearance every frame, so an eye that stands there was under the snow a frame ago.
        var lowest = ground + (keepView ? rig.GroundClearance + 0.05f : ViewHeight);
        if (eye.Position.Y >= lowest)
            return false;
        eye.Position = eye.Position with { Y = ground + ViewHeight };
        if (lookAt is { } point)
            rig.LookUpright(point - eye.Position);
        return true;
    }

    /// <summary>Brings a point into the middle of the view from the side that the camera is on, this far from it.</summary>
    public void Frame(Vector3 point, float distance)
    {
        if (Rig is not { Camera.Transform: var eye } rig)
            return;
        var toward = point - eye.Position;
        var direction = toward.Length() > 0.001f ? toward.Normalized : eye.Forward;
        eye.Position = point - direction * distance;
        rig.LookUpright(direction);
        if (rig.KeepAboveGround())
            rig.LookUpright(point - eye.Position);
        rig.Pivot = CamPivot = point;
    }

    // The right button's look round stops where the middle of the view would leave the level, for the sky alone or the
    // void beyond its edge shows nothing to edit: turning across and up or down are tried on their own, so that one of
    // them may still go on. A view that already sees nothing turns freely, so that the player can look back.
    private static void TurnTowardLevel(Camera camera, float pitch, float yaw)
    {
        var eye = camera.Transform;
        var was = eye.Rotation.EulerAngles;
        if (!SeesLevel(eye.Position, eye.Forward, camera.FarClip))
        {
            eye.Rotation = Quaternion.Euler(pitch, yaw, 0);
            return;
        }

        foreach (var turn in new[] { Quaternion.Euler(pitch, yaw, 0), Quaternion.Euler(was.X, yaw, 0), Quaternion.Euler(pitch, was.Y, 0) })
        {
            if (SeesLevel(eye.Position, turn * Vector3.Forward, camera.FarClip))
            {
                eye.Rotation = turn;
                return;
            }
        }
    }

    private static bool SeesLevel(Vector3 eye, Vector3 direction, float reach) => Physics.Raycast(eye, direction, out _, reach);
}
