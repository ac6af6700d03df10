namespace Brimfrost.Engine;

/// <summary>A named node of a scene: a transform and the components that give it behaviour.</summary>
public sealed partial class SceneObject : EngineObject
{
    private readonly List<Component> components = [];

    /// <summary>Creates an active object at its parent's origin, or at the root of the active scene.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, parent, active: true)
    {
    }

    public SceneObject(string name, Transform? parent, bool active)
    {
        Name = name;
        ActiveSelf = active;
        Transform = new Transform(this, parent, Template.SceneForNewObjects);
        components.Add(Transform);
        ActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }

    /// <summary>0 to 31. Cameras, rays and contacts select objects by layer.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public Scene Scene => Transform.Root.RootScene;

    public bool ActiveSelf { get; private set; }

    /// <summary>This object and all its ancestors are active, in a loaded scene.</summary>
    public bool ActiveInHierarchy { get; internal set; }

    /// <summary><see cref="Destroy"/> was called; the object goes at the end of the frame.</summary>
    public bool IsDoomed { get; private set; }

    public IReadOnlyList<Component> Components => components;

    internal bool ShouldBeActive => ActiveSelf && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? Transform.RootScene.IsLive);

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;

        ActiveSelf = active;
        Activation.Refresh(Transform);
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active object it wakes at once, with whatever its initialiser set.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.AttachTo(this);
        components.Add(component);
        component.Wake();
        component.RefreshRunning();
        return component;
    }

    /// <summary>Makes this a root object that survives scene loads.</summary>
    public void KeepAcrossScenes() => Transform.MoveToRootOf(SceneManager.PersistentScene);

    /// <summary>
    /// Copies this object and its descendants, keeping the local pose. References among them point into the copy;
    /// <see cref="Copier"/> has the rules.
    /// </summary>
    public SceneObject Instantiate(Transform? parent = null) => Instantiate(parent, null);

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Instantiate(parent, copy => copy.Transform.SetPositionAndRotation(position, rotation));

    /// <param name="prepare">Sets the copy up before any of its components wakes.</param>
    public SceneObject Instantiate(Transform? parent, Action<SceneObject>? prepare)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        var copy = Template.Build(() =>
        {
            var dormant = Copier.Copy(this);
            dormant.Name += "(Clone)";
            return dormant;
        });
        copy.Transform.Relink(parent, Template.SceneForNewObjects);
        prepare?.Invoke(copy);
        Activation.Refresh(copy.Transform);
        return copy;
    }

    /// <summary>Destroys this object and its descendants at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;

        IsDoomed = true;
        Lifecycle.Doom(this);
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDoomed = true;
        SetActive(false);
        while (Transform.ChildCount > 0)
            Transform.Children[^1].SceneObject.DestroyNow();
        foreach (var component in components.ToArray())
            component.NotifyDestroyed();

        // A handler above may have destroyed this object already.
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        foreach (var component in components)
            component.MarkDestroyed();
        Transform.Unlink();
    }

    public override string ToString() => Name;

    internal void Detach(Component component) => components.Remove(component);
}
