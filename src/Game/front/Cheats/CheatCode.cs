namespace Brimfrost.Game;

/// <summary>One code word of the console and what it starts.</summary>
public sealed class CheatCode(string code, Action? unlockEvent)
{
    /// <summary>Lower-cased, as typed characters are matched against it.</summary>
    public string Code { get; } = code.ToLowerInvariant();

    public Action? UnlockEvent { get; } = unlockEvent;

    /// <summary>How many characters of the word have been typed in a row.</summary>
    public int Index { get; set; }
}
