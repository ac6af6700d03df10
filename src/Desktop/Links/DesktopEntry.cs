using System.ComponentModel;
using System.Diagnostics;

namespace Brimfrost.Desktop;

/// <summary>
/// Makes the game the desktop's handler of its links: where the desktop keeps application entries, an entry for this
/// executable that takes "brimfrost://" links, written again only when the executable moved.
/// </summary>
public static class DesktopEntry
{
    private const string FileName = "brimfrost.desktop";
    private const string Scheme = "x-scheme-handler/brimfrost";

    /// <summary>The desktop's folder of application entries, or null where it has none.</summary>
    public static string? Folder()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var data = Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } set
            ? set
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        var folder = Path.Combine(data, "applications");
        return Directory.Exists(folder) ? folder : null;
    }

    /// <summary>The entry's text for an executable; the desktop puts the link in place of %u.</summary>
    public static string Text(string executable) => $"""
        [Desktop Entry]
        Type=Application
        Name=Brimfrost
        Comment=Snowboard, ski and scooter
        Exec={Quoted(executable)} %u
        Terminal=false
        NoDisplay=true
        MimeType={Scheme};
        Categories=Game;

        """;

    /// <summary>Installs the entry when the desktop has a place for it; any failure is only logged.</summary>
    public static void Install(string executable)
    {
        if (Folder() is not { } folder)
            return;
        var path = Path.Combine(folder, FileName);
        var text = Text(executable);
        try
        {
            if (File.Exists(path) && File.ReadAllText(path) == text)
                return;
            File.WriteAllText(path, text);
            Register();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not install the desktop entry for links: {error.Message}");
        }
    }

    // The desktop's entries quote arguments with double quotes, and escape these characters inside them.
    private static string Quoted(string argument) =>
        "\"" + argument.Replace("\\", "\\\\").Replace("\"", "\\\"").Replace("`", "\\`").Replace("$", "\\$") + "\"";

    private static void Register()
    {
        var start = new ProcessStartInfo("xdg-mime") { UseShellExecute = false, RedirectStandardError = true };
        foreach (var argument in new[] { "default", FileName, Scheme })
            start.ArgumentList.Add(argument);
        try
        {
            using var registering = Process.Start(start);
        }
        catch (Win32Exception error)
        {
            Log.Warning($"The desktop entry for links is installed, but could not be made the default: {error.Message}");
        }
    }
}
