namespace Brimfrost.Engine;

/// <param name="Friction">Of a moving collider against whatever it touches; 0 glides.</param>
public readonly record struct PhysicsMaterial(float Friction);
