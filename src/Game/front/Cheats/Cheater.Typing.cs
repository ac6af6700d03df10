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
    /// A character that continues a row's word advances it; any other sets it back to the start without being tried as the
    /// word's first character. A word that runs starts its own row afresh, and leaves the others where they are.
    /// </summary>
    public void Type(char typed)
    {
        var character = char.ToLowerInvariant(typed);
        List<CheatCode>? completed = null;
        foreach (var row in cheatCodes)
        {
            if (row.Code.Length == 0)
                continue;
            if (row.Index >= row.Code.Length)
                row.Index = 0;
            row.Index = row.Code[row.Index] == character ? row.Index + 1 : 0;
            if (row.Index < row.Code.Length)
                continue;
            row.Index = 0;
            (completed ??= []).Add(row);
        }

        foreach (var row in completed ?? [])
            Guard.Run(row.UnlockEvent);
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
