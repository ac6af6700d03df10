/*
 * Turns what the rider is doing into animation weights. Conditions such as being grounded,
 * crouching or braking move fade multipliers between 0 and 1, the three steering inputs pass
 * through springs, and UpdateWeights then runs on the values of that same frame. Multipliers,
 * springs and the stance in forward carry over between frames, so a frame that returns early
 * freezes them. Grab feeds GrabId, while Footing reads CanPlayAnims and isGrounded to decide
 * whether to lift the model.
 */
namespace Brimfrost.Game;

/// <summary>Drives a rider's animation: every frame it works out the weight of each state from what the rider is doing.</summary>
public sealed partial class AnimationController : Component
{
    private const float InputSmoothTime = 0.3f;
    private const int PushLayer = 11;

    public Character character = null!;
    public Animation anim = null!;

    /// <summary>The states of the current rig type.</summary>
    public AnimationClipSlots animationClipSlots = null!;

    /// <summary>Set by the rider template.</summary>
    public MixTuning tuning = null!;

    public bool isGrounded;
    public bool aboutToLand;
    public float speed = 1;

    // The steering, lean and side inputs, smoothed.
    private float spin, flip, side;
    /// <summary>
    /// One velocity for each input, because Smooth carries it from frame to frame by reference; a
    /// shared one would let the inputs push each other.
    /// </summary>
    private float spinVel, flipVel, sideVel;

    // Each moves toward 1 while its condition holds, and toward 0 otherwise.
    private float grabMult = 1, groundedMult = 1, crouchMult = 1, forwardMult = 1, switchleftMult = 1, onRailMult = 1,
        pushMult = 1;
    private float brakeMult, isButteringMult, pressMult, nattyMult;

    private bool forward;
    private bool hasPoles = true;
    private bool useOpenHandsCorrection = true;

    public bool CanPlayAnims { get; set; }

    /// <summary>The rider's stance across a rail or box, which the rider's <see cref="RailAnimations"/> keeps.</summary>
    public RailAnimations.RailState railState => character.railAnimations.railState;

    /// <summary>
    /// Whether the rider is shown riding forward rather than switch. A butter keeps the stance that it began in.
    /// </summary>
    public bool ShowForward
    {
        get => forward;
        set
        {
            // The new value is dropped only while a butter can be shown. A butter that cannot be
            // shown does not hold the stance, and forwardMult goes on following it.
            if (!character.isButtering || !character.CanShowButterAnimation)
                forward = value;
        }
    }

    public void StopAllAnims() => anim.Stop();

    /// <summary>Gives every state its layer, modes and starting weight.</summary>
    public void SetAnimationProperties()
    {
        foreach (var slot in animationClipSlots.slots)
        {
            // A slot without a state of its name is skipped, so a state added later gets these
            // settings only when the method runs again.
            if (anim.Find(slot.animationStateName) is not { } state)
                continue;
            var settings = slot.animationStateSettings;
            (state.BlendMode, state.WrapMode, state.Layer) = (settings.blendMode, settings.wrapMode, settings.layer);
            (state.Weight, state.Enabled) = (settings.initialWeight, settings.enabledByDefault);
            // Comes after the slot's own settings, which would otherwise overwrite these.
            if (IsCustomPush(state.Name))
                (state.BlendMode, state.WrapMode, state.Layer) = (AnimationBlendMode.Blend, WrapMode.ClampForever, PushLayer);
        }
        useOpenHandsCorrection = character.CurrentRigType == RigType.Skier && !hasCustomGrab;
    }

    protected override void Awake()
    {
        UseClips(animationClipSlots);
        SetAnimationProperties();
        CreateInGamePoseInfo();
    }

    protected override void OnEnable()
    {
        character.turnController.OnTakeOff += TakeOff;
        character.builder.OnFinishBuild += OnFinishBuild;
    }

