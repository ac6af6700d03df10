namespace Brimfrost.Game;

/// <summary>
/// The ground textures that a level's splat layers name by index, each with its tile size and offset in metres.
/// </summary>
[Shared]
public sealed record LE_TerrainTextureConfig(
    IReadOnlyList<Texture2D> TERRAIN_TEXTURES,
    IReadOnlyList<Vector2> TERRAIN_TEXTURE_SIZES,
    IReadOnlyList<Vector2> TERRAIN_TEXTURE_OFFSETS);
