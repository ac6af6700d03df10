using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Brimfrost.Server.Tests;

/// <summary>
/// The real executable serving a site of its own, in a process whose open files the system bounds: what a test may not lower
/// for its own process, whose other tests need their descriptors.
/// </summary>
internal sealed partial class ServerProcess : IDisposable
{
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60);

    private readonly Process process;

    private ServerProcess(Process process, Uri address)
    {
        this.process = process;
        Address = address;
    }

    public Uri Address { get; }

    public bool HasExited => process.HasExited;

    /// <summary>Starts it on a folder whose store is already there, so that it does not seed it.</summary>
    public static ServerProcess Start(string dataFolder, int openFiles, Dictionary<string, string> settings)
    {
        string output = AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar);
        string executable = Path.GetFullPath(Path.Combine(output, "..", "..", "Brimfrost", Path.GetFileName(output), "Brimfrost.dll"));
        var start = new ProcessStartInfo("prlimit")
        {
            ArgumentList =
            {
                $"--nofile={openFiles}:{openFiles}", "dotnet", executable,
                "serve", "--urls", "http://127.0.0.1:0", "--rooms-port", "0", "--data", dataFolder,
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in settings)
            start.Environment["BRIMFROST_" + name.ToUpperInvariant()] = value;

        var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var address = new TaskCompletionSource<Uri>();
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data != null && Loopback().Match(line.Data) is { Success: true } match)
                address.TrySetResult(new Uri(match.Value + "/"));
        };
        process.BeginOutputReadLine();
        if (!address.Task.Wait(StartLimit))
        {
            process.Kill();
            throw new TimeoutException("The server never said where it listens.");
        }

        return new ServerProcess(process, address.Task.Result);
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    [GeneratedRegex(@"http://127\.0\.0\.1:[1-9]\d*")]
    private static partial Regex Loopback();
}
