namespace Brimfrost.Engine;

public sealed partial class Transform
{
    private readonly List<Transform> children = [];

    internal Transform(SceneObject owner, Transform? parent, Scene scene)
    {
        AttachTo(owner);
        RootScene = scene;
        Parent = parent;
        Siblings.Add(this);
        Parent?.NoteHierarchyChange();
    }

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The live list: copy it before a loop that moves children away or destroys them at once.</summary>
    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    /// <summary>Changes whenever a node is added, removed or reordered anywhere below this one.</summary>
    public int HierarchyVersion { get; private set; }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.NoteHierarchyChange();
        }
    }

    /// <summary>The scene that holds this node while it has no parent.</summary>
    internal Scene RootScene { get; private set; }

    private List<Transform> Siblings => Parent?.children ?? RootScene.RootList;

    /// <summary>Without a parent, the node becomes a root of the scene that it is in.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true) => Move(parent, SceneObject.Scene, keepWorldPose);

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || Parent?.IsChildOf(ancestor) == true;

    /// <summary>Follows a path of child names such as "hips/spine", active or not.</summary>
    public Transform? Find(string path)
    {
        var node = this;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            node = node?.children.Find(child => child.Name == name);
        return node;
    }

    /// <summary>Depth first. This node is always included.</summary>
    public List<Transform> SelfAndDescendants(bool includeInactive = true)
    {
        var nodes = new List<Transform>();
        Collect(nodes, includeInactive);
        return nodes;
    }

    /// <summary>Destroys every child at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children)
            child.SceneObject.Destroy();
    }

    internal void MoveToRootOf(Scene scene) => Move(null, scene, keepWorldPose: true);

    internal void Relink(Transform? parent, Scene scene)
    {
        Unlink();
        Parent = parent;
        RootScene = scene;
        Siblings.Add(this);
        Parent?.NoteHierarchyChange();
        Invalidate();
    }

    internal void Unlink()
    {
        // From the end, where both unloading and copying find the node at once.
        var index = Siblings.LastIndexOf(this);
        if (index >= 0)
            Siblings.RemoveAt(index);
        Parent?.NoteHierarchyChange();
    }

    private void Move(Transform? parent, Scene scene, bool keepWorldPose)
    {
        if (IsDestroyed || (parent == Parent && (parent != null || scene == RootScene)))
            return;
        if (parent?.IsChildOf(this) == true)
            throw new InvalidOperationException($"\"{Name}\" cannot be put below itself.");

        var (position, worldRotation, scale) = (Position, Rotation, WorldScale);
        Relink(parent, scene);
        if (keepWorldPose)
        {
            SetPositionAndRotation(position, worldRotation);
            var relativeScale = scale / (parent?.WorldScale ?? Vector3.One);
            if (relativeScale.IsFinite())
                LocalScale = relativeScale;
        }

        Activation.Refresh(this);
    }

    private void NoteHierarchyChange()
    {
        for (var node = this; node != null; node = node.Parent)
            node.HierarchyVersion++;
    }

    private void Collect(List<Transform> nodes, bool includeInactive)
    {
        nodes.Add(this);
        foreach (var child in children)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.Collect(nodes, includeInactive);
        }
    }
}
