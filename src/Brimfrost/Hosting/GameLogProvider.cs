/*
 * Serves the embedded server as provider and logger in one: whatever the category, it gets this
 * same stateless object, so category names do not reach the game's log.
 */
using Brimfrost.Engine;
using Microsoft.Extensions.Logging;
using LogLevel = Microsoft.Extensions.Logging.LogLevel;

namespace Brimfrost;

/// <summary>Writes the embedded server's log into the game's.</summary>
internal sealed class GameLogProvider : ILoggerProvider, ILogger
{
    public ILogger CreateLogger(string categoryName) => this;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    void ILogger.Log<TState>(
        LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> format)
    {
        Action<string> write = level switch
        {
            >= LogLevel.Error => Log.Error,
            LogLevel.Warning => Log.Warning,
            _ => Log.Info,
        };
        // Without an exception the text would end in a space, which TrimEnd takes off.
        write($"Server: {format(state, exception)} {exception}".TrimEnd());
    }

    public void Dispose()
    {
    }
}
