using System.Runtime.InteropServices;
using System.Text;

namespace Brimfrost.Desktop;

/// <summary>Settings of the process's memory that glibc and the runtime read only as the process starts.</summary>
internal static partial class MemorySettings
{
    // Is set on every start again, and so tells that the process was started again.
    private const string ArenaLimit = "MALLOC_ARENA_MAX";

    private static readonly (string Name, string Value)[] Settings =
    [
        // Each thread that allocates before a limit is set gets an arena of its own, and the runtime's threads do so before the
        // first line of managed code; the renderer's threads then share those arenas, each keeping what its threads freed,
        // 25 to 40 MB in a ride.
        (ArenaLimit, "1"),

        // The collector's youngest generation is otherwise sized after the processor's cache, up to tens of megabytes, all
        // of it kept committed; a frame allocates next to nothing, and 4 MB holds 10 MB less during a ride. The collector reads
        // this from the environment only.
        ("DOTNET_GCgen0size", "0x400000"),
    ];

    /// <summary>
    /// Starts the process again in its place, with those settings that are not already set, unless it was started so. To be
    /// called first thing in a launching executable; on failure it returns, and the process goes on without them.
    /// </summary>
    public static unsafe void StartWithSettings()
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
            var added = Settings.Where(setting => Environment.GetEnvironmentVariable(setting.Name) == null)
                .Select(setting => $"{setting.Name}={setting.Value}\0");
            variables = [.. environment, .. Encoding.ASCII.GetBytes(ending + string.Concat(added))];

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
}
