/*
 * Keeps one combined delegate per event name in a static table, so the name alone joins those who
 * broadcast to those who listen. The typed overloads only pass the key's name on to Add, Remove
 * and Find, which compare delegate types at run time because two keys may share a name. A
 * broadcast looks the delegate up and hands it to Guard with the arguments. The table has no lock,
 * so calls must not overlap on several threads.
 */
namespace Brimfrost.Engine;

/// <summary>
/// Connects components that don't know each other. An event is a typed key (<see cref="BusEvent"/>) of a fixed name and one
/// signature; its listeners run at once, in the order of adding. Two keys of one name but different arguments are still refused
/// at run time. Unloading a scene drops the listeners of every event that is not marked permanent.
/// </summary>
public static class EventBus
{
    /// <summary>
    /// No name maps to an empty list: Remove drops the entry along with its last listener.
    /// </summary>
    private static readonly Dictionary<string, Delegate> Listeners = [];
    private static readonly HashSet<string> Permanent = [];

    /// <summary>
    /// A listener added twice counts twice; events with 3 and 1 listeners give 4.
    /// </summary>
    public static int ListenerCount => Listeners.Values.Sum(listeners => listeners.GetInvocationList().Length);

    /// <summary>
    /// Keeps the name, not its listeners, so an event can be marked before anyone listens and stays
    /// marked until Reset.
    /// </summary>
    public static void MarkAsPermanent(EventKey key) => Permanent.Add(key.Name);

    public static void AddListener(BusEvent key, Action listener) => Add(key.Name, listener);

    public static void AddListener<T>(BusEvent<T> key, Action<T> listener) => Add(key.Name, listener);

    public static void AddListener<T1, T2>(BusEvent<T1, T2> key, Action<T1, T2> listener) => Add(key.Name, listener);

    public static void AddListener<T1, T2, T3>(BusEvent<T1, T2, T3> key, Action<T1, T2, T3> listener) => Add(key.Name, listener);

    public static void RemoveListener(BusEvent key, Action listener) => Remove(key.Name, listener);

    public static void RemoveListener<T>(BusEvent<T> key, Action<T> listener) => Remove(key.Name, listener);

    public static void RemoveListener<T1, T2>(BusEvent<T1, T2> key, Action<T1, T2> listener) => Remove(key.Name, listener);

    public static void RemoveListener<T1, T2, T3>(BusEvent<T1, T2, T3> key, Action<T1, T2, T3> listener) =>
        Remove(key.Name, listener);

    public static void Broadcast(BusEvent key) => Guard.Run(Find<Action>(key.Name));

    public static void Broadcast<T>(BusEvent<T> key, T argument) => Guard.Raise(Find<Action<T>>(key.Name), argument);

    public static void Broadcast<T1, T2>(BusEvent<T1, T2> key, T1 first, T2 second) =>
        Guard.Each(Find<Action<T1, T2>>(key.Name), (first, second), static (listener, a) => listener(a.first, a.second));

    public static void Broadcast<T1, T2, T3>(BusEvent<T1, T2, T3> key, T1 first, T2 second, T3 third) => Guard.Each(
        Find<Action<T1, T2, T3>>(key.Name), (first, second, third),
        static (listener, a) => listener(a.first, a.second, a.third));

    internal static void ClearTransient()
    {
        // The names are copied first, so the loop does not remove from the dictionary it is still
        // reading.
        foreach (var name in Listeners.Keys.Except(Permanent).ToArray())
            Listeners.Remove(name);
    }

    internal static void Reset()
    {
        Listeners.Clear();
        Permanent.Clear();
    }

    private static void Add(string name, Delegate listener)
    {
        if (Listeners.TryGetValue(name, out var current) && current.GetType() != listener.GetType())
        {
            Log.Error($"Attempting to add listener with inconsistent signature for event type {name}. Current listeners have " +
                      $"type {current.GetType()} and listener being added has type {listener.GetType()}");
            return;
        }

        // For a new name current is null and Combine returns the listener itself. Delegates are
        // immutable, so a broadcast already under way keeps the list it found.
        Listeners[name] = Delegate.Combine(current, listener);
    }

    private static void Remove(string name, Delegate listener)
    {
        if (!Listeners.TryGetValue(name, out var current) || current.GetType() != listener.GetType())
            Log.Error($"Attempting to remove a listener of type {listener.GetType()} that event type {name} does not have.");
        else if (Delegate.Remove(current, listener) is { } remaining)
            Listeners[name] = remaining;
        else
            Listeners.Remove(name);
    }

    private static T? Find<T>(string name)
        where T : Delegate
    {
        var listeners = Listeners.GetValueOrDefault(name);
        // An event without listeners is normal and gives null silently; a wrong type is logged and
        // then gives null too.
        if (listeners is not (null or T))
            Log.Error($"Broadcasting event type {name} as {typeof(T)}, but its listeners have type {listeners.GetType()}.");
        return listeners as T;
    }
}
