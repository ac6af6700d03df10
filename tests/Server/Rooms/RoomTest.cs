/*
 * Gives each room test its own server, folder, clock and clients, since xUnit makes a new instance
 * of the class for every test and awaits InitializeAsync before it. The clients do their work only
 * when Until calls their Service method, so everything that waits for an answer goes through
 * Until, on the test's own thread. Guest and Moderator only prepare a player; Connect, Try and
 * Enter take that player online.
 */
using System.Diagnostics;
using Microsoft.Extensions.DependencyInjection;

namespace Brimfrost.Server.Tests;

/// <summary>The real server on loopback, real clients, and a clock that a test can put forward.</summary>
public abstract class RoomTest : IAsyncLifetime
{
    protected const string RoomName = "BIG_AIR";
    /// <summary>
    /// Gives BIG_AIR:us, with the region behind the name and in lower case, whereas the site is
    /// asked for the same room as US_BIG_AIR.
    /// </summary>
    protected const string Talk = RoomName + ":us";

    private readonly string folder = Directory.CreateTempSubdirectory("brimfrost-rooms").FullName;
    private readonly List<SimulatedPlayer> players = [];
    private readonly SkippingClock clock = new();
    /// <summary>
    /// Numbers the markers of Flush, so that no two in a test are alike.
    /// </summary>
    private int markers;

    protected BrimfrostServer Server { get; private set; } = null!;

    /// <summary>Those of the running server, for a test to tighten.</summary>
    protected ServerSettings Settings => Server.Services.GetRequiredService<ServerSettings>();

    public async Task InitializeAsync() => Server = await BrimfrostServer.StartAsync(
        new ServerSetup(folder) { Listener = BrimfrostServer.ListenOnLoopback(), Clock = clock });

    /// <summary>
    /// Clients go first, then the server, and the folder last, because the server works in it until
    /// it has stopped.
    /// </summary>
    public async Task DisposeAsync()
    {
        players.ForEach(player => player.Dispose());
        await Server.DisposeAsync();
        Directory.Delete(folder, recursive: true);
    }

    protected static RoomOptions Options(string? password = null, byte maxPlayers = 10)
    {
        var options = new RoomOptions { MaxPlayers = maxPlayers, PlayerTtl = 30000, EmptyRoomTtl = 30000 };
        options.Properties[PropertyKeys.Map] = "JMPLNE";
        if (password != null) options.Properties[PropertyKeys.Password] = password;
        return options;
    }

    protected static int Spawn(SimulatedPlayer owner) => owner.Rooms.CreateObject("Character", Vector3.Zero, Quaternion.Identity);

    /// <summary>
    /// Skips add up over a test and never go back.
    /// </summary>
    protected void Skip(int seconds) => clock.Skipped += TimeSpan.FromSeconds(seconds);

    protected SimulatedPlayer Guest(string name, string key = "own key") =>
        Player(new SiteVisitor(Server.Address, "Guest_" + name) { GuestKey = key });

    protected SimulatedPlayer Moderator(string name)
    {
        // Goes straight to the stores, without a sign-in through the site. The result of TryCreate
        // is not looked at; Find then needs the account to exist.
        var accounts = Server.Services.GetRequiredService<AccountStore>();
        accounts.TryCreate(name, name + "@example.com", "secret");
        var uid = accounts.Find(name)!.Uid;
        accounts.SetStatus(uid, AccountStatus.Moderator);
        return Player(new SiteVisitor(Server.Address, name, Server.Services.GetRequiredService<SessionStore>().Start(uid).Token));
    }

    protected SimulatedPlayer Connect(SimulatedPlayer player, string region = "us", LossyRelay? relay = null)
    {
        // Each connection needs a new ticket, because a ticket is good for one link only.
        var access = player.Site.GetAccess();
        // With a relay, the server's port becomes the relay's target and the client is sent to the
        // relay's port instead.
        relay?.ServerPort = access.Port;
        player.Rooms.Connect(access with { Port = relay?.Port ?? access.Port }, "2.6", region);
        Until(() => player.Rooms.IsConnectedAndReady);
        return player;
    }

    /// <summary>Connects anew, makes the request, and gives the answer.</summary>
    protected string Try(SimulatedPlayer player, Func<RoomClient, bool> request, string region = "us", LossyRelay? relay = null)
    {
        // Cleared after connecting and before the request, so that the first entry to appear is
        // taken as its answer.
        Connect(player, region, relay).Heard.Clear();
        Assert.True(request(player.Rooms));
        Until(() => player.Heard.Count > 0);
        return player.Heard[0];
    }

    /// <summary>
    /// The first player to enter creates the room with these options; later ones join it as it is.
    /// </summary>
    protected SimulatedPlayer Enter(SimulatedPlayer player, RoomOptions? options = null, LossyRelay? relay = null)
    {
        Assert.Matches(
            "created|joined", Try(player, rooms => rooms.JoinOrCreateRoom(RoomName, options ?? Options()), relay: relay));
        return player;
    }

    protected void Leave(SimulatedPlayer player)
    {
        player.Rooms.Disconnect();
        // The site's record lists a player as an array that begins with the name, so the opening
        // bracket and quotes keep a longer name from matching.
        Until(() => !Record().Contains($"[\"{player.Site.Name}\"", StringComparison.Ordinal));
    }

    protected string Record() => new SiteVisitor(Server.Address, "").Post("getLobbyRoomInfo", ("gameId", "US_" + RoomName));

    /// <summary>Waits until the listener has heard whatever the server made of what the sender has said so far.</summary>
    protected void Flush(SimulatedPlayer sender, SimulatedPlayer listener)
    {
        // The text has to match what the listener writes down for an event, such as "event 200 1
        // from 3". The marker travels behind the sender's earlier messages, but says nothing about
        // those of other players.
        var marker = $"event 200 {++markers} from {sender.Actor}";
        sender.Rooms.RaiseEvent(200, markers, listener.Actor);
        Until(() => listener.Heard.Remove(marker));
    }

    protected void Hears(SimulatedPlayer player, string what) => Until(() => player.Heard.Contains(what));

    protected void Until(Func<bool> condition)
    {
        // The limit is a minute of real time, which Skip does not affect. The condition is tested
        // before any client is serviced, so one that already holds returns at once.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(3))
        {
            if (waited.Elapsed > TimeSpan.FromMinutes(1))
                Assert.Fail("Never happened. " + string.Join(
                    "; ", players.Select(p => $"{p.Site.Name} heard {string.Join(", ", p.Heard)}")));
            players.ForEach(player => player.Service());
        }
    }

    /// <summary>
    /// Being in the list is what gets a player serviced by Until and disposed at the end.
    /// </summary>
    private SimulatedPlayer Player(SiteVisitor site)
    {
        players.Add(new SimulatedPlayer(site));
        return players[^1];
    }

    private sealed class SkippingClock : TimeProvider
    {
        public TimeSpan Skipped { get; set; }

        /// <summary>
        /// Only the time of day is moved. Timers and timestamps taken from this provider still run
        /// at their real pace.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + Skipped;
    }
}
