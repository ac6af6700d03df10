/*
 * Turns the rider's multipliers, and the spin, flip and side values, into weights for the
 * animation states. UpdateWeights is the entry and passes each group its share. Shares are
 * products of a multiplier or its complement, so what one group gains another gives up, as long as
 * multipliers stay within 0 to 1. Most weights are computed afresh, but grabs and the rails being
 * left start from the weight they already have.
 */
using static Brimfrost.Game.PoseNames;
using static Brimfrost.Game.RailAnimations;

namespace Brimfrost.Game;

// From multipliers to the weights of the states.
public sealed partial class AnimationController
{
    // A tree or state with a smaller multiplier is switched off.
    private const float Negligible = 0.01f;

    private void UpdateWeights()
    {
        // Open hands give way as a grab comes in, and poles rule them out.
        if (character.CurrentRigType == RigType.Skier)
            anim[openHands].Weight = hasPoles || !useOpenHandsCorrection ? 0 : 1 - grabMult;
        WeighStances();
        WeighAirborne((1 - groundedMult) * (1 - onRailMult) * (1 - grabMult));
        WeighGrabs();
        // The press trees in WeighStances get the pressMult part of the same product, so both
        // together make groundedMult * onRailMult.
        WeighRails(groundedMult * onRailMult * (1 - pressMult));
        WeighPushes();
    }

    private void WeighStances()
    {
        // The three shares add up to 1: forwardMult 0.25 and switchleftMult 0.6 give 0.25, 0.45
        // and 0.3.
        var (ahead, left, right) = (forwardMult, (1 - forwardMult) * switchleftMult, (1 - forwardMult) * (1 - switchleftMult));
        var onSnow = groundedMult * (1 - onRailMult) * (1 - grabMult) * (1 - brakeMult);
        // Buttering below scales onSnow and not this, so without a press the two split onSnow
        // between them.
        var riding = onSnow * (1 - isButteringMult) * (1 - pressMult);

        var crouched = riding * crouchMult;
        BlendTree(spin, crouched * ahead, crouchTurnLeftAnim, crouchAnim, crouchTurnRightAnim);
        BlendTree(spin, crouched * left, crouchSwitcLeftOutsideAnim, crouchSwitchLeftAnim, crouchSwitcLeftInsideAnim);
        // Inside and outside trade places against the left stance: here a negative spin leads to
        // the inside state.
        BlendTree(spin, crouched * right, crouchSwitcRightInsideAnim, crouchSwitchRightAnim, crouchSwitcRightOutsideAnim);

        var upright = riding * (1 - crouchMult);
        BlendTree(spin, upright * ahead, nuetralTurnLeftAnim, nuetralAnim, nuetralTurnRightAnim);
        BlendTree(spin, upright * left, nuetralSwitcLeftOutsideAnim, nuetralSwitchLeftAnim, nuetralSwitcLeftInsideAnim);
        BlendTree(spin, upright * right, nuetralSwitcRightInsideAnim, nuetralSwitchRightAnim, nuetralSwitcRightOutsideAnim);

        var buttering = onSnow * isButteringMult;
        BlendTree(spin, buttering * ahead, leftForwardButter, middleForwardButter, rightForwardButter);
        BlendTree(spin, buttering * left, LeftSwitchButterLeft, MiddleSwitchButterLeft, RightSwitchButterLeft);
        BlendTree(spin, buttering * right, LeftSwitchButterRight, MiddleSwitchButterRight, RightSwitchButterRight);

        var pressing = pressMult * groundedMult * onRailMult;
        // Negated because the nose state sits on the negative side: a flip of 0.4 gives the nose
        // 0.4 of the tree.
        BlendTree(-flip, pressing * nattyMult, nattyPressNose, nattyPressNuetral, nattyPressTail);
        BlendTree(-flip, pressing * (1 - nattyMult), unnattyPressNose, unnattyPressNuetral, unnattyPressTail);

        WeighBrakes(ahead, leftCrouchBrake, leftNuetralBrake);
        WeighBrakes(left, leftSwitchCrouchBrake, leftSwitchNuetralBrake);
        WeighBrakes(right, rightSwitchCrouchBrake, rightSwitchNuetralBrake);
    }

