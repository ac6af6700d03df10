namespace Brimfrost.Realtime;

/// <summary>The custom properties of a room or a player. Peers write them, so read with a type test, never a cast.</summary>
public sealed class PropertyTable : Dictionary<string, object?>
{
    public PropertyTable() { }

    public PropertyTable(PropertyTable source) : base(source) { }

    /// <summary>The value under the key, or the default when it is absent or of another type.</summary>
    public T? Get<T>(string key) => TryGetValue(key, out var value) && value is T typed ? typed : default;

    /// <summary>Appends an item to the array under the key, or removes its first occurrence.</summary>
    public void EditList(string key, object? item, bool add)
    {
        if (item is string text) this[key] = Edited(Get<string[]>(key), text, add);
        else if (item is int number) this[key] = Edited(Get<int[]>(key), number, add);
    }

    public bool ListContains<T>(string key, T item) => Get<T[]>(key) is { } list && Array.IndexOf(list, item) >= 0;

    private static T[] Edited<T>(T[]? items, T item, bool add)
    {
        var list = new List<T>(items ?? []);
        if (add) list.Add(item);
        else list.Remove(item);
        return [.. list];
    }
}
