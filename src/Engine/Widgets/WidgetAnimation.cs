namespace Brimfrost.Engine;

/// <summary>Plays named transitions on its widget, one at a time.</summary>
public sealed class WidgetAnimation : Widget
{
    private readonly Dictionary<string, (float Seconds, Action<float> Pose)> clips = [];

    /// <param name="pose">Sets the widget as it is at a moment of the clip, from 0 to 1.</param>
    public void AddClip(string name, float seconds, Action<float> pose) => clips[name] = (seconds, pose);

    /// <summary>In seconds; null when there is no such clip.</summary>
    public float? LengthOf(string name) => clips.TryGetValue(name, out var clip) ? clip.Seconds : null;

    public void Play(string name)
    {
        Sample(name, 0);
        if (clips.TryGetValue(name, out var clip))
            Tween.Over(this, clip.Seconds, clip.Pose);
    }

    /// <summary>Stops whatever plays, and holds one moment of a clip.</summary>
    public void Sample(string name, float normalizedTime)
    {
        if (!clips.TryGetValue(name, out var clip))
            return;
        Tween.KillAll(this);
        clip.Pose(normalizedTime);
    }
}
