namespace Brimfrost.Engine;

/// <summary>
/// Lets physics move an object, with the colliders on and below it. The transform shows a pose between the last two steps;
/// <see cref="Position"/> and <see cref="Rotation"/> are those of the simulation. Moving the transform teleports the body.
/// </summary>
public sealed class Rigidbody : Component
{
    private const float LeastSolverMass = 1e-3f;

    /// <summary>A kinematic body stays where its transform is put, and has no velocity.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            RefreshSimulation();
        }
    }

    public bool UseGravity { get; set; } = true;

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            field = value;
            Simulation?.Disturb();
        }
    } = 1;

    /// <summary>In the body's own axes.</summary>
    public Vector3 CenterOfMass
    {
        get;
        set
        {
            field = value;
            Simulation?.Disturb();
        }
    }

    /// <summary>The moments of inertia about the body's own axes for each kilogram, in square metres.</summary>
    public Vector3 InertiaPerMass { get; set; } = new(0.1f);

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its angular velocity that the body loses in a second.</summary>
    public float AngularDrag { get; set; }

    /// <summary>In radians a second.</summary>
    public float MaxAngularVelocity { get; set; } = 30;

    /// <summary>Setting it teleports the body: nothing is drawn or hit on the way.</summary>
    public Vector3 Position { get => Pose.Position; set => Teleport(Pose with { Position = value }); }

    /// <inheritdoc cref="Position"/>
    public Quaternion Rotation { get => Pose.Rotation; set => Teleport(Pose with { Rotation = value }); }

    public Vector3 Velocity
    {
        get => Simulation?.Velocity ?? default;
        set => Simulation?.SetVelocity(value, Simulation.AngularVelocity);
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Simulation?.AngularVelocity ?? default;
        set => Simulation?.SetVelocity(Simulation.Velocity, value);
    }

    /// <summary>The body has come to rest, and costs nothing until something is done to it.</summary>
    public bool IsSleeping => Simulation is { Leader.IsAwake: false };

    [field: NotCopied]
    internal Simulation? Simulation { get; private set; }

    [field: NotCopied]
    internal FixedJoint? Weld { get; set; }

    [field: NotCopied]
    internal List<Joint> Joints { get; } = [];

    internal float SolverMass => MathF.Max(Mass, LeastSolverMass);

    private BodyPose Pose
    {
        get
        {
            Simulation?.FollowTransform();
            return Simulation?.Pose ?? BodyPose.Of(Transform);
        }
    }

    /// <summary>Moves the body as part of its motion: it is drawn gliding there, and stopped by what is in the way.</summary>
    public void MovePosition(Vector3 position) => Move(Pose with { Position = position });

    /// <inheritdoc cref="MovePosition"/>
    public void MoveRotation(Quaternion rotation) => Move(Pose with { Rotation = Quaternion.Normalize(rotation) });

    /// <summary>Acts for the whole of the next step, about the world's axes.</summary>
    public void AddTorque(Vector3 torque) => Simulation?.AddTorque(torque);

    /// <summary>Acts for the whole of the next step, about the body's own axes.</summary>
    public void AddRelativeTorque(Vector3 torque) => AddTorque(Rotation * torque);

    protected override void OnEnable() => RefreshSimulation();

    protected override void OnDisable() => RefreshSimulation();

    private void Teleport(in BodyPose pose)
    {
        if (Simulation != null)
            Simulation.Teleport(pose);
        else
            Transform.SetPositionAndRotation(pose.Position, pose.Rotation);
    }

    private void Move(in BodyPose pose)
    {
        if (Simulation != null)
            Simulation.Move(pose);
        else
            Teleport(pose);
    }

    private void RefreshSimulation()
    {
        var isSimulated = IsRunning && !IsKinematic;
        if (isSimulated == (Simulation != null))
            return;

        Simulation?.Dispose();
        Simulation = isSimulated ? new Simulation(this, Physics.World) : null;
        foreach (var collider in GetComponentsInChildren<Collider>())
            collider.Rebuild();
    }
}
