namespace Brimfrost.Game;

/// <summary>A node of the tree of downloadable templates.</summary>
public sealed class ObjectHierarchy
{
    public string? mapName;
    public string[] prefabs = [];
    public ObjectHierarchy[] subMaps = [];
}
