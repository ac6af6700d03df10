namespace Brimfrost.Game;

/// <summary>A node of the site's tree of remote objects, as its hierarchy document gives it.</summary>
public sealed class RemoteMap
{
    public string? mapName;
    public Item[] items = [];
    public RemoteMap[] subMaps = [];

    /// <param name="itemPath">The template's resource path, or a custom feature's id.</param>
    /// <param name="iconPath">Under the site's root, or a whole address.</param>
    public sealed record Item(string itemName, string itemPath, string iconPath);
}
