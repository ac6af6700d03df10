namespace Brimfrost.Engine;

/// <summary>The ears. The first running one hears the scene; without one, sources play as if they were right here.</summary>
public sealed class AudioListener : Tracked<AudioListener>
{
    /// <summary>The global volume, from 0 to 1.</summary>
    public static float Volume { get; set; } = 1;

    internal static AudioListener? Active => Instances is [var first, ..] ? first : null;
}
