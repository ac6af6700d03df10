/*
 * Lists ready-made paint jobs, each a title, a model from GearLibrary and a GearDesign, and turns
 * any of them into a PNG. The list is built once through On; painting happens only when EncodePng
 * is called.
 */
using static Brimfrost.Assets.GearPattern;

namespace Brimfrost.Assets;

/// <summary>A named paint job on one model, for a new site's catalogue.</summary>
public sealed record PaintedGear(string Title, GearItem Item, GearDesign Design)
{
    /// <summary>
    /// Filled when the type is first initialised, which looks up every model named here. The
    /// colours stand in the order main, second, accent.
    /// </summary>
    public static IReadOnlyList<PaintedGear> All { get; } =
    [
        On("hoodie", "Glacier", 0x22B8E6, 0x14305C, 0xFFFFFF),
        On("hoodie", "Woodland", 0x6E8A4A, 0x2F4030, 0xE3D3A2, Camouflage),
        On("hoodie", "Lumberjack", 0xD8322E, 0x20202A, 0xFFE9C4, Plaid),
        On("jacket", "Alpenglow", 0xFFB02E, 0xE42F8B, 0x2A1B5E, Fade),
        On("jacket", "Surveyor", 0x1D2B4F, 0x3DE0C2, 0xFFFFFF, Contours),
        On("puffer", "Marigold", 0xFFB81C, 0x26262E, 0xFFFFFF),
        On("tshirt", "Deckchair", 0xFFF3DC, 0xE23B3B, 0x1D2B4F, Stripes),
        On("pants", "Blackout", 0x30333D, 0x1B1C22, 0xC6F432),
        On("pants", "Dune", 0xD2A465, 0x6B4A2B, 0xFFF3DC),
        On("pants", "Whiteout", 0xC9D6E4, 0x5B6F8E, 0x1D2B4F, Camouflage),
        On("helmet", "Stealth", 0x2B2E38, 0xC6F432, 0x2B2E38),
        On("goggles", "Aurora", 0xE42F6B, 0x1B1C22, 0x35F0B0),
        On("beanie", "Candy Cane", 0xE23B3B, 0xFFF3DC, 0x2E9E4F, Stripes),
        On("snowboard", "Northern Lights", 0x5B3FD9, 0x10183A, 0x35F0B0),
        On("skis", "Acid", 0xC6F432, 0x1B1C22, 0x8B4DFF),
        On("snowscoot", "Ice Pick", 0x22B8E6, 0xE9EEF5, 0xFF5A26),
    ];

    /// <summary>
    /// Paints and encodes again on each call, as the record keeps no result.
    /// </summary>
    public byte[] EncodePng() => Item.Paint(Design).EncodePng();

    /// <summary>
    /// Entries that name no pattern, such as Glacier, get Panels.
    /// </summary>
    private static PaintedGear On(string model, string title, int main, int second, int accent, GearPattern pattern = Panels) =>
        new(title, GearLibrary.Find(model), new GearDesign(main, second, accent, pattern));
}
