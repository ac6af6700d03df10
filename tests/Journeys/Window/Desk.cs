using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Brimfrost.Journeys;

/// <summary>A person at an X display: real keys, a real mouse, and eyes on the game's window.</summary>
internal sealed class Desk(string display)
{
    // Only there to end a hang.
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private string? window;

    private string Window => window ??= Do("search --sync --onlyvisible --name ^Brimfrost$").Trim();

    /// <summary>Runs a chain of xdotool commands, in which WINDOW stands for the game's.</summary>
    public string Do(string commands) =>
        Run("xdotool", [.. commands.Split(' ').Select(word => word == "WINDOW" ? Window : word)]);

    /// <summary>Starts a shell script of xdotool commands, which goes on while the game plays. WINDOW is the game's.</summary>
    public ChildProcess Start(string script) =>
        new("sh", ["-c", script.Replace("WINDOW", Window, StringComparison.Ordinal)], new() { ["DISPLAY"] = display });

    /// <summary>Looks at the window again and again until it shows what is expected.</summary>
    public Texture2D LookUntil(Func<Texture2D, bool> expected, string what)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Patience; Thread.Sleep(100))
        {
            if (Look() is var picture && expected(picture))
                return picture;
        }

        throw new JourneyException($"The window never showed {what}.");
    }

    /// <summary>Sends what a window manager sends for the close button; a virtual screen has none.</summary>
    public void CloseWindow()
    {
        const int ClientMessage = 33;
        var id = nint.Parse(Window, CultureInfo.InvariantCulture);
        var connection = XOpenDisplay(Text(display));
        var message = new nint[24];
        (message[0], message[4], message[5]) = (ClientMessage, id, XInternAtom(connection, Text("WM_PROTOCOLS"), 0));
        (message[6], message[7]) = (32, XInternAtom(connection, Text("WM_DELETE_WINDOW"), 0));
        Assert.NotEqual(0, XSendEvent(connection, id, 0, 0, message));
        _ = XCloseDisplay(connection);

        static byte[] Text(string text) => System.Text.Encoding.ASCII.GetBytes(text + '\0');
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(byte[] name);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint connection, byte[] name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint connection, nint window, int propagate, nint mask, nint[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint connection);

    private Texture2D Look()
    {
        var path = Path.GetTempFileName();
        Run("xwd", ["-silent", "-id", Window, "-out", path]);
        var dump = File.ReadAllBytes(path);
        File.Delete(path);

        var (width, height, bytesPerPixel, stride) = (Header(4), Header(5), Header(11) / 8, Header(12));
        return Texture2D.Generate(width, height, (x, y) =>
        {
            var at = dump.Length - (y + 1) * stride + x * bytesPerPixel;
            return new Color32(dump[at + 2], dump[at + 1], dump[at]);
        });

        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * field));
    }

    private string Run(string program, string[] arguments)
    {
        using var tool = new ChildProcess(program, arguments, new() { ["DISPLAY"] = display });
        return tool.WaitForExit(Patience) == 0 ? tool.Output : throw new JourneyException($"{program} failed: {tool.Errors}");
    }
}
