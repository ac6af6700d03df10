namespace Brimfrost.Game;

// Previewing the sequence on the pose screen's rider: preparing its clip, playing it to the end, pausing and scrubbing.
public sealed partial class PoseSequenceTimeline
{
    /// <summary>True once the rider holds a clip of the sequence as it now stands.</summary>
    [NotCopied]
    public bool poseSequencePrepared;

    [NotCopied]
    public bool markerSliderIsPlaying;

    /// <summary>Seconds into the sequence where the marker stands.</summary>
    [NotCopied]
    public float markerTime;

    /// <summary>Whether a preparation is on its way; a second is not asked for while one is.</summary>
    [NotCopied]
    private bool isPreparing;

    // The one play that waits for its clip; pressing Play again replaces it.
    [NotCopied]
    private Coroutine? playTask;

    public bool IsLastKeyframeSet => keyFrames.Count > 0 && keyFrames[^1].HasPoseBeenSet;

    /// <summary>Stores the sequence and asks for its clip. <paramref name="onPrepared"/> hears whether the clip was made.</summary>
    public void PreparePoseSequence(bool playFull, Action<bool>? onPrepared = null)
    {
        if (poseInfo == null || GetPoseParameters() is not { } parameters)
        {
            onPrepared?.Invoke(false);
            return;
        }

        SaveKeyframes(playFull);
        isPreparing = true;
        EventBus.Broadcast(EditorEvents.PreparePoseSequence, poseInfo, parameters.poseSequence, made =>
        {
            isPreparing = false;
            poseSequencePrepared = made;
            onPrepared?.Invoke(made);
        });
    }

    /// <summary>Plays the sequence from the marker to the end, or pauses it.</summary>
    public void Button_PlayPausePressed(bool playFull)
    {
        if (!IsLastKeyframeSet)
        {
            Log.Info("Cannot play anim. Last keyframe has not been set.");
            return;
        }

        if (markerSliderIsPlaying)
        {
            Pause();
            return;
        }

        playTask?.Stop();
        playTask = poseSequencePrepared ? null : StartCoroutine(PlayWhenPrepared(playFull));
        if (poseSequencePrepared)
            Play();
    }

    public void Button_StopAnim()
    {
        Pause();
        markerTime = 0;
        if (keyFrames.Count > 0 && keyFrames[0].HasPoseBeenSet)
            ShowPose(keyFrames[0].PoseUrlid);
        Changed?.Invoke();
    }

    /// <summary>Shows the sequence at a time, preparing its clip first when it is not ready.</summary>
    public void Slider_OnTimelineMarkerValueChanged(float time)
    {
        markerTime = Math.Clamp(time, 0, TotalAnimDuration);
        if (!IsLastKeyframeSet)
        {
            Log.Info("Cannot scrub anim. Last keyframe has not been set.");
            return;
        }

        if (poseSequencePrepared)
            Scrub();
        else if (!isPreparing)
            PreparePoseSequence(CurrentPoseSequence.playFull, made =>
            {
                if (made)
                    Scrub();
            });
    }

    public void Pause()
    {
        playTask?.Stop();
        playTask = null;
        // The preview rider is the first of the scene, the pose browser's.
        if (markerSliderIsPlaying)
            SceneManager.FindComponents<Character>().FirstOrDefault()?.animationController.anim.Stop();
        markerSliderIsPlaying = false;
    }

    protected override void Update()
    {
        if (!markerSliderIsPlaying)
            return;
        var total = TotalAnimDuration;
        markerTime = MathF.Min(markerTime + Time.DeltaTime, total);
        markerSlider?.SetWithoutNotify(markerTime);
        if (markerTime < total)
            return;
        markerSliderIsPlaying = false;
        Changed?.Invoke();
    }

    protected override void OnDisable() => Pause();

    private IEnumerator PlayWhenPrepared(bool playFull)
    {
        var answer = (bool?)null;
        PreparePoseSequence(playFull, made => answer = made);
        while (answer == null)
            yield return null;
        playTask = null;
        if (answer == true)
            Play();
        else
        {
            // Not an error: a later press or scrub makes this preparation moot, and a refusal or a pose that did not come
            // is told where it happened.
            Log.Info("Cannot play anim. Its clip could not be made.");
        }
    }

    private void Play()
    {
        var total = TotalAnimDuration;
        if (markerTime >= total - MathF.Max(1e-6f * total, 8 * float.Epsilon))
            markerTime = 0;
        markerSliderIsPlaying = true;
        EventBus.Broadcast(EditorEvents.PlayPoseSequenceButtonPressed, GetPoseParameters()?.fadeInLength ?? PoseParameters.DEFAULT_FADE_LENGTH);
        Changed?.Invoke();
    }

    private void Scrub() => EventBus.Broadcast(EditorEvents.ScrubCurrentPoseSequenceAtTime, markerTime, TotalAnimDuration);
}
