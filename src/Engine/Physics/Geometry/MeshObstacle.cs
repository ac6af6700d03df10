namespace Brimfrost.Engine;

/// <summary>A triangle mesh. Probes meet its faces and never its edges, so the seams between faces cannot trip them.</summary>
internal sealed class MeshObstacle : Obstacle
{
    private const float SeamMargin = 0.01f;

    private static readonly List<Triangle> nearby = new(256);

    private readonly TriangleTree tree;
    private readonly Matrix4x4 localToWorld;
    private readonly Matrix4x4 worldToLocal;
    private readonly bool isMirrored;

    public MeshObstacle(Collider collider, TriangleTree tree, Matrix4x4 localToWorld) : base(collider)
    {
        this.tree = tree;
        this.localToWorld = localToWorld;
        worldToLocal = localToWorld.Inverse;
        isMirrored = localToWorld.GetDeterminant() < 0;
        WorldBoundingBox = TransformBox(tree.Min, tree.Max, localToWorld);
    }

    public override bool Raycast(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        var isHit = tree.Raycast(
            Vector3.Transform(origin, worldToLocal), Vector3.TransformNormal(direction, worldToLocal), length,
            out distance, out var face);
        normal = isHit ? WorldNormal(face.Cross, worldToLocal) : default;
        return isHit;
    }

    public override void Collide(MovingShape shape, List<Contact> contacts)
    {
        var reach = TransformBox(shape.Reach.Min, shape.Reach.Max, worldToLocal);
        nearby.Clear();
        tree.Query(reach.Min, reach.Max, nearby);
        foreach (var local in nearby)
        {
            var face = new Triangle(
                Vector3.Transform(local.A, localToWorld), Vector3.Transform(isMirrored ? local.C : local.B, localToWorld),
                Vector3.Transform(isMirrored ? local.B : local.C, localToWorld));
            var normal = Vector3.Normalize(face.Cross);

            // A plate that sank into a floor is lifted back; behind any other face it is on the far side of the object.
            var depth = shape.Plate is not null && Vector3.Dot(normal, shape.Up) > 0.7f ? StepHeight : Contact.Skin;
            foreach (var probe in shape.Probes)
            {
                if (Meets(probe, face, normal, depth, out var gap))
                    contacts.Add(ProbeContact(shape, probe, normal, gap));
            }
        }
    }

    private static bool Meets(in Probe probe, in Triangle face, Vector3 normal, float depth, out float gap)
    {
        gap = Vector3.Dot(probe.Center - face.A, normal) - probe.Radius;
        var closing = -Vector3.Dot(probe.Travel, normal);
        if (!(gap + probe.Radius > -depth))
            return false;
        if (gap < Contact.Range && face.Covers(probe.Center, normal, SeamMargin))
            return true;
        if (gap - closing > Contact.Skin)
            return false;

        // A face that lies ahead stops the probe, but does not lift it: its plane may pass above the present floor.
        gap = MathF.Max(gap, 0);
        return face.Covers(probe.Center + probe.Travel, normal, SeamMargin) ||
            (closing > gap && face.Covers(probe.Center + probe.Travel * (gap / closing), normal, SeamMargin));
    }
}
