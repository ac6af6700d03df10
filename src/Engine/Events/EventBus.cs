namespace Brimfrost.Engine;

/// <summary>
/// Connects components that don't know each other. An event is a fixed name with one signature; its listeners run at once, in
/// the order of adding. Unloading a scene drops the listeners of every event that is not marked permanent.
/// </summary>
public static class EventBus
{
    private static readonly Dictionary<string, Delegate> Listeners = [];
    private static readonly HashSet<string> Permanent = [];

    public static int ListenerCount => Listeners.Values.Sum(listeners => listeners.GetInvocationList().Length);

    public static void MarkAsPermanent(string name) => Permanent.Add(name);

    public static void AddListener(string name, Action listener) => Add(name, listener);

    public static void AddListener<T>(string name, Action<T> listener) => Add(name, listener);

    public static void AddListener<T1, T2>(string name, Action<T1, T2> listener) => Add(name, listener);

    public static void AddListener<T1, T2, T3>(string name, Action<T1, T2, T3> listener) => Add(name, listener);

    public static void RemoveListener(string name, Action listener) => Remove(name, listener);

    public static void RemoveListener<T>(string name, Action<T> listener) => Remove(name, listener);

    public static void RemoveListener<T1, T2>(string name, Action<T1, T2> listener) => Remove(name, listener);

    public static void RemoveListener<T1, T2, T3>(string name, Action<T1, T2, T3> listener) => Remove(name, listener);

    public static void Broadcast(string name) => Guard.Run(Find<Action>(name));

    public static void Broadcast<T>(string name, T argument) => Guard.Raise(Find<Action<T>>(name), argument);

    public static void Broadcast<T1, T2>(string name, T1 first, T2 second) =>
        Guard.Each(Find<Action<T1, T2>>(name), (first, second), static (listener, a) => listener(a.first, a.second));

    public static void Broadcast<T1, T2, T3>(string name, T1 first, T2 second, T3 third) => Guard.Each(
        Find<Action<T1, T2, T3>>(name), (first, second, third), static (listener, a) => listener(a.first, a.second, a.third));

    internal static void ClearTransient()
    {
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
        if (listeners is not (null or T))
            Log.Error($"Broadcasting event type {name} as {typeof(T)}, but its listeners have type {listeners.GetType()}.");
        return listeners as T;
    }
}
