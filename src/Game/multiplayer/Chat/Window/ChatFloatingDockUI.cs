namespace Brimfrost.Game;

/// <summary>A dock in a panel of its own, made by dragging a tab out. It goes when its last channel does.</summary>
public sealed class ChatFloatingDockUI : ChatDockUI
{
    /// <summary>Gives its channels back to the main dock.</summary>
    public void Close()
    {
        foreach (var view in Channels.Where(IsDocked)) ChatUI.Instance?.MainDock.Dock(view, focus: true);
        SceneObject.Destroy();
    }

    protected override void Update()
    {
        base.Update();
        if (Channels.Count == 0) SceneObject.Destroy();
    }
}
