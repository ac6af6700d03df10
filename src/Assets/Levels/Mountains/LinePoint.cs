namespace Brimfrost.Assets;

/// <summary>A point of the line that a level was shaped around, with the speed in m/s that the way to it is meant for.</summary>
public readonly record struct LinePoint(Vector3 Position, float Speed);
