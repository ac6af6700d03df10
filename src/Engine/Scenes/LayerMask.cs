/*
 * Stores layers 0 to 31 as the bits of one int, so testing a layer is a single AND. Layer names
 * are kept apart, in one table for the whole process.
 */
namespace Brimfrost.Engine;

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Value)
{
    private static readonly Dictionary<string, int> LayersByName = [];

    public static LayerMask All => new(-1);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        // Of(0, 3) gives 1 | 8 = 9, and AllExcept(0, 3) gives ~9 = -10.
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public static LayerMask AllExcept(params ReadOnlySpan<int> layers) => new(~Of(layers).Value);

    public static void NameLayer(int layer, string name) => LayersByName[name] = layer;

    /// <summary>-1 for an unknown name.</summary>
    public static int NameToLayer(string name) => LayersByName.GetValueOrDefault(name, -1);

    public bool Contains(int layer) => (Value & (1 << layer)) != 0;
}
