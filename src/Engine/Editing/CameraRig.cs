namespace Brimfrost.Engine;

/// <summary>
/// The editors' one way of moving a camera: round a pivot, across the view, and turning where it stands. Whatever it does,
/// the eye is left above the ground.
/// </summary>
public sealed class CameraRig(Camera camera)
{
    // Below this, two rays are taken as one and no turn is made.
    private const float TinyLength = 0.00001f;

    // Near looking straight up or down, turning about the camera's right axis alone keeps the view from spinning round.
    private const float SteepView = 0.9f;

    public Camera Camera => camera;

    /// <summary>The point that <see cref="Orbit"/> swings round, in world space.</summary>
    public Vector3 Pivot { get; set; }

    /// <summary>How far the gestures move the camera: <see cref="OrbitBy"/>, <see cref="Pan"/>, <see cref="Zoom"/> and <see cref="Fly"/>.</summary>
    public CameraSpeeds Speeds { get; init; } = new();

    /// <summary>The steepest that the pivot may be looked at from, in degrees above or below it; null passes over the top.</summary>
    public float? MaxElevation { get; set; }

    /// <summary>Metres that the eye keeps above the ground: more than the near clip, so that the snow is never cut open.</summary>
    public float GroundClearance { get; set; } = 0.5f;

    /// <summary>The height of the ground under a point, or null where there is none; the running terrains unless set.</summary>
    public Func<Vector3, float?> GroundAt { get; set; } = TerrainGround;

    private Transform Eye => camera.Transform;

    /// <summary>Swings the eye round the pivot, up by <paramref name="pitch"/> and round the vertical by <paramref name="yaw"/>
    /// (degrees), and looks at the pivot.</summary>
    public void Orbit(float pitch, float yaw)
    {
        var offset = Eye.Position - Pivot;
        if (MaxElevation is { } limit && offset.Length() > TinyLength)
        {
            var elevation = MathF.Asin(Math.Clamp(offset.Y / offset.Length(), -1, 1)) * Maths.RadToDeg;
            pitch = Math.Clamp(elevation + pitch, -limit, limit) - elevation;
        }

        var turn = Quaternion.AngleAxis(yaw, Vector3.Up) * Quaternion.AngleAxis(pitch, Eye.Right);
        Eye.SetPositionAndRotation(Pivot + turn * offset, turn * Eye.Rotation);
        LookUpright(Pivot - Eye.Position);
        if (KeepAboveGround())
            LookUpright(Pivot - Eye.Position);
    }

    /// <summary>
    /// Swings the eye round the pivot by a drag of the pointer, in pixels: up by its y and round the vertical by its x, at
    /// <see cref="CameraSpeeds.OrbitDegreesPerScreen"/> for the window's width. The caller gives the drag the sign that makes
    /// its scene turn the way it should.
    /// </summary>
    public void OrbitBy(Vector2 drag, bool upAndDown = true)
    {
        var degrees = drag / MathF.Max(Host.Window.Size.X, 1) * Speeds.OrbitDegreesPerScreen;
        Orbit(upAndDown ? degrees.Y : 0, degrees.X);
    }

