namespace Brimfrost.Game;

/// <summary>Keeps an inactive copy of each downloaded template for the life of the process, by key.</summary>
public sealed class ObjectPool : Component
{
    private static ObjectPool? instance;

    private readonly Dictionary<string, SceneObject> _gameObjects = [];

    public static ObjectPool Instance => instance.IsAlive() ? instance : Persistent.Create<ObjectPool>();

    /// <summary>Does nothing when the key is taken.</summary>
    public void TryAddCopy(string key, SceneObject GOToCopy)
    {
        if (_gameObjects.ContainsKey(key))
            return;

        _gameObjects[key] = GOToCopy.Instantiate(Transform, copy =>
        {
            copy.SetActive(false);
            copy.Name = GOToCopy.Name;
        });
    }

    public void TryRemoveCopy(string key)
    {
        if (_gameObjects.Remove(key, out var copy))
            copy.Destroy();
    }

    /// <summary>The pool's own copy, which is inactive; null when there is none.</summary>
    public SceneObject? GetObjectPrefab(string key)
    {
        if (!_gameObjects.TryGetValue(key, out var copy) || copy.IsAlive())
            return copy;

        Log.Error($"Found object with key {key} but it is null");
        return null;
    }

    public bool Contains(SceneObject sceneObject) => _gameObjects.ContainsValue(sceneObject);

    public void ClearAll()
    {
        foreach (var copy in _gameObjects.Values)
            copy.Destroy();
        _gameObjects.Clear();
    }

    protected override void Awake() => Persistent.Claim(ref instance, this);
}
