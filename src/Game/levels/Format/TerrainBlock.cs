namespace Brimfrost.Game;

/// <summary>A terrain as a level stores it. Both grids are square, with rows along z and columns along x.</summary>
/// <param name="Heights">Fractions of the size's height.</param>
/// <param name="TextureIndices">For each layer, its place in the game's list of terrain textures, or -1.</param>
/// <param name="Weights">By row, column and layer.</param>
public sealed record TerrainBlock(Vector3 Size, float[,] Heights, int[] TextureIndices, float[,,] Weights, TreeInstance[] Trees);
