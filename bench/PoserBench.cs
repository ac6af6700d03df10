namespace Brimfrost.Bench;

/// <summary>What posing costs: one handle edit of a bone with its command and the rebuilt clip, and undo deep in a history.</summary>
internal static class PoserBench
{
    private const int Depth = 10_000;

    public static void Run()
    {
        Console.Write(Journey.Run(game =>
        {
            ReportUndo();
            game.Seconds(1);
            game.Until(() => !Background.IsBusy);
            ReportHandleEdit(game);
        }));
    }

    /// <summary>
    /// A turn of the left elbow by its ring in the grab editor, on a snowboarder: the command that records it, and the clip of
    /// the grab slot that plays the edited pose, built anew as the editor does after every edit.
    /// </summary>
    private static void ReportHandleEdit(GameDriver game)
    {
        game.Register("Bencher");
        game.Click("settings");
        game.Choose("settings_rig_type", "Snowboarder");
        game.Until(() => GearUtilities.GetGearPackInfo(Network.LocalPlayer)?.rigType == RigType.Snowboarder);
        game.Click("Back");
        game.Click("create");
        game.Click("menu_grab_editor");
        game.Until(() => GrabEditor.Instance is { SceneObject.ActiveInHierarchy: true, dummyCharacter.IsBuilt: true } editor
            && editor.Handles.Target != null);
        game.Seconds(1);
        var editor = GrabEditor.Instance!;
        game.Click("left_elbow");
        var (handles, camera, slot) = (editor.Handles, editor.cameraPerspectiveCharacter!.Camera!,
            editor.dummyCharacter!.animationController.anim[GrabUtilities.GetPoseNameFromSlot(GrabEditorKeyFrames.baseKeyFrameId)]);
        var centre = camera.WorldToScreenPoint(handles.Target!.Position);
        var grip = Enumerable.Range(40, 80).Select(step => new Vector2(centre.X, centre.Y - step * EditHandles.Reach / 100))
            .First(pixel => handles.Pick(camera, pixel) >= 0);
        var edits = editor.Commands.UndoCount;

        var times = Measure.Times(31, () =>
        {
            var before = slot.Clip;
            handles.Begin(camera, grip);
            handles.Drag(camera, grip + new Vector2(12, 12));
            handles.End();
            for (var frame = 0; slot.Clip == before; frame++)
            {
                Assert(frame < 100, "the edit built no clip for its grab slot");
                FrameLoop.Tick(0);
            }
        });
        Measure.Report("handle_edit_ms", times.Skip(1).Percentile(0.5), "ms");
        Assert(editor.Commands.UndoCount >= edits + 31, "the handle never took its grip");
    }

    /// <summary>Undo and redo of the newest of ten thousand bone turns.</summary>
    private static void ReportUndo()
    {
        var bone = new SceneObject("Bone").Transform;
        var history = new CommandStack(128L << 20);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.01f);
        for (var i = 0; i < Depth; i++)
            history.Add(new CmdChangeBoneRotations([bone], [turn]));
        var times = Measure.Times(1001, () =>
        {
            history.Undo();
            history.Redo();
        });
        Measure.Report("undo_10k_us", times.Skip(1).Percentile(0.5) * 1000, "us");
    }

    private static void Assert(bool holds, string what)
    {
        if (!holds)
            throw new InvalidOperationException(what);
    }
}
