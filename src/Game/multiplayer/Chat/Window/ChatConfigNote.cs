namespace Brimfrost.Game;

/// <summary>A hint that stays in the chat for as long as the deployment has no valid application id for it.</summary>
public sealed class ChatConfigNote : Component
{
    protected override void Update()
    {
        if (!Chat.IsGuid(Chat.Instance.AppId)) return;
        SceneObject.SetActive(false);
        Log.Info(
            "Your Chat App Id is correctly configured. Going to disable the UI hint for configuration in hierarchy. "
            + $"Remove: '{Name}' from the hierarchy. (Click to highlight)");
    }
}
