namespace Brimfrost.Assets;

/// <summary>The services that the menu brings along. The first of each stays for good; later copies remove themselves.</summary>
internal static class Services
{
    /// <returns>The scene's copy of the application controller, which stays only if it is the first.</returns>
    public static GameControl Create()
    {
        var owner = new SceneObject("GameControl");
        var control = owner.Add<GameControl>();
        owner.Add<BrimfrostGlobalParameters>();
        new SceneObject("ObjectPool").Add<ObjectPool>();
        new SceneObject("ClipboardHelper").Add<ClipboardHelper>();
        new SceneObject("LocalStorageManager").Add(new LocalStorageManager { packagedLevels = StarterLevels.Package });
        new SceneObject("NetworkManager").Add<NetworkManager>();
        new SceneObject("RoomOperationManager").Add<RoomOperationManager>();
        Adverts.Create();
        CheatWords.Create();
        DeveloperTools.CreateLogOverlay();
        return control;
    }
}
