namespace Brimfrost.Engine;

/// <summary>
/// A piece of behaviour or data on a scene object. The engine calls, in this order: <see cref="Awake"/>,
/// <see cref="OnEnable"/>, <see cref="Start"/>, the three updates for as long as it runs, <see cref="OnDisable"/> and
/// <see cref="OnDestroy"/>. An exception from any of them is logged and the frame goes on.
/// </summary>
public abstract partial class Component : EngineObject
{
    [field: NotCopied]
    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The name of the scene object.</summary>
    public string Name => SceneObject.Name;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    [field: NotCopied]
    public bool IsRunning { get; private set; }

    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>()
        where T : class => SceneObject.GetComponentInParent<T>();

    /// <summary>
    /// Runs a cooperative task up to its first wait (see <see cref="Wait"/>). The task ends with this component, or when its
    /// object is deactivated; disabling the component leaves it running.
    /// </summary>
    public Coroutine StartCoroutine(IEnumerator task)
    {
        var coroutine = new Coroutine(task);
        if (IsDestroyed || !SceneObject.ActiveInHierarchy)
        {
            Log.Error($"A task cannot start on the inactive object \"{Name}\".");
            coroutine.Stop();
            return coroutine;
        }

        coroutines ??= [];
        coroutines.RemoveAll(static other => other.IsDone);
        coroutines.Add(coroutine);
        Scheduler.Start(coroutine);
        return coroutine;
    }

    public void StopAllCoroutines()
    {
        while (coroutines is [.., var last])
        {
            coroutines.RemoveAt(coroutines.Count - 1);
            last.Stop();
        }
    }

    /// <summary>Removes this component, not its object, at the end of the frame.</summary>
    public void Destroy()
    {
        isDoomed = true;
        Lifecycle.Doom(this);
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        NotifyDestroyed();
        MarkDestroyed();
        SceneObject.Detach(this);
    }

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    /// <summary>Once, when the object first becomes active, even if this component is disabled.</summary>
    protected virtual void Awake()
    {
    }

    /// <summary>Not called on an object that was destroyed while it woke.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first update.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Before each physics step.</summary>
    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    /// <summary>After tasks, tweens and animation.</summary>
    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy()
    {
    }
}

public static class ComponentExtensions
{
    /// <summary>Copies the component's whole object and returns the component's counterpart.</summary>
    public static T Instantiate<T>(this T original, Transform? parent = null)
        where T : Component => original.SceneObject.Instantiate(parent).GetComponent<T>()!;
}
