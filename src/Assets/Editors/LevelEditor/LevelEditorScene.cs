namespace Brimfrost.Assets;

/// <summary>
/// The level editor: a new level's terrain under a free camera, the object and terrain tools, and the panel at the right.
/// </summary>
internal static class LevelEditorScene
{
    /// <summary>Where a new level is first seen from: above the middle, looking down the fall line.</summary>
    private static readonly Vector3 CameraStart = new(0, LE_DefaultTerrain.StartHeight * LE_DefaultTerrain.Size.Y + 16, -30);

    /// <summary>A custom feature's icon is square, in pixels.</summary>
    private const int FeatureIconSize = 128;

    public static void Build()
    {
        Services.Create();
        var hub = new SceneObject("LE_GUIInterface").Add<LE_GUIInterface>();
        Atmosphere.Create();
        new SceneObject("Streamed objects").Add<LevelStreaming>();
        var eye = new SceneObject("Main Camera");
        eye.Transform.SetPositionAndRotation(CameraStart, Quaternion.Euler(24, 0, 0));
        var seen = LayerMask.AllExcept(Layers.Preview, Layers.SkyDome);
        eye.Add(new Camera { IsMain = true, FieldOfView = 55, FarClip = 5000, CullingMask = seen });

        var root = new SceneObject("LE_LevelEditorMain");
        var main = root.Add(new LE_LevelEditorMain
        {
            TERRAIN_TEXTURE_CONFIG = new(TerrainTextures.All, TerrainTextures.TileSizes, TerrainTextures.TileOffsets),
        });
        var logic = root.Add(new EditorLogic { iconPainter = PaintIcon });
        var catalogue = ObjectCatalogue.Create();

        var overlay = new EditOverlay { BlocksPointer = false, OutlineColor = Palette.AccentLight };
        new SceneObject("LE_GUI3dObject").Add(new LE_GUI3dObject { overlay = overlay });
        AddTerrainTools(root, main);
        var features = new SceneObject(nameof(CustomFeatureManager)).Add(new CustomFeatureManager
        {
            iconPainter = pieces => LevelPicture.DrawObjects(pieces, FeatureIconSize),
            mainCameraOriginalMask = seen,

            // The feature being edited stands alone on the snow: the rest of the level's objects are hidden meanwhile.
            editModeCullingMask = LayerMask.AllExcept(Layers.Preview, Layers.SkyDome, Layers.Default, Layers.Rail, Layers.Box, Layers.Slide),
        });
        AddSelectionTools();
        new SceneObject(nameof(RemoteBrowserSetup)).Add(new RemoteBrowserSetup
        {
            currentObjectMap = catalogue,
            customFeaturePrefab = LevelObjects.CustomFeature.Template.GetComponent<LE_Object>(),
            customFeatureIcon = FeatureTileIcon,
        });
        LevelEditorPanel.Create(hub, main, logic, overlay, catalogue, CustomFeaturePanel.Create(features));
        Popups.CreateWith((PopupType.Open, OpenLevelsPopup.Create()));
    }

    /// <summary>
    /// The developer's selection tools: a region that lists the objects inside it, and the feature extractor's test, off
    /// until a developer switches it on here. Their boxes are disabled, so that they stand in nothing's way.
    /// </summary>
    private static void AddSelectionTools()
    {
        var middle = new Vector3(0, LE_DefaultTerrain.StartHeight * LE_DefaultTerrain.Size.Y, 0);
        var region = new SceneObject(nameof(ObjectSelector)) { Layer = Layers.IgnoreRaycast };
        region.Transform.Position = middle;
        var box = region.Add(new BoxCollider { Size = new Vector3(40), Enabled = false });
        region.Add(new ObjectSelector { coll = box });

        var cube = new SceneObject("Feature Extractor Selection Cube") { Layer = Layers.IgnoreRaycast };
        cube.Transform.Position = middle;
        cube.Add(new BoxCollider { Size = new Vector3(20), Enabled = false });
        new SceneObject(nameof(FeatureExtractor)).Add(new FeatureExtractor
        {
            selectionCube = cube,
            transparentMaterial = new Material { Color = Color.White.WithAlpha(0.3f), Blend = BlendMode.Translucent },
        });
    }

    /// <summary>The brushes, the terrain tool that strokes with them, and the logic that the terrain tab speaks to.</summary>
    private static void AddTerrainTools(SceneObject root, LE_LevelEditorMain main)
    {
        var projector = new SceneObject("Brush projector").Add(new TerrainBrushProjector { Color = Palette.AccentLight });
        var config = root.Add(new LE_ConfigTerrain
        {
            m_brushProjector = projector,
            m_brushes = TerrainBrushes.All,
            m_terrainTextureConfig = main.TERRAIN_TEXTURE_CONFIG,
            m_maxTextureCount = TerrainTextures.All.Length,
        });
        var tool = new SceneObject("LE_GUI3dTerrain").Add(new LE_GUI3dTerrain { m_commands = History });
        root.Add(new LE_LogicTerrain { m_confT = config, m_GUI3dTerrain = tool, m_commands = History });

        static CommandStack? History() => LE_LevelEditorMain.Instance?.Commands;
    }

    /// <summary>The custom-feature primitive's tile: a rail and a box side by side, a group of objects, under the sky as the others.</summary>
    private static Texture2D FeatureTileIcon() => LevelPicture.DrawObjects(
        [
            Rails.FlatRail.At(new Vector3(-1.2f, 0, 0), Quaternion.Identity),
            Rails.FlatBox.At(new Vector3(1.2f, 0, 0), Quaternion.Identity),
        ], FeatureIconSize, transparent: false);

    /// <summary>The level's picture, as the level browser shows it, under the level's sky once it has come.</summary>
    private static Texture2D? PaintIcon(byte[] bytes, Vector3 eye, Vector3 target)
    {
        Func<Vector3, Color>? sky = SkyDome.Instance is { Texture: { } shown } dome && dome.IsAlive()
            ? direction => SkyDome.Toward(shown, direction)
            : null;
        try
        {
            return LevelPicture.Draw(LevelReader.Read(bytes), new Viewpoint(eye, target), sky);
        }
        catch (InvalidDataException error)
        {
            Log.Error("The icon could not be drawn: " + error.Message);
            return null;
        }
    }
}
