namespace Brimfrost.Game;

// Code words typed anywhere but into a text field, and the slow-motion keys.
public sealed partial class Cheater
{
    // Key 1 stops the game's clock; the network and the interface go on by real time.
    private static readonly float[] SlowMotionScales = [0, 0.05f, 0.4f, 1];

    /// <summary>The table of code words; rows may share a word, and then all of them run.</summary>
    public List<CheatCode> cheatCodes = [];

    /// <summary>Runs every row whose word is the text, whatever its case. Gives false when none is.</summary>
    public bool RunCode(string text)
    {
        var word = text.Trim().ToLowerInvariant();
        var found = false;
        foreach (var row in cheatCodes.ToArray())
        {
            if (row.Code != word)
                continue;
            found = true;
            Guard.Run(row.UnlockEvent);
        }

        return found;
    }

    /// <summary>
    /// A row's word runs once its characters are the last ones typed since the row last ran. A character that does not continue
    /// the word starts it over from whatever of its beginning the last characters still spell, so that a word typed right
    /// after one that ended with its first letters, or after a slip, still runs. A word that runs starts its own row afresh,
    /// and leaves the others where they are.
    /// </summary>
    public void Type(char typed)
    {
        var character = char.ToLowerInvariant(typed);
        List<CheatCode>? completed = null;
        foreach (var row in cheatCodes)
        {
            if (row.Code.Length == 0)
                continue;
            row.Index = Progress(row.Code, Math.Min(row.Index, row.Code.Length - 1), character);
            if (row.Index < row.Code.Length)
                continue;
            row.Index = 0;
            (completed ??= []).Add(row);
        }

        foreach (var row in completed ?? [])
            Guard.Run(row.UnlockEvent);
    }

    /// <summary>How much of the word's beginning the row has once the character follows the <paramref name="index"/> it had.</summary>
    private static int Progress(string word, int index, char character)
    {
        if (word[index] == character)
            return index + 1;

        // The longest beginning of the word that what was seen, with this character, ends with; words are a few letters long.
        var seen = string.Concat(word.AsSpan(0, index), [character]);
        for (var length = index; length > 0; length--)
        {
            if (seen.EndsWith(word[..length], StringComparison.Ordinal))
                return length;
        }

        return 0;
    }

    protected override void Update()
    {
        if (!canCheat || Focus.IsTyping)
            return;

        foreach (var stroke in Input.KeyStrokes)
        {
            foreach (var character in stroke.Text ?? "")
                Type(character);
        }

        if (!isMegaMo)
            return;
        for (var i = 0; i < SlowMotionScales.Length; i++)
        {
            if (Input.GetKeyDown(Key.Digit1 + i))
                Time.Scale = SlowMotionScales[i];
        }
    }
}
