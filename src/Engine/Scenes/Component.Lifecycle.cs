/*
 * Moves a component through its life by comparing flags with the state its object is in.
 * Activation and SceneObject.Add call Wake and then RefreshRunning; Lifecycle later calls
 * StartIfDue, and destruction goes through NotifyDestroyed. Each step sets its flag before it
 * calls the handler, so a handler that re-enters these methods finds the new state and does not
 * fire twice.
 */
namespace Brimfrost.Engine;

public abstract partial class Component
{
    [NotCopied]
    private List<Coroutine>? coroutines;

    /// <summary>
    /// Set by Destroy. It blocks a new OnEnable or Start, but a component that is already running
    /// keeps its updates until it is destroyed.
    /// </summary>
    [NotCopied]
    private bool isDoomed;

    [NotCopied]
    private bool isEnding;

    [NotCopied]
    private bool hasStarted;

    /// <summary>Where this component stands in each of the <see cref="UpdateList"/>s that hold it.</summary>
    [NotCopied]
    internal UpdateList.Slots UpdateSlots;

    [field: NotCopied]
    internal bool HasWoken { get; private set; }

    internal void AttachTo(SceneObject owner)
    {
        if (SceneObject != null)
            throw new InvalidOperationException($"{this} already belongs to an object.");
        SceneObject = owner;
    }

    internal void Wake()
    {
        if (HasWoken || isEnding || !SceneObject.ActiveInHierarchy)
            return;

        HasWoken = true;
        Call(Callback.Awake);
    }

    internal void RefreshRunning()
    {
        if (!HasWoken)
        {
            // Only a handler that reaches a component later in the waking order gets here with an active object.
            if (SceneObject is { ActiveInHierarchy: false })
                StopAllCoroutines();
            return;
        }

        var shouldRun = Enabled && !isEnding && SceneObject.ActiveInHierarchy;
        if (shouldRun && !IsRunning && !isDoomed && !SceneObject.IsDoomed)
        {
            IsRunning = true;
            // A component that has started rejoins the update lists at once. A new one only
            // queues, and StartIfDue adds it to the lists, so no update precedes Start.
            if (hasStarted)
                Lifecycle.Join(this);
            else
                Lifecycle.AwaitStart(this);
            Call(Callback.OnEnable);
        }
        else if (!shouldRun && IsRunning)
        {
            IsRunning = false;
            Lifecycle.Leave(this);
            Call(Callback.OnDisable);
        }

        if (!SceneObject.ActiveInHierarchy)
            StopAllCoroutines();
    }

    internal void StartIfDue()
    {
        // Queue entries can be stale: enabling, disabling and enabling again before the first
        // start queues the component twice, and the second entry must do nothing.
        if (hasStarted || !IsRunning || isDoomed || SceneObject.IsDoomed)
            return;

        hasStarted = true;
        Lifecycle.Join(this);
        Call(Callback.Start);
    }

    internal void NotifyDestroyed()
    {
        if (isEnding)
            return;

        // Set first, because it makes shouldRun false: RefreshRunning then sends OnDisable ahead
        // of OnDestroy.
        isEnding = true;
        RefreshRunning();
        if (HasWoken)
            Call(Callback.OnDestroy);
        StopAllCoroutines();
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.FixedUpdate: FixedUpdate(); break;
                case Callback.Update: Update(); break;
                case Callback.LateUpdate: LateUpdate(); break;
                case Callback.Awake: Awake(); break;
                case Callback.OnEnable: OnEnable(); break;
                case Callback.Start: Start(); break;
                case Callback.OnDisable: OnDisable(); break;
                case Callback.OnDestroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{callback} of {this} failed: {exception}");
        }
    }
}
