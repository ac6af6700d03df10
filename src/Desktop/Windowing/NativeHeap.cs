using System.Runtime.InteropServices;

namespace Brimfrost.Desktop;

internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    /// <summary>
    /// A software renderer frees and takes back megabytes every frame. Left alone, glibc returns them to the system each
    /// time, which halves the frame rate.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux()) return;
        _ = SetOption(TrimThreshold, 256 << 20);
        _ = SetOption(MapThreshold, 32 << 20);

        // For a process that was not started with the limit: no new arenas from here on.
        _ = SetOption(MostArenas, 1);
    }

    public static void ReturnFreedMemory()
    {
        if (OperatingSystem.IsLinux())
            _ = Trim(0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
