using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brimfrost.Desktop;

/// <summary>
/// The functions of the window's OpenGL context. Drawing calls them directly, because Raylib's own layer has no 32-bit
/// indices, depth comparison, uniform blocks or multisampled targets.
/// </summary>
internal static unsafe class OpenGl
{
    public static GL Gl { get; private set; } = null!;

    /// <summary>Whether the processor does the drawing, which makes multisampling and anisotropic filtering too dear.</summary>
    public static bool IsSoftwareRenderer { get; private set; }

    /// <summary>Needs a current context.</summary>
    public static void LoadFunctions()
    {
        (string libraryName, string lookupName) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", "")
            : ("libGL.so.1", "glXGetProcAddressARB");
        nint library = NativeLibrary.Load(libraryName);
        Gl = GL.GetApi(name => NativeLibrary.TryGetExport(library, name, out nint address)
            ? address
            : LookUp(NativeLibrary.GetExport(library, lookupName), name));

        string renderer = Gl.GetStringS(StringName.Renderer);
        IsSoftwareRenderer = renderer.Contains("llvmpipe") || renderer.Contains("softpipe") || renderer.Contains("Software");
    }

    /// <summary>
    /// A software renderer sets triangles up on this thread and fills their pixels on others, but only once it is flushed. Called
    /// between draws, this lets the two overlap.
    /// </summary>
    public static void StartFilling()
    {
        if (IsSoftwareRenderer)
            Gl.Flush();
    }

    public static void Switch(EnableCap capability, bool on)
    {
        if (on) Gl.Enable(capability);
        else Gl.Disable(capability);
    }

    private static nint LookUp(nint lookup, string name)
    {
        nint text = Marshal.StringToHGlobalAnsi(name);
        nint address = ((delegate* unmanaged<nint, nint>)lookup)(text);
        Marshal.FreeHGlobal(text);
        return address;
    }
}
