namespace Brimfrost.Engine;

public sealed class CapsuleCollider : Collider
{
    // In radii: close enough that a pole cannot slip between two probes.
    private const float ProbeSpacing = 1.7f;

    public Vector3 Center { get; set => Change(ref field, value); }

    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    /// <summary>The direction of its length.</summary>
    public Vector3 Axis { get; set => Change(ref field, value); } = Vector3.UnitY;

    private float HalfLength => MathF.Max(Height / 2 - Radius, 0);

    /// <summary>This shape as a part of <paramref name="owner"/>, with its object at <paramref name="placement"/>.</summary>
    internal CapsuleObstacle CreateObstacle(Collider owner, in Matrix4x4 placement) => new(
        owner, Radius, HalfLength, Matrix4x4.Trs(Center, Quaternion.FromToRotation(Vector3.Up, Axis), Vector3.One) * placement);

    private protected override void AddObstacles() => Add(CreateObstacle(this, Transform.LocalToWorld));

    private protected override IEnumerable<Probe> CreateProbes(Vector3 scale)
    {
        var gaps = (int)(2 * HalfLength / (Radius * ProbeSpacing)) + 1;
        var radius = Radius * MathF.Sqrt(MathF.Abs(scale.X * scale.Z));
        for (var i = 0; i <= gaps; i++)
            yield return new Probe((Center + Axis.Normalized * HalfLength * (2f * i / gaps - 1)) * scale, radius);
    }
}
