namespace Brimfrost.Game;

/// <summary>
/// Drives the board of a local rider: steering, drag and grip. On the ground the board is the heavy one of the rider's two
/// bodies and carries the other; in the air it weighs next to nothing and <see cref="SpinController"/> takes over.
/// </summary>
public sealed partial class TurnController : Component
{
    /// <summary>The mass of whichever body is being carried.</summary>
    public const float CarriedMass = 1e-7f;

    private const float SteeringResponse = 6;
    private const float SpeedCap = 34;
    private const float CrouchedDrag = 0.02f;
    private const float UprightDrag = 0.4f;

    public Character character = null!;
    public Rigidbody rb = null!;
    public Vector3 centerOfMass;
    public float baseWeight = 10;

    /// <summary>Degrees a second at full input.</summary>
    public float turnAmount = 100;

    /// <summary>What the board looks for when it is about to land.</summary>
    public LayerMask ignoreBodyMask = Layers.Scenery;

    /// <summary>Sideways grip, from 0 (a free slide) to 1.</summary>
    public float friction = 1;

    public float brakeCounter;
    public float dampenedHorizontal;
    public float timeInAir;

    public Rigidbody GetRigidbody() => rb;

    protected override void Awake() => catchCollider = GetComponent<BoxCollider>()!;

    protected override void OnEnable()
    {
        character.controls.OnBoost += Boost;
        character.controls.OnJump += Jump;
        character.controls.OnButterUp += OnButterUp;
        character.controls.OnButterDown += OnButterDown;
        EventBus.AddListener(RiderEvents.OwnCharacterLanded, OnOwnCharacterLanded);
    }

    protected override void OnDisable()
    {
        character.controls.OnBoost -= Boost;
        character.controls.OnJump -= Jump;
        character.controls.OnButterUp -= OnButterUp;
        character.controls.OnButterDown -= OnButterDown;
        EventBus.RemoveListener(RiderEvents.OwnCharacterLanded, OnOwnCharacterLanded);
    }

    protected override void FixedUpdate()
    {
        if (!character.Controllable)
            return;

        Steer();
        character.characterSpeed = Quaternion.Conjugate(rb.Rotation) * rb.Velocity;
        character.characterSpeedMagnitude = character.characterSpeed.Z;
        SlowDown();
        DetermineMassFromGrounded();

        // Toward +x, +y and +z only; levels are built to run the other way.
        if (Cheater.Instance.speedCap)
            rb.Velocity = Vector3.Min(rb.Velocity, new Vector3(SpeedCap));
        Brake();
    }

    protected override void Update()
    {
        character.ShowMotion();
        character.animationController.aboutToLand = !CurrentlyColliding && Physics.Raycast(
            rb.Position - Vector3.Forward * 0.3f, rb.Rotation * Vector3.Down, out _, 1, ignoreBodyMask);
        FollowRail();
        MoveCharacter();
        Butter();
        timeInAir += Time.DeltaTime;
    }

    private void Steer()
    {
        var input = character.Horizontal;
        if (input * dampenedHorizontal < 0)
            dampenedHorizontal = 0;
        dampenedHorizontal = Maths.Lerp(dampenedHorizontal, input, SteeringResponse * Time.DeltaTime);

        // A crashed rider's board stays as it fell.
        if (!rb.IsKinematic)
            rb.MoveRotation(rb.Rotation * Quaternion.AngleAxis(turnAmount * dampenedHorizontal * Time.DeltaTime, Vector3.Up));
    }

    private void SlowDown() => turnAmount = MathF.Abs(character.characterSpeedMagnitude) switch
    {
        _ when character.isButtering => ButterTurnRate,
        < 10 => 100,
        < 15 => 75,
        < 20 => 50,
        < 25 => 40,
        < 30 => 30,
        _ => turnAmount,
    };

    private void DetermineMassFromGrounded() => rb.Mass = character.ground.IsGrounded ? baseWeight : CarriedMass;

    private void Brake()
    {
        var ground = character.ground;
        character.isBraking = character.Vertical < -0.5f && ground.IsGrounded && !ground.OnRailOrBox;
        brakeCounter += (character.isBraking ? 1.5f : -2) * Time.DeltaTime;
        brakeCounter = ground.IsGrounded ? Math.Clamp(brakeCounter, 0.02f, 5) : 0;
    }

    private void MoveCharacter()
    {
        rb.AngularVelocity = Vector3.Zero;
        var crouches = character.ground.OnRailOrBox || (character.ground.IsGrounded && character.controls.CrouchBtn);
        if (crouches != character.crouch)
            EventBus.Broadcast(RiderEvents.OwnCharacterCrouch, crouches);
        character.crouch = crouches;
        rb.Drag = brakeCounter + (crouches ? CrouchedDrag : UprightDrag);
    }
}
