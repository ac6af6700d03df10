using System.Text.RegularExpressions;

namespace Brimfrost.Driver;

/// <summary>An X server of its own, on the first free display.</summary>
public sealed partial class VirtualScreen : IDisposable
{
    private readonly ChildProcess server;

    public VirtualScreen(int width, int height)
    {
        server =
            new ChildProcess("Xvfb", ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-noreset"]);
        Display = ":" + server.WaitForOutput(Number(), TimeSpan.FromMinutes(2));
    }

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Display { get; }

    public void Dispose() => server.Dispose();

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();
}
