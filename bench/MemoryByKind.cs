using System.Globalization;
using Brimfrost.Desktop;

namespace Brimfrost.Bench;

/// <summary>What a game's process holds, by kind, in bytes.</summary>
internal static class MemoryByKind
{
    public static readonly string[] Names =
    [
        "rss_anonymous", "rss_files", "managed_heap", "managed_committed",
        .. Enum.GetValues<DeviceMemoryKind>().Select(kind => "device_" + kind.ToString().ToLowerInvariant()),
    ];

    /// <summary>In the order of <see cref="Names"/>.</summary>
    public static IEnumerable<double> Measure(GameDriver game)
    {
        // Pages that no file holds (heaps, stacks, compiled code, written copies), and pages of files (libraries, assemblies).
        var rollup = File.Exists("/proc/self/smaps_rollup") ? File.ReadAllLines("/proc/self/smaps_rollup") : [];
        var (resident, anonymous) = (Kilobytes(rollup, "Rss:"), Kilobytes(rollup, "Anonymous:"));

        // The objects of the managed heap, and what the collector holds for it, free space that it keeps for reuse included.
        var managed = GC.GetGCMemoryInfo();
        return
        [
            anonymous, resident - anonymous, managed.HeapSizeBytes, managed.TotalCommittedBytes,
            .. Enum.GetValues<DeviceMemoryKind>().Select(kind => (double)game.DeviceBytes(kind)),
        ];
    }

    private static double Kilobytes(string[] rollup, string field) =>
        rollup.Where(line => line.StartsWith(field, StringComparison.Ordinal))
            .Sum(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture))
        * 1024;
}
