/*
 * Builds solid shapes out of the builder's polygons and quads. Boxes and beams become prisms with
 * flat faces and hard edges; rods, drums and balls become tubes, whose rings share vertices and so
 * look smooth. Drum adds discs with vertices of their own, which keeps its rims sharp. Every shape
 * appends to what is already there and returns the builder for chaining.
 */
namespace Brimfrost.Engine;

public sealed partial class MeshBuilder
{
    public MeshBuilder Box(Vector3 center, Vector3 size) => Box(center, size, Quaternion.Identity);

    public MeshBuilder Box(Vector3 center, Vector3 size, Quaternion rotation)
    {
        // The box's three full edges after the rotation; half their sum leads from the centre back
        // to one corner.
        var (x, y, z) = (rotation * Vector3.UnitX * size.X, rotation * Vector3.UnitY * size.Y, rotation * Vector3.UnitZ * size.Z);
        var corner = center - (x + y + z) / 2;
        return Prism([corner, corner + y, corner + x + y, corner + x], z);
    }

    /// <summary>A bar of rectangular section whose height stands as near to upright as it can.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height) =>
        Box((from + to) / 2, new Vector3(width, height, Vector3.Distance(from, to)), Quaternion.LookRotation(to - from));

    /// <summary>A convex outline, in either winding, pushed along <paramref name="depth"/>.</summary>
    public MeshBuilder Prism(ReadOnlySpan<Vector3> outline, Vector3 depth)
    {
        // Works on a copy, since the order may be reversed. The first three corners decide the
        // winding, so they must not lie on one line.
        var near = outline.ToArray();
        if (Vector3.Dot(Vector3.Cross(near[1] - near[0], near[2] - near[0]), depth) > 0)
            Array.Reverse(near);

        Polygon(near);
        // The far face runs the opposite way round, so that it faces along the depth while the
        // near one faces against it.
        Polygon([.. Enumerable.Reverse(near).Select(corner => corner + depth)]);
        for (var i = 0; i < near.Length; i++)
        {
            var next = near[(i + 1) % near.Length];
            Polygon(near[i], near[i] + depth, next + depth, next);
        }

        return this;
    }

    /// <summary>A round rod with open ends.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, int sides = 6) => Tube([from, to], _ => radius, sides);

    /// <summary>A round body along a path, with a radius for each of its points. A radius of 0 closes an end.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, Func<int, float> radius, int sides)
    {
        var first = vertices.Count;
        // A path that ends where it began gives no direction here, and the frame then starts
        // unrotated.
        var frame = Quaternion.LookRotation(path[^1] - path[0]);
        for (var i = 0; i < path.Count; i++)
        {
            var (before, after) = (Math.Max(i - 1, 0), Math.Min(i + 1, path.Count - 1));
            // The sum of the unit directions into and out of the point. At either end one of them
            // is zero, which leaves the other.
            var along = (path[i] - path[before]).Normalized + (path[after] - path[i]).Normalized;
            // Turning the previous ring's frame by the shortest way, instead of making a new one,
            // keeps the rings from twisting against each other.
            frame = Quaternion.FromToRotation(frame * Vector3.UnitZ, along) * frame;
            // Tilts the normals with the slope: a radius falling from 1 to 0 over a length of 1
            // gives both as 1, so they lean 45 degrees forward.
            var (run, taper) = (Vector3.Distance(path[before], path[after]), radius(before) - radius(after));
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var outward = frame * new Vector3(sin, cos, 0);
                AddVertex(path[i] + outward * radius(i), Direction(outward * run + frame * Vector3.UnitZ * taper), Color);
            }
        }

        // The last ring starts no quads. With 3 points and 6 sides, the quads start from rings 0
        // and 6, not 12.
        for (var ring = first; ring < vertices.Count - sides; ring += sides)
        {
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                AddQuad(ring + side, ring + sides + side, ring + sides + next, ring + next);
            }
        }

        return this;
    }

    /// <summary>A cylinder or cone with flat ends.</summary>
    public MeshBuilder Drum(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides) =>
        Tube([from, to], i => i == 0 ? fromRadius : toRadius, sides).Disc(from, from - to, fromRadius, sides)
            .Disc(to, to - from, toRadius, sides);

    /// <summary>
    /// Runs from the bottom pole to the top. With 8 sides there are 5 rings, of radius 0, 0.71, 1,
    /// 0.71 and 0 times the ball's.
    /// </summary>
    public MeshBuilder Ball(Vector3 center, float radius, int sides)
    {
        var rings = sides / 2;
        return Tube(
            [.. Enumerable.Range(0, rings + 1).Select(i => center + Vector3.Down * radius * MathF.Cos(MathF.PI * i / rings))],
            i => radius * MathF.Sin(MathF.PI * i / rings),
            sides);
    }

    public MeshBuilder Disc(Vector3 center, Vector3 facing, float radius, int sides)
    {
        // The negative angle below makes the corners run so that the face looks along the facing
        // direction.
        var frame = Quaternion.LookRotation(facing);
        return Polygon([.. Enumerable.Range(0, sides).Select(side => MathF.SinCos(-MathF.Tau * side / sides))
            .Select(turn => center + frame * new Vector3(turn.Sin, turn.Cos, 0) * radius)]);
    }
}
