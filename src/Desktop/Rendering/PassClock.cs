using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Brimfrost.Desktop;

/// <summary>
/// Times each pass of a frame, for measuring: on the device by its clock at the end of the pass, and on the drawing thread by the
/// wall clock. A software renderer fills the pixels of one flush after another, all its threads together, so the device's time
/// of a pass is from the end of the one before it to its own end, whatever waits it spent for the drawing thread in between.
/// Drawing thread only; costs nothing while not started.
/// </summary>
public static class PassClock
{
    // Frames whose times are read this many frames later, when the device has long finished them.
    private const int Delay = 3;

    private static readonly int PassCount = Enum.GetValues<FramePass>().Length;
    private static readonly double[] DeviceMs = new double[PassCount];
    private static readonly double[] ThreadMs = new double[PassCount];
    private static readonly Stopwatch Clock = new();
    private static uint[] queries = [];
    private static bool[] issued = [];
    private static long lastEnd;
    private static int frame;
    private static int framesRead;
    private static int framesTimed;
    private static bool isRunning;

    /// <summary>Starts again from nothing; the times are measured from the next frame on.</summary>
    public static void Start()
    {
        (isRunning, frame, framesRead, framesTimed, lastEnd) = (true, 0, 0, 0, -1);
        Array.Clear(issued);
        Array.Clear(DeviceMs);
        Array.Clear(ThreadMs);
        Clock.Restart();
    }

    /// <summary>Milliseconds a frame of each pass on the device and on the drawing thread, by <see cref="FramePass"/>.</summary>
    public static (double Device, double Thread)[] Stop()
    {
        isRunning = false;
        var (read, timed) = (Math.Max(framesRead, 1), Math.Max(framesTimed, 1));
        return [.. DeviceMs.Zip(ThreadMs, (device, thread) => (device / read, thread / timed))];
    }

    /// <summary>
    /// The end of a pass. With <paramref name="onDevice"/>, it is timed on the device too, which is right only where the pass's
    /// pixels end a flush: the device's clock is read as the last of its threads passes the mark.
    /// </summary>
    public static void Mark(FramePass pass, bool onDevice = true)
    {
        if (!isRunning)
            return;

        if (pass == FramePass.Game)
            NextFrame();
        else
            ThreadMs[(int)pass] += Clock.Elapsed.TotalMilliseconds;
        Clock.Restart();
        if (onDevice)
        {
            var slot = (frame % (Delay + 1)) * PassCount + (int)pass;
            Gl.QueryCounter(queries[slot], QueryCounterTarget.Timestamp);
            issued[slot] = true;
        }
    }

    /// <summary>Reads the frame that was sent <see cref="Delay"/> frames ago, and makes room for this one in its place.</summary>
    private static void NextFrame()
    {
        if (queries.Length == 0)
        {
            queries = new uint[(Delay + 1) * PassCount];
            issued = new bool[queries.Length];
            Gl.GenQueries(queries);
        }

        // The stretch since the last frame's overlay is the game's, and the first frame has none.
        if (frame > 0)
        {
            ThreadMs[(int)FramePass.Game] += Clock.Elapsed.TotalMilliseconds;
            framesTimed++;
        }

        frame++;
        var first = (frame % (Delay + 1)) * PassCount;
        var (wasIssued, counts) = (false, frame > 2 * (Delay + 1));
        for (var pass = 0; pass < PassCount; pass++)
        {
            if (!issued[first + pass])
                continue;

            var time = Read(first + pass);
            if (counts && lastEnd >= 0)
                DeviceMs[pass] += Math.Max(time - lastEnd, 0) / 1e6;
            (lastEnd, issued[first + pass], wasIssued) = (time, false, true);
        }

        framesRead += wasIssued && counts ? 1 : 0;
    }

    private static long Read(int slot)
    {
        Gl.GetQueryObject(queries[slot], QueryObjectParameterName.Result, out ulong nanoseconds);
        return (long)nanoseconds;
    }
}
