namespace Brimfrost.Engine;

/// <param name="FromDistance">In metres from the camera.</param>
public readonly record struct LevelOfDetail(float FromDistance, Mesh Mesh);
