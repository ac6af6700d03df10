namespace Brimfrost.Engine;

/// <summary>Knows the application's scenes, loads one at a time and searches what is loaded.</summary>
public static class SceneManager
{
    private static readonly List<(string Name, Action Build)> Definitions = [];
    private static int? requested;

    /// <summary>Raised after the new scene's components have woken and before they start.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static event Action<Scene>? SceneUnloaded;

    public static Scene ActiveScene { get; private set; } = new("", isLive: true);

    /// <summary>Holds the objects that are kept across scene loads.</summary>
    public static Scene PersistentScene { get; } = new("Persistent", isLive: true);

    /// <summary>
    /// Adds a scene under the next build index. <paramref name="build"/> creates its objects; none of them wakes before it
    /// returns, so it may wire them in any order.
    /// </summary>
    public static void Define(string name, Action build) => Definitions.Add((name, build));

    /// <summary>Replaces the active scene at the start of the next frame. The last request of a frame wins.</summary>
    public static void LoadScene(string name) => LoadScene(Definitions.FindIndex(scene => scene.Name == name));

    public static void LoadScene(int buildIndex)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)buildIndex, (uint)Definitions.Count, nameof(buildIndex));
        requested = buildIndex;
    }

    /// <summary>Every loaded object, persistent ones first, each hierarchy depth first.</summary>
    public static IEnumerable<SceneObject> AllObjects(bool includeInactive = false) =>
        PersistentScene.Roots.Concat(ActiveScene.Roots)
            .SelectMany(root => root.SelfAndDescendants(includeInactive))
            .Select(transform => transform.SceneObject)
            .Where(found => includeInactive || found.ActiveInHierarchy);

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => AllObjects().FirstOrDefault(found => found.Name == name);

    /// <summary>Walks every loaded object: not for per-frame work.</summary>
    public static T? FindComponent<T>(bool includeInactive = false)
        where T : class => AllObjects(includeInactive).Select(found => found.GetComponent<T>()).FirstOrDefault(c => c != null);

    /// <inheritdoc cref="FindComponent"/>
    public static T[] FindComponents<T>(bool includeInactive = false)
        where T : class => [.. AllObjects(includeInactive).SelectMany(found => found.Components.OfType<T>())];

    internal static void LoadRequested()
    {
        if (requested is not { } buildIndex)
            return;

        requested = null;
        UnloadActive();

        var (name, build) = Definitions[buildIndex];
        var scene = ActiveScene = new Scene(name, buildIndex);
        Guard.Run(build);
        scene.IsLive = true;
        Activation.Refresh([.. scene.Roots]);
        Guard.Raise(SceneLoaded, scene);
    }

    internal static void Reset()
    {
        UnloadActive();
        DestroyRoots(PersistentScene);
        Definitions.Clear();
        requested = null;
        SceneLoaded = SceneUnloaded = null;
        ActiveScene = new Scene("", isLive: true);
    }

    private static void UnloadActive()
    {
        DestroyRoots(ActiveScene);
        EventBus.ClearTransient();
        RenderSettings.Reset();
        Guard.Raise(SceneUnloaded, ActiveScene);
    }

    private static void DestroyRoots(Scene scene)
    {
        // Everything is disabled before anything is destroyed, so that a component can still unsubscribe from another root.
        var wasLive = scene.IsLive;
        scene.IsLive = false;
        Activation.Refresh([.. scene.Roots]);
        while (scene.Roots.Count > 0)
            scene.Roots[^1].SceneObject.DestroyNow();
        scene.IsLive = wasLive;
    }
}
