/*
 * Shows images as the mouse pointer through direct calls to Xlib and Xcursor. TryCreate takes the
 * display from the current OpenGL context and searches the window tree for the window that carries
 * this process's id. Show then converts an image to an X cursor, sets it on that window and frees
 * the one before. Between calls the instance holds at most one cursor; the display belongs to the
 * OpenGL context, so it is not closed here.
 */
using System.Runtime.InteropServices;

namespace Brimfrost.Desktop;

/// <summary>
/// A picture for the pointer over the window, which raylib cannot show: made by Xcursor, on the X window that holds the
/// OpenGL context. Where there is no X display, or no Xcursor, the pointer stays the system's arrow.
/// </summary>
internal sealed unsafe partial class X11Cursor
{
    private readonly nint display;
    private readonly nint window;
    /// <summary>
    /// The X cursor now set on the window, or 0 while there is none to free.
    /// </summary>
    private nint shown;

    private X11Cursor(nint display, nint window) => (this.display, this.window) = (display, window);

    /// <summary>Null unless the OpenGL context is on an X display, the game's window is found there, and Xcursor loads.</summary>
    public static X11Cursor? TryCreate()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libXcursor.so.1", out var xcursor))
            return null;
        // The load only tested that the library is there; the imports below load it for themselves
        // when first called.
        NativeLibrary.Free(xcursor);
        // Gives 0 unless a GLX context is current on the calling thread, so this must run after
        // the window is opened, on its thread.
        var display = CurrentDisplay();
        if (display == 0)
            return null;
        var processId = InternAtom(display, "_NET_WM_PID", onlyIfExists: true);
        // If the name was never registered with the display, no window can carry the property and
        // a search would be in vain.
        if (processId == 0)
            return null;

