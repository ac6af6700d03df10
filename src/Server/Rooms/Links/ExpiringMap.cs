namespace Brimfrost.Server;

/// <summary>
/// Entries that last a fixed time from when they were put. When it is full the oldest gives way. Not thread-safe.
/// </summary>
internal sealed class ExpiringMap<T>(TimeProvider clock, TimeSpan lifetime, int capacity) where T : class
{
    private readonly OrderedDictionary<string, (T Value, DateTimeOffset Expires)> entries = [];

    public T? Find(string key) =>
        entries.TryGetValue(key, out var entry) && entry.Expires > clock.GetUtcNow() ? entry.Value : null;

    public T? Take(string key)
    {
        var value = Find(key);
        entries.Remove(key);
        return value;
    }

    public void Put(string key, T value)
    {
        var now = clock.GetUtcNow();
        entries.Remove(key);
        while (entries.Count >= capacity || (entries.Count > 0 && entries.GetAt(0).Value.Expires <= now)) entries.RemoveAt(0);
        entries.Add(key, (value, now + lifetime));
    }
}
