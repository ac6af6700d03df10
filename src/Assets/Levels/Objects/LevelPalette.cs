/*
 * Supplies the tints and materials from which the templates are put together. A builder carries
 * the tint in its mesh, while ObjectModel.Finish picks the material by the builder a part was put
 * into, so one material serves many colours. The rock texture is the exception: BedsAt computes it
 * point by point.
 */
namespace Brimfrost.Assets;

/// <summary>The colours and the few materials that all level objects share, which keeps them to a few batches.</summary>
internal static class LevelPalette
{
    public static readonly Color Red = Color.Hex(0xE8433F);
    public static readonly Color Orange = Color.Hex(0xFF7A1F);
    public static readonly Color Yellow = Color.Hex(0xFFC531);
    public static readonly Color Green = Color.Hex(0x2FB56B);
    public static readonly Color Teal = Color.Hex(0x12B5B8);
    public static readonly Color Blue = Color.Hex(0x2A76F0);
    public static readonly Color Pink = Color.Hex(0xF0508F);

    public static readonly Color Dye = Color.Hex(0x4FA0FF);
    public static readonly Color Steel = Color.Hex(0xAEB8C6);
    public static readonly Color DarkSteel = Color.Hex(0x363E4C);
    public static readonly Color Wood = Color.Hex(0xA8703F);
    public static readonly Color DarkWood = Color.Hex(0x5E3C27);
    public static readonly Color CutWood = Color.Hex(0xE3BC86);
    public static readonly Color Stone = Color.Hex(0xA09BA2);
    public static readonly Color Plaster = Color.Hex(0xF3E7D3);
    public static readonly Color Lamplight = Color.Hex(0xFFD98A);

    /// <summary>
    /// ObjectModel.Coat makes variation names from the names of Matt and Gloss, such as
    /// "le_object_matt", so renaming either changes those too.
    /// </summary>
    public static Material Matt { get; } = new() { Name = "Matt" };
    public static Material Gloss { get; } = new() { Name = "Gloss", Smoothness = 0.55f };
    public static Material Glow { get; } = new() { Name = "Glow", Shader = Material.Unlit };

    public static Material Rock { get; } = new() { Name = "Rock", MainTexture = Tile.Paint("Beds", 256, BedsAt) };

    /// <summary>Nearly white, to be tinted: wavy beds of stone, split by joints.</summary>
    private static Color BedsAt(Vector2 point)
    {
        // One bend warps both the joints and the beds, so they waver together.
        var bend = Tile.Rough(point, 6, 4, seed: 71);
        var (slab, joint) = Tile.Cells(point + new Vector2(0.02f, 0.04f) * bend, 12, seed: 72);
        // Adding slab shifts the phase from cell to cell, so the beds break off at a joint instead
        // of running through it.
        var beds = MathF.Sin(MathF.Tau * (point.Y * 26 + bend * 1.4f + slab));
        var grain = Tile.Rough(point, 32, 3, seed: 73);
        return Color.White.Shade(0.76f + 0.2f * slab + 0.05f * beds + 0.12f * grain - 0.3f * Tile.Line(joint, 0.08f));
    }
}
