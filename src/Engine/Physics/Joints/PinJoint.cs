using Jitter2;
using Jitter2.Dynamics.Constraints;

namespace Brimfrost.Engine;

/// <summary>
/// Pins two bodies together at a node, as they stand when both begin to be simulated, and lets them turn a little about it.
/// A body may have several.
/// </summary>
public sealed class PinJoint : Joint
{
    [NotCopied]
    private BallSocket? socket;

    [NotCopied]
    private ConeLimit? cone;

    public Transform Pin { get; set; } = null!;

    /// <summary>How far this body's up axis may tip as the connected body sees it, in degrees.</summary>
    public float SwingLimit { get; set; }

    internal override void Attach(World solver)
    {
        if (socket is { IsValid: true } || Body.Simulation is not { } own || ConnectedBody.Simulation is not { } other)
            return;
        socket = solver.CreateConstraint<BallSocket>(other.SolverBody, own.SolverBody);
        socket.Initialize(Body.Position + Body.Rotation * Transform.InverseTransformPoint(Pin.Position));
        cone = solver.CreateConstraint<ConeLimit>(other.SolverBody, own.SolverBody);
        cone.Initialize(Body.Rotation * Vector3.Up, AngularLimit.FromDegree(0, SwingLimit));
    }

    protected override void OnEnable() => Body.Joints.Add(this);

    protected override void OnDisable()
    {
        Body.Joints.Remove(this);
        if (socket is not { IsValid: true })
            return;
        Physics.World.Solver.Remove(socket);
        Physics.World.Solver.Remove(cone!);
    }
}
