/*
 * Plays pushes and landings on top of the weights that the riding stance gets. Push chooses a
 * clip, and a push from the pack also detaches the rider until shortly before the clip ends. Land
 * runs a coroutine that raises and lowers the landing state's weight. SetPoses decides through the
 * hasCustom flags which of these a pack offers, and StopPoseSequence can cut a push short.
 */
namespace Brimfrost.Game;

// What plays once over the riding stance: pushes and landings.
public sealed partial class AnimationController
{
    private bool hasCustomPush, hasCustomPush2, hasCustomLanding;
    private bool leftLast;
    /// <summary>
    /// The pending reattachment. StopPoseSequence cancels it and attaches the rider itself.
    /// </summary>
    private Coroutine? pushEnd;
    private Coroutine? landingFade;

    public void Push(string pushPoseName)
    {
        if (!CanPlayAnims)
            return;
        if (hasCustomPush || hasCustomPush2)
        {
            // A pack with one push uses it in both directions.
            PlayCustomPush(anim[IsCustomPush(pushPoseName) ? pushPoseName : hasCustomPush ? PoseNames.push : PoseNames.push2]);
        }
        else if (character.CurrentRigType == RigType.Skier)
        {
            // Changes sides only without poles, so strokes alternate: from false, the first is
            // skateLeft and the next skateRight.
            leftLast ^= !hasPoles;
            anim.Play(hasPoles ? PoseNames.push : leftLast ? PoseNames.skateLeft : PoseNames.skateRight);
        }
    }

    public void Land(float landForce)
    {
        if (!hasCustomLanding)
            return;
        // Two fades running at once would both write the same weight.
        landingFade?.Stop();
        // With a curve factor of 1, a quarter of maxLandingForce peaks at 0.75, and the full force
        // or more at 0, which skips both loops of DoLand.
        landingFade = StartCoroutine(DoLand(CalculateLandingClampMax(landForce)));
    }

    /// <summary>The weight at which a landing peaks.</summary>
    public float CalculateLandingClampMax(float landForce) =>
        landForce > 0
            ? Maths.Clamp01(1 - MathF.Pow(landForce / tuning.maxLandingForce, tuning.landForceMappingCurveFactor))
            : 0;

    private bool IsCustomPush(string name) =>
        (hasCustomPush && name == PoseNames.push) || (hasCustomPush2 && name == PoseNames.push2);

    private void PlayCustomPush(AnimationState state)
    {
        // With no slot shown, WeighGrabs may take the grabs' weight down again.
        GrabId = 0;
        character.SetAttached(false);
        state.Time = 0;
        anim.Play(state.Name);
        state.Weight = pushMult;
        // An older delay would otherwise attach the rider in the middle of this push.
        pushEnd?.Stop();
        // A 1.2 s clip gives 1.19 s. If the state is no longer enabled by then, the attachment is
        // left as it is.
        pushEnd = After(state.Length - 0.01f, () =>
        {
            pushEnd = null;
            if (state.Enabled)
                character.SetAttached(true);
        });
    }

    /// <summary>Only the push that was played last is enabled, so the weight goes to that one.</summary>
    private void WeighPushes()
    {
        if (hasCustomPush || hasCustomPush2)
            anim[PoseNames.push].Weight = anim[PoseNames.push2].Weight = Significant(pushMult);
    }

    private IEnumerator DoLand(float peak)
    {
        var state = anim[PoseNames.landing];
        // A full peak of 1 takes half the duration up and half down. At 0.4 s the rate is 5 per
        // second; a peak of 0.5 is over in 0.2 s.
        var rate = 2 / tuning.landingDuration;
        var weight = 0f;
        while (weight < peak)
        {
            state.Weight = weight += Time.DeltaTime * rate;
            yield return null;
        }
        while (weight > 0)
        {
            state.Weight = weight -= Time.DeltaTime * rate;
            yield return null;
        }
        // The last step down can go past 0.
        state.Weight = 0;
    }

    private Coroutine After(float seconds, Action action)
    {
        // The caller keeps the handle, since stopping it is how the action is called off.
        return StartCoroutine(Delay());

        IEnumerator Delay()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }
}