    /// <summary>Slides the eye across the view by a drag of the pointer, in pixels with y down, as far as the pivot's depth moves.</summary>
    public void Pan(Vector2 drag)
    {
        var pixels = MathF.Max(camera.PixelSize.Y, 1);
        var metresPerPixel = Speeds.PanShare * (camera.Orthographic
            ? 2 * camera.OrthographicSize / pixels
            : 2 * PivotDistance * MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2) / pixels);
        Move((Eye.Right * -drag.X + Eye.Up * drag.Y) * metresPerPixel);
    }

    /// <summary>
    /// Moves the eye along its view by wheel steps (positive toward the scene), a share of the distance to the pivot each,
    /// and keeps that distance within the bounds given.
    /// </summary>
    public void Zoom(float steps, float nearest = 0, float farthest = float.PositiveInfinity)
    {
        var distance = Vector3.Distance(Eye.Position, Pivot);
        var step = MathF.Min(steps * Speeds.ZoomShare * MathF.Max(distance, 1), distance * Speeds.MostZoomShare);
        step = distance - Math.Clamp(distance - step, nearest, farthest);
        Move(Eye.Forward * step);
    }

    /// <summary>Flies the eye by the movement keys: x across the view, y up the world, z along the view, in seconds at full speed.</summary>
    public void Fly(Vector3 way) =>
        Move((Eye.Right * way.X + Vector3.Up * way.Y + Eye.Forward * way.Z) * Speeds.FlyMetresPerSecond);

    /// <summary>Metres from the eye to the pivot, and never less than one.</summary>
    public float PivotDistance => MathF.Max(Vector3.Distance(Eye.Position, Pivot), 1);

    /// <summary>Moves the eye by a world offset, in metres.</summary>
    public void Move(Vector3 offset)
    {
        Eye.Position += offset;
        KeepAboveGround();
    }

    /// <summary>
    /// Turns the camera where it stands so that the scene follows the pointer: what was under one pixel comes under the other.
    /// </summary>
    public void Turn(Vector2 from, Vector2 to)
    {
        var (a, b) = (RayDirection(from), RayDirection(to));
        var lengths = a.Length() * b.Length();
        var angle = lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)) * Maths.RadToDeg;
        var axis = Vector3.Cross(a, b);
        var steepness = MathF.Abs(Eye.Forward.Y);
        if (steepness > SteepView)
        {
            var right = Eye.Right;
            var weight = 1 - MathF.Pow((1 - steepness) / (1 - SteepView), 2);
            axis = Vector3.Lerp(axis, right * Vector3.Dot(axis, right), weight);
        }

        Eye.Rotation = Quaternion.AngleAxis(-angle, axis) * Eye.Rotation;
        LookUpright(Eye.Forward);
    }

    /// <summary>Looks along a direction with the world's up, or its down while the camera is upside down.</summary>
    public void LookUpright(Vector3 direction)
    {
        var up = Eye.Up.Y < 0 ? Vector3.Down : Vector3.Up;
        if (direction.Length() > TinyLength && MathF.Abs(Vector3.Dot(direction.Normalized, up)) < 0.9999f)
            Eye.Rotation = Quaternion.LookRotation(direction, up);
    }

    /// <summary>Lifts the eye to <see cref="GroundClearance"/> above the ground under it; true if it had to.</summary>
    public bool KeepAboveGround()
    {
        var eye = Eye.Position;
        if (GroundAt(eye) is not { } ground || eye.Y >= ground + GroundClearance)
            return false;
        Eye.Position = eye with { Y = ground + GroundClearance };
        return true;
    }

    /// <summary>The highest surface of the running terrains that reach under the point.</summary>
    public static float? TerrainGround(Vector3 point)
    {
        float? highest = null;
        foreach (var terrain in Terrain.Running)
        {
            var (corner, size) = (terrain.Transform.Position, terrain.Data.Size);
            if (point.X < corner.X || point.Z < corner.Z || point.X > corner.X + size.X || point.Z > corner.Z + size.Z)
                continue;
            var height = terrain.HeightAt(point);
            highest = highest is { } other ? MathF.Max(other, height) : height;
        }

        return highest;
    }

    /// <summary>
    /// The highest surface of the running terrains under the point, or beyond their edges under the nearest point of an
    /// edge, so that an eye that flies off the level still never sinks below it.
    /// </summary>
    public static float? NearestTerrainGround(Vector3 point)
    {
        float? highest = null;
        foreach (var terrain in Terrain.Running)
        {
            var (corner, size) = (terrain.Transform.Position, terrain.Data.Size);
            var within = point with
            {
                X = Math.Clamp(point.X, corner.X, corner.X + size.X),
                Z = Math.Clamp(point.Z, corner.Z, corner.Z + size.Z),
            };
            var height = terrain.HeightAt(within);
            highest = highest is { } other ? MathF.Max(other, height) : height;
        }

        return highest;
    }

    // An orthographic camera's rays are parallel, so its direction is taken to a point ahead along each.
    private Vector3 RayDirection(Vector2 pixel)
    {
        var (origin, direction) = camera.ScreenPointToRay(pixel);
        if (!camera.Orthographic)
            return direction;
        var toward = origin + direction * 100 - Eye.Position;
        return toward.Length() < TinyLength ? Vector3.Zero : toward.Normalized;
    }
}
