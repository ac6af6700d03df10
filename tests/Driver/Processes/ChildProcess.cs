using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Brimfrost.Driver;

/// <summary>A program that a test runs, with its output collected. Disposing it kills it.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string?> output = [];
    private readonly ConcurrentQueue<string?> errors = [];
    private bool isDisposed;

    /// <param name="variables">Changes to the environment; null removes a variable.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, Dictionary<string, string?>? variables = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in variables ?? [])
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => output.Enqueue(line.Data);
        process.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    public TimeSpan ProcessorTime => process.TotalProcessorTime;

    /// <summary>The bytes of memory that the program holds now.</summary>
    public long ResidentBytes
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64;
        }
    }

    public string Output => string.Join('\n', output);

    public string Errors => string.Join('\n', errors);

    /// <summary>Runs one of the solution's executables, from the folder of the running one.</summary>
    public static ChildProcess Dotnet(
        string assembly, IEnumerable<string> arguments, Dictionary<string, string?>? variables = null) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments], variables);

    /// <summary>Returns the exit code.</summary>
    public int WaitForExit(TimeSpan limit)
    {
        if (!process.WaitForExit(limit))
            throw new JourneyException($"{process.StartInfo.FileName} never ended.\n{Output}\n{Errors}");

        // Lets the last of the output arrive.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Returns the first match in the standard output.</summary>
    public string WaitForOutput(Regex pattern, TimeSpan limit)
    {
        for (var clock = Stopwatch.StartNew(); !pattern.IsMatch(Output); Thread.Sleep(20))
        {
            if (process.HasExited || clock.Elapsed > limit)
                throw new JourneyException($"{process.StartInfo.FileName} never printed {pattern}.\n{Output}\n{Errors}");
        }

        return pattern.Match(Output).Value;
    }

    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }
}
