using Jitter2.LinearMath;

namespace Brimfrost.Engine;

/// <summary>A collider of a simulated body as the obstacles see it: probes in world space, renewed before each step.</summary>
internal sealed class MovingShape
{
    private readonly Probe[] localProbes;
    private readonly Hull? localPlate;
    private readonly Vector3 localCenter;

    /// <param name="localProbes">In the body's own axes.</param>
    /// <param name="localPlate">For a plate: its middle plane, with half its thickness as skin.</param>
    public MovingShape(Collider collider, Rigidbody body, Probe[] localProbes, Hull? localPlate)
    {
        Collider = collider;
        Body = body;
        this.localProbes = localProbes;
        this.localPlate = localPlate;
        Probes = new Probe[localProbes.Length];
        foreach (var probe in localProbes)
            localCenter += probe.Center / localProbes.Length;
    }

    public Collider Collider { get; }

    public Rigidbody Body { get; }

    public Probe[] Probes { get; }

    public Hull? Plate { get; private set; }

    public Vector3 Up { get; private set; }

    /// <summary>How far the body's centre of mass is about to move.</summary>
    public Vector3 Travel { get; private set; }

    /// <summary>Everything that the shape can come near in this step.</summary>
    public JBoundingBox Reach { get; private set; }

    public Vector3 CenterAt(in BodyPose pose) => pose.ToWorld(localCenter);

    /// <param name="turn">The step's rotation about <paramref name="pivot"/>, as an axis as long as the angle in radians.</param>
    public void Place(in BodyPose pose, Vector3 pivot, Vector3 travel, Vector3 turn)
    {
        Up = pose.Rotation * Vector3.Up;
        Travel = travel;
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        for (var i = 0; i < Probes.Length; i++)
        {
            var center = pose.ToWorld(localProbes[i].Center);
            var probe = Probes[i] = new Probe(center, localProbes[i].Radius, travel + Vector3.Cross(turn, center - pivot));
            var margin = new Vector3(probe.Radius + 2 * Contact.Range);
            min = Vector3.Min(min, Vector3.Min(center, center + probe.Travel) - margin);
            max = Vector3.Max(max, Vector3.Max(center, center + probe.Travel) + margin);
        }

        Reach = new JBoundingBox(min, max);
        Plate = localPlate?.Placed(pose);
    }
}
