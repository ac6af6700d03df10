using System.Net.Sockets;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace Brimfrost.Server;

/// <summary>What a <see cref="BrimfrostServer"/> is started with.</summary>
/// <param name="DataFolder">Holds the store; created when missing.</param>
public sealed record ServerSetup(string DataFolder)
{
    /// <summary>The source of <see cref="ServerSettings"/>, and of "Urls" and "Kestrel" when there is no listener.</summary>
    public IConfiguration Configuration { get; init; } = new ConfigurationBuilder().Build();

    /// <summary>
    /// From <see cref="BrimfrostServer.ListenOnLoopback"/>, for a server inside another program; the server owns it.
    /// </summary>
    public Socket? Listener { get; init; }

    /// <summary>Makes what a new site starts with; not called for a site that has been seeded.</summary>
    public Func<SiteSeed>? Seed { get; init; }

    /// <summary>What tickets, held places and empty rooms run out by.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Action<ILoggingBuilder>? Logging { get; init; }

    /// <summary>Whether bytes are a level that the game can read. Without it, no level's data is ever recovered.</summary>
    public Func<byte[], bool>? LevelCheck { get; init; }
}
