/*
 * Tests the undo and redo shortcuts of the editors, first as EditorKeys.Read reports them and then
 * as a session carries them out through HandleKeys. Both tests send key changes with
 * InputEvents.Key and run a frame before reading, because a shortcut is reported in the frame
 * where its letter is released, not where it is pressed.
 */
namespace Brimfrost.Game.Tests;

public sealed class EditorKeysTests : EngineTest
{
    // Each frame's key changes, "+" a press and "-" a release, and what the editors read in that frame.
    public static TheoryData<string, string> Chords => new()
    {
        { "+LeftControl +Z | -Z | -LeftControl", ". U ." },
        { "+LeftControl +LeftShift +Z | -Z", ". R" },
        { "+RightControl +Y | -Y", ". R" },
        { "+LeftCommand +Z | -Z", ". U" },
        { "+LeftCommand +RightShift +Z | -Z -RightShift -LeftCommand", ". R" },
        { "+LeftControl +Z | -LeftControl -Z", ". U" },
        { "+Z | -Z", ". ." },
        { "+LeftShift +Z | -Z", ". ." },
        { "+LeftControl | +X | -X", ". . ." },
    };

    /// <summary>
    /// In "+LeftControl +Z | -LeftControl -Z" the modifier goes up in the same frame as the letter,
    /// and that still counts as held. Shift turns Z into redo but does nothing without control or
    /// command.
    /// </summary>
    [Theory]
    [MemberData(nameof(Chords))]
    public void Undo_and_redo_act_when_the_letter_is_let_go_with_control_or_command_held(string frames, string expected)
    {
        var seen = new List<string>();
        foreach (var frame in frames.Split('|', StringSplitOptions.TrimEntries))
        {
            // The first character is the direction and the rest must be a name of Key, or
            // Enum.Parse throws.
            foreach (var change in frame.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                InputEvents.Key(Enum.Parse<Key>(change[1..]), down: change[0] == '+');
            Frames();
            seen.Add(EditorKeys.Read() switch { EditorShortcut.Undo => "U", EditorShortcut.Redo => "R", _ => "." });
        }

        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Fact]
    public void A_shortcut_undoes_and_redoes_on_the_session_that_reads_it_once_the_editor_has_been_asked()
    {
        var session = EditorSession.Begin(UnsavedQuestion.ProgressLost);
        var counter = new int[1];
        var settledAt = new List<int>();
        // Adding the command also executes it, so the counter is 1 before the first chord; undo
        // takes it to 0 and redo back to 1.
        session.History.Add(new Count(counter));
        Chord(Key.Z);
        Assert.Equal(0, counter[0]);
        Chord(Key.Y);
        Assert.Equal(1, counter[0]);
        // The callback saw 1 before the undo and 0 before the redo, so it is asked once per
        // shortcut and before the history moves.
        Assert.Equal([1, 0], settledAt);
        session.End();

        void Chord(Key letter)
        {
            InputEvents.Key(Key.LeftControl, down: true);
            InputEvents.Key(letter, down: true);
            Frames();
            InputEvents.Key(letter, down: false);
            InputEvents.Key(Key.LeftControl, down: false);
            Frames();
            session.HandleKeys(shortcut =>
            {
                settledAt.Add(counter[0]);
                return true;
            });
        }
    }

    /// <summary>
    /// Apply gets 1 to do or redo and -1 to undo, so the shared counter shows whether the command
    /// is in effect.
    /// </summary>
    private sealed class Count(int[] counter) : UndoableCommand
    {
        public override long StoredBytes => 4;

        protected override bool Apply(int direction)
        {
            counter[0] += direction;
            return true;
        }
    }
}
