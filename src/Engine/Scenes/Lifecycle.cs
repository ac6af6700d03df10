/*
 * Holds the queues and lists that carry components through a frame. AwaitStart queues a newly
 * enabled component; StartNewcomers has it start, upon which it calls Join and enters all three
 * update lists. Doom queues objects and components until DestroyDoomed.
 */
namespace Brimfrost.Engine;

/// <summary>The components that wait to start, that run, and that wait to be destroyed.</summary>
internal static class Lifecycle
{
    /// <summary>
    /// Positions match the Callback values: Update is 1, so Run takes Lists[1].
    /// </summary>
    private static readonly UpdateList[] Lists = [new(Callback.FixedUpdate), new(Callback.Update), new(Callback.LateUpdate)];
    private static readonly Queue<Component> Unstarted = [];
    private static readonly Queue<EngineObject> Doomed = [];

    public static void AwaitStart(Component component) => Unstarted.Enqueue(component);

    public static void Join(Component component)
    {
        foreach (var list in Lists)
            list.Add(component);
    }

    public static void Leave(Component component)
    {
        foreach (var list in Lists)
            list.Remove(component);
    }

    public static void Doom(EngineObject target)
    {
        // Content that is authored in the background may destroy parts of its templates.
        lock (Doomed)
            Doomed.Enqueue(target);
    }

    public static void StartNewcomers()
    {
        // Components that a Start handler enables are started in this same loop.
        while (Unstarted.TryDequeue(out var component))
            component.StartIfDue();
    }

    public static void Run(Callback update)
    {
        StartNewcomers();
        Lists[(int)update].Run();
    }

    public static void DestroyDoomed()
    {
        // The lock is re-entrant, so handlers on this thread may doom more targets, which this
        // loop also destroys.
        lock (Doomed)
        {
            while (Doomed.TryDequeue(out var target))
            {
                (target as SceneObject)?.DestroyNow();
                (target as Component)?.DestroyNow();
            }
        }
    }
}
