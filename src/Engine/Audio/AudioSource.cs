namespace Brimfrost.Engine;

/// <summary>Plays sound from where its object stands. Disabling it silences it.</summary>
public sealed class AudioSource : Component
{
    // A sound fully to one side keeps some of its strength in the far ear.
    private const float PanWidth = 0.6f;

    [NotCopied]
    private readonly Voice main = new();

    [NotCopied]
    private readonly Voice[] shots = [new(), new(), new(), new()];

    private int nextShot;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnStart { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>A factor on the speed of playing.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Nearer than this, in metres, the source has its full volume; further away it falls with the distance.</summary>
    public float MinDistance { get; set; } = 10;

    public bool IsPlaying => main.IsPlaying;

    public void Play() => Begin(main, Clip, 1, Loop);

    /// <summary>Plays a clip once, over whatever else the source is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1) =>
        Begin(shots[nextShot++ % shots.Length], clip, volume, loop: false);

    public void Stop()
    {
        AudioMixer.Stop(main);
        foreach (var shot in shots)
            AudioMixer.Stop(shot);
    }

    protected override void Start()
    {
        if (PlayOnStart)
            Play();
    }

    protected override void LateUpdate()
    {
        var gain = Gain();
        main.Steer(gain, Pitch);
        foreach (var shot in shots)
            shot.Steer(gain, Pitch);
    }

    protected override void OnDisable() => Stop();

    private void Begin(Voice voice, AudioClip? clip, float volume, bool loop)
    {
        if (!IsRunning || clip == null)
            return;

        voice.Steer(Gain(), Pitch);
        AudioMixer.Start(voice, clip, volume, loop);
    }

    /// <summary>For the left and the right ear.</summary>
    private Vector2 Gain()
    {
        var volume = Maths.Clamp01(Volume) * Maths.Clamp01(AudioListener.Volume);
        if (AudioListener.Active is not { } listener)
            return new Vector2(volume);

        var offset = Transform.Position - listener.Transform.Position;
        var side = Vector3.Dot(offset.Normalized, listener.Transform.Right) * PanWidth;
        return Vector2.Min(new Vector2(1 - side, 1 + side), Vector2.One) * volume * MathF.Min(MinDistance / offset.Length(), 1);
    }
}
