using System.ComponentModel;
using System.Diagnostics;

namespace Brimfrost.Desktop;

/// <summary>
/// Hands a web or mail address to the desktop's own opener. The address is the program's only argument, never a command
/// line, so nothing in it is read by a shell.
/// </summary>
public static class SystemOpener
{
    /// <summary>The opener of this desktop: the program, and the arguments that come before the address.</summary>
    public static (string Program, string[] Arguments) Command { get; set; } =
        OperatingSystem.IsWindows() ? ("rundll32", ["url.dll,FileProtocolHandler"])
        : OperatingSystem.IsMacOS() ? ("open", [])
        : ("xdg-open", []);

    /// <summary>Starts the opener and leaves it running on its own; a missing opener is only logged.</summary>
    public static void Open(Uri address)
    {
        var start = new ProcessStartInfo(Command.Program) { UseShellExecute = false };
        foreach (var argument in Command.Arguments)
            start.ArgumentList.Add(argument);
        start.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            using var opener = Process.Start(start);
        }
        catch (Win32Exception e)
        {
            Log.Warning($"Could not open {address.AbsoluteUri}: {e.Message}");
        }
    }
}
