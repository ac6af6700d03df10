namespace Brimfrost.Game;

/// <summary>
/// Drives the upper body of a local rider. The board carries it on the ground; in the air it carries the board, and the player
/// spins, flips and rolls it. The torque is strong at take-off and soon fades, so a rotation is set as the rider leaves the lip.
/// </summary>
public sealed class SpinController : Component, ICollisionListener
{
    private const float inverse180 = 1f / 180;
    private const float SideFlipSeconds = 0.5f;

    // The cosine of the board's tilt from which a body on the ground has fallen.
    private const float FallenTilt = 0.5f;

    public Character character = null!;
    public Rigidbody rb = null!;

    public float spinMult = 1;
    public float flipMult = 3;
    public float sideMult = 4.5f;
    public float selfRightAmount = 1;

    /// <summary>The torque scale that is left late in a jump.</summary>
    public float defaultRotationSpeed = 0.3375736f;

    /// <summary>The torque scale at take-off.</summary>
    public float maxRotationSpeed = 4;

    /// <summary>What the torque scale loses in a second of air.</summary>
    public float rotationDecrementSpeed = 9.999397f;

    public float defaultMaxAngularVelocity = 7;
    public float superSpinMaxAngularVelocity = 15;

    /// <summary>The body's mass in the air.</summary>
    public float colliderMass = 1;

    /// <summary>Degrees a step, in the developers' aerial-axis mode.</summary>
    public float aerialSpinSpeed = 6.5f;

    /// <inheritdoc cref="aerialSpinSpeed"/>
    public float aerialSpinSpeedFast = 13;

    public float aerialSpinSmoothing = 0.1f;
    public bool isTrueStance;

    private float rotationSpin;
    private float rotationSide;
    private float rotationFlip;
    private float currentRotationSpeed;
    private bool sideFlipFromSwipe;
    private Vector3 predictedLandingNormal;
    private Vector3 aerialAxis;
    private float currentAerialSpinSpeed;

    private bool TakesInput => character.Controllable && !Character.chatFocused;

    // A snowboarder flips over the end of the board that leads, or, with true stance, always over the same one.
    private bool IsInverted => character.CurrentRigType == RigType.Snowboarder && (isTrueStance
        ? character.locationInfo.snowboardStance == SnowboardStance.Regular
        : character.takeOffInfo.takeOffSpeed < 0);

    public Rigidbody GetRigidbody() => rb;

    public void TakeOff(TakeOffInfo takeOffInfo)
    {
        predictedLandingNormal = takeOffInfo.PredictedLandingNormal;
        aerialAxis = rb.Rotation * Vector3.Right;
    }

    /// <summary>Leaves only the weak torque of a long flight, until the board next touches something.</summary>
    public void ResetRotationSpeed() => currentRotationSpeed = defaultRotationSpeed;

    public void OnSnowboardTrueStanceChanged(bool isTrueStance) => this.isTrueStance = isTrueStance;

    /// <summary>Turns the rider's up toward the slope that it will land on.</summary>
    public void SelfRight()
    {
        var up = rb.Rotation * Vector3.Up;
        var angle = Vector3.Angle(predictedLandingNormal, up);
        rb.AddTorque(Vector3.Cross(up, predictedLandingNormal) * (inverse180 * selfRightAmount * angle));
    }

    /// <summary>Holds the side input for half a second.</summary>
    public void SideFlip(float p_side)
    {
        if (TakesInput)
            StartCoroutine(DoSideFlip(p_side));
    }

    /// <summary>True when it is now on.</summary>
    public bool ToggleSuperSpinCheat() => (defaultMaxAngularVelocity = defaultMaxAngularVelocity < 15 ? 15 : 7) == 15;

    public void OnCollisionStay(in Collision collision)
    {
        if (character.Controllable && (character.turnController.rb.Rotation * Vector3.Up).Y < FallenTilt)
            character.Crash("Body sliding on the ground");
    }

    protected override void Start() => isTrueStance = PoseUtilities.GetSnowboardTrueStance();

    protected override void OnEnable()
    {
        EventBus.AddListener(RiderEvents.SnowboardTrueStanceChanged, OnSnowboardTrueStanceChanged);
        character.turnController.OnTakeOff += TakeOff;
    }

    protected override void OnDisable()
    {
        EventBus.RemoveListener(RiderEvents.SnowboardTrueStanceChanged, OnSnowboardTrueStanceChanged);
        character.turnController.OnTakeOff -= TakeOff;
    }

    protected override void Update()
    {
        if (!TakesInput)
            return;

        if (!character.controls.SideflipMode)
            rotationSpin = character.controls.Horizontal;
        currentRotationSpeed = character.turnController.CurrentlyColliding
            ? maxRotationSpeed
            : MathF.Max(currentRotationSpeed - rotationDecrementSpeed * Time.DeltaTime, defaultRotationSpeed);
    }

    protected override void FixedUpdate()
    {
        if (!character.Controllable)
            return;

        var controls = character.controls;
        rotationFlip = controls.ButterBtn ? 0 : controls.Vertical;
        if (!sideFlipFromSwipe)
            rotationSide = controls.RotationSide;
        if (character.ground.IsGrounded)
            rotationSide = rotationFlip = rotationSpin = 0;
        rb.Mass = character.ground.IsGrounded ? TurnController.CarriedMass : colliderMass;
        rb.MaxAngularVelocity = controls.SpinFaster ? superSpinMaxAngularVelocity : defaultMaxAngularVelocity;

        var sign = IsInverted ? -1 : 1;
        var torque = new Vector3(sign * rotationFlip * flipMult, rotationSpin * spinMult, -sign * rotationSide * sideMult);
        if (Cheater.Instance.isAerialFlipAxis)
            TurnLikeAnAerialist(torque.X * currentRotationSpeed);
        else
            rb.AddRelativeTorque(torque * currentRotationSpeed);
        if (character.grab.ShouldSelfRight())
            SelfRight();
    }

    // Flips keep the axis that they had at take-off, however the rider twists meanwhile.
    private void TurnLikeAnAerialist(float flipTorque)
    {
        var target = Input.GetKey(Key.Q) ? rotationSpin * aerialSpinSpeedFast
            : MathF.Abs(rotationSpin) > 0.1f ? rotationSpin * aerialSpinSpeed
            : 0;
        currentAerialSpinSpeed = Maths.Lerp(currentAerialSpinSpeed, target, aerialSpinSmoothing);
        if (MathF.Abs(currentAerialSpinSpeed) > 0.01f)
            rb.MoveRotation(rb.Rotation * Quaternion.AngleAxis(currentAerialSpinSpeed, Vector3.Up));
        rb.AddTorque(aerialAxis * flipTorque);
    }

    private IEnumerator DoSideFlip(float side)
    {
        sideFlipFromSwipe = true;
        for (var held = 0f; held < SideFlipSeconds; held += Time.DeltaTime)
        {
            rotationSide = side;
            yield return null;
        }

        rotationSide = 0;
        sideFlipFromSwipe = false;
    }
}
