using System.Runtime.InteropServices;
using System.Text;

namespace Brimfrost.Desktop;

internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    // Read by glibc when the process allocates for the first time.
    private const string ArenaLimit = "MALLOC_ARENA_MAX";

    /// <summary>
    /// Starts the process again in its place, with glibc limited to one arena from the first allocation on, unless that limit
    /// is already set. Each thread that allocates before a limit is set gets an arena of its own, the runtime's threads do so
    /// before the first line of managed code, and the renderer's threads then share those arenas: each keeps what its threads
    /// freed, 25 to 40 MB in a ride. To be called first thing in a launching executable; on failure it returns, and the
    /// process goes on with the arenas it has.
    /// </summary>
    public static void StartWithOneArena()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(ArenaLimit) != null
            || Environment.ProcessPath is not { } executable)
            return;

        // The command line as it was given, host and entry assembly included for a launch through the dotnet command.
        var arguments = Encoding.UTF8.GetString(File.ReadAllBytes("/proc/self/cmdline")).TrimEnd('\0').Split('\0');
        var variables = Environment.GetEnvironmentVariables().Keys.Cast<string>()
            .Select(name => $"{name}={Environment.GetEnvironmentVariable(name)}")
            .Append($"{ArenaLimit}=1");
        // The runtime listens for diagnostic tools on a socket named after the process, which the next start could not make.
        foreach (var socket in Directory.EnumerateFiles(Path.GetTempPath(), $"dotnet-diagnostic-{Environment.ProcessId}-*"))
            File.Delete(socket);

        var argumentList = NullTerminated(arguments);
        var variableList = NullTerminated(variables);
        _ = Execute(executable, argumentList, variableList);
        foreach (var text in argumentList.Concat(variableList))
            Marshal.FreeCoTaskMem(text);
    }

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

    private static nint[] NullTerminated(IEnumerable<string> texts) =>
        [.. texts.Select(Marshal.StringToCoTaskMemUTF8), 0];

    [LibraryImport("libc", EntryPoint = "execve", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Execute(string path, nint[] arguments, nint[] variables);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
