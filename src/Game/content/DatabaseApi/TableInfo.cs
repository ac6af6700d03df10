/*
 * Reads each row by position into a Column, going through text so that numbers of any width and
 * strings are handled alike. A row that is too short gives null texts and zeros.
 */
using System.Globalization;

namespace Brimfrost.Game;

/// <summary>The columns of a table, from the rows of SQLite's <c>PRAGMA table_info</c>.</summary>
public sealed class TableInfo(IEnumerable<IEnumerable<object?>> rows)
{
    public readonly Column[] columns = [.. rows.Select(ReadColumn)];

    /// <summary>
    /// Compares the whole name, with case counting.
    /// </summary>
    public bool ColumnExists(string name) => Array.Exists(columns, column => column.name == name);

    private static Column ReadColumn(IEnumerable<object?> row)
    {
        // A null value becomes empty text, so only a missing position yields null.
        string?[] values = [.. row.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture))];
        return new Column(Number(0), Text(1), Text(2), Number(3), Text(4), Number(5));

        string? Text(int i) => values.ElementAtOrDefault(i);
        // Text such as 5 gives 5; anything that is not an int gives 0.
        int Number(int i) => int.TryParse(Text(i), CultureInfo.InvariantCulture, out var number) ? number : 0;
    }

    public sealed record Column(int cid, string? name, string? type, int notnull, string? dflt_value, int pk);
}
