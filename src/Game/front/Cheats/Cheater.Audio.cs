namespace Brimfrost.Game;

// Copies the riders' sounds and takes them away, to hear what they cost, and puts them back as they were.
public sealed partial class Cheater
{
    [NotCopied]
    private readonly List<(CharacterSounds Sounds, SourceCopy[] Sources)> copiedSounds = [];

    public void OnCopyAudioSources()
    {
        Said("Copy audio source values and destroy the audio sources");
        copiedSounds.Clear();
        foreach (var sounds in SceneManager.FindComponents<CharacterSounds>())
        {
            AudioSource[] sources = [sounds.swishSource, sounds.slideSource, sounds.windSource, sounds.railSource, sounds.impactSource];
            if (Array.Exists(sources, source => !source.IsAlive()))
                continue;
            copiedSounds.Add((sounds, Array.ConvertAll(sources, SourceCopy.Of)));
            sounds.Enabled = false;
            Array.ForEach(sources, source => source.DestroyNow());
        }
    }

    /// <summary>Each rider gets its own five sources back; with Left Shift held they come back without their clips.</summary>
    public void OnPasteAudioSources()
    {
        Log.Info("OnPasteAudioSources");
        foreach (var (sounds, sources) in copiedSounds)
        {
            if (!sounds.IsAlive())
            {
                Log.Info("Reference game object no longer exists");
                continue;
            }

            var made = Array.ConvertAll(sources, copy => copy.Restore(sounds.SceneObject, withClip: !Input.GetKey(Key.LeftShift)));
            (sounds.swishSource, sounds.slideSource, sounds.windSource, sounds.railSource, sounds.impactSource) =
                (made[0], made[1], made[2], made[3], made[4]);
            sounds.Enabled = true;
        }

        Notice("Audio sources pasted");

        copiedSounds.Clear();
    }

    private readonly record struct SourceCopy(
        AudioClip? Clip, bool Loop, bool PlayOnStart, float Volume, float Pitch, float MinDistance, bool Playing)
    {
        public static SourceCopy Of(AudioSource source) => new(
            source.Clip, source.Loop, source.PlayOnStart, source.Volume, source.Pitch, source.MinDistance, source.IsPlaying);

        public AudioSource Restore(SceneObject owner, bool withClip)
        {
            var source = owner.Add(new AudioSource
            {
                Clip = withClip ? Clip : null,
                Loop = Loop,
                PlayOnStart = PlayOnStart,
                Volume = Volume,
                Pitch = Pitch,
                MinDistance = MinDistance,
            });
            if (Playing && source.Clip != null)
                source.Play();
            return source;
        }
    }
}
