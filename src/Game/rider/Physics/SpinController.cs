namespace Brimfrost.Game;

/// <summary>
/// Drives the upper body of a local rider. The board carries it on the ground; in the air it carries the board, and the player
/// spins, flips and rolls it. The torque is strong at take-off and soon fades, so a rotation is set as the rider leaves the lip.
/// </summary>
public sealed class SpinController : Component, ICollisionListener
{
    private const float inverse180 = 1f / 180;

    public Character character = null!;
    public Rigidbody rb = null!;

    public bool isTrueStance;

    private bool superSpinCheat;
    private float rotationSpin;
    private float rotationSide;
    private float rotationFlip;
    private float currentRotationSpeed;
    private bool sideFlipFromSwipe;
    private Vector3 predictedLandingNormal;
    private Vector3 aerialAxis;
    private float currentAerialSpinSpeed;

    private RideTuning Tuning => character.tuning;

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
    public void ResetRotationSpeed() => currentRotationSpeed = Tuning.defaultRotationSpeed;

    public void OnSnowboardTrueStanceChanged(bool isTrueStance) => this.isTrueStance = isTrueStance;

    /// <summary>Turns the rider's up toward the slope that it will land on.</summary>
    public void SelfRight()
    {
        var up = rb.Rotation * Vector3.Up;
        var angle = Vector3.Angle(predictedLandingNormal, up);
        rb.AddTorque(Vector3.Cross(up, predictedLandingNormal) * (inverse180 * Tuning.selfRightAmount * angle));
    }

    /// <summary>Holds the side input for half a second.</summary>
    public void SideFlip(float p_side)
    {
        if (TakesInput)
            StartCoroutine(DoSideFlip(p_side));
    }

    /// <summary>True when it is now on.</summary>
    public bool ToggleSuperSpinCheat() => superSpinCheat = !superSpinCheat;

    public void OnCollisionStay(in Collision collision)
    {
        if (character.Controllable && (character.turnController.rb.Rotation * Vector3.Up).Y < Tuning.fallenTilt)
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
            ? Tuning.maxRotationSpeed
            : MathF.Max(currentRotationSpeed - Tuning.rotationDecrementSpeed * Time.DeltaTime, Tuning.defaultRotationSpeed);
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
        rb.Mass = character.ground.IsGrounded ? TurnController.CarriedMass : Tuning.colliderMass;
        rb.MaxAngularVelocity = controls.SpinFaster || superSpinCheat
            ? Tuning.superSpinMaxAngularVelocity
            : Tuning.defaultMaxAngularVelocity;

        var sign = IsInverted ? -1 : 1;
        var torque = new Vector3(
            sign * rotationFlip * Tuning.flipMult, rotationSpin * Tuning.spinMult, -sign * rotationSide * Tuning.sideMult);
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
        var target = Input.GetKey(Key.Q) ? rotationSpin * Tuning.aerialSpinSpeedFast
            : MathF.Abs(rotationSpin) > Tuning.spinStickDeadZone ? rotationSpin * Tuning.aerialSpinSpeed
            : 0;
        currentAerialSpinSpeed = Maths.Lerp(currentAerialSpinSpeed, target, Tuning.aerialSpinSmoothing);
        if (MathF.Abs(currentAerialSpinSpeed) > Tuning.leastAerialSpin)
            rb.MoveRotation(rb.Rotation * Quaternion.AngleAxis(currentAerialSpinSpeed, Vector3.Up));
        rb.AddTorque(aerialAxis * flipTorque);
    }

    private IEnumerator DoSideFlip(float side)
    {
        sideFlipFromSwipe = true;
        for (var held = 0f; held < Tuning.sideFlipSeconds; held += Time.DeltaTime)
        {
            rotationSide = side;
            yield return null;
        }

        rotationSide = 0;
        sideFlipFromSwipe = false;
    }
}
