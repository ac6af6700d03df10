using Brimfrost.Assets;

namespace Brimfrost.Bench;

/// <summary>
/// What a stroke of the gear painter costs on a hoodie with a 1024² texture: one stamp, and one undo; and in the painter's
/// window, a stamp with the upload of its texture and the frame that shows it.
/// </summary>
internal static class PainterBench
{
    private const int Side = 1024;
    private const int Frames = 60;

    public static void Run()
    {
        var hoodie = GearLibrary.Find("hoodie").CreateTemplate().GetComponentInChildren<SkinnedMeshRenderer>()!.Mesh!;
        var texture = Texture2D.Generate(Side, Side, (_, _) => new Color(0.3f, 0.3f, 0.3f, 1));
        var painter = new TexturePainter(hoodie, texture);
        var (front, normal) = FrontOf(hoodie);
        var colour = new Color(0.97f, 0.31f, 0.12f, 1);

        Measure.Times(20, Stamp);
        Measure.Report("brush_stamp_ms", Measure.Times(200, Stamp).Percentile(0.5), "ms");

        // Each undo takes back a stroke made just before it, untimed.
        var history = new CommandStack(EditorSession.UndoBudgetBytes);
        var undos = new List<double>();
        for (var i = 0; i < 100; i++)
        {
            var stroke = new PaintStroke(texture);
            Stamp();
            stroke.End();
            history.Add(stroke, alreadyExecuted: true);
            undos.Add(Measure.Times(1, () => history.Undo())[0]);
        }
        Measure.Report("paint_undo_ms", undos.Percentile(0.5), "ms");
        ReportInWindow();

        // A stamp of a middling brush, its seams fixed, and the texture handed on for upload.
        void Stamp()
        {
            painter.Stamp(front, normal, 0.06f, colour);
            texture.Apply();
        }
    }

    /// <summary>
    /// Frames of the painter at 1280 x 720 that each stamp the hoodie's texture and upload it, against the frames just before
    /// them, which draw the same item unchanged: the difference is what a stamp adds to a frame.
    /// </summary>
    private static void ReportInWindow() => Console.Write(Journey.InWindow(game =>
    {
        game.DrawEveryFrame = true;
        game.Register("Bench");
        game.Click("create");
        game.Click("menu_gear_editor");
        game.Until(() => GearEditorGUI.Instance is { Gear: not null });
        var renderer = GearEditorGUI.Instance!.Gear!.GetComponentInChildren<MeshRenderer>()!;
        var (mesh, texture) = (renderer.Mesh!, (Texture2D)renderer.Material!.MainTexture!);
        var painter = new TexturePainter(mesh, texture);
        var (front, normal) = FrontOf(mesh);
        game.Seconds(2);

        var idle = Measure.Times(Frames, game.Frame);
        var stamped = Measure.Times(Frames, () =>
        {
            painter.Stamp(front, normal, 0.06f, new Color(0.2f, 0.5f, 0.95f, 1));
            texture.Apply();
            game.Frame();
        });
        Measure.Report("brush_stamp_in_window_ms", stamped.Percentile(0.5) - idle.Percentile(0.5), "ms");
    }));

    // The vertex that stands furthest forward, where a player would start a stroke.
    private static (Vector3 Point, Vector3 Normal) FrontOf(Mesh mesh)
    {
        var index = Array.IndexOf(mesh.Vertices, mesh.Vertices.MinBy(vertex => vertex.Z));
        return (mesh.Vertices[index], mesh.Normals.Length > index ? mesh.Normals[index] : -Vector3.UnitZ);
    }
}
