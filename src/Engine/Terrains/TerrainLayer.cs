namespace Brimfrost.Engine;

/// <summary>One ground texture, repeated every <paramref name="TileSize"/> metres.</summary>
[Shared]
public sealed record TerrainLayer(Texture2D Texture, Vector2 TileSize, Vector2 TileOffset = default);