    /// <summary>
    /// Mirrors OnEnable; a handler left behind would be added again on the next enable and run
    /// twice for one event.
    /// </summary>
    protected override void OnDisable()
    {
        character.turnController.OnTakeOff -= TakeOff;
        character.builder.OnFinishBuild -= OnFinishBuild;
    }

    protected override void Update()
    {
        // The debugging switch spares the Controllable rider, whereas CanPlayAnims stops that one
        // too.
        if (!CanPlayAnims || (PerformanceDebugging.stopAnimationsUpdate && !character.Controllable))
            return;
        if (forceUseGrabsForGrabEditor)
        {
            ShowGrabEditorSlot();
            return;
        }

        UpdateMultipliers();
        Smooth(ref spin, ref spinVel, character.Horizontal);
        Smooth(ref flip, ref flipVel, character.Vertical);
        Smooth(ref side, ref sideVel, character.controls.RotationSide);
        UpdateWeights();
    }

    private static void SetMultiplier(bool condition, ref float multiplier, float fadeInSpeed, float? fadeOutSpeed = null) =>
        multiplier = multiplier.Fade01(condition ? fadeInSpeed : -(fadeOutSpeed ?? fadeInSpeed));

    /// <summary>A critically damped spring that never passes its goal.</summary>
    private static void Smooth(ref float value, ref float velocity, float goal)
    {
        // From rest at 0 with goal 1 and a 0.02 s frame, x is 0.133, decay about 0.875 and the
        // value only about 0.008, but velocity has risen to about 0.78, so the input eases in.
        const float Omega = 2 / InputSmoothTime;
        var x = Omega * Time.DeltaTime;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var gap = value - goal;
        var travel = (velocity + Omega * gap) * Time.DeltaTime;
        velocity = (velocity - Omega * travel) * decay;
        value = goal + (gap + travel) * decay;
        // Landing on the other side of the goal within one frame snaps to it and drops the
        // velocity; a value that is not finite is reset likewise, to 0 if the goal is not finite
        // either.
        if ((value - goal) * gap < 0 || !float.IsFinite(value))
            (value, velocity) = (float.IsFinite(goal) ? goal : 0, 0);
    }

    private void UpdateMultipliers()
    {
        // A grab takes precedence over the rail stance: with GrabId 5 on a rail this is false, so
        // onRailMult fades out and the rail no longer holds back a butter below.
        var onRail = character.ground.OnRailOrBox && GrabId < 1;
        SetMultiplier(pushEnd != null, ref pushMult, tuning.grabFadeSpeed);
        SetMultiplier(isGrounded, ref groundedMult, tuning.grabFadeSpeed);
        SetMultiplier(character.crouch, ref crouchMult, tuning.fadeSpeed);
        SetMultiplier(forward, ref forwardMult, tuning.fadeSpeed);
        SetMultiplier(character.SwitchLeft, ref switchleftMult, tuning.fadeSpeed);
        SetMultiplier(onRail, ref onRailMult, tuning.fadeSpeed);
        SetMultiplier(GrabId > 0, ref grabMult, tuning.grabFadeSpeed);
        // Fades out faster than in: with a fadeSpeed of 4, the speed is 4 while braking and -6
        // afterwards.
        SetMultiplier(character.isBraking, ref brakeMult, tuning.fadeSpeed, 1.5f * tuning.fadeSpeed);
        var showsButter = character.isButtering && !onRail && character.CanShowButterAnimation;
        SetMultiplier(showsButter, ref isButteringMult, tuning.fadeSpeed);
        SetMultiplier(character.IsPressing, ref pressMult, tuning.fadeSpeed);
        SetMultiplier(railState == RailAnimations.RailState.Quad4, ref nattyMult, tuning.fadeSpeed);
    }

    private void TakeOff(TakeOffInfo takeOffInfo) => isGrounded = character.ground.IsGrounded;

    private void OnFinishBuild() => hasPoles = character.builder.HasPoles;
}
