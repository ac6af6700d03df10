using Jitter2;
using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Brimfrost.Engine;

/// <summary>
/// Pins a limb at its object's origin to its parent. It swings within a cone and twists within a range, or, without a cone, is a
/// hinge. Directions are in the limb's own axes; angles are in degrees from the rest pose.
/// </summary>
public sealed class LimbJoint : Joint
{
    [NotCopied]
    private readonly List<Constraint> constraints = [];

    /// <summary>What the limb twists about: its length, or a hinge's pin.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    public float MinTwist { get; set; }

    public float MaxTwist { get; set; }

    /// <summary>How far <see cref="Axis"/> may leave <see cref="SwingCenter"/>; 0 for a hinge.</summary>
    public float SwingLimit { get; set; }

    /// <summary>The middle of the cone at rest, where that is not <see cref="Axis"/>.</summary>
    public Vector3? SwingCenter { get; set; }

    internal override void Attach(World solver)
    {
        if (constraints is not [{ IsValid: true }, ..] && Body.Simulation is { } limb && ConnectedBody.Simulation is { } parent)
            Constrain(solver, parent.SolverBody, limb.SolverBody);
    }

    protected override void OnEnable() => Body.Joints.Add(this);

    protected override void OnDisable()
    {
        Body.Joints.Remove(this);
        foreach (var constraint in constraints.Where(constraint => constraint.IsValid))
            Physics.World.Solver.Remove(constraint);
        constraints.Clear();
    }

    private void Constrain(World solver, SolverBody parent, SolverBody limb)
    {
        constraints.Clear();
        Add<BallSocket>().Initialize(Body.Position);

        // Limits count from the pose in which they are made, so the limb is turned to its rest pose meanwhile.
        var actual = limb.Orientation;
        var rest = Quaternion.Normalize(ConnectedBody.Rotation * RestPose.Rotation);
        var axis = rest * Axis.Normalized;
        var twist = AngularLimit.FromDegree(MinTwist, MaxTwist);
        limb.Orientation = rest;
        if (SwingLimit > 0)
        {
            Add<ConeLimit>().Initialize(rest * (SwingCenter ?? Axis).Normalized, axis, AngularLimit.FromDegree(0, SwingLimit));
            Add<TwistAngle>().Initialize(axis, axis, twist);
        }
        else
        {
            Add<HingeAngle>().Initialize(axis, twist);
        }

        limb.Orientation = actual;

        T Add<T>()
            where T : Constraint, new()
        {
            var constraint = solver.CreateConstraint<T>(parent, limb);
            constraints.Add(constraint);
            return constraint;
        }
    }
}
