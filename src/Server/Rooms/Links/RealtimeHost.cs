/*
 * Opens the UDP port and runs one loop that serves the links on it. Each turn takes the room
 * directory's lock, lets the transport raise the events gathered since the last turn, charges the
 * links for their traffic and lets rooms expire. Admit checks a connection request and ties a
 * conversation to the accepted connection; from then on Receive hands that conversation its
 * packets, and End tells it how the link ended. The set of peers is touched only from within the
 * loop, so it needs no lock of its own.
 */
using System.Net;
using LiteNetLib;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Brimfrost.Server;

/// <summary>The UDP port of the room and chat services. One thread runs both, under the room directory's lock.</summary>
internal sealed class RealtimeHost(
    ServerSettings settings, Tickets tickets, RoomDirectory rooms, ChatService chat, TimeProvider clock,
    ILogger<RealtimeHost> log) : IHostedService, IDisposable
{
    private const int MaxHelloBytes = 512;
    private const int MaxOrdinaryBytes = 4096;

    // Of a kilobyte each, in either direction; RoomLimits keeps the largest message within this.
    private const int MaxFragments = 256;

    // Milliseconds between turns. What a turn relays to one client leaves in as few datagrams as possible.
    private const int BusyPause = 4;
    /// <summary>
    /// Also the transport's own update interval, which the TriggerUpdate at the end of a turn cuts
    /// short.
    /// </summary>
    private const int IdlePause = 25;

    private readonly HashSet<Peer> peers = [];
    private readonly LinkSecrets secrets = new();
    private NetManager? manager;
    private Task running = Task.CompletedTask;
    /// <summary>
    /// Set by whoever stops or disposes the host and read by the loop's thread, hence volatile.
    /// </summary>
    private volatile bool stopping;

    /// <summary>
    /// Zero until the socket is bound, then the port that was really taken.
    /// </summary>
    public int Port => manager?.LocalPort ?? 0;

    public Task StartAsync(CancellationToken cancellationToken)
    {
        NetDebug.Logger = new TransportLog(log);
        var events = new EventBasedNetListener();
        events.ConnectionRequestEvent += Admit;
        // The memory is a view of the reader's buffer, which AutoRecycle takes back after the
        // callback, so it must not be kept beyond that.
        events.NetworkReceiveEvent += (connection, reader, _, _) =>
            Receive(connection, reader.RawData.AsMemory(reader.Position, reader.AvailableBytes));
        events.PeerDisconnectedEvent += End;
        manager = new NetManager(events, secrets)
        {
            AutoRecycle = true,
            IPv6Enabled = false,
            UpdateTime = IdlePause,
            DisconnectTimeout = settings.LinkTimeoutMilliseconds,
            MaxFragmentsCount = MaxFragments,
            EnableStatistics = true,
        };
        if (!manager.Start(settings.Embedded ? IPAddress.Loopback : IPAddress.Any, IPAddress.IPv6None, settings.RoomsPort))
            throw new IOException($"The UDP port {settings.RoomsPort} is not free.");

        log.LogInformation("Rooms and chat on UDP port {Port}", Port);
        // The loop blocks and sleeps for as long as the server lives, so it gets a thread of its
        // own instead of holding one of the pool's.
        running = Task.Factory.StartNew(
            () => Run(manager), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        return Task.CompletedTask;
    }

    /// <summary>
    /// The returned task ends when the loop has finished its turn and stopped the transport; it is
    /// complete already if the loop was never started.
    /// </summary>
    public Task StopAsync(CancellationToken cancellationToken)
    {
        stopping = true;
        return running;
    }

    // A server whose web side fails to start is disposed without being stopped.
    public void Dispose() => stopping = true;

    private void Run(NetManager started)
    {
        while (!stopping)
        {
            try
            {
                lock (rooms.Gate)
                {
                    started.PollEvents();
                    // Expel only starts a disconnect, and End hears of it at a later poll, so the
                    // set does not change during this walk. Dropped peers are skipped, or they
                    // would be logged again each turn until then.
                    foreach (var peer in peers)
                        if (!peer.IsDropped && !peer.SpendTraffic()) Expel(peer);
                    rooms.Expire();
                }
            }
            catch (Exception failure)
            {
                log.LogError(failure, "A turn of the room service failed");
            }
            // Outside the lock, so that web requests can reach the rooms while this thread sleeps.
            started.TriggerUpdate();
            Thread.Sleep(started.ConnectedPeersCount > 0 ? BusyPause : IdlePause);
        }
        started.Stop();
    }

    private void Admit(ConnectionRequest request)
    {
        var client = request.RemoteEndPoint;
        if (request.Data.AvailableBytes > MaxHelloBytes
            || MessageCodec.Decode(request.Data.GetRemainingBytes()) is not Hello hello
            || LinkSeal.SecretOf(hello) is not { } secret)
        {
            // Forced: nothing is kept, and nothing resent, for an address that has proved nothing.
            request.RejectForce([(byte)DisconnectCause.InvalidTicket]);
            return;
        }

        // Sealed from the first answer on, a refusal's too, so that the client can tell it from a forger's.
        secrets.Keep(client, secret);
        if (tickets.Redeem(hello.Ticket, client) is not { } identity)
        {
            request.RejectForce([(byte)DisconnectCause.InvalidTicket]);
            // While a secret is kept, an unsealed request from this address would be dropped, so
            // one that gets no link has to lose it.
            secrets.Forget(client);
        }
        else if (Objection(hello, identity, client.Address) is { } cause)
        {
            request.Reject([(byte)cause]);
            secrets.Forget(client);
        }
        else if (request.Accept() is { } connection)
        {
            var peer = new Peer(connection, identity, clock);
            peers.Add(peer);
            // Receive and End find the conversation through the tag, and pass over a connection
            // that has none.
            connection.Tag = hello.Service == Service.Chat ? chat.Open(peer) : new RoomConversation(peer, hello.Region, rooms);
            peer.Send(new Welcome(identity.Name));
        }
        else
        {
            secrets.Forget(client);
        }
    }

    /// <summary>
    /// The first arm that matches decides, and null lets the client in. The limits and the name
    /// test hold for both services; chat passes after them, and only the room service goes on to
    /// version and region. One identity may hold several links under its name, such as a room and a
    /// chat link, but another identity may not share that name. Versions compare by component, so
    /// 1.2 counts as older than 1.2.0.
    /// </summary>
    private DisconnectCause? Objection(Hello hello, Identity identity, IPAddress address) => hello switch
    {
        _ when peers.Count >= settings.MaxLinks => DisconnectCause.CapacityReached,
        _ when peers.Count(peer => peer.Address.Equals(address)) >= settings.MaxLinksPerAddress =>
            DisconnectCause.CapacityReached,
        _ when peers.Any(peer => peer.Name == identity.Name && peer.Identity.Id != identity.Id) => DisconnectCause.InvalidTicket,
        { Service: Service.Chat } => null,
        _ when !Version.TryParse(hello.Version, out var version) || version < Version.Parse(settings.MultiplayerVersion) =>
            DisconnectCause.WrongVersion,
        _ when !rooms.Regions.Contains(hello.Region) => DisconnectCause.InvalidRegion,
        _ => null,
    };

    private void End(NetPeer connection, DisconnectInfo info)
    {
        secrets.Forget(connection);
        if (connection.Tag is not IConversation conversation) return;
        peers.Remove(conversation.Peer);
        // A player who leaves or is dropped by the server has ended the link by choice; any other
        // reason, such as a timeout, counts as a broken link, for which a room holds the place.
        var wasChosen = info.Reason is DisconnectReason.RemoteConnectionClose or DisconnectReason.DisconnectPeerCalled;
        conversation.End(linkBroke: !wasChosen);
    }

    private void Receive(NetPeer connection, ReadOnlyMemory<byte> bytes)
    {
        // Packets that were queued before a drop still arrive here and are ignored.
        if (connection.Tag is not IConversation { Peer.IsDropped: false } conversation) return;
        var understood = false;
        try
        {
            // Paid for before it is decoded: 2048 bytes cost 1 + 2 = 3. An exception leaves this
            // false, so a message that cannot be handled costs the sender its link too.
            understood = conversation.Peer.Spend(Peer.CostOf(bytes.Length)) && Deliver(conversation, bytes);
        }
        catch (Exception failure)
        {
            // Caught here, so that the packets of the others in this turn are not lost with it.
            log.LogError(failure, "A message of {Name} could not be handled", conversation.Peer.Name);
        }
        if (!understood) Expel(conversation.Peer);
    }

    private void Expel(Peer peer)
    {
        log.LogWarning("Dropped {Name} for malformed or excessive traffic", peer.Name);
        peer.Drop();
    }

    /// <summary>
    /// State packets are told apart first and skip the size rules for messages. A message over 4096
    /// bytes is accepted only if it sets a player property, which is known only after decoding, so
    /// MaxClientBytes bounds what gets decoded at all.
    /// </summary>
    private static bool Deliver(IConversation conversation, ReadOnlyMemory<byte> bytes)
    {
        if (StatePacket.IsState(bytes.Span)) return conversation.ReceiveState(bytes.Span);
        return bytes.Length <= MessageCodec.MaxClientBytes
            && MessageCodec.Decode(bytes) is { } message
            && (bytes.Length <= MaxOrdinaryBytes || message is SetPlayerProperty)
            && conversation.Receive(message);
    }
}
