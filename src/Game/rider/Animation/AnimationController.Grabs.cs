namespace Brimfrost.Game;

// Starting, holding and releasing grabs, and the pose sequences that they may play.
public sealed partial class AnimationController
{
    private static readonly PoseParameters plainGrab = new();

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

    private void OnPressStarted(int pressedGrabId)
    {
        if (GetGrabAnimState(pressedGrabId) is not { } state)
            return;
        currentPressedGrabId = pressedGrabId;
        StopPoseSequence();
        var parameters = CurrentPoseParams = GetGrabParameters(pressedGrabId);
        character.SetAttached(!parameters.isDetached);
        anim.CrossFade(state.Name, parameters.fadeInLength);
        if (!parameters.poseSequence.IsPlayable())
            return;
        // The hold is timed from the press, so a sequence that is pressed again before it has faded starts over.
        state.Time = 0;
        StartPoseSequence(pressedGrabId, parameters.poseSequence);
    }

    private void OnPressEnded(int releasedGrabId)
    {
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

    private void KeepShowing(int grabId) => (OverrideGrabId, GrabId) = (true, grabId);

    private void StopAfter(float seconds)
    {
        // An earlier stop that is still pending comes sooner, and must stay the one that a new press cancels.
        holdStep ??= After(seconds, StopPoseSequence);
    }
}
