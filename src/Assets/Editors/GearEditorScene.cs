namespace Brimfrost.Assets;

/// <summary>
/// The gear painter: an item in front of a soft backdrop, and the tools in tabs at the left: the model, the brush, the item's
/// names and the help.
/// </summary>
internal static class GearEditorScene
{
    /// <summary>Where the item first stands, in metres in front of the camera.</summary>
    private const float ItemDistance = 1.6f;

    // The sun over the painter's shoulder: the item is seen on its lit side, as a rider's back is in a ride.
    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.45f, 0.65f, -0.6f));

    public static void Build()
    {
        Services.Create();
        Atmosphere.Create()._directionalLight.Transform.Rotation = Quaternion.LookRotation(-ToSun);
        var eye = new SceneObject("Main Camera");
        eye.Transform.Position = new Vector3(-0.35f, 0, 0);
        eye.Add(new Camera { IsMain = true, FieldOfView = 40, NearClip = 0.05f, FarClip = 200, Clear = CameraClear.Sky });

        var root = new SceneObject("Gear editor");
        var editor = root.Add(new GearEditorGUI());
        var chooser = root.Add(new MeshSelector());
        var saving = root.Add(new GearSaveLoad());
        var opening = root.Add(new OpenGear());
        var browser = root.Add(new RemoteBrowserSetup { siteTree = TreeSource.SiteGear(chooser) });
        // The panel and its logic meet through these references alone.
        editor.saving = saving;
        chooser.editor = editor;
        (saving.editor, saving.chooser, saving.opening) = (editor, chooser, opening);
        (opening.editor, opening.saving) = (editor, saving);
        var models = GearLibrary.Packaged.Where(item => item.Category != GearCategory.Face).OrderBy(item => item.Category).ToArray();
        chooser.m_selectedResourcePath = "hoodie";
        GearEditorPanel.Create(editor, chooser, saving, opening, browser, models, ItemDistance);
        Popups.Create();
    }
}
