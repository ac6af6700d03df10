namespace Brimfrost.Game;

// The selected row's pose sequence, played and scrubbed on the preview rider.
public sealed partial class AnimationPackEditor
{
    [NotCopied]
    private int preparation;

    /// <summary>Builds the row's clip from the pose and the poses that follow it, each reached at its time in seconds.</summary>
    /// <param name="done">True once the clip is on the rider; false when it is refused or could not be made.</param>
    public void OnPreparePoseSequence(PoseInfo? pose, PoseSequence sequence, Action<bool> done)
    {
        var refusal = pose == null ? "poseInfo is null."
            : pose.parameters == null ? "parameters is null."
            : sequence.poseUrlids is not { Length: > 0 } ? "No pose sequence."
            : currentAnimPackSlot == null ? "Current anim pack slot is null."
            : DummyCharacter == null ? "There is no preview rider."
            : null;
        if (refusal != null)
        {
            Log.Info($"OnPreviewPoseSequence error. {refusal}");
            done(false);
            return;
        }
        var (rider, state, ticket) = (DummyCharacter!, currentAnimPackSlot!.GetAnimStateName(), ++preparation);
        string[] urlids = [pose!.urlid, .. sequence.poseUrlids!];
        float[] times = [0, .. sequence.fadeTimings ?? []];
        var request = new PoseInfoRequest(urlids) { GetRigType = true, GetRigVersion = true, GetPoseData = true, GetParameters = true };
        PoserAPI.LoadPoseInfoFromCacheOrDownload(request, poses =>
        {
            // A later preparation, or a rider that has gone, makes this one moot.
            if (ticket != preparation || !rider.IsAlive() || poses == null)
            {
                done(false);
                return;
            }
            var animation = rider.animationController.anim;
            foreach (var each in animation.States)
                each.Weight = 0;
            PoseUtilities.ClipFromPoses(rider, poses, times, clip =>
            {
                if (clip == null || ticket != preparation || !rider.IsAlive())
                {
                    done(false);
                    return;
                }
                animation.AddClip(clip, state);
                done(true);
            });
        });
    }

    /// <summary>Plays the selected row's state from its start, fading in over these seconds.</summary>
    public void OnPlayPoseSequence(float fadeInSeconds)
    {
        if (Anim is not { } animation || currentAnimPackSlot == null)
            return;
        animation.Stop();
        animation.CrossFade(currentAnimPackSlot.GetAnimStateName(), fadeInSeconds);
    }

    /// <summary>Poses the rider as the selected row's clip stands at a time of its whole length, both in seconds.</summary>
    public void OnScrubPoseSequence(float time, float duration)
    {
        if (Anim is not { } animation || currentAnimPackSlot == null || duration <= 0
            || animation.Find(currentAnimPackSlot.GetAnimStateName()) is not { } state)
            return;
        (state.Enabled, state.Weight, state.Time) = (true, 1, state.Length * time / duration);
        animation.Sample();
        state.Enabled = false;
    }
}
