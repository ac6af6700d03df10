using System.Collections.Concurrent;

namespace Brimfrost.Engine;

/// <summary>
/// What ships with the application, by path: templates, assets and texts. Each is made on first use and then kept.
/// </summary>
public static class Resources
{
    private static readonly ConcurrentDictionary<string, Lazy<object>> Entries = [];

    public static IEnumerable<string> Paths => Entries.Keys.Order(StringComparer.Ordinal);

    /// <summary>The objects that <paramref name="make"/> creates are templates.</summary>
    public static void Register(string path, Func<object> make) => Entries[path] = new Lazy<object>(() => Template.Build(make));

    public static bool Contains(string path) => Entries.ContainsKey(path);

    /// <summary>Null for an unknown path or another type. The result is shared: copy it rather than change it.</summary>
    public static T? Load<T>(string path)
        where T : class => Entries.GetValueOrDefault(path)?.Value as T;

    /// <summary>For a resource that the application cannot do without.</summary>
    public static T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new KeyNotFoundException($"No {typeof(T).Name} is packaged at \"{path}\".");

    internal static void Reset() => Entries.Clear();
}
