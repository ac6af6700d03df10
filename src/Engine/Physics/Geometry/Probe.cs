namespace Brimfrost.Engine;

/// <summary>One of the spheres by which a moving collider feels the world, and how far it is about to move.</summary>
internal readonly record struct Probe(Vector3 Center, float Radius, Vector3 Travel = default);
