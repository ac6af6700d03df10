namespace Brimfrost.Engine;

// Where the grips lie on the screen, and what a pointer's movement means along them.
public sealed partial class EditHandles
{
    private const int RingSteps = 48;

    /// <summary>Pixels from the middle before an arrow can be taken.</summary>
    private const float CentreGap = 14;

    /// <summary>The grip nearest the pointer within <see cref="PickDistance"/>, or -1.</summary>
    public int Pick(Camera camera, Vector2 pixel)
    {
        if (!IsShown || camera.WorldToScreenPoint(Target!.Position) is var centre && centre.Z <= camera.NearClip)
            return -1;
        var middle = new Vector2(centre.X, centre.Y);
        if (Mode is EditHandleMode.UniformScale or EditHandleMode.Smart or EditHandleMode.Scale
            && Vector2.Distance(middle, pixel) < CentreSize + 3)
            return Centre;
        if (Mode is EditHandleMode.UniformScale or EditHandleMode.Smart)
            return -1;

        var (best, nearest) = (-1, PickDistance);
        for (var axis = 0; axis < 3; axis++)
        {
            if (!Axes[axis])
                continue;
            var distance = Mode == EditHandleMode.Rotate
                ? RingDistance(camera, axis, pixel)
                : SegmentDistance(pixel, Away(middle, Tip(camera, axis)), Tip(camera, axis));
            if (distance < nearest)
                (best, nearest) = (axis, distance);
        }

        return best;
    }

    /// <summary>The size of the middle grip, in pixels from its centre.</summary>
    private float CentreSize => Mode == EditHandleMode.Smart ? 14 : 9;

    /// <summary>Metres for one pixel at the target's distance.</summary>
    private static float MetresPerPixel(Camera camera, Vector3 point)
    {
        var height = MathF.Max(camera.PixelSize.Y, 1);
        if (camera.Orthographic)
            return 2 * camera.OrthographicSize / height;
        var depth = MathF.Max(Vector3.Dot(point - camera.Transform.Position, camera.Transform.Forward), camera.NearClip);
        return 2 * depth * MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2) / height;
    }

    private float WorldReach(Camera camera) => Reach * MetresPerPixel(camera, Target!.Position);

    private Vector2 Tip(Camera camera, int axis) => Screen(camera, Target!.Position + AxisDirection(axis) * WorldReach(camera));

    private static Vector2 Screen(Camera camera, Vector3 point)
    {
        var at = camera.WorldToScreenPoint(point);
        return new Vector2(at.X, at.Y);
    }

    /// <summary>A point of the ring about an axis, at a share of the way round.</summary>
    private Vector3 RingPoint(Camera camera, int axis, float share)
    {
        var (u, v) = (AxisDirection((axis + 1) % 3), AxisDirection((axis + 2) % 3));
        var angle = share * MathF.Tau;
        return Target!.Position + (u * MathF.Cos(angle) + v * MathF.Sin(angle)) * WorldReach(camera) * 0.9f;
    }

    private float RingDistance(Camera camera, int axis, Vector2 pixel)
    {
        var nearest = float.PositiveInfinity;
        var previous = Screen(camera, RingPoint(camera, axis, 0));
        for (var i = 1; i <= RingSteps; i++)
        {
            var next = Screen(camera, RingPoint(camera, axis, (float)i / RingSteps));
            nearest = MathF.Min(nearest, SegmentDistance(pixel, previous, next));
            previous = next;
        }

        return nearest;
    }

    /// <summary>The start of an arrow's grip: the middle itself is left free, so that a click there reaches the scene.</summary>
    private static Vector2 Away(Vector2 middle, Vector2 tip) =>
        Vector2.Distance(middle, tip) > 2 * CentreGap ? middle + Vector2.Normalize(tip - middle) * CentreGap : middle;

    private static float SegmentDistance(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share = along.LengthSquared() < 1e-6f ? 0 : Maths.Clamp01(Vector2.Dot(point - from, along) / along.LengthSquared());
        return Vector2.Distance(point, from + along * share);
    }

    /// <summary>How far along an axis through the starting point the pointer's ray passes nearest, in metres.</summary>
    private float AlongAxis(Camera camera, Vector2 pixel, int axis)
    {
        var (origin, ray) = camera.ScreenPointToRay(pixel);
        var direction = AxisDirection(axis);
        var facing = Vector3.Dot(direction, ray);
        var denominator = 1 - facing * facing;

        // An axis that points at the eye gives no sure answer, so it stays where it began.
        if (denominator < 1e-4f)
            return startAlong;
        var offset = startPosition - origin;
        return (facing * Vector3.Dot(ray, offset) - Vector3.Dot(direction, offset)) / denominator;
    }

    /// <summary>The turn about the held axis between where the pointer began and where it is, in degrees.</summary>
    private float TurnDegrees(Camera camera, Vector2 pixel)
    {
        var axis = AxisDirection(Held);
        if (PlaneHit(camera, startPixel, axis) is not { } from || PlaneHit(camera, pixel, axis) is not { } to)
            return 0;
        return Vector3.SignedAngle(from - startPosition, to - startPosition, axis);
    }

    private Vector3? PlaneHit(Camera camera, Vector2 pixel, Vector3 normal)
    {
        var (origin, ray) = camera.ScreenPointToRay(pixel);
        var facing = Vector3.Dot(ray, normal);
        if (MathF.Abs(facing) < 0.02f)
            return null;
        var distance = Vector3.Dot(startPosition - origin, normal) / facing;
        return distance > 0 ? origin + ray * distance : null;
    }

    private float ScaleFactor(Camera camera, Vector2 pixel) =>
        MathF.Max(0.02f, 1 + (AlongAxis(camera, pixel, Held) - startAlong) / MathF.Max(WorldReach(camera), 1e-3f));
}
