using Jitter2.LinearMath;

namespace Brimfrost.Engine;

/// <summary>A height field as one obstacle: its triangles are read from the grid as they are needed.</summary>
internal sealed class TerrainObstacle : Obstacle
{
    // Anything deeper under the surface has fallen off the edge, and is left to fall.
    private const float SolidDepth = 3;

    private readonly float[,] heights;
    private readonly Vector3 corner;
    private readonly Vector3 cellSize;
    private readonly int cells;

    public TerrainObstacle(Collider collider, TerrainData data, Vector3 corner) : base(collider)
    {
        heights = data.Heights;
        cells = data.HeightmapResolution - 1;
        this.corner = corner;
        cellSize = data.Size / new Vector3(cells, 1, cells);
        WorldBoundingBox = new JBoundingBox(corner - Vector3.Up * SolidDepth, corner + data.Size + Vector3.Up);
    }

    public override bool Raycast(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        if (!RayMath.Box(origin, direction, WorldBoundingBox.Min, WorldBoundingBox.Max, out var enter, out var leave))
            return false;

        // Walks the cells under the ray, in order.
        var start = (origin - corner) / cellSize;
        var pace = direction / cellSize;
        var along = MathF.Max(enter, 0);
        var (column, row) = CellAt(start + pace * along);
        while (along <= MathF.Min(leave, length) && (uint)column < cells && (uint)row < cells)
        {
            Triangle near = FaceOf(column, row, isNear: true), far = FaceOf(column, row, isNear: false);
            float toNear = near.Raycast(origin - corner, direction), toFar = far.Raycast(origin - corner, direction);
            distance = MathF.Min(toNear, toFar);
            if (float.IsFinite(distance))
            {
                normal = Vector3.Normalize((toNear < toFar ? near : far).Cross);
                return distance <= length;
            }

            float nextColumn = Border(column, start.X, pace.X), nextRow = Border(row, start.Z, pace.Z);
            along = MathF.Min(nextColumn, nextRow);
            if (float.IsInfinity(along))
                break;
            if (nextColumn < nextRow)
                column += Math.Sign(pace.X);
            else
                row += Math.Sign(pace.Z);
        }

        return false;

        static float Border(int cell, float start, float pace) =>
            pace == 0 ? float.PositiveInfinity : (cell + (pace > 0 ? 1 : 0) - start) / pace;
    }

    public override void Collide(MovingShape shape, List<Contact> contacts)
    {
        foreach (var probe in shape.Probes)
        {
            var end = probe.Center + probe.Travel;
            var normal = Vector3.Zero;
            if (TryPlane(probe.Center, probe, out var below, out var gap) && gap is > -SolidDepth and < Contact.Range)
                contacts.Add(ProbeContact(shape, probe, normal = below, gap));

            // The face ahead stops the probe, but does not lift it: its plane may pass above the present floor.
            if (TryPlane(end, probe, out var ahead, out gap) && ahead != normal && gap > -SolidDepth &&
                gap + Vector3.Dot(probe.Travel, ahead) < Contact.Skin)
            {
                contacts.Add(ProbeContact(shape, probe, ahead, MathF.Max(gap, 0)));
            }
        }
    }

    /// <summary>The plane of the face straight under a point, and the probe's gap to it. False beyond the edge.</summary>
    private bool TryPlane(Vector3 point, in Probe probe, out Vector3 normal, out float gap)
    {
        var grid = (point - corner) / cellSize;
        var (column, row) = CellAt(grid);
        var face = FaceOf(column, row, isNear: grid.X - column > grid.Z - row);
        normal = Vector3.Normalize(face.Cross);
        gap = Vector3.Dot(probe.Center - corner - face.A, normal) - probe.Radius;
        return grid.X >= 0 && grid.Z >= 0 && grid.X <= cells && grid.Z <= cells;
    }

    private (int Column, int Row) CellAt(Vector3 grid) =>
        (Math.Clamp((int)grid.X, 0, cells - 1), Math.Clamp((int)grid.Z, 0, cells - 1));

    /// <summary>Measured from the terrain's corner. The near face of a cell is the one at its (+x, −z) corner.</summary>
    private Triangle FaceOf(int column, int row, bool isNear) => isNear
        ? new Triangle(Sample(column, row), Sample(column + 1, row + 1), Sample(column + 1, row))
        : new Triangle(Sample(column, row), Sample(column, row + 1), Sample(column + 1, row + 1));

    private Vector3 Sample(int column, int row) => new Vector3(column, heights[row, column], row) * cellSize;
}
