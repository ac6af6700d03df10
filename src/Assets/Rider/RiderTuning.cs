namespace Brimfrost.Assets;

/// <summary>How every rider rides; the record says what each number means and in which unit.</summary>
public static class RiderTuning
{
    public static readonly RideTuning Standard = new()
    {
        // Steering: the slower the board, the sharper it turns.
        steeringResponse = 6,
        turnAmountBySpeed = [(10, 100), (15, 75), (20, 50), (25, 40), (30, 30)],
        butterTurnAmount = 200,
        pressTurnAmount = 30,
        baseWeight = 10,

        // Pops and pushes.
        popSpeed = 3,
        railPopSpeed = 2,
        doublePopSeconds = 0.5f,
        boostAmount = 1.5f,
        frictionResetTime = 0.5f,

        // In the air.
        spinMult = 1,
        flipMult = 3,
        sideMult = 4.5f,
        selfRightAmount = 1,
        maxRotationSpeed = 4,
        defaultRotationSpeed = 0.3375736f,
        rotationDecrementSpeed = 9.999397f,
        defaultMaxAngularVelocity = 7,
        superSpinMaxAngularVelocity = 15,
        colliderMass = 1,
        sideFlipSeconds = 0.5f,
        aerialSpinSpeed = 6.5f,
        aerialSpinSpeedFast = 13,
        aerialSpinSmoothing = 0.1f,

        // Drag and braking.
        crouchedDrag = 0.02f,
        uprightDrag = 0.4f,
        brakeBuildUp = 1.5f,
        brakeRelease = 2,
        leastBrake = 0.02f,
        mostBrake = 5,
        speedCap = 34,

        // Stance, standing still and the butter after a landing.
        switchThreshold = -0.1f,
        kickAfterTime = 300,
        justLandedThreshold = 0.2f,

        // Rails, landings and crashes.
        railTransferMultiplier = 5,
        eatShitDelay = 1.5f,
        fallenTilt = 0.5f,
        crashThreshold = 15,
        normalAngleThreshold = 45,
        rotationAngleThreshold = 55,
        velocityCrashThreshold = 19,
        timeInAirCrashThreshold = 0.5f,
        impactForceThreshold = 0,

        // The stick, the air and the ground below.
        brakeStick = -0.5f,
        pressStick = 0.1f,
        spinStickDeadZone = 0.1f,
        leastAerialSpin = 0.01f,
        landingProbeBack = 0.3f,
        landingProbeLength = 1,
    };

    /// <summary>How the mixer shows every rider's ride.</summary>
    public static readonly MixTuning Mixing = new()
    {
        fadeSpeed = 3,
        grabFadeSpeed = 3,
        landingDuration = 0.7f,
        maxLandingForce = 4,
        landForceMappingCurveFactor = 5,
    };
}
