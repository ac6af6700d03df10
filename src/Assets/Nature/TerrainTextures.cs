namespace Brimfrost.Assets;

/// <summary>
/// The grounds that a terrain can be painted with. Levels store these indices, so new ones go at the end. A texture's alpha is
/// its height: where two grounds meet, the higher shows.
/// </summary>
public static class TerrainTextures
{
    public const int Powder = 0;
    public const int Groomed = 1;
    public const int Ice = 2;
    public const int Rock = 3;

    // Every hollow in snow, however small, takes the sky's colour.
    private static readonly Color Hollow = new(0.6f, 0.77f, 0.95f);

    public static Texture2D[] All { get; } =
    [
        Tile.Paint(nameof(Powder), 1024, PowderAt),
        Tile.Paint(nameof(Groomed), 1024, GroomedAt),
        Tile.Paint(nameof(Ice), 512, IceAt),
        Tile.Paint(nameof(Rock), 512, RockAt),
    ];

    /// <summary>In metres.</summary>
    public static Vector2[] TileSizes { get; } = [new(26), new(12), new(18), new(70)];

    public static Vector2[] TileOffsets { get; } = new Vector2[All.Length];

    private static Color Snow(float depth, float height) => Color.Lerp(Color.White, Hollow, depth).WithAlpha(height);

    private static Color PowderAt(Vector2 point)
    {
        var drifts = Tile.Rough(point, 5, 3, seed: 1);
        var blown = point + new Vector2(0.012f, 0.02f) * drifts;
        var lee = Maths.SmoothStep(0.05f, 0.6f, Ripples(blown + new Vector2(0.003f, 0.003f)) - Ripples(blown));
        var windswept = Maths.SmoothStep(-0.5f, 0.6f, drifts);
        var grain = Tile.Waves(point, 300, 300, seed: 7) * 0.06f + Tile.Grain(point, 1024, seed: 8) * 0.06f;
        var height = 0.5f + 0.35f * Tile.Rough(point, 9, 3, seed: 9);
        return Snow(0.03f + lee * (0.14f + 0.26f * windswept) + drifts * 0.035f + grain, height);

        static float Ripples(Vector2 at) => Tile.Waves(at, 14, 30, seed: 5) * 1.5f + Tile.Waves(at, 44, 76, seed: 6) * 0.45f;
    }

    /// <summary>
    /// Corduroy along z, in passes four metres wide, scuffed by the riders who came before. A ridge is 16 texels wide, so that
    /// every halving of the texture keeps whole ridges and no level beats against the texels into moiré.
    /// </summary>
    private static Color GroomedAt(Vector2 point)
    {
        const int Ridges = 64;
        var across = point.X + Tile.Waves(point, 3, 2, seed: 11) * 0.003f;
        var wear = Tile.Rough(point, 4, 4, seed: 12, roughness: 0.6f);
        var corduroy = (0.5f + 0.5f * MathF.Sin(across * Ridges * MathF.Tau)) * (1 - 0.8f * Maths.SmoothStep(0, 0.7f, wear));
        var seam = Tile.Line(Maths.Repeat(across * 3, 1) - 0.5f, 0.022f) * (0.7f + 0.5f * Tile.Waves(point, 30, 60, seed: 17));
        var tracks = Tile.Line(Tile.Waves(point, 5, 1, seed: 18) - 0.25f, 0.035f) * Maths.SmoothStep(-0.3f, 0.4f, wear);
        var grain = Tile.Waves(point, 110, 70, seed: 19) * 0.05f + Tile.Grain(point, 1024, seed: 20) * 0.05f;
        return Snow(0.03f + corduroy * 0.2f + seam * 0.2f + tracks * 0.2f + wear * 0.085f + grain, 0.5f);
    }

    private static Color IceAt(Vector2 point)
    {
        var depth = Tile.Rough(point, 3, 5, seed: 31, roughness: 0.6f);
        var cracks = Tile.Line(Tile.Rough(point, 4, 3, seed: 36), 0.025f) * 0.5f
            + Tile.Line(Tile.Rough(point, 7, 2, seed: 39), 0.02f) * 0.3f;
        var frost = Maths.SmoothStep(0.1f, 0.9f, depth + Tile.Waves(point, 60, 8, seed: 41) * 0.25f);
        var ice = Color.Lerp(Color.Hex(0x8FC8EE), Color.Hex(0xC4E6FA), 0.5f + depth);
        return Color.Lerp(ice, Color.White, cracks + frost * 0.8f).WithAlpha(0.45f - depth * 0.3f);
    }

    /// <summary>Broken into slabs that each catch the light differently, with snow lodged in the gullies.</summary>
    private static Color RockAt(Vector2 point)
    {
        var height = Tile.Rough(point, 5, 5, seed: 51, roughness: 0.62f);
        var bent = point + new Vector2(height, Tile.Rough(point, 9, 3, seed: 58)) * 0.02f;
        var (slab, crack) = Tile.Cells(bent, 16, seed: 56);
        var (chip, hairline) = Tile.Cells(bent, 52, seed: 57);
        var stone = Color.Lerp(Color.Hex(0x4C556E), Color.Hex(0x9A9BA8), slab * 0.55f + chip * 0.4f + height * 0.2f)
            .Shade(1 - Tile.Line(crack, 0.09f) * 0.35f - Tile.Line(hairline, 0.12f) * 0.15f);
        var snow = Maths.SmoothStep(-0.12f, -0.17f, height + (slab - 0.5f) * 0.3f + (chip - 0.5f) * 0.25f);
        return Color.Lerp(stone, Color.White, snow).WithAlpha(Maths.Clamp01(0.5f + height + (slab - 0.5f) * 0.4f));
    }
}
