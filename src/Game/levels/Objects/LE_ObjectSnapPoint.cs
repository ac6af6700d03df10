namespace Brimfrost.Game;

/// <summary>A pose in an object's own space at which another object can be attached.</summary>
public readonly record struct LE_ObjectSnapPoint(Vector3 Position, Quaternion Rotation);
