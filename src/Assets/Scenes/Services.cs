namespace Brimfrost.Assets;

/// <summary>The services that the menu brings along. The first of each stays for good; later copies remove themselves.</summary>
internal static class Services
{
    public static void Create()
    {
        var control = new SceneObject("GameControl");
        control.Add<GameControl>();
        control.Add<BrimfrostGlobalParameters>();
        new SceneObject("ObjectPool").Add<ObjectPool>();
        new SceneObject("ClipboardHelper").Add<ClipboardHelper>();
        new SceneObject("LocalStorageManager").Add(new LocalStorageManager { packagedLevels = StarterLevels.Package });
        new SceneObject("NetworkManager").Add<NetworkManager>();
        new SceneObject("RoomOperationManager").Add<RoomOperationManager>();
        Adverts.Create();
        CheatWords.Create();
        DeveloperTools.CreateLogOverlay();
    }
}
