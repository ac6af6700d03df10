namespace Brimfrost.Assets;

/// <summary>The play scene. It starts empty: <see cref="GameLogic"/> brings in the level, the cameras and the riders.</summary>
internal static partial class GameScene
{
    public static void Build()
    {
        // Opened before any menu, the scene has none of the services that a ride stands on: it leads straight to the menu.
        if (!GameControl.control.IsAlive())
        {
            new SceneObject(nameof(LoadMenu)).Add<LoadMenu>();
            return;
        }

        new SceneObject("Custom features").Add<InGameCustomFeatureManager>();
        new SceneObject("Streamed objects").Add<LevelStreaming>();
        var logic = new SceneObject("GameLogic").Add(new GameLogic
        {
            featuresContainer = new SceneObject("Features").Transform,
            TERRAIN_TEXTURE_CONFIG = new(TerrainTextures.All, TerrainTextures.TileSizes, TerrainTextures.TileOffsets),
            mainCameraPrefab = Resources.Require<SceneObject>(FollowCameraTemplate.Path),
            _atmosphereHandler = Atmosphere.Create(),
            _meshCombiner = new SceneObject("Combined meshes").Add<MeshCombiner>(),
        });
        var ui = new GameUI();
        var spectating = RoomWidgets.Spectating();
        HeadsUpDisplay.Create(ui, logic, spectating);
        Popups.CreateForRide(
            (PopupType.InGameMenu, InGameMenu.Create(ui, logic, spectating)),
            (PopupType.Help, InGameMenu.Host(ui, HelpScreen.Create)),
            (PopupType.Menu, InGameMenu.Host(ui, KeyBindingsScreen.Create)));
    }
}
