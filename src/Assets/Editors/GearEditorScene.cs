namespace Brimfrost.Assets;

/// <summary>
/// The gear painter: an item in front of a soft backdrop, and the tools in tabs at the left: the model, the brush, the item's
/// names and the help.
/// </summary>
internal static class GearEditorScene
{
    /// <summary>Where the item first stands, in metres in front of the camera.</summary>
    private const float ItemDistance = 1.6f;

    public static void Build()
    {
        Services.Create();
        Atmosphere.Create();
        var eye = new SceneObject("Main Camera");
        eye.Transform.Position = new Vector3(-0.35f, 0, 0);
        eye.Add(new Camera { IsMain = true, FieldOfView = 40, NearClip = 0.05f, FarClip = 200, Clear = CameraClear.Sky });

        var root = new SceneObject("Gear editor");
        var editor = root.Add(new GearEditorGUI());
        var chooser = root.Add(new MeshSelector());
        var saving = root.Add(new GearSaveLoad());
        var opening = root.Add(new OpenGear());
        var models = GearLibrary.Packaged.Where(item => item.Category != GearCategory.Face).OrderBy(item => item.Category).ToArray();
        chooser.prefabNames = [.. models.Select(item => item.Name)];
        chooser.skyPrefabNames = [GearSkyDome.ResourcePath];
        chooser.m_selectedResourcePath = "hoodie";
        GearEditorPanel.Create(editor, chooser, saving, opening, models, ItemDistance);
        Popups.Create();
    }
}
