namespace Brimfrost.Engine;

/// <summary>Holds the <see cref="Rigidbody"/> of its object to another. It acts while both are simulated.</summary>
public abstract class Joint : Component
{
    /// <summary>Set it before the joint wakes: how the two bodies stand at that moment is the joint's rest pose.</summary>
    public Rigidbody ConnectedBody { get; set; } = null!;

    protected Rigidbody Body { get; private set; } = null!;

    /// <summary>This body as the connected one sees it at rest.</summary>
    private protected BodyPose RestPose { get; private set; }

    /// <summary>Called before each step on the joints that a body lists, to make whatever constraints are missing.</summary>
    internal virtual void Attach(Jitter2.World solver)
    {
    }

    protected override void Awake()
    {
        Body = GetComponent<Rigidbody>() ?? throw new InvalidOperationException("A joint needs a rigid body on its object.");
        RestPose = BodyPose.Of(ConnectedBody.Transform).Inverse.ToWorld(BodyPose.Of(Transform));
    }
}
