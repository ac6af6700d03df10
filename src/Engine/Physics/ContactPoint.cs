namespace Brimfrost.Engine;

/// <param name="Normal">Points away from <paramref name="OtherCollider"/>.</param>
/// <param name="Separation">Negative where the colliders overlap.</param>
/// <param name="Impulse">What the body received along the normal in this step, in newton seconds.</param>
public readonly record struct ContactPoint(
    Vector3 Point, Vector3 Normal, Collider ThisCollider, Collider OtherCollider, float Separation, Vector3 Impulse);
