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
    private static string application = "";

    public static void Watch(string applicationName)
    {
        application = applicationName;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var missing = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" or "GLFW: Failed to get primary monitor" => "no display was found",
            "GLFW: Failed to initialize Window" => "this display has no OpenGL 3.3",
            _ => null,
        };
        if (missing == null)
            return;

        Console.Error.WriteLine($"{application} cannot open its window: {missing}.");
        Environment.Exit(1);
    }
}
