using System.Buffers.Binary;
using SkiaSharp;

namespace Brimfrost.Engine;

/// <summary>
/// The pair adjustments in a typeface's OpenType GPOS table. It reads the forms that the interface typeface uses and no others:
/// glyphs listed by ranges, and one value to a pair, the change to the first glyph's advance.
/// </summary>
internal sealed class KerningTable
{
    private const int PairAdjustmentLookup = 2;
    private const int ByGlyphFormat = 1;

    private readonly byte[] table;
    private readonly float unitsPerEm;
    private readonly int[] subtables;

    public KerningTable(SKTypeface typeface)
    {
        table = typeface.GetTableData(BinaryPrimitives.ReadUInt32BigEndian("GPOS"u8));
        unitsPerEm = typeface.UnitsPerEm;
        int lookupList = Follow(0, field: 8);
        subtables =
        [
            .. from lookup in FollowAll(lookupList, countField: 0)
               where Word(lookup) == PairAdjustmentLookup
               from subtable in FollowAll(lookup, countField: 4)
               select subtable,
        ];
    }

    /// <summary>In ems; negative draws the glyphs together. The first subtable that knows the pair decides.</summary>
    public float Between(ushort left, ushort right)
    {
        foreach (int subtable in subtables)
        {
            if (FindRange(Follow(subtable, field: 2), left) is not { } covered)
                continue;

            short? units = Word(subtable) == ByGlyphFormat
                ? ByGlyph(subtable, covered.Value + left - covered.First, right)
                : ByClass(subtable, left, right);
            if (units != null)
                return units.Value / unitsPerEm;
        }

        return 0;
    }

    // Each covered glyph has a list of the glyphs that may follow it, with a value for each.
    private short? ByGlyph(int subtable, int coverageIndex, ushort right)
    {
        int list = Follow(subtable, field: 10 + (2 * coverageIndex));
        for (int pair = list + 2, end = pair + (4 * Word(list)); pair < end; pair += 4)
        {
            if (Word(pair) == right)
                return (short)Word(pair + 2);
        }

        return null;
    }

    // A matrix with a row for each class of left glyphs. A glyph in no range is of class 0.
    private short ByClass(int subtable, ushort left, ushort right)
    {
        int row = FindRange(Follow(subtable, field: 8), left)?.Value ?? 0;
        int column = FindRange(Follow(subtable, field: 10), right)?.Value ?? 0;
        int columns = Word(subtable + 14);
        return (short)Word(subtable + 16 + (2 * ((row * columns) + column)));
    }

    // After a format and a count come sorted records of a first glyph, a last glyph and a value.
    private (int First, int Value)? FindRange(int ranges, ushort glyph)
    {
        for (int low = 0, high = Word(ranges + 2) - 1; low <= high;)
        {
            int middle = (low + high) / 2;
            int record = ranges + 4 + (6 * middle);
            if (glyph < Word(record))
                high = middle - 1;
            else if (glyph > Word(record + 2))
                low = middle + 1;
            else
                return (Word(record), Word(record + 4));
        }

        return null;
    }

    // Offsets count from the start of the record that holds them.
    private int Follow(int record, int field) => record + Word(record + field);

    private IEnumerable<int> FollowAll(int record, int countField) =>
        Enumerable.Range(1, Word(record + countField)).Select(i => Follow(record, countField + (2 * i)));

    private ushort Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(offset));
}
