namespace Brimfrost.Engine;

public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Takes all the room, unless it has a size of its own.</summary>
    Stretch,
}

internal static class AlignExtensions
{
    /// <summary>The share of the spare room that comes before the aligned thing.</summary>
    public static float Share(this Align align) => align switch { Align.Center => 0.5f, Align.End => 1, _ => 0 };
}
