namespace Brimfrost.Engine;

/// <summary>Mixes named states onto the bones below its object, once a frame between the update and the late update.</summary>
public sealed class Animation : Tracked<Animation>
{
    [NotCopied]
    private readonly List<AnimationState> states = [];

    [NotCopied]
    private readonly Dictionary<string, AnimationState> statesByName = [];

    [NotCopied]
    private readonly PoseMixer mixer = new();

    public IReadOnlyList<AnimationState> States => states;

    public AnimationState this[string name] => statesByName[name];

    public AnimationState? Find(string name) => statesByName.GetValueOrDefault(name);

    /// <summary>Adds a stopped state, or gives the state of that name another clip and leaves its settings as they are.</summary>
    public AnimationState AddClip(AnimationClip clip, string name)
    {
        if (!statesByName.TryGetValue(name, out var state))
            states.Add(statesByName[name] = state = new AnimationState(name, clip));
        state.Clip = clip;
        state.Bindings = null;
        return state;
    }

    public bool IsPlaying(string name) => Find(name) is { Enabled: true };

    /// <summary>Shows a state at full weight from where its time stands, and stops the rest of its layer.</summary>
    public void Play(string name) => CrossFade(name, 0);

    /// <summary>Fades a state in and the rest of its layer out.</summary>
    public void CrossFade(string name, float seconds)
    {
        var chosen = this[name];
        chosen.Enabled = true;
        foreach (var state in states)
        {
            if (state.Enabled && state.Layer == chosen.Layer)
                state.Fade(state == chosen, seconds);
        }
    }

    public void Stop()
    {
        foreach (var state in states)
            state.Stop();
    }

    /// <summary>Poses the bones as the states stand now. A bone that no blended state weighs on is left alone.</summary>
    public void Sample() => mixer.Apply(Transform, states);

    internal static void AdvanceAll(float seconds)
    {
        foreach (var animation in Instances)
        {
            foreach (var state in animation.states)
            {
                if (state.Enabled)
                    state.Advance(seconds);
            }
            animation.Sample();
        }
    }
}
