/*
 * Blocks as a capsule of no length, or moves with a simulated body as one probe.
 */
namespace Brimfrost.Engine;

public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override void AddObstacles() =>
        Add(new CapsuleObstacle(this, Radius, 0, Matrix4x4.CreateTranslation(Center) * Transform.LocalToWorld));

    /// <summary>
    /// An uneven scale keeps the volume: at (1, 1, 8) a radius of 0.5 becomes 1.
    /// </summary>
    private protected override IEnumerable<Probe> CreateProbes(Vector3 scale) =>
        [new Probe(Center * scale, Radius * MathF.Cbrt(MathF.Abs(scale.X * scale.Y * scale.Z)))];
}
