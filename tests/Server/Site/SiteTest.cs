using System.Collections.Concurrent;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Brimfrost.Server.Tests;

/// <summary>Gives a test a new site of its own on loopback.</summary>
public abstract class SiteTest : IAsyncLifetime
{
    private readonly List<Visitor> visitors = [];

    /// <inheritdoc cref="Saves.LevelMark"/>
    protected static ReadOnlySpan<byte> LevelMark => Saves.LevelMark;

    protected string Folder { get; } = Directory.CreateTempSubdirectory("brimfrost-site-").FullName;

    protected ConcurrentQueue<string> LogLines { get; } = [];

    protected BrimfrostServer Server { get; private set; } = null!;

    protected AccountStore Accounts => Server.Services.GetRequiredService<AccountStore>();

    public Task InitializeAsync() => Start();

    public async Task DisposeAsync()
    {
        visitors.ForEach(visitor => visitor.Dispose());
        await Server.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
    }

    protected async Task Restart(Dictionary<string, string?>? settings = null, Func<SiteSeed>? seed = null)
    {
        await Server.DisposeAsync();
        await Start(settings, seed);
    }

    private protected Visitor Guest()
    {
        visitors.Add(new Visitor(() => Server.Address));
        return visitors[^1];
    }

    private protected async Task<Visitor> Member(string name, AccountStatus status = AccountStatus.Normie)
    {
        var member = Guest();
        Assert.Equal("1", await member.Register(name));
        Accounts.SetStatus(Accounts.Find(name)!.Uid, status);
        await member.SignIn(name);
        return member;
    }

    private async Task Start(Dictionary<string, string?>? settings = null, Func<SiteSeed>? seed = null) =>
        Server = await BrimfrostServer.StartAsync(new ServerSetup(Folder)
        {
            Listener = BrimfrostServer.ListenOnLoopback(),
            Configuration = new ConfigurationBuilder().AddInMemoryCollection(settings).Build(),
            Seed = seed,
            Logging = logging => logging.AddProvider(new Recorder(LogLines)),
            LevelCheck = bytes => bytes.AsSpan().StartsWith(LevelMark),
        });

    private sealed class Recorder(ConcurrentQueue<string> lines) : ILoggerProvider, ILogger
    {
        public ILogger CreateLogger(string categoryName) => this;

        public bool IsEnabled(LogLevel logLevel) => true;

        public IDisposable? BeginScope<T>(T state)
            where T : notnull => null;

        public void Log<T>(
            LogLevel logLevel, EventId eventId, T state, Exception? exception, Func<T, Exception?, string> formatter) =>
            lines.Enqueue($"{formatter(state, exception)} {exception}");

        public void Dispose()
        {
        }
    }
}
