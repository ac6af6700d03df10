namespace Brimfrost.Driver;

/// <summary>A point of a line down the mountain. Only x and z count.</summary>
/// <param name="Speed">The speed to arrive with, in metres a second; by default as fast as a tuck gets.</param>
/// <param name="Pop">Whether to pop on passing it.</param>
public readonly record struct Waypoint(Vector3 Position, float Speed = float.PositiveInfinity, bool Pop = false);
