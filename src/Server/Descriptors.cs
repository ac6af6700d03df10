using System.Globalization;

namespace Brimfrost.Server;

/// <summary>The files and sockets that the process may hold open at once, as the system bounds them.</summary>
internal static class Descriptors
{
    /// <summary>Kept for the store, the logs, the rooms and the server's own sockets.</summary>
    private const int Reserved = 512;

    /// <summary>How many connections the web server may hold without running the process out of descriptors.</summary>
    public static int ForConnections()
    {
        long limit = OpenFilesLimit();
        return (int)Math.Clamp(limit - Reserved, 1, int.MaxValue);
    }

    /// <summary>The soft limit of open files; unbounded where the system does not say.</summary>
    private static long OpenFilesLimit()
    {
        const string Limits = "/proc/self/limits";
        if (!OperatingSystem.IsLinux() || !File.Exists(Limits))
            return int.MaxValue;
        foreach (string line in File.ReadLines(Limits))
        {
            if (!line.StartsWith("Max open files", StringComparison.Ordinal))
                continue;
            string soft = line["Max open files".Length..].Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries)[0];
            return long.TryParse(soft, NumberStyles.None, CultureInfo.InvariantCulture, out long value) ? value : int.MaxValue;
        }

        return int.MaxValue;
    }
}
