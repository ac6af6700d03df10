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

    /// <summary>A turn of the left elbow by its ring on a snowboarder, the command that records it, and the pose's new clip.</summary>
    private static void ReportHandleEdit(GameDriver game)
    {
        var rider = GearBench.Build(game, RigType.Snowboarder);
        var elbow = rider.root.SelfAndDescendants().First(bone => bone.Name == "left_elbow");
        var camera = new SceneObject("Bench camera").Add(new Camera());
        camera.Transform.Position = elbow.Position + new Vector3(0, 0, -2.5f);
        var history = new CommandStack(128L << 20);
        var handles = new EditHandles { Mode = EditHandleMode.Rotate, Target = elbow };
        handles.Released += (_, before, _) =>
            history.Add(new CmdChangeBoneRotations(elbow, Quaternion.Inverse(before) * elbow.Rotation), alreadyExecuted: true);
        var pose = new PoseInfo { rigType = RigType.Snowboarder, rigVersion = RigSettings.CurrentVersion };
        var centre = camera.WorldToScreenPoint(elbow.Position);
        var grip = new Vector2(centre.X, centre.Y - EditHandles.Reach * 0.9f);

        var times = Measure.Times(31, () =>
        {
            AnimationClip? clip = null;
            handles.Begin(camera, grip);
            handles.Drag(camera, grip + new Vector2(12, 0));
            handles.End();
            pose.poseData = PoseData.GetPoseData(rider);
            PoseUtilities.ClipFromPose(rider, pose, made => clip = made);
            while (clip == null)
                FrameLoop.Tick(0);
        });
        Measure.Report("handle_edit_ms", times.Skip(1).Percentile(0.5), "ms");
        Assert(history.UndoCount > 0, "the handle never took its grip");
    }

    /// <summary>Undo and redo of the newest of ten thousand bone turns.</summary>
    private static void ReportUndo()
    {
        var bone = new SceneObject("Bone").Transform;
        var history = new CommandStack(128L << 20);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.01f);
        for (var i = 0; i < Depth; i++)
            history.Add(new CmdChangeBoneRotations(bone, turn));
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
