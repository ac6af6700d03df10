namespace Brimfrost.Game;

/// <summary>
/// Drives the board of a local rider: steering, drag and grip. On the ground the board is the heavy one of the rider's two
/// bodies and carries the other; in the air it weighs next to nothing and <see cref="SpinController"/> takes over.
/// </summary>
public sealed partial class TurnController : Component
{
    /// <summary>The mass of whichever body is being carried.</summary>
    public const float CarriedMass = 1e-7f;

    public Character character = null!;
    public Rigidbody rb = null!;
    public Vector3 centerOfMass;

    /// <summary>Degrees a second at full input, which the speed sets.</summary>
    public float turnAmount { get; private set; }

    /// <summary>What the board looks for when it is about to land.</summary>
    public LayerMask ignoreBodyMask = Layers.Scenery;

    /// <summary>Sideways grip, from 0 (a free slide) to 1.</summary>
    private float friction = 1;

    private float brakeCounter;
    public float dampenedHorizontal { get; private set; }
    public float timeInAir;

    private RideTuning Tuning => character.tuning;

    public Rigidbody GetRigidbody() => rb;

    protected override void Awake()
    {
        catchCollider = GetComponent<BoxCollider>()!;
        turnAmount = Tuning.turnAmountBySpeed[0].TurnAmount;
    }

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
        character.SetBoardVelocity(Quaternion.Conjugate(rb.Rotation) * rb.Velocity);
        SlowDown();
        DetermineMassFromGrounded();

        // Toward +x, +y and +z only; levels are built to run the other way.
        if (Cheater.Instance.speedCap)
            rb.Velocity = Vector3.Min(rb.Velocity, new Vector3(Tuning.speedCap));
        Brake();
    }

    protected override void Update()
    {
        character.ShowMotion();
        character.animationController.aboutToLand = !CurrentlyColliding && Physics.Raycast(
            rb.Position - Vector3.Forward * Tuning.landingProbeBack, rb.Rotation * Vector3.Down, out _, Tuning.landingProbeLength,
            ignoreBodyMask);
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
        dampenedHorizontal = Maths.Lerp(dampenedHorizontal, input, Tuning.steeringResponse * Time.DeltaTime);

        // A crashed rider's board stays as it fell.
        if (!rb.IsKinematic)
            rb.MoveRotation(rb.Rotation * Quaternion.AngleAxis(turnAmount * dampenedHorizontal * Time.DeltaTime, Vector3.Up));
    }

    private void SlowDown()
    {
        if (character.isButtering)
        {
            turnAmount = Tuning.butterTurnAmount;
            return;
        }

        var speed = MathF.Abs(character.characterSpeedMagnitude);
        foreach (var (belowSpeed, rate) in Tuning.turnAmountBySpeed)
        {
            if (speed < belowSpeed)
            {
                turnAmount = rate;
                return;
            }
        }
    }

    private void DetermineMassFromGrounded() => rb.Mass = character.ground.IsGrounded ? Tuning.baseWeight : CarriedMass;

    private void Brake()
    {
        var ground = character.ground;
        character.SetBraking(character.Vertical < Tuning.brakeStick && ground.IsGrounded && !ground.OnRailOrBox);
        brakeCounter += (character.isBraking ? Tuning.brakeBuildUp : -Tuning.brakeRelease) * Time.DeltaTime;
        brakeCounter = ground.IsGrounded ? Math.Clamp(brakeCounter, Tuning.leastBrake, Tuning.mostBrake) : 0;
    }

    private void MoveCharacter()
    {
        rb.AngularVelocity = Vector3.Zero;
        var crouches = character.ground.OnRailOrBox || (character.ground.IsGrounded && character.controls.CrouchBtn);
        if (crouches != character.crouch)
            EventBus.Broadcast(RiderEvents.OwnCharacterCrouch, crouches);
        character.SetCrouch(crouches);
        rb.Drag = brakeCounter + (crouches ? Tuning.crouchedDrag : Tuning.uprightDrag);
    }
}
