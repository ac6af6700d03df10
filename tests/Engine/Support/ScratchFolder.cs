/*
 * Creates a new temporary folder for a test and deletes it with all its contents on disposal.
 */
namespace Brimfrost.Engine.Tests;

public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("brimfrost-").FullName;

    public string this[string file] => System.IO.Path.Combine(Path, file);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
