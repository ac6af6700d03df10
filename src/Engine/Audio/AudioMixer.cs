namespace Brimfrost.Engine;

/// <summary>Sums what the sources play. A host with a sound device pulls from it on any thread; otherwise nobody does.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static bool isHeard;

    /// <summary>Fills the next frames, each a left and a right sample from -1 to 1.</summary>
    public static void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (Gate)
        {
            isHeard = true;
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].MixInto(frames))
                    Voices.RemoveAt(i);
            }
        }

        // Bends a loud sum toward full scale instead of cutting it off.
        foreach (ref var frame in frames)
            frame /= Vector2.SquareRoot(Vector2.One + frame * frame);
    }

    internal static void Start(Voice voice, AudioClip clip, float volume, bool loop)
    {
        lock (Gate)
        {
            voice.Start(clip, volume, loop);
            if (!Voices.Contains(voice))
                Voices.Add(voice);
        }
    }

    internal static void Stop(Voice voice)
    {
        lock (Gate)
        {
            // A voice that is heard stays until it has faded out.
            voice.Stop();
            if (!isHeard)
                Voices.Remove(voice);
        }
    }

    internal static void Reset()
    {
        lock (Gate)
        {
            Voices.Clear();
            isHeard = false;
        }

        AudioListener.Volume = 1;
    }
}
