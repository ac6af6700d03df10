namespace Brimfrost.Engine;

/// <summary>
/// A component's bus listeners, named once and then added together (when it wakes) and removed together (when it sleeps), so the
/// two lists can never drift apart.
/// </summary>
public sealed class BusListeners
{
    private readonly List<(Action add, Action remove)> entries = [];

    public BusListeners On(BusEvent key, Action listener) =>
        Keep(() => EventBus.AddListener(key, listener), () => EventBus.RemoveListener(key, listener));

    public BusListeners On<T>(BusEvent<T> key, Action<T> listener) =>
        Keep(() => EventBus.AddListener(key, listener), () => EventBus.RemoveListener(key, listener));

    public BusListeners On<T1, T2>(BusEvent<T1, T2> key, Action<T1, T2> listener) =>
        Keep(() => EventBus.AddListener(key, listener), () => EventBus.RemoveListener(key, listener));

    public BusListeners On<T1, T2, T3>(BusEvent<T1, T2, T3> key, Action<T1, T2, T3> listener) =>
        Keep(() => EventBus.AddListener(key, listener), () => EventBus.RemoveListener(key, listener));

    public void AddAll()
    {
        foreach (var (add, _) in entries)
            add();
    }

    public void RemoveAll()
    {
        foreach (var (_, remove) in entries)
            remove();
    }

    private BusListeners Keep(Action add, Action remove)
    {
        entries.Add((add, remove));
        return this;
    }
}
