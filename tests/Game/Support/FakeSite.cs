/*
 * A minimal HTTP server on the loopback address that answers from a table of replies keyed by full
 * address. The constructor starts the listener, points URL at it and leaves Serve running in the
 * background, where it handles one connection at a time. Tests fill the table and read Requested
 * on their own thread while Serve uses both, hence the concurrent collections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brimfrost.Game.Tests;

/// <summary>Stands in for the site, and says what a sound one never would.</summary>
internal sealed class FakeSite : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so LocalEndpoint gives the real one only after
    /// Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, byte[]> replies = [];

    public FakeSite()
    {
        listener.Start();
        URL.SetHosts(new Uri($"http://{listener.LocalEndpoint}/"));
        _ = Task.Run(Serve);
    }

    public ConcurrentQueue<string> Requested { get; } = [];

    /// <summary>An address without a reply is not found.</summary>
    public void Answer(string url, byte[] reply) => replies[url] = reply;

    public void Answer(string url, string reply) => Answer(url, Encoding.UTF8.GetBytes(reply));

    public void Dispose() => listener.Dispose();

    private async Task Serve()
    {
        string root = $"http://{listener.LocalEndpoint}";
        while (true)
        {
            using var peer = await listener.AcceptTcpClientAsync();
            // Latin1 maps each byte to one char, so the byte count in Content-Length also fits the
            // char buffer.
            using var reader = new StreamReader(peer.GetStream(), Encoding.Latin1);
            string url = root + (await reader.ReadLineAsync())!.Split(' ')[1];
            char[] body = [];
            while (await reader.ReadLineAsync() is { Length: > 0 } header)
            {
                if (header.Split(": ") is ["Content-Length", var length])
                    body = new char[int.Parse(length, provider: null)];
            }

            // The body is read only to be dropped: closing a socket with unread input can reset
            // the connection before the client has its reply.
            if (body.Length > 0)
                await reader.ReadBlockAsync(body);
            Requested.Enqueue(url);
            byte[]? reply = replies.GetValueOrDefault(url);
            string head =
                $"HTTP/1.1 {(reply == null ? 404 : 200)} -\r\nConnection: close\r\nContent-Length: {reply?.Length ?? 0}\r\n\r\n";
            await peer.GetStream().WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. reply ?? []]);
        }
    }
}
