namespace Brimfrost.Engine;

/// <summary>Writes the log to a file until disposed. The file of the run before is kept beside it.</summary>
public sealed class LogFile : IDisposable
{
    // A fault that repeats in every frame must not fill the disk.
    private const long MaxBytes = 16 << 20;

    private readonly Lock gate = new();
    private StreamWriter? writer;

    public LogFile(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
            writer = new StreamWriter(path) { AutoFlush = true };
        }
        catch (IOException exception)
        {
            // Another copy of the game holds the file.
            Console.Error.WriteLine($"No log is kept: {exception.Message}");
        }

        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }

    private void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (writer?.BaseStream.Position < MaxBytes)
                writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}");
        }
    }
}
