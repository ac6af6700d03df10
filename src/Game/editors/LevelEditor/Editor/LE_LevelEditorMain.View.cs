namespace Brimfrost.Game;

// Keeping the view on the level: the eye above the snow, the middle of the view on something to edit, and the selection
// brought into view.
public sealed partial class LE_LevelEditorMain
{
    /// <summary>Metres above the snow to which a stored view found under it is lifted.</summary>
    private const float LiftedHeight = 16;

    /// <summary>
    /// Where a level that was opened is first seen from: this many metres back up the level from its start, and this many
    /// above the higher of the snow there and at the start, looking at the snow this far down the level from the start.
    /// With the camera's 55° of view, the start then stands below the middle and the slope below it fills the rest.
    /// </summary>
    private const float OpeningBehind = 24, OpeningHeight = 14, OpeningAhead = 16;

    /// <summary>
    /// Lifts the eye of a stored view to <see cref="LiftedHeight"/> above the snow under it where it lies under the snow,
    /// keeping the way it looks. True if it lifted.
    /// </summary>
    public bool LiftAboveGround()
    {
        if (Rig is not { Camera.Transform: var eye } rig || rig.GroundAt(eye.Position) is not { } ground)
            return false;

        // The rig keeps the eye at its clearance every frame, so an eye that stands there was under the snow a frame ago.
        if (eye.Position.Y >= ground + rig.GroundClearance + 0.05f)
            return false;
        eye.Position = eye.Position with { Y = ground + LiftedHeight };
        return true;
    }

    /// <summary>
    /// Looks down the level at a slant from behind and above its start, so that the start and the slope below it show:
    /// <paramref name="down"/> is the way down the level there, of which only the level part counts.
    /// </summary>
    public void OpeningView(Vector3 start, Vector3 down)
    {
        if (Rig is not { Camera.Transform: var eye } rig)
            return;
        var along = down with { Y = 0 };
        along = along.LengthSquared() < 1e-6f ? Vector3.Forward : Vector3.Normalize(along);
        var behind = start - along * OpeningBehind;
        var snow = MathF.Max(rig.GroundAt(behind) ?? start.Y, rig.GroundAt(start) ?? start.Y);
        eye.Position = behind with { Y = snow + OpeningHeight };
        var ahead = start + along * OpeningAhead;
        var looked = ahead with { Y = rig.GroundAt(ahead) ?? start.Y };
        rig.LookUpright(looked - eye.Position);
        rig.Pivot = CamPivot = looked;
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
