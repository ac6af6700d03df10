namespace Brimfrost.Desktop;

/// <summary>
/// The device's copies of one kind of asset. A copy is made on first use, follows the asset's version, and is freed when the
/// asset is destroyed or collected; so it must not refer to its asset.
/// </summary>
/// <param name="refresh">Brings a copy up to date in place; without it the copy is made anew.</param>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> create, Action<TCopy, TAsset>? refresh = null)
    where TAsset : Asset
    where TCopy : IDisposable
{
    private readonly Dictionary<int, Entry> entries = [];

    public int Count => entries.Count;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!entries.TryGetValue(asset.InstanceId, out var entry))
                return (entries[asset.InstanceId] = new Entry(new(asset), asset.Version, create(asset))).Copy;
            if (entry.Version == asset.Version)
                return entry.Copy;

            if (refresh == null)
            {
                entry.Copy.Dispose();
                entries.Remove(asset.InstanceId);
                return this[asset];
            }

            refresh(entry.Copy, asset);
            entries[asset.InstanceId] = entry with { Version = asset.Version };
            return entry.Copy;
        }
    }

    public void FreeOrphans()
    {
        foreach (var (id, entry) in entries)
        {
            if (entry.Owner.TryGetTarget(out var owner) && !owner.IsDestroyed)
                continue;

            entry.Copy.Dispose();
            entries.Remove(id);
        }
    }

    /// <param name="keep">Which of the assets that are still alive keep their copies.</param>
    public void FreeAll(Func<TAsset, bool>? keep = null)
    {
        foreach (var (id, entry) in entries)
        {
            if (keep != null && entry.Owner.TryGetTarget(out var owner) && !owner.IsDestroyed && keep(owner))
                continue;

            entry.Copy.Dispose();
            entries.Remove(id);
        }
    }

    private readonly record struct Entry(WeakReference<TAsset> Owner, int Version, TCopy Copy);
}
