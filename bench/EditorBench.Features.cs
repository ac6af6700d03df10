namespace Brimfrost.Bench;

internal static partial class EditorBench
{
    private const int FeaturePieces = 40;
    private const int FeatureCopies = 20;

    /// <summary>
    /// One piece placed into a custom feature of 40 pieces that the level holds 20 times, and undone: the piece is repeated in
    /// every copy and in the pool's, then taken out of all of them again.
    /// </summary>
    private static void ReportFeatureSync(GameDriver game)
    {
        var history = LE_LevelEditorMain.Instance!.Commands;
        var tool = LE_GUI3dObject.Instance!;
        var manager = CustomFeatureManager.Instance!;
        var root = new LevelObjectRecord(CustomFeature.RESOURCE_PATH, new Vector3(0, 300, 0), Quaternion.Identity, Vector3.One)
        {
            Uid = LE_Object.TakeFreeUID(),
        };
        history.Add(new LE_CmdPlaceObject(root));
        var feature = new LE_CmdObjectLink(root.Uid).Find()!;
        tool.SelectObject(feature);
        manager.Toggle_OnEditModeToggle(true);
        for (var i = 0; i < FeaturePieces; i++)
            history.Add(new LE_CmdPlaceObject(Piece(new Vector3(i % 8 * 3, 300, i / 8 * 3))));
        for (var i = 1; i < FeatureCopies; i++)
        {
            tool.SelectObject(feature);
            tool.CloneObject();
        }

        tool.SelectObject(feature);
        manager.Toggle_OnEditModeToggle(true);
        game.Frames(2);
        var times = Measure.Times(21, () =>
        {
            history.Add(new LE_CmdPlaceObject(Piece(new Vector3(-3, 300, -3))));
            history.Undo();
        });
        Measure.Report("feature_sync_ms", times.Skip(1).Percentile(0.5), "ms");

        static LevelObjectRecord Piece(Vector3 at) =>
            new("Boxes/FlatBox", at, Quaternion.Identity, Vector3.One) { Uid = LE_Object.TakeFreeUID() };
    }
}
