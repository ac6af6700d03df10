namespace Brimfrost.Assets;

/// <summary>Everything authored, handed to the engine. Nothing is built until it is first used.</summary>
public static class GameAssets
{
    public static void Install()
    {
        Translations.Install();
        Resources.Register(VersionInfo.BuildDataPath, VersionLabel.BuildData);
        RoomServiceDefaults.Register();
        GearLibrary.Register();
        PaintableSkyTemplate.Register();
        RiderAssets.Register();
        Resources.Register(FirTree.Path, FirTree.Create);
        RiderMotion.Register();
        Resources.Register(PreviewRigTemplate.Path, PreviewRigTemplate.Create);
        DeveloperTools.Register();

        LevelObjects.Register();
        SceneManager.Define(BrimUtilities.MENU_SCENE_NAME, MenuScene.Build);
        SceneManager.Define(BrimUtilities.GAME_SCENE_NAME, GameScene.Build);
        SceneManager.Define(BrimUtilities.LEVEL_EDITOR_SCENE_NAME, LevelEditorScene.Build);
        SceneManager.Define(BrimUtilities.GEAR_EDITOR_SCENE_NAME, GearEditorScene.Build);
    }

    /// <summary>Starts painting on other threads what the first frames draw: the sky, the ground and the usual outfits.</summary>
    public static void PaintAhead()
    {
        Atmosphere.PaintAhead();
        GearLibrary.PaintAhead();
    }
}
