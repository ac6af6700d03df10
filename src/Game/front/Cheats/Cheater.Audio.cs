namespace Brimfrost.Game;

// Copies the riders' sounds and takes them away, to hear what they cost, and puts them back as they were.
public sealed partial class Cheater
{
    // Kept until they are pasted, however often the word is typed: a rider copied once has no sources left to copy again.
    [NotCopied]
    private readonly List<(CharacterSounds Sounds, SourceCopy[] Sources)> copiedSounds = [];

    public void OnCopyAudioSources()
    {
        Log.Info("Copy audio source values and destroy the audio sources");
        var copied = 0;
        foreach (var sounds in SceneManager.FindComponents<CharacterSounds>())
        {
            AudioSource[] sources = [sounds.swishSource, sounds.slideSource, sounds.windSource, sounds.railSource, sounds.impactSource];
            if (copiedSounds.Exists(copy => copy.Sounds == sounds) || Array.Exists(sources, source => !source.IsAlive()))
                continue;
            copiedSounds.Add((sounds, Array.ConvertAll(sources, SourceCopy.Of)));
            sounds.Enabled = false;
            Array.ForEach(sources, source => source.DestroyNow());
            copied++;
        }

        Notice(copied > 0 ? "Audio sources copied"
            : copiedSounds.Count > 0 ? "Audio sources already copied" : "No audio sources to copy");
    }

    /// <summary>Each rider gets its own five sources back; with Left Shift held they come back without their clips.</summary>
    public void OnPasteAudioSources()
    {
        Log.Info("OnPasteAudioSources");
        var pasted = 0;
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
            pasted++;
        }

        copiedSounds.Clear();
        Notice(pasted > 0 ? "Audio sources pasted" : "No audio sources to paste");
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
