using Brimfrost.Game.Account;
using static Brimfrost.Journeys.EditorKeysDriver;
using static Brimfrost.Journeys.PoseScreenDriver;

namespace Brimfrost.Journeys;

/// <summary>The pose screen's history: every kind of edit of the pack and of a slot's sequence undone and redone by keys and buttons.</summary>
public sealed class PoseScreenUndoJourneys
{
    [Fact]
    public void Every_edit_of_the_pack_and_of_its_sequence_undoes_and_redoes_and_leaving_asks_first() => Journey.InWindow(game =>
    {
        var (packs, grab) = NewPackWithSequences(game, "Undoer", "U grab", "U pack");
        var pack = packs._currentAnimPackInfo!;
        var row = Row(packs, Slot15);
        string Seen() => $"{pack.animPackData!.poses.GetValueOrDefault(Slot15)?.urlid}|{row.GetPoseInfo()?.urlid}|{row.UseDefaultLook}";

        // A pose chosen into a row.
        var empty = Seen();
        ChooseInto(game, packs, "U grab", Slot15);
        game.Until(() => row.GetPoseInfo()?.urlid == grab.urlid);
        var chosen = Seen();
        UndoAndRedo(game, () => Seen() == chosen, () => Seen() == empty, "choice of a pose");
        game.Click("animpack_tip_undo");
        Assert.Equal(empty, Seen());
        game.Click("animpack_tip_redo");
        Assert.Equal(chosen, Seen());

        // The public flag.
        var status = pack.status;
        game.Click(packs._publicAnimPackToggle);
        Assert.NotEqual(status, pack.status);
        UndoThenRedo(game, () => pack.status != status, () => pack.status == status && packs._publicAnimPackToggle.Value == (status == 1),
            "public flag");

        game.Click(row._button);
        game.Click("animpack_parameters_toggle");

        // The slot's fade, dragged on its slider, is one step; the self-right switch another.
        var parameters = pack.animPackData!.OwnParameters(Slot15)!;
        var (fade, steps) = (parameters.fadeInLength, packs.History.UndoCount);
        var fadeTrack = SceneManager.FindComponent<PoseSelectorParamsPanel>()!.fadeInSlider!.track.ScreenRect;
        game.DragMouse(new Vector2(fadeTrack.X + fadeTrack.Width * 0.3f, fadeTrack.Center.Y),
            new Vector2(fadeTrack.X + fadeTrack.Width * 0.7f, fadeTrack.Center.Y));
        game.Frames(2);
        var faded = parameters.fadeInLength;
        Assert.NotEqual(fade, faded);
        Assert.Equal(steps + 1, packs.History.UndoCount);
        UndoThenRedo(game, () => parameters.fadeInLength == faded, () => parameters.fadeInLength == fade, "fade");
        var selfRight = parameters.selfRight;
        game.Click("sequence_self_right");
        UndoThenRedo(game, () => parameters.selfRight != selfRight, () => parameters.selfRight == selfRight, "self-right switch");

        // The slot's sequence: a keyframe placed, moved, held, the length changed and the keyframe removed.
        game.Click("sequence_has_sequence");
        var timeline = SceneManager.FindComponent<PoseSequenceTimeline>()!;

        // Text typed in a field is no edit, whatever its letters and keys.
        TypeWithoutEditing(game, "sequence_duration_field", () => packs.History.UndoCount * 1000 + packs.History.RedoCount);
        game.Tap(Key.Enter);
        game.Frames(2);
        string Line() => string.Join(' ', timeline.KeyFrames.Select(key => $"{key.Time}{(key.IsHold ? "h" : "")}"));

        // A press on a keyframe's key selects it.
        void ClickKey(int index)
        {
            var key = SceneManager.FindComponents<PoseSequenceKeyHandle>()
                .First(handle => handle.keyFrame == timeline.KeyFrames[index] && handle.SceneObject.ActiveInHierarchy);
            game.ClickAt(key.GetComponent<RectTransform>()!.ScreenRect.Center);
            Assert.Same(timeline.KeyFrames[index], timeline.currentKeyFrame);
        }

        var before = Line();
        var line = timeline.keyframeArea!.ScreenRect;
        game.ClickAt(new Vector2(line.X + line.Width / 4, line.Y + line.Height / 2));
        var placed = Line();
        Assert.NotEqual(before, placed);
        UndoThenRedo(game, () => Line() == placed, () => Line() == before, "keyframe placed");

        ClickKey(1);
        game.DragMouse(new Vector2(line.X + line.Width / 4, line.Y + line.Height / 2), line.Center);
        game.Frames(2);
        var moved = Line();
        Assert.NotEqual(placed, moved);
        UndoThenRedo(game, () => Line() == moved, () => Line() == placed, "keyframe moved");

        ClickKey(1);
        game.Click("sequence_hold");
        var held = Line();
        Assert.Contains("h", held);
        UndoThenRedo(game, () => Line() == held, () => Line() == moved, "hold");

        game.Fill("sequence_duration_field", "3");
        game.Tap(Key.Enter);
        game.Frames(2);
        var stretched = Line();
        Assert.EndsWith(" 3", stretched);
        UndoThenRedo(game, () => Line() == stretched, () => Line() == held, "length");

        ClickKey(1);
        game.Click("sequence_remove_keyframe");
        var removed = Line();
        Assert.Equal(2, timeline.KeyFrames.Count);
        UndoThenRedo(game, () => Line() == removed, () => Line() == stretched, "keyframe removed");
        game.Inspect("pose-screen-undo");

        // A pose taken out of its row.
        game.Click(row._removeButton);
        game.Click("yes");
        Assert.Equal(empty.Split('|')[2], Seen().Split('|')[2]);
        var taken = Seen();
        UndoThenRedo(game, () => Seen() == taken, () => Seen() == chosen, "pose removed");
        Chord(game, Key.LeftControl, Key.Z);

        // Signing out with the changes unsaved asks the same, and "no" keeps the player signed in.
        game.Click("sign_out");
        game.WaitFor(Localization.Translate("continue_question"));
        game.Click("no");
        Assert.True(Login.Instance.LoggedIn);

        // Leaving with the changes unsaved asks, and "no" keeps them.
        game.Click("Back");
        game.WaitFor(Localization.Translate("continue_question"));
        game.Click("no");
        Assert.True(packs.SceneObject.ActiveInHierarchy);
        Assert.Equal(chosen, Seen());
    });
}