    /// <summary>Shares a multiplier among three states by a value from -1 (left) to 1 (right).</summary>
    private void BlendTree(float value, float mult, string left, string middle, string right)
    {
        // A negligible tree is still written, as zeros, so no state keeps an old weight.
        mult = Significant(mult);
        // Value -0.3 with mult 0.8 gives left 0.24, middle 0.56 and right 0.
        anim[middle].Weight = (1 - WeighPair(value, mult, left, right)) * mult;
    }

    /// <returns>The share that the pair took.</returns>
    private float WeighPair(float value, float mult, string negative, string positive)
    {
        anim[negative].Weight = Maths.Clamp01(-value) * mult;
        anim[positive].Weight = Maths.Clamp01(value) * mult;
        // Not scaled by mult, as callers subtract it from 1 before they scale.
        return Maths.Clamp01(MathF.Abs(value));
    }

    private void WeighAirborne(float mult)
    {
        mult = Significant(mult);
        // A snowboarder who took off with negative speed has flip and side mirrored, but not spin:
        // flip 0.5 then weighs airborneBack.
        var sign = character.CurrentRigType == RigType.Snowboarder && character.takeOffInfo is { takeOffSpeed: < 0 } ? -1 : 1;
        var taken = WeighPair(spin, mult, airborneSpinLeft, airborneSpinRight)
            + WeighPair(sign * flip, mult, airborneBack, airborneFront)
            + WeighPair(sign * side, mult, airborneSideLeft, airborneSideRight);
        anim[airborne].Weight = (1 - taken) * mult;
    }

    /// <summary>Cross-fades bring a grab in; once it is let go, it leaves with its multiplier.</summary>
    private void WeighGrabs()
    {
        // A cross-fade is in charge of the shown grab, and writing weights here would disturb it.
        if (GrabId > 0)
            return;
        for (var i = 0; i < GrabAnimStateNames.Count; i++)
        {
            var state = anim[GrabAnimStateNames[i]];
            // Only ever lowers: at grabMult 0.4 a weight of 0.9 drops to 0.4, while one of 0
            // stays.
            state.Weight = MathF.Min(state.Weight, Significant(grabMult));
            // Rewound only once the grab is out of sight, so that the pose does not jump while it
            // fades.
            if (grabMult < Negligible)
                state.Time = 0;
        }
    }

    private void WeighRails(float mult)
    {
        WeighRail(unnattyFs, RailState.Quad1, mult);
        WeighRail(unnattyBs, RailState.Quad2, mult);
        WeighRail(nattyBs, RailState.Quad3, mult);
        WeighRail(nattyFs, RailState.Quad4, mult);
    }

    /// <summary>
    /// The current quadrant takes the whole share at once and the others fade from their last
    /// weight. Off the rail, all drop to 0 without a fade.
    /// </summary>
    private void WeighRail(string name, RailState quadrant, float mult) =>
        anim[name].Weight = mult < Negligible ? 0 : quadrant == railState ? mult : anim[name].Weight.Fade01(-tuning.fadeSpeed);

    private void WeighBrakes(float stance, string crouched, string upright)
    {
        // brakeMult counts twice, so the brake eases in by its square: 0.5 in a full crouch and
        // stance gives 0.25. The threshold is tested before the second factor.
        anim[crouched].Weight = brakeMult * Significant(brakeMult * crouchMult * stance);
        anim[upright].Weight = brakeMult * Significant(brakeMult * (1 - crouchMult) * stance);
    }

    /// <summary>
    /// Exactly 0.01 is kept.
    /// </summary>
    private static float Significant(float mult) => mult < Negligible ? 0 : mult;
}
