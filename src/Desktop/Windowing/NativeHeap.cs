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
    public static unsafe void StartWithOneArena()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(ArenaLimit) != null
            || Environment.ProcessPath is not { } executable)
            return;

        byte[] arguments, variables;
        try
        {
            // As they were given, byte for byte; the host and the entry assembly too, for a launch through the dotnet command.
            arguments = File.ReadAllBytes("/proc/self/cmdline");
            var environment = File.ReadAllBytes("/proc/self/environ");
            var ending = environment is [.., not 0] ? "\0" : "";
            variables = [.. environment, .. Encoding.ASCII.GetBytes($"{ending}{ArenaLimit}=1\0")];

            // The runtime listens for diagnostic tools on a socket named after the process, which the next start could not make.
            foreach (var socket in Directory.EnumerateFiles(Path.GetTempPath(), $"dotnet-diagnostic-{Environment.ProcessId}-*"))
                File.Delete(socket);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return;
        }

        fixed (byte* argumentBytes = arguments, variableBytes = variables)
            _ = Execute(executable, Starts(argumentBytes, arguments.Length), Starts(variableBytes, variables.Length));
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

    /// <summary>Where each string of a block of strings, each ended by a zero byte, starts; then a null.</summary>
    private static unsafe nint[] Starts(byte* block, int length)
    {
        var starts = new List<nint>();
        for (var i = 0; i < length; i++)
        {
            if (i == 0 || block[i - 1] == 0)
                starts.Add((nint)(block + i));
        }

        starts.Add(0);
        return [.. starts];
    }

    [LibraryImport("libc", EntryPoint = "execve", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Execute(string path, nint[] arguments, nint[] variables);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
