namespace Brimfrost.Engine;

/// <summary>Rays against simple shapes. Distances count in lengths of the direction, which need not be a unit vector.</summary>
internal static class RayMath
{
    /// <summary>The stretch of a line inside a box; <paramref name="enter"/> is negative for an origin inside it.</summary>
    public static bool Box(Vector3 origin, Vector3 direction, Vector3 min, Vector3 max, out float enter, out float leave)
    {
        enter = float.NegativeInfinity;
        leave = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (origin[axis] < min[axis] || origin[axis] > max[axis])
                    return false;
                continue;
            }

            var a = (min[axis] - origin[axis]) / direction[axis];
            var b = (max[axis] - origin[axis]) / direction[axis];
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }

        return enter <= leave && leave >= 0;
    }

    /// <summary>Where a ray enters a sphere around zero; infinite when it misses or starts inside.</summary>
    public static float Sphere(Vector3 origin, Vector3 direction, float radius)
    {
        var speed = direction.LengthSquared();
        var nearest = -Vector3.Dot(origin, direction) / speed;
        var enter = nearest - MathF.Sqrt((radius * radius - (origin + direction * nearest).LengthSquared()) / speed);
        return enter >= 0 ? enter : float.PositiveInfinity;
    }

    /// <summary>The same for a capsule around the y axis whose caps are centred at ±<paramref name="halfLength"/>.</summary>
    public static float Capsule(Vector3 origin, Vector3 direction, float radius, float halfLength)
    {
        var cap = new Vector3(0, halfLength, 0);
        if (Vector3.Distance(origin, Vector3.Clamp(origin, -cap, cap)) < radius)
            return float.PositiveInfinity;
        var side = Sphere(origin with { Y = 0 }, direction with { Y = 0 }, radius);
        return MathF.Abs(origin.Y + direction.Y * side) <= halfLength
            ? side
            : MathF.Min(Sphere(origin - cap, direction, radius), Sphere(origin + cap, direction, radius));
    }
}
