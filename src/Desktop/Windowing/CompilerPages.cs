using System.Globalization;
using System.Runtime.InteropServices;

namespace Brimfrost.Desktop;

/// <summary>
/// A software renderer turns shaders into machine code with a compiler whose own code is tens of megabytes. Once a level's
/// shaders are compiled that code lies idle, so its pages are handed back to the system; a shader compiled later reads them
/// in again.
/// </summary>
internal static partial class CompilerPages
{
    // The compiler's machine code is never written, so its pages are simply dropped, to be read in again from the file: paging
    // them out would keep those that another process maps too, such as a display server that draws through the same renderer.
    // Its other read-only pages may hold what the loader wrote into them, so they are only paged out, which keeps them.
    private const int DontNeed = 4;
    private const int PageOut = 21;

    public static void Release()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists("/proc/self/maps"))
            return;

        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            // An address range, the permissions, offset, device, inode and the file mapped.
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 6 || fields[1].Contains('w') || !Path.GetFileName(fields[5].Trim()).StartsWith("libLLVM", StringComparison.Ordinal))
                continue;

            var range = fields[0].Split('-');
            var start = ulong.Parse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            var end = ulong.Parse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            _ = Advise((nint)start, (nuint)(end - start), fields[1].Contains('x') ? DontNeed : PageOut);
        }
    }

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nint address, nuint length, int advice);
}
