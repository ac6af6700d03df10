namespace Brimfrost.Game;

// Starting, holding and releasing grabs, and the pose sequences that they may play.
public sealed partial class AnimationController
{
    private static readonly PoseParameters plainGrab = new();

    /// <summary>
    /// Set by the grab editor while it plays its keyframes: the rider then shows only the grab slot of <see cref="GrabId"/>,
    /// faded in as a grab is in a ride, and nothing of the ride's own states.
    /// </summary>
    public bool forceUseGrabsForGrabEditor;

    // The slot that the grab editor's rider was last faded into, or 0.
    private int grabEditorShownId;

    private int previousGrabId;
    private int currentPressedGrabId;

    // The slot that waits at its hold point, or 0.
    private int heldGrabId;

    // Seconds into the running sequence.
    private float timeUntilHold;
    private float totalDuration;
    private Coroutine? holdStep;

    /// <summary>The slot that is shown, or 0.</summary>
    public int GrabId { get; set; }

    /// <summary>A sequence keeps <see cref="GrabId"/> on its slot, whatever is pressed.</summary>
    public bool OverrideGrabId { get; set; }

    /// <summary>The parameters of the grab that is pressed.</summary>
    public PoseParameters? CurrentPoseParams { get; set; }

    public PoseParameters GetGrabParameters(int slot) =>
        GetInGamePoseInfo(GrabUtilities.GetPoseNameFromSlot(slot))?.parameters ?? plainGrab;

    public void ForceUseGrabs(bool forceUseGrabs) => forceUseGrabsForGrabEditor = forceUseGrabs;

    /// <summary>Tells the mixer which slot is pressed now, 0 for none.</summary>
    public void DeterminePressState(int currentId)
    {
        if (currentId == previousGrabId)
            return;
        if (previousGrabId != 0)
            OnPressEnded(previousGrabId);
        if (currentId != 0)
            OnPressStarted(currentId);
        previousGrabId = currentId;
    }

    /// <summary>Ends any sequence or push: the rider is attached, nothing is paused and the shown slot is free again.</summary>
    public void StopPoseSequence()
    {
        Trace("red", "STOP POSE SEQUENCE");
        pushEnd?.Stop();
        holdStep?.Stop();
        pushEnd = holdStep = null;
        if (heldGrabId > 0)
            Resume(heldGrabId);
        heldGrabId = 0;
        character.SetAttached(true);
        OverrideGrabId = false;
    }

    /// <summary>Logs a slot that does not exist, which only a peer can send.</summary>
    public AnimationState? GetGrabAnimState(int slotId) => anim.Find(GrabUtilities.GetPoseNameFromSlot(slotId));

    public void Pause(int grabIdToPause) => GetGrabAnimState(grabIdToPause)?.Speed = 0;

    public void Resume(int grabIdToResume) => GetGrabAnimState(grabIdToResume)?.Speed = 1;

    public void CrossFadeGrab(int grabSlotId, float fadeInLength)
    {
        if (GetGrabAnimState(grabSlotId) is { } state)
            anim.CrossFade(state.Name, fadeInLength);
    }

    public void SetPoseParams(PoseParameters poseParams)
    {
        CurrentPoseParams = poseParams;
        character.SetAttached(!poseParams.isDetached);
    }

    private void OnPressStarted(int pressedGrabId)
    {
        if (GetGrabAnimState(pressedGrabId) is not { } state)
            return;
        currentPressedGrabId = pressedGrabId;
        Trace("green", $"OnPressStarted --> {pressedGrabId}");
        StopPoseSequence();
        var parameters = GetGrabParameters(pressedGrabId);
        SetPoseParams(parameters);
        CrossFadeGrab(pressedGrabId, parameters.fadeInLength);
        if (!parameters.poseSequence.IsPlayable())
            return;
        // The hold is timed from the press, so a sequence that is pressed again before it has faded starts over.
        state.Time = 0;
        StartPoseSequence(pressedGrabId, parameters.poseSequence);
    }

    private void OnPressEnded(int releasedGrabId)
    {
        Trace("red", $"OnPressEnded --> {releasedGrabId}");
        character.SetAttached(true);
        if (releasedGrabId == currentPressedGrabId)
            (currentPressedGrabId, CurrentPoseParams) = (0, null);
        if (heldGrabId <= 0 || heldGrabId != releasedGrabId)
            return;
        Resume(heldGrabId);
        KeepShowing(heldGrabId);
        StopAfter(totalDuration - timeUntilHold);
    }

    private void StartPoseSequence(int pressedGrabId, PoseSequence sequence)
    {
        Trace("orange", $"StartPoseSequence - Hold: {sequence.holdIndex}, play full: {sequence.playFull}");
        totalDuration = sequence.fadeTimings![^1];
        timeUntilHold = sequence.holdIndex > 0 ? sequence.fadeTimings[sequence.holdIndex - 1] : 0;
        if (sequence.playFull)
            KeepShowing(pressedGrabId);
        if (sequence.holdIndex >= 0)
            holdStep = After(timeUntilHold, () => ReachHold(pressedGrabId, sequence.playFull));
        else if (sequence.playFull)
            StopAfter(totalDuration);
    }

    private void ReachHold(int grabId, bool playFull)
    {
        holdStep = null;
        if (!playFull || currentPressedGrabId == grabId)
            Pause(heldGrabId = grabId);
        if (playFull)
            StopAfter(totalDuration - timeUntilHold);
    }

    /// <summary>Stops every state, so that the bones keep whatever pose they were last given.</summary>
    public void FreezeGrabEditorSlots()
    {
        forceUseGrabsForGrabEditor = CanPlayAnims = OverrideGrabId = false;
        (GrabId, grabEditorShownId) = (0, 0);
        anim.Stop();
    }

    private void ShowGrabEditorSlot()
    {
        if (GrabId <= 0 || GrabId == grabEditorShownId || GetGrabAnimState(GrabId) is not { } state)
            return;
        grabEditorShownId = GrabId;
        state.Time = 0;
        anim.CrossFade(state.Name, PoseParameters.DEFAULT_FADE_LENGTH);
    }

    private void KeepShowing(int grabId) => (OverrideGrabId, GrabId) = (true, grabId);

    private void StopAfter(float seconds)
    {
        // An earlier stop that is still pending comes sooner, and must stay the one that a new press cancels.
        holdStep ??= After(seconds, StopPoseSequence);
    }
}
