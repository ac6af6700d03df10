/*
 * Runs small commands through a CommandStack and checks both the value they change and what the
 * stack says of its history. AddTo adds a number to a shared one-element array, so the sum shows
 * exactly which commands are in effect at any moment. Its fixed size of 8 bytes makes the stack's
 * byte limit easy to count in commands, and its Refuse and Merges switches lead the stack into the
 * refusing and merging paths.
 */
namespace Brimfrost.Engine.Tests;

public sealed class CommandStackTests : EngineTest
{
    [Fact]
    public void Undo_and_redo_walk_the_history_and_a_new_command_clears_what_could_be_redone()
    {
        var value = new int[1];
        var stack = new CommandStack(1000);
        foreach (var delta in new[] { 1, 10, 100 })
            Assert.True(stack.Add(new AddTo(value, delta)));

        // The sum goes from 111 to 11 to 1, and the redo brings back the 10.
        Assert.True(stack.Undo());
        Assert.True(stack.Undo());
        Assert.Equal(1, value[0]);
        Assert.True(stack.Redo());
        Assert.Equal(11, value[0]);

        // The undone 100 is discarded here, which leaves 1 + 10 + 1000 and three commands' worth
        // of bytes.
        stack.Add(new AddTo(value, 1000));
        Assert.False(stack.CanRedo);
        Assert.False(stack.Redo());
        Assert.Equal(1011, value[0]);
        Assert.Equal(3 * AddTo.Bytes, stack.StoredBytes);
    }

    [Fact]
    public void Over_the_limit_the_oldest_go_first_but_the_newest_always_stays()
    {
        var value = new int[1];
        // There is room for 16 bytes, so two of the five commands remain.
        var stack = new CommandStack(2 * AddTo.Bytes);
        for (var i = 0; i < 5; i++)
            stack.Add(new AddTo(value, 1));
        Assert.Equal(2, stack.UndoCount);

        // The one command is larger than the whole limit and is kept all the same, so the latest
        // edit can be undone.
        var huge = new CommandStack(1);
        huge.Add(new AddTo(value, 1));
        Assert.Equal(1, huge.UndoCount);
    }

    [Fact]
    public void A_refused_command_changes_nothing_and_a_command_never_runs_twice()
    {
        var value = new int[1];
        var stack = new CommandStack(1000);
        Assert.False(stack.Add(new AddTo(value, 5) { Refuse = true }));
        Assert.Equal(0, stack.UndoCount);

        var done = new AddTo(value, 5);
        stack.Add(done);
        // The same instance is turned away before it is applied, so the value stays 5, and the
        // refusal is reported as an error.
        Assert.False(stack.Add(done));
        TakeError("refused to execute it twice");
        Assert.Equal(5, value[0]);
    }

    [Fact]
    public void Merged_commands_undo_as_one_step()
    {
        var value = new int[1];
        var stack = new CommandStack(1000);
        stack.Add(new AddTo(value, 1) { Merges = true });
        stack.Add(new AddTo(value, 2) { Merges = true });
        Assert.Equal(1, stack.UndoCount);
        // The merged command holds 1 + 2, so a single undo takes off 3.
        stack.Undo();
        Assert.Equal(0, value[0]);
    }

    [Fact]
    public void The_save_point_is_left_by_an_edit_and_reached_again_by_undo_or_redo()
    {
        var value = new int[1];
        var stack = new CommandStack(1000);
        // A new stack counts as saved, with no call to MarkSavePoint.
        Assert.False(stack.IsChangedSinceSavePoint);

        stack.Add(new AddTo(value, 1));
        Assert.True(stack.IsChangedSinceSavePoint);
        stack.Undo();
        Assert.False(stack.IsChangedSinceSavePoint);

        // Saved after two edits: undoing one leaves the save point, redoing it comes back.
        stack.Redo();
        stack.Add(new AddTo(value, 2));
        stack.MarkSavePoint();
        stack.Undo();
        Assert.True(stack.IsChangedSinceSavePoint);
        stack.Redo();
        Assert.False(stack.IsChangedSinceSavePoint);

        // Undone past the save point and then edited otherwise, the saved state cannot be reached again.
        stack.Undo();
        // The new command discards the saved one from the redo side, so no number of undos or
        // redos leads back to it.
        stack.Add(new AddTo(value, 3));
        stack.Undo();
        Assert.True(stack.IsChangedSinceSavePoint);
    }

    [Fact]
    public void A_merged_edit_a_reset_or_a_dropped_save_point_counts_as_a_change()
    {
        var value = new int[1];
        var stack = new CommandStack(1000);
        stack.Add(new AddTo(value, 1) { Merges = true });
        stack.MarkSavePoint();
        stack.Add(new AddTo(value, 1) { Merges = true });
        // The merge leaves the count at 1, so comparing counts would miss this change.
        Assert.Equal(1, stack.UndoCount);
        Assert.True(stack.IsChangedSinceSavePoint);

        stack.MarkSavePoint();
        // Emptying the history does not restore the saved state, so the stack must report a
        // change.
        stack.Reset();
        Assert.True(stack.IsChangedSinceSavePoint);
        stack.MarkSavePoint();
        stack.ForgetSavePoint();
        Assert.True(stack.IsChangedSinceSavePoint);

        // Saved at the start of a short history: once the first edit is dropped, undoing all the rest stops after it.
        var shortHistory = new CommandStack(2 * AddTo.Bytes);
        for (var i = 0; i < 3; i++)
            shortHistory.Add(new AddTo(value, 1));
        // Only two of the three commands can be undone, which leaves the sum one above the saved
        // state.
        while (shortHistory.Undo())
        {
        }
        Assert.True(shortHistory.IsChangedSinceSavePoint);
    }

    private sealed class AddTo(int[] target, int delta) : UndoableCommand
    {
        public const long Bytes = 8;
        /// <summary>
        /// A field of its own, since a merge alters it and reads it from the other command, which a
        /// captured constructor parameter would not allow.
        /// </summary>
        private int delta = delta;

        public bool Refuse { get; init; }

        public bool Merges { get; init; }

        public override long StoredBytes => Bytes;

        /// <summary>
        /// The direction is 1 to do or redo and -1 to undo. Refusing comes before the target is
        /// touched, so false means that nothing changed.
        /// </summary>
        protected internal override bool Apply(int direction)
        {
            if (Refuse)
                return false;
            target[0] += direction * delta;
            return true;
        }

        /// <summary>
        /// Takes over the amount of the next command, which has already been applied, so only the
        /// stored delta changes and not the target.
        /// </summary>
        protected internal override bool CombineWithNext(UndoableCommand next)
        {
            if (!Merges || next is not AddTo { Merges: true } other)
                return false;
            delta += other.delta;
            return true;
        }
    }
}
