namespace Brimfrost.Assets;

/// <summary>For things shaped from snow, to match the terrain. Their meshes need no texture coordinates.</summary>
public static class SnowMaterial
{
    public static Material Groomed { get; } = Of(TerrainTextures.Groomed);

    public static Material Powder { get; } = Of(TerrainTextures.Powder);

    private static Material Of(int ground) => new()
    {
        Name = TerrainTextures.All[ground].Name,
        Shader = Material.Snow,
        MainTexture = TerrainTextures.All[ground],
        Tiling = Vector2.One / TerrainTextures.TileSizes[ground],
    };
}
