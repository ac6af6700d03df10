/*
 * Records an edit as the XOR of each sample's float bits before and after, packed row by row into
 * a flat array that holds no positions. Flip walks the same area in the same order to match each
 * word to its sample, so it needs the area that Flipped was given. The grid must then hold exactly
 * the before or the after values, since any others turn into unrelated floats.
 */
namespace Brimfrost.Game;

/// <summary>
/// The bits of a terrain grid's values that an edit flipped. Flipping them again takes the edit back exactly, and flipping
/// them once more applies it exactly, where adding and subtracting a float difference would drift.
/// </summary>
internal static class TerrainBits
{
    public static uint[] Flipped(float[,] before, float[,] after, TerrainArea area)
    {
        // An empty area gives an empty array, and the loops below do not run.
        var flipped = new uint[area.Count];
        var i = 0;
        for (var row = area.Row; row <= area.LastRow; row++)
        {
            for (var column = area.Column; column <= area.LastColumn; column++)
                flipped[i++] = Bits(before[row, column]) ^ Bits(after[row, column]);
        }

        return flipped;
    }

    public static uint[] Flipped(float[,,] before, float[,,] after, TerrainArea area)
    {
        var layers = after.GetLength(2);
        // Layers vary fastest: in a 2 × 3 area with 4 layers, the last sample lands at (1 * 3 + 2)
        // * 4 + 3 = 23.
        var flipped = new uint[area.Count * layers];
        var i = 0;
        for (var row = area.Row; row <= area.LastRow; row++)
        {
            for (var column = area.Column; column <= area.LastColumn; column++)
            {
                for (var layer = 0; layer < layers; layer++)
                    flipped[i++] = Bits(before[row, column, layer]) ^ Bits(after[row, column, layer]);
            }
        }

        return flipped;
    }

    public static void Flip(float[,] grid, TerrainArea area, uint[] flipped)
    {
        var i = 0;
        for (var row = area.Row; row <= area.LastRow; row++)
        {
            // From 0.5 to 1 the word is 0x3F000000 ^ 0x3F800000 = 0x00800000, which turns either
            // value into the other.
            for (var column = area.Column; column <= area.LastColumn; column++)
                grid[row, column] = BitConverter.UInt32BitsToSingle(Bits(grid[row, column]) ^ flipped[i++]);
        }
    }

    public static void Flip(float[,,] grid, TerrainArea area, uint[] flipped)
    {
        var (layers, i) = (grid.GetLength(2), 0);
        for (var row = area.Row; row <= area.LastRow; row++)
        {
            for (var column = area.Column; column <= area.LastColumn; column++)
            {
                for (var layer = 0; layer < layers; layer++)
                    grid[row, column, layer] = BitConverter.UInt32BitsToSingle(Bits(grid[row, column, layer]) ^ flipped[i++]);
            }
        }
    }

    /// <summary>
    /// Compares bits, so 0 becoming -0 counts as a change; an empty array gives false.
    /// </summary>
    public static bool AnyFlipped(uint[] flipped) => flipped.AsSpan().IndexOfAnyExcept(0u) >= 0;

    private static uint Bits(float value) => BitConverter.SingleToUInt32Bits(value);
}
