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
    public static readonly Color Stone = Color.Hex(0x85848F);
    public static readonly Color Plaster = Color.Hex(0xF3E7D3);
    public static readonly Color Lamplight = Color.Hex(0xFFD98A);

    public static Material Matt { get; } = new() { Name = "Matt" };
    public static Material Gloss { get; } = new() { Name = "Gloss", Smoothness = 0.55f };
    public static Material Glow { get; } = new() { Name = "Glow", Shader = Material.Unlit };
}
