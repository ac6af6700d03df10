namespace Brimfrost.Engine;

/// <param name="Position">From 0 to 1 over the terrain's size. A tree stands on the surface, whatever its y.</param>
/// <param name="Rotation">About y, in radians.</param>
public readonly record struct TreeInstance(
    int PrototypeIndex, Vector3 Position, float WidthScale, float HeightScale, float Rotation, Color32 Color);
