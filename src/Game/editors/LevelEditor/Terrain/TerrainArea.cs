namespace Brimfrost.Game;

/// <summary>A rectangle of a terrain grid's samples: rows along z, columns along x, both ends included.</summary>
public readonly record struct TerrainArea(int Row, int Column, int Rows, int Columns)
{
    public static TerrainArea Empty => default;

    public bool IsEmpty => Rows <= 0 || Columns <= 0;

    public int LastRow => Row + Rows - 1;

    public int LastColumn => Column + Columns - 1;

    public int Count => IsEmpty ? 0 : Rows * Columns;

    public static TerrainArea Between(int firstRow, int firstColumn, int lastRow, int lastColumn) =>
        new(firstRow, firstColumn, lastRow - firstRow + 1, lastColumn - firstColumn + 1);

    public TerrainArea Union(TerrainArea other) => IsEmpty ? other : other.IsEmpty ? this : Between(
        Math.Min(Row, other.Row), Math.Min(Column, other.Column),
        Math.Max(LastRow, other.LastRow), Math.Max(LastColumn, other.LastColumn));

    /// <summary>Whether it lies within a grid with this many rows and columns.</summary>
    public bool FitsIn(int rows, int columns) => Row >= 0 && Column >= 0 && LastRow < rows && LastColumn < columns;

    /// <summary>The edit that tells a terrain's copies about it, in a grid with this many samples along each side.</summary>
    public TerrainEdit ToEdit(TerrainParts parts, int rows, int columns)
    {
        var (down, across) = (Math.Max(rows - 1, 1), Math.Max(columns - 1, 1));
        return new TerrainEdit(parts, new Rect(
            (float)Column / across, (float)Row / down, (float)(Columns - 1) / across, (float)(Rows - 1) / down));
    }
}
