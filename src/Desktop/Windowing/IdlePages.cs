using System.Globalization;
using System.Runtime.InteropServices;

namespace Brimfrost.Desktop;

/// <summary>
/// Once a level is built, most pages of the libraries and assemblies that the process mapped lie idle: the software
/// renderer's shader compiler, code that only started the game, drew the menu or started the embedded server. 55 to 60 MB of
/// them stay resident until then. They are handed back, to be read in again from the file cache if anything touches them.
/// </summary>
internal static partial class IdlePages
{
    // A page that was never written is dropped and read in again from its file; one that was, such as a library's table that
    // the loader filled in, is no longer the file's, and a mapping holding any such page is left alone. Pages of shared memory
    // (the runtime's compiled code, the display's picture) belong to no file that could give them back.
    private const int DontNeed = 4;

    public static void Release()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists("/proc/self/smaps"))
            return;

        foreach (var (start, length) in UnwrittenFileMappings(File.ReadLines("/proc/self/smaps")))
            _ = Advise(start, length, DontNeed);
    }

    /// <summary>
    /// The read-only mappings of files on disk, in a listing of the process's mappings, none of whose pages was written. The
    /// runtime maps assemblies shared, libraries are mapped private.
    /// </summary>
    internal static List<(nint Start, nuint Length)> UnwrittenFileMappings(IEnumerable<string> smaps)
    {
        var found = new List<(nint, nuint)>();
        var isCandidate = false;
        foreach (var line in smaps)
        {
            // A mapping starts with its address range, permissions, offset, device, inode and the file mapped.
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Split('-') is [var from, var to] && fields[1].Length == 4
                && ulong.TryParse(from, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var start)
                && ulong.TryParse(to, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var end))
            {
                var file = fields.Length == 6 ? fields[5].Trim() : "";
                isCandidate = fields[1][1] != 'w' && IsFileOnDisk(file);
                if (isCandidate)
                    found.Add(((nint)start, (nuint)(end - start)));
            }
            else if (isCandidate && line.StartsWith("Anonymous:", StringComparison.Ordinal)
                     && !line.EndsWith(" 0 kB", StringComparison.Ordinal))
            {
                found.RemoveAt(found.Count - 1);
                isCandidate = false;
            }
        }

        return found;
    }

    // Shared memory shows as a deleted file or under a name of its own, and a device's memory is no file's.
    private static bool IsFileOnDisk(string file) =>
        file.StartsWith('/') && !file.EndsWith("(deleted)", StringComparison.Ordinal)
        && !new[] { "/dev/", "/memfd:", "/SYSV" }.Any(prefix => file.StartsWith(prefix, StringComparison.Ordinal));

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nint address, nuint length, int advice);
}
