/*
 * Blocks as one box, or moves with a simulated body as eight spheres set into its corners.
 */
namespace Brimfrost.Engine;

public sealed class BoxCollider : Collider
{
    private const float CornerRadius = 0.05f;
    private const float LeastSize = 0.002f;

    public Vector3 Center { get; set => Change(ref field, value); }

    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    private protected override void AddObstacles()
    {
        // A size of 0 would flatten the matrix past inverting, so it counts as 0.002.
        var half = Vector3.Max(Vector3.Abs(Size), new Vector3(LeastSize)) / 2;
        Add(new BoxObstacle(this, Matrix4x4.Trs(Center, Quaternion.Identity, half) * Transform.LocalToWorld));
    }

    private protected override IEnumerable<Probe> CreateProbes(Vector3 scale)
    {
        var half = Vector3.Abs(Size * scale) / 2;
        // Capped by the thinnest half, so that no sphere sticks out.
        var radius = MathF.Min(MathF.Min(half.X, half.Y), MathF.Min(half.Z, CornerRadius));
        for (var corner = 0; corner < 8; corner++)
        {
            // Corner 5 gives (1, 0, 1), then side (1, -1, 1).
            var side = new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2) * 2 - Vector3.One;
            yield return new Probe(Center * scale + side * (half - new Vector3(radius)), radius);
        }
    }
}
