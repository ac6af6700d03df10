namespace Brimfrost.Engine;

/// <summary>
/// Welds two bodies of very different mass. The pair is simulated as the heavier one, with the colliders of both; the lighter
/// takes its place and its velocities from it at each step, whatever was written to it. The two may swap roles at any time.
/// </summary>
public sealed class FixedJoint : Joint
{
    internal Simulation? Heavier => Pick(heavier: true);

    internal Simulation? Lighter => Pick(heavier: false);

    /// <summary>One of the two bodies as the other sees it.</summary>
    internal BodyPose PoseOf(Rigidbody body) => body == Body ? RestPose : RestPose.Inverse;

    protected override void OnEnable() => Body.Weld = ConnectedBody.Weld = this;

    protected override void OnDisable() => Body.Weld = ConnectedBody.Weld = null;

    private Simulation? Pick(bool heavier) => Body.Simulation == null || ConnectedBody.Simulation == null
        ? null
        : (Body.Mass >= ConnectedBody.Mass == heavier ? Body : ConnectedBody).Simulation;
}
