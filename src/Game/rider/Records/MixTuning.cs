namespace Brimfrost.Game;

/// <summary>
/// The numbers that decide how the mixer shows a ride, as the rider template sets them; rates are per second, times in
/// seconds. One copy serves every rider.
/// </summary>
[Shared]
public sealed record MixTuning
{
    /// <summary>How fast most multipliers move toward their condition, and the grab, grounded and push ones.</summary>
    public float fadeSpeed, grabFadeSpeed;

    /// <summary>Seconds for a full landing, in and out again.</summary>
    public float landingDuration;

    /// <summary>The landing force at which the landing pose gets no weight, and the exponent of the curve up to it.</summary>
    public float maxLandingForce, landForceMappingCurveFactor;
}
