namespace Brimfrost.Engine;

/// <summary>A brush's footprint, drawn over a terrain's ground: its alpha as a tint, and a thin ring around its edge.</summary>
/// <param name="Centre">In the world; only x and z count.</param>
/// <param name="Size">The side of its square, in metres.</param>
/// <param name="Brush">Only the alpha is used.</param>
public readonly record struct TerrainBrushMark(Vector3 Centre, float Size, Texture2D Brush, Color Color);
