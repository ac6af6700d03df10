namespace Brimfrost.Engine;

[Flags]
public enum TerrainParts
{
    None = 0,
    Heights = 1,
    Alphamaps = 2,
    Trees = 4,
}

/// <summary>A change to part of a terrain's grids, told to the copies that a renderer and physics keep.</summary>
/// <param name="Area">In shares of the terrain's size: x along its x, y along its z, each from 0 to 1.</param>
public readonly record struct TerrainEdit(TerrainParts Parts, Rect Area)
{
    /// <summary>The samples of a grid with this many along each side that the area touches, with a margin of one.</summary>
    public (int MinX, int MinZ, int MaxX, int MaxZ) Cells(int width, int height) => (
        Math.Clamp((int)MathF.Floor(Area.X * (width - 1)) - 1, 0, width - 1),
        Math.Clamp((int)MathF.Floor(Area.Y * (height - 1)) - 1, 0, height - 1),
        Math.Clamp((int)MathF.Ceiling(Area.Max.X * (width - 1)) + 1, 0, width - 1),
        Math.Clamp((int)MathF.Ceiling(Area.Max.Y * (height - 1)) + 1, 0, height - 1));

    /// <summary>Whether a point of the terrain, in shares like the area, lies in it or on its edge.</summary>
    public bool Holds(Vector3 share) =>
        share.X >= Area.X && share.X <= Area.Max.X && share.Z >= Area.Y && share.Z <= Area.Max.Y;
}
