/*
 * Tests EditorSession, which joins an undo history to a save point and to the check made before
 * work is lost. Edits enter through Record with an old value, a new value and a setter, and
 * IsUnsaved tells whether the history stands away from the save point. Begin makes a session the
 * static EditorSession.Open and End withdraws it, so each test ends the sessions it began.
 */
namespace Brimfrost.Game.Tests;

public sealed class EditorSessionTests : EngineTest
{
    [Fact]
    public void Work_is_unsaved_away_from_the_save_point_and_saved_again_when_undone_back_to_it()
    {
        var session = EditorSession.Begin(UnsavedQuestion.ProgressLost);
        var value = new[] { 0 };
        Assert.False(session.IsUnsaved);

        session.Record(0, 1, v => value[0] = v, 4);
        Assert.True(session.IsUnsaved);
        session.MarkSaved();
        Assert.False(session.IsUnsaved);

        session.Record(1, 2, v => value[0] = v, 4);
        // Undoing from 2 to 1 lands on the save point, so the work counts as saved. The next undo
        // goes behind that point and is unsaved again, although the value is back at its start.
        session.History.Undo();
        Assert.False(session.IsUnsaved);
        session.History.Undo();
        Assert.True(session.IsUnsaved);
        Assert.Equal(0, value[0]);

        // Opened makes the present state the clean one and empties the history, so nothing from
        // before it can be undone.
        session.Opened();
        Assert.False(session.IsUnsaved);
        Assert.False(session.History.CanUndo);
        session.End();
    }

    [Fact]
    public void Signing_out_asks_only_while_the_open_session_has_unsaved_work_it_could_keep()
    {
        var canKeep = false;
        // The session asks through the lambda each time, so changing canKeep below takes effect at
        // once. Work that could not be kept is not worth a question.
        var session = EditorSession.Begin(UnsavedQuestion.ChangesDropped, keepsWork: () => canKeep);
        session.Record(0, 1, _ => { }, 4);
        Assert.True(SignsOutAtOnce());

        canKeep = true;
        Assert.False(SignsOutAtOnce());
        Assert.Same(session, EditorSession.Open);

        session.History.Undo();
        Assert.True(SignsOutAtOnce());

        session.Record(0, 1, _ => { }, 4);
        session.End();
        Assert.Null(EditorSession.Open);
        Assert.True(SignsOutAtOnce());
        // A missing HoldClose handler counts as not holding the application open.
        Assert.False(Application.HoldClose?.Invoke() ?? false);
    }

    [Fact]
    public void Only_the_newest_session_is_open_and_an_older_one_ending_leaves_it_open()
    {
        var older = EditorSession.Begin(UnsavedQuestion.ProgressLost);
        var newer = EditorSession.Begin(UnsavedQuestion.ProgressLost);
        older.End();
        Assert.Same(newer, EditorSession.Open);

        var value = new[] { 0 };
        EditorSession.RecordInOpen(0, 5, v => value[0] = v, 4);
        Assert.Equal(1, newer.History.UndoCount);
        Assert.Equal(0, older.History.UndoCount);
        newer.End();
        // With no session open the edit enters no history, not even that of the session that was
        // open last.
        EditorSession.RecordInOpen(5, 6, v => value[0] = v, 4);
        Assert.Equal(1, newer.History.UndoCount);
    }

    [Fact]
    public void Edits_that_share_a_join_key_one_after_another_undo_as_one_step()
    {
        var session = EditorSession.Begin(UnsavedQuestion.ChangesDropped);
        var value = new[] { 0 };
        void Set(int v) => value[0] = v;
        session.Record(0, 1, Set, 4, joinKey: "fade");
        session.Record(1, 2, Set, 4, joinKey: "fade");
        session.Record(2, 3, Set, 4, joinKey: "turn");
        session.Record(3, 4, Set, 4);
        session.Record(4, 5, Set, 4);
        // Five edits make four steps: the two under "fade" join into one from 0 to 2, "turn"
        // starts another, and the two without a key stay apart although they are neighbours.
        Assert.Equal(4, session.History.UndoCount);

        // Undo returns false once nothing is left, which ends the loop.
        while (session.History.Undo())
        {
        }
        Assert.Equal(0, value[0]);
        Assert.False(session.IsUnsaved);
        session.History.Redo();
        Assert.Equal(2, value[0]);
        session.End();
    }

    /// <summary>
    /// Then runs its action immediately when there is nothing to ask about. If it holds the action
    /// back for a question, the flag is still false on return.
    /// </summary>
    private static bool SignsOutAtOnce()
    {
        var signedOut = false;
        UnsavedGuard.Then(() => signedOut = true);
        return signedOut;
    }
}
