using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Brimfrost.Engine;

/// <summary>The motion of a <see cref="Rigidbody"/> for as long as it is simulated.</summary>
internal sealed partial class Simulation : IDisposable
{
    private readonly PhysicsWorld world;

    // The two poses that frames are drawn between. Moves made since the last step blend in with the next.
    private BodyPose earlier;
    private BodyPose later;

    // What the transform was last given; anything else there was put there by someone who wants the body moved.
    private BodyPose shownLocal;

    private BodyPose startPose;
    private bool isDisturbed = true;

    public Simulation(Rigidbody body, PhysicsWorld world)
    {
        Body = body;
        this.world = world;
        SolverBody = world.Solver.CreateRigidBody();
        SolverBody.Damping = (0, 0);
        Teleport(BodyPose.Of(body.Transform));
        world.Add(this);
    }

    public Rigidbody Body { get; }

    public SolverBody SolverBody { get; }

    public List<MovingShape> Shapes { get; } = [];

    public BodyPose Pose { get; private set; }

    public Vector3 Velocity { get; private set; }

    public Vector3 AngularVelocity { get; private set; }

    /// <summary>In world axes; used up by the next step.</summary>
    public Vector3 Torque { get; private set; }

    /// <summary>The velocities with which the last step began, before any contact acted.</summary>
    public (Vector3 Linear, Vector3 Angular) Unhindered { get; private set; }

    public bool IsAwake { get; private set; } = true;

    /// <summary>The one of a welded pair that is simulated for both; otherwise this.</summary>
    public Simulation Leader => Body.Weld?.Heavier ?? this;

    private Simulation? Follower => Body.Weld?.Lighter;

    public void Dispose()
    {
        world.Remove(this);
        world.Solver.Remove(SolverBody);
    }

    public void Teleport(in BodyPose pose)
    {
        Pose = earlier = later = pose;
        safePose = null;
        isDisturbed = true;
        Write(pose);
    }

    /// <summary>Stops short of a surface that is in the way.</summary>
    public void Move(in BodyPose pose)
    {
        var before = Pose.Position;
        (Pose, isDisturbed) = (pose, true);
        if (pose.Position == before || safePose == null || !FindCrossing(out var normal, out var depth))
            return;

        Pose = pose with { Position = pose.Position + normal * (depth + Contact.Skin) };
        if (FindCrossing(out _, out _))
            Pose = pose with { Position = before };
    }

    public void SetVelocity(Vector3 linear, Vector3 angular) =>
        (Velocity, AngularVelocity, isDisturbed) = (linear, angular, true);

    public void AddTorque(Vector3 torque) => (Torque, isDisturbed) = (Torque + torque, true);

    public void Disturb() => isDisturbed = true;

    /// <summary>Where a point of the body, given as it was before the last step, is now.</summary>
    public Vector3 Track(Vector3 point) => Pose.ToWorld(startPose.Inverse.ToWorld(point));

    public void FollowTransform()
    {
        if (BodyPose.LocalOf(Body.Transform) != shownLocal)
            Teleport(BodyPose.Of(Body.Transform));
    }

    public void BeginStep()
    {
        FollowTransform();
        earlier = later;
    }

    /// <summary>Applies the forces, hands the body to the solver, and adds the contacts that its motion will run into.</summary>
    public void Prepare(List<Contact> contacts)
    {
        IsAwake = Leader != this || isDisturbed || SolverBody.IsActive;
        if (Leader != this || !IsAwake)
            return;

        ApplyForces();
        var pivot = Pose.ToWorld(Body.CenterOfMass);
        if (isDisturbed)
        {
            var inverseInertia = JSymmetricMatrix.CreateScale(Vector3.One / (Body.InertiaPerMass * Body.SolverMass));
            SolverBody.SetMassInertia(inverseInertia, 1 / Body.SolverMass, setAsInverse: true);
            SolverBody.Position = pivot;
            SolverBody.Orientation = Pose.Rotation;
            SolverBody.SetActivationState(true);
            isDisturbed = false;
        }

        // Past the properties, which would keep a resting body awake.
        SolverBody.Data.Velocity = Velocity;
        SolverBody.Data.AngularVelocity = AngularVelocity;

        CarryFollower();
        MarkSafePoses();
        FindContacts(pivot, contacts);
        Follower?.FindContacts(pivot, contacts);
    }

    public void EndStep()
    {
        Torque = Vector3.Zero;
        if (Leader != this || !IsAwake)
            return;

        var rotation = Quaternion.Normalize(SolverBody.Orientation);
        Pose = new BodyPose((Vector3)SolverBody.Position - rotation * Body.CenterOfMass, rotation);
        (Velocity, AngularVelocity) = (SolverBody.Velocity, SolverBody.AngularVelocity);
        CarryFollower();
        KeepOutOfObstacles();
        later = Pose;
        Follower?.later = Follower.Pose;
    }

    public void Show(float stepFraction)
    {
        FollowTransform();
        Write(BodyPose.Lerp(earlier, later, stepFraction));
    }

    private void Write(in BodyPose pose)
    {
        Body.Transform.SetPositionAndRotation(pose.Position, pose.Rotation);
        shownLocal = BodyPose.LocalOf(Body.Transform);
    }

    private void ApplyForces()
    {
        const float step = Time.FixedDeltaTime;
        var spinUp = Pose.Rotation * (Quaternion.Conjugate(Pose.Rotation) * Torque / (Body.InertiaPerMass * Body.SolverMass));
        Velocity = (Velocity + (Body.UseGravity ? Physics.Gravity * step : default)) * Maths.Clamp01(1 - Body.Drag * step);
        AngularVelocity = ((AngularVelocity + spinUp * step) * Maths.Clamp01(1 - Body.AngularDrag * step))
            .ClampLength(Body.MaxAngularVelocity);
    }

    private void CarryFollower()
    {
        if (Follower is not { } follower)
            return;

        follower.Pose = Pose.ToWorld(Body.Weld!.PoseOf(follower.Body));
        follower.SetVelocity(Velocity, AngularVelocity);
    }

    private void FindContacts(Vector3 pivot, List<Contact> contacts)
    {
        startPose = Pose;
        Unhindered = (Velocity, AngularVelocity);
        foreach (var shape in Shapes)
        {
            shape.Place(Pose, pivot, Velocity * Time.FixedDeltaTime, AngularVelocity * Time.FixedDeltaTime);
            world.Obstacles.Collide(shape, world.Layers.HitBy(shape.Collider), contacts);
        }
    }
}