        // Another program's window may go while it is looked at; Xlib's own handler would end the game for that.
        var before = SetErrorHandler(&IgnoreError);
        try
        {
            var window = WindowOf(display, DefaultRootWindow(display), processId, Environment.ProcessId, depth: 0);
            // Errors arrive later than the requests that cause them. This waits until all have
            // come in while the ignoring handler is still set; otherwise a late one would reach
            // the handler restored below.
            Sync(display, 0);
            if (window == 0)
                Log.Info("The game's window was not found on the display: the pointer keeps the system's arrow.");
            return window == 0 ? null : new X11Cursor(display, window);
        }
        finally
        {
            SetErrorHandler(before);
        }
    }

    public void Show(Texture2D? image, Vector2 hotspot)
    {
        var previous = shown;
        if (image == null)
        {
            UndefineCursor(display, window);
            shown = 0;
        }
        else
        {
            shown = Load(image, hotspot);
            DefineCursor(display, window, shown);
        }

        // Freed only after the window was given another cursor or none.
        if (previous != 0)
            FreeCursor(display, previous);
        // Xlib buffers requests, so without this the pointer could keep its old picture until
        // something else sends them.
        Flush(display);
    }

    // Xcursor takes premultiplied ARGB, from the top row down.
    private nint Load(Texture2D image, Vector2 hotspot)
    {
        var (width, height) = (image.Width, image.Height);
        var cursor = ImageCreate(width, height);
        // X requires the hotspot to lie inside the picture: for a width of 32, an X of 40 becomes
        // 31 and one of -3 becomes 0.
        cursor->XHot = (uint)Math.Clamp((int)hotspot.X, 0, width - 1);
        cursor->YHot = (uint)Math.Clamp((int)hotspot.Y, 0, height - 1);
        var pixels = image.PixelsToCopy;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // The engine's rows run from the bottom up, so they are read in reverse: at a
                // height of 32, row 0 of the cursor comes from row 31.
                var pixel = pixels[(height - 1 - y) * width + x];
                // Integer division rounds down: a channel of 200 at alpha 128 becomes 100, and at
                // alpha 255 it stays 200.
                uint Premultiplied(byte channel) => (uint)(channel * pixel.A / 255);
                cursor->Pixels[y * width + x] =
                    (uint)pixel.A << 24 | Premultiplied(pixel.R) << 16 | Premultiplied(pixel.G) << 8 | Premultiplied(pixel.B);
            }
        }

        var loaded = ImageLoadCursor(display, cursor);
        // The loaded cursor lives on in the X server, so the picture it was made from can go.
        ImageDestroy(cursor);
        return loaded;
    }

    // The OpenGL context draws into a drawable of its own, so the window is found as the one that names this process; under
    // a window manager it lies inside the manager's frame.
    private static nint WindowOf(nint display, nint window, nint processId, int pid, int depth)
    {
        // A window is tested before its children, so the outermost match on a branch wins. A
        // window without the property gives -1, which matches no process id.
        if (PropertyOf(display, window, processId) == pid)
            return window;
        // The root has depth 0 and children are listed down to depth 3, so windows up to four
        // levels below the root are tested. A window that has gone fails the query and counts as
        // not found.
        if (depth > 3 || QueryTree(display, window, out _, out _, out var children, out var count) == 0)
            return 0;
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (WindowOf(display, children[i], processId, pid, depth + 1) is not 0 and var found)
                    return found;
            }
            return 0;
        }
        finally
        {
            // Xlib allocated the list, so it is freed here on every way out, including an early
            // match; a window without children gives null.
            if (children != null)
                Free(children);
        }
    }

    /// <summary>
    /// Returning lets Xlib carry on, and the failed call reports its failure through its own
    /// result.
    /// </summary>
    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;

    private static long PropertyOf(nint display, nint window, nint property)
    {
        const nint AnyType = 0;
        // Asks for one 32-bit item from the start of the property, of whatever type, without
        // deleting it.
        var status = GetWindowProperty(
            display, window, property, 0, 1, 0, AnyType, out _, out var format, out var items, out _, out var value);
        try
        {
            // Xlib hands over items of format 32 as C longs, which take 8 bytes each on 64-bit
            // Linux, hence the read through a long pointer.
            return status == 0 && format == 32 && items == 1 && value != null ? *(long*)value : -1;
        }
        finally
        {
            if (value != null)
                Free(value);
        }
    }

    /// <summary>
    /// Mirrors Xcursor's own struct, which Load writes to in native memory, so order and sizes must
    /// stay. On 64-bit the seven uints take 28 bytes and padding puts Pixels at 32.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XcursorImage
    {
        public uint Version;
        public uint Size;
        public uint Width;
        public uint Height;
        public uint XHot;
        public uint YHot;
        public uint Delay;
        public uint* Pixels;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XDefaultRootWindow")]
    private static partial nint DefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6", EntryPoint = "XInternAtom", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint InternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport("libX11.so.6", EntryPoint = "XQueryTree")]
    private static partial int QueryTree(
        nint display, nint window, out nint root, out nint parent, out nint* children, out uint count);

    [LibraryImport("libX11.so.6", EntryPoint = "XGetWindowProperty")]
    private static partial int GetWindowProperty(
        nint display, nint window, nint property, nint offset, nint length, int delete, nint type, out nint actualType,
        out int format, out nuint items, out nuint bytesAfter, out byte* value);

    /// <summary>
    /// Returns the handler that was set before, which TryCreate needs to put it back.
    /// </summary>
    [LibraryImport("libX11.so.6", EntryPoint = "XSetErrorHandler")]
    private static partial delegate* unmanaged<nint, nint, int> SetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    /// <summary>
    /// A discard of 0 keeps the events waiting in the queue, which the window library has yet to
    /// read.
    /// </summary>
    [LibraryImport("libX11.so.6", EntryPoint = "XSync")]
    private static partial void Sync(nint display, int discard);

    [LibraryImport("libX11.so.6", EntryPoint = "XFree")]
    private static partial void Free(void* data);

    [LibraryImport("libXcursor.so.1", EntryPoint = "XcursorImageCreate")]
    private static partial XcursorImage* ImageCreate(int width, int height);

    [LibraryImport("libXcursor.so.1", EntryPoint = "XcursorImageDestroy")]
    private static partial void ImageDestroy(XcursorImage* image);

    [LibraryImport("libXcursor.so.1", EntryPoint = "XcursorImageLoadCursor")]
    private static partial nint ImageLoadCursor(nint display, XcursorImage* image);

    // Xlib's answers to these say nothing: its errors come through its error handler.
    [LibraryImport("libX11.so.6", EntryPoint = "XDefineCursor")]
    private static partial void DefineCursor(nint display, nint window, nint cursor);

    [LibraryImport("libX11.so.6", EntryPoint = "XUndefineCursor")]
    private static partial void UndefineCursor(nint display, nint window);

    [LibraryImport("libX11.so.6", EntryPoint = "XFreeCursor")]
    private static partial void FreeCursor(nint display, nint cursor);

    [LibraryImport("libX11.so.6", EntryPoint = "XFlush")]
    private static partial void Flush(nint display);
}
