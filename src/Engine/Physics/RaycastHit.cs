/*
 * Carries one ray hit from the obstacle tree to its caller.
 */
namespace Brimfrost.Engine;

public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
