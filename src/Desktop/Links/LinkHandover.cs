using System.Net.Sockets;
using System.Text;

namespace Brimfrost.Desktop;

/// <summary>
/// Keeps one game to a data folder for the links that the desktop opens: a launch with a link first offers it to the game
/// that is already running, over a socket in the data folder, which only the folder's owner can reach.
/// </summary>
public sealed class LinkHandover : IDisposable
{
    private const string SocketName = "links.socket";

    // Longer than any link that the game follows.
    private const int LongestLink = 2048;

    private readonly Socket listener;
    private readonly string path;
    private readonly CancellationTokenSource closing = new();

    private LinkHandover(Socket listener, string path, Action<string> received)
    {
        (this.listener, this.path) = (listener, path);
        _ = Accept(received);
    }

    /// <summary>Gives the link to the game that runs on this data folder; false when none does.</summary>
    public static bool TryHandOver(string dataFolder, string link)
    {
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            socket.Connect(new UnixDomainSocketEndPoint(SocketPath(dataFolder)));
            socket.Send(Encoding.UTF8.GetBytes(link.Length > LongestLink ? link[..LongestLink] : link));
            socket.Shutdown(SocketShutdown.Send);
            return true;
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Takes the links of later launches, each on a thread of its own; null when another game listens already.</summary>
    public static LinkHandover? Listen(string dataFolder, Action<string> received)
    {
        var path = SocketPath(dataFolder);
        if (TryHandOver(dataFolder, ""))
            return null;
        // Left behind by a game that ended without closing it.
        File.Delete(path);
        var listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            listener.Bind(new UnixDomainSocketEndPoint(path));
            listener.Listen(4);
            return new LinkHandover(listener, path, received);
        }
        catch (Exception error) when (error is SocketException or ArgumentException or IOException)
        {
            listener.Dispose();
            Log.Warning($"Links opened later cannot reach this game: {error.Message}");
            return null;
        }
    }

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
        File.Delete(path);
    }

    private static string SocketPath(string dataFolder) => Path.Combine(Path.GetFullPath(dataFolder), SocketName);

    private async Task Accept(Action<string> received)
    {
        while (!closing.IsCancellationRequested)
        {
            try
            {
                using var caller = await listener.AcceptAsync(closing.Token);
                var link = await Read(caller);
                if (link.Length > 0)
                    received(link);
            }
            catch (Exception error) when (error is SocketException or OperationCanceledException or ObjectDisposedException)
            {
                if (closing.IsCancellationRequested)
                    return;
            }
        }
    }

    private async Task<string> Read(Socket caller)
    {
        var buffer = new byte[LongestLink];
        var length = 0;
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        patience.CancelAfter(TimeSpan.FromSeconds(2));
        while (length < buffer.Length)
        {
            var count = await caller.ReceiveAsync(buffer.AsMemory(length), patience.Token);
            if (count == 0)
                break;
            length += count;
        }
        return Encoding.UTF8.GetString(buffer, 0, length).Trim();
    }
}
