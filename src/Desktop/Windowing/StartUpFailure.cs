using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brimfrost.Desktop;

/// <summary>
/// When Raylib can't open its window it logs a warning, carries on, and crashes. The warning is the only chance to leave
/// cleanly, and no exception can cross the native frames above it, so the process ends there.
/// </summary>
internal static unsafe class StartUpFailure
{
    private const string NoDisplay = "no display was found";
    private const string NoOpenGl = "this display has no OpenGL 3.3";

    private static readonly (string Warning, string Reason)[] Signs =
    [
        ("GLFW: Failed to initialize GLFW", NoDisplay),
        ("GLFW: Failed to get primary monitor", NoDisplay),
        ("GLFW: Failed to initialize Window", NoOpenGl),

        // The window library's codes for a missing interface, version and pixel format.
        ("GLFW: Error: 65542", NoOpenGl),
        ("GLFW: Error: 65543", NoOpenGl),
        ("GLFW: Error: 65545", NoOpenGl),
    ];

    private static string? opening;

    public static void OpenWindowOrExit(int width, int height, string title)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        opening = title;
        Raylib.InitWindow(width, height, title);
        opening = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (opening == null)
            return;

        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        foreach (var (_, reason) in Signs.Where(sign => message.StartsWith(sign.Warning, StringComparison.Ordinal)))
        {
            Console.Error.WriteLine($"{opening} cannot open its window: {reason}.");
            Environment.Exit(1);
        }
    }
}
