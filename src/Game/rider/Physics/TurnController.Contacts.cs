/*
 * Turns contact callbacks into the rider's ground, landing and take-off state. Enter sets the
 * surface, locks to a rail and tells a landing from a bump; Stay refreshes the surface, the grip
 * and the time of the last touch. Exit gives the board's velocity to the other body, then
 * WaitToPop either takes off at once, after a pop or a rail, or starts a coroutine that watches
 * the height. The callbacks do nothing while the rider is not controllable.
 */
namespace Brimfrost.Game;

public sealed partial class TurnController : ICollisionListener
{
    // A shorter break in contact is a bump, not a jump.
    private const float ShortestJumpSeconds = 0.4f;

    // With ground this near below it, a board that was not popped has not taken off.
    private const float TakeOffHeight = 0.7f;

    /// <summary>Solid only in the air, where it lets the rider's legs catch on things.</summary>
    private BoxCollider catchCollider = null!;

    /// <summary>
    /// Enter overwrites this and Stay only adds to it, so at Exit it still tells whether the
    /// contact included a rail or box.
    /// </summary>
    private bool wasRail;

    private LastCollider lastCollider = new(-1, 0);
    private Coroutine? waitToPop;

    public event Action<LandingInfo>? OnLanded;

    public event Action<TakeOffInfo>? OnTakeOff;

    public event Action? OnEnterGround;

    public event Action? OnExitGround;

    public bool CurrentlyColliding { get; set; }

    public void OnCollisionEnter(in Collision collision)
    {
        if (!character.Controllable)
            return;

        catchCollider.Enabled = false;
        CurrentlyColliding = true;
        OnEnterGround?.Invoke();
        Butter();
        var ground = character.ground;
        if (!ground.OnRailOrBox && !character.isButtering)
            friction = 1;
        character.animationController.aboutToLand = false;
        // LockRail reads the surface, so it has to be set first.
        ground.surface = Ground.GetSurface(collision.SceneObject.Layer);
        LockRail(collision.SceneObject);

        var landing = new LandingInfo(rb, collision);
        if (landing.impactForce > Tuning.crashThreshold)
            character.Crash("Impact force too high.");
        // Stay keeps hitTime fresh, so this is the time since the last touch, and it must be read
        // before lastCollider is replaced below. After a last touch at 10.0 s, contact at 10.3 s
        // is a bump; at 10.5 s it is a landing if the force is high enough.
        if (Time.Now - lastCollider.hitTime > ShortestJumpSeconds && landing.impactForce > Tuning.impactForceThreshold)
            Land(landing);

        wasRail = ground.OnRailOrBox;
        character.animationController.isGrounded = true;
        rb.AngularVelocity = character.spinController.rb.AngularVelocity = Vector3.Zero;
        lastCollider = new LastCollider(collision.Collider.InstanceId, Time.Now);
    }

    public void OnCollisionStay(in Collision collision)
    {
        if (!character.Controllable)
            return;

        rb.CenterOfMass = centerOfMass;
        // Compared before the overwrite below, so that LockRail runs only when the collider
        // changes.
        var isAnotherCollider = lastCollider.instanceId != collision.Collider.InstanceId;
        lastCollider = new LastCollider(collision.Collider.InstanceId, Time.Now);
        var ground = character.ground;
        ground.surface = Ground.GetSurface(collision.SceneObject.Layer);
        if (isAnotherCollider)
            LockRail(collision.SceneObject);

        wasRail |= ground.OnRailOrBox;
        // In DirectionalFriction, 1 takes away all sideways speed and 0 leaves it alone.
        friction = ground.surface == Ground.Surface.Snow && !character.isButtering ? 1 : 0;
        rb.DirectionalFriction(new Vector3(friction, 0, 0));
        character.animationController.isGrounded = true;
        rb.AngularVelocity = Vector3.Zero;
        CurrentlyColliding = true;
    }

    public void OnCollisionExit(in Collision collision)
    {
        if (!character.Controllable)
            return;

        catchCollider.Enabled = true;
        CurrentlyColliding = false;
        OnExitGround?.Invoke();
        timeInAir = 0;
        character.animationController.ShowForward = true;
        WaitToPop(collision);

        // The other body takes over in the air, so it starts with the board's velocity and no
        // spin.
        var body = character.spinController.rb;
        rb.AngularVelocity = body.AngularVelocity = Vector3.Zero;
        body.Velocity = rb.Velocity;
    }

    /// <summary>Takes off once the board is clear of the ground. Until then the rider can still pop.</summary>
    public void WaitToPop(in Collision collision)
    {
        if (waitToPop is { IsDone: false })
            return;

        if (didPop || wasRail)
            TakeOff(collision);
        else
            waitToPop = StartCoroutine(DoWaitToPop(collision));
    }

    public void TakeOff(in Collision collision)
    {
        var record = new TakeOffInfo(character, collision);
        didPop = false;
        OnTakeOff?.Invoke(record);
        CurrentlyColliding = false;
    }

    private IEnumerator DoWaitToPop(Collision collision)
    {
        // Ends without a take-off only once 0.4 s have passed and the board is touching again.
        // Contact regained after 0.1 s keeps the check going until 0.4 s; without contact it goes
        // on until the ray finds nothing.
        for (var waited = 0f; waited < ShortestJumpSeconds || !CurrentlyColliding; waited += Time.DeltaTime)
        {
            if (!Physics.Raycast(rb.Position, Vector3.Down, out _, TakeOffHeight))
            {
                TakeOff(collision);
                yield break;
            }

            yield return null;
        }

        didPop = false;
    }

    private void Land(in LandingInfo landing)
    {
        OnLanded?.Invoke(landing);
        if (character.isMine)
            EventBus.Broadcast(RiderEvents.OwnCharacterLanded, landing);
        if (landing.normalAngle >= Tuning.normalAngleThreshold || character.ground.OnRailOrBox)
            return;

        var (point, normal) = (landing.contactPoint.Point, landing.contactPoint.Normal);
        var flatten = Quaternion.FromToRotation(rb.Rotation * Vector3.Up, normal);
        // Turns the board about the contact point, so that point stays where it is on the ground.
        rb.MovePosition(point + flatten * (rb.Position - point));
        rb.MoveRotation(flatten * rb.Rotation);
    }
}
