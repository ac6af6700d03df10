using System.Runtime.InteropServices;

namespace Brimfrost.Engine;

/// <summary>
/// Keeps the pixels of painted pictures on disk between runs of one build, so that a launch reads them rather than painting
/// them again. A picture is found by a key that names what was painted; only the folder of the running build is kept.
/// </summary>
public static class PaintedPictureStore
{
    // "BPX1", then the width and the height, then the pixels row by row.
    private const int Magic = 0x31585042;
    private const int HeaderBytes = 12;

    // A launch that ends soon after it began waits this long for its pictures to reach the disk.
    private static readonly TimeSpan ClosingWait = TimeSpan.FromSeconds(3);

    private static readonly List<Task> Writes = []; // and clearings of other builds' folders
    private static string? folder;

    /// <summary>Keeps pictures in a folder of <paramref name="root"/> named for the build, and clears out other builds' folders.</summary>
    public static void Open(string root, string build)
    {
        var own = Directory.CreateDirectory(Path.Combine(root, build)).FullName;
        folder = own;
        Track(() =>
        {
            foreach (var other in Directory.GetDirectories(root).Where(other => Path.GetFullPath(other) != own))
            {
                try
                {
                    Directory.Delete(other, recursive: true);
                }
                catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
                {
                    // Another game of an older build may still be reading it; the next launch tries again.
                }
            }
        });
    }

    /// <summary>Stops keeping pictures, once those still being written are on the disk.</summary>
    public static void Close()
    {
        folder = null;
        Task[] pending;
        lock (Writes)
            pending = [.. Writes];
        Task.WaitAll(pending, ClosingWait);
    }

    /// <summary>Fills <paramref name="canvas"/> with the kept picture, if one of this size is kept under the key.</summary>
    internal static bool TryRead(string key, int width, int height, Color32[] canvas)
    {
        if (PathOf(key) is not { } path || !File.Exists(path))
            return false;

        try
        {
            using var file = File.OpenRead(path);
            Span<int> header = stackalloc int[3];
            var bytes = MemoryMarshal.AsBytes(canvas.AsSpan());
            if (file.Length != HeaderBytes + bytes.Length)
                return false;
            file.ReadExactly(MemoryMarshal.AsBytes(header));
            if (header[0] != Magic || header[1] != width || header[2] != height)
                return false;
            file.ReadExactly(bytes);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>Writes a freshly painted picture on a spare thread; a picture that cannot be kept is painted again next time.</summary>
    internal static void Keep(string key, int width, int height, ReadOnlySpan<Color32> pixels)
    {
        if (PathOf(key) is not { } path)
            return;

        var content = new byte[HeaderBytes + pixels.Length * 4];
        MemoryMarshal.Write(content, Magic);
        MemoryMarshal.Write(content.AsSpan(4), width);
        MemoryMarshal.Write(content.AsSpan(8), height);
        MemoryMarshal.AsBytes(pixels).CopyTo(content.AsSpan(HeaderBytes));
        Track(() =>
        {
            try
            {
                AtomicFile.Write(path, content);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"A painted picture could not be kept: {failure.Message}");
            }
        });
    }

    private static void Track(Action work)
    {
        lock (Writes)
        {
            Writes.RemoveAll(write => write.IsCompleted);
            Writes.Add(Task.Run(work));
        }
    }

    // A key is the program's own, but is kept to letters, digits and a few marks all the same.
    private static string? PathOf(string key) => folder == null ? null
        : Path.Combine(folder, string.Concat(key.Select(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '.' ? c : '_')) + ".pixels");
}
