namespace Brimfrost.Game;

/// <summary>
/// The numbers that decide how a rider rides, as the rider template sets them; the board, the body and the crash rules read
/// them. Speeds are in metres a second, turn rates in degrees a second, times in seconds. One copy serves every rider.
/// </summary>
[Shared]
public sealed record RideTuning
{
    /// <summary>How fast the board's steering follows the stick: the share of the gap that closes in a second.</summary>
    public float steeringResponse;

    /// <summary>
    /// The board's turn rate at full input, by its speed along itself: the first row whose speed it is below gives the rate;
    /// above the last row the rate stays what it was.
    /// </summary>
    public (float BelowSpeed, float TurnAmount)[] turnAmountBySpeed = [];

    /// <summary>The turn rate while buttering, and while pressing.</summary>
    public float butterTurnAmount;

    /// <inheritdoc cref="butterTurnAmount"/>
    public float pressTurnAmount;

    /// <summary>Kilograms of the board while it carries the body on the ground.</summary>
    public float baseWeight;

    /// <summary>The upward speed that a pop adds, off snow and off a rail or box.</summary>
    public float popSpeed;

    /// <inheritdoc cref="popSpeed"/>
    public float railPopSpeed;

    /// <summary>Two pops within this time spin faster.</summary>
    public float doublePopSeconds;

    /// <summary>The speed that a push adds along the board.</summary>
    public float boostAmount;

    /// <summary>Seconds from letting go of the butter to full grip.</summary>
    public float frictionResetTime;

    /// <summary>Scales of the air torque about each axis, at a torque scale of 1.</summary>
    public float spinMult, flipMult, sideMult;

    /// <summary>How hard a self-righting pose turns the body toward the landing, per 180 degrees off.</summary>
    public float selfRightAmount;

    /// <summary>The air torque's scale at take-off, and what is left of it late in a jump.</summary>
    public float maxRotationSpeed, defaultRotationSpeed;

    /// <summary>What the torque scale loses in a second of air.</summary>
    public float rotationDecrementSpeed;

    /// <summary>Radians a second that the body may turn, and while spinning faster.</summary>
    public float defaultMaxAngularVelocity, superSpinMaxAngularVelocity;

    /// <summary>Kilograms of the body in the air, where it carries the board.</summary>
    public float colliderMass;

    /// <summary>Seconds for which a side flip holds the side input.</summary>
    public float sideFlipSeconds;

    /// <summary>Degrees a physics step of the developers' aerial-axis spin, and with the fast key.</summary>
    public float aerialSpinSpeed, aerialSpinSpeedFast;

    /// <summary>The share of the gap to the target spin that closes in a step.</summary>
    public float aerialSpinSmoothing;

    /// <summary>The board's drag while crouched or on a rail, and while upright; braking adds to it.</summary>
    public float crouchedDrag, uprightDrag;

    /// <summary>Drag a second that braking builds up, and that it loses once let go.</summary>
    public float brakeBuildUp, brakeRelease;

    /// <summary>The range of the braking drag while on the ground.</summary>
    public float leastBrake, mostBrake;

    /// <summary>The fastest that the board goes toward +x, +y and +z, while the developer flag keeps the cap.</summary>
    public float speedCap;

    /// <summary>The sideways speed that a transfer off a rail adds.</summary>
    public float railTransferMultiplier;

    /// <summary>The speed along the board from which a grounded rider shows riding forward, and a push goes forward.</summary>
    public float switchThreshold;

    /// <summary>Seconds without steering after which an online rider would be sent back to the menu, unless spared.</summary>
    public float kickAfterTime;

    /// <summary>Butter that is held within this many seconds of a landing shows as a shuffle.</summary>
    public float justLandedThreshold;

    /// <summary>Seconds after a restart in which the rider cannot crash.</summary>
    public float eatShitDelay;

    /// <summary>The cosine of the board's tilt from which a body that touches the ground has fallen.</summary>
    public float fallenTilt;

    /// <summary>The speed along the ground's normal above which any contact is a crash.</summary>
    public float crashThreshold;

    /// <summary>Degrees of tilt up to which a landing board snaps flat, and that a judged landing may have.</summary>
    public float normalAngleThreshold;

    /// <summary>Degrees of rotation that a judged landing may have.</summary>
    public float rotationAngleThreshold;

    /// <summary>A landing is judged by its angles only above this speed, and after this many seconds in the air.</summary>
    public float velocityCrashThreshold;

    /// <inheritdoc cref="velocityCrashThreshold"/>
    public float timeInAirCrashThreshold;

    /// <summary>The impact above which a contact after a jump counts as a landing.</summary>
    public float impactForceThreshold;

    /// <summary>The stick's forward share (−1 full back, 1 full forward) below which the board brakes on snow.</summary>
    public float brakeStick;

    /// <summary>The stick's share, back or forward, beyond which a butter on a rail or box is a press.</summary>
    public float pressStick;

    /// <summary>
    /// Spin input within this share of the stick spins nothing in the air; below this many degrees a frame no spin is left.
    /// </summary>
    public float spinStickDeadZone;

    /// <inheritdoc cref="spinStickDeadZone"/>
    public float leastAerialSpin;

    /// <summary>
    /// Metres behind the board's middle from which, and metres down to which, the ground is looked for before a landing.
    /// </summary>
    public float landingProbeBack;

    /// <inheritdoc cref="landingProbeBack"/>
    public float landingProbeLength;
}
