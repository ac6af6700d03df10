namespace Brimfrost.Engine;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex = -1, bool isLive = false)
    {
        Name = name;
        BuildIndex = buildIndex;
        IsLive = isLive;
    }

    public string Name { get; }

    public int BuildIndex { get; }

    /// <summary>False while the scene is being built, and always for templates: their components do not wake.</summary>
    public bool IsLive { get; internal set; }

    public IReadOnlyList<Transform> Roots => RootList;

    internal List<Transform> RootList { get; } = [];
}
