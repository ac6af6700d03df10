using System.Runtime.InteropServices;

namespace Brimfrost.Desktop;

internal static class ListExtensions
{
    /// <summary>For walking one of the engine's lists every frame without allocating an enumerator.</summary>
    public static ReadOnlySpan<T> Items<T>(this IReadOnlyList<T> items) =>
        items is List<T> list ? CollectionsMarshal.AsSpan(list) : items.ToArray();
}
