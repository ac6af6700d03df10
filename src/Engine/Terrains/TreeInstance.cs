namespace Brimfrost.Engine;

/// <param name="Position">From 0 to 1 over the terrain's size. A tree stands on the surface, whatever its y.</param>
/// <param name="Rotation">About y, in radians.</param>
public readonly record struct TreeInstance(
    int PrototypeIndex, Vector3 Position, float WidthScale, float HeightScale, float Rotation, Color32 Color)
{
    /// <summary>Nothing is drawn with it; it is kept for files that store one.</summary>
    public Color32 LightmapColor { get; init; } = new(255, 255, 255);
}
