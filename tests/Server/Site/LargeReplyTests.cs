using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Extensions.DependencyInjection;
using Newtonsoft.Json.Linq;

namespace Brimfrost.Server.Tests;

public sealed class LargeReplyTests : SiteTest
{
    private const string Entry = "api/v1/level/getLevelInfo.php";

    [Fact]
    public async Task Guests_asking_at_once_for_the_largest_levels_get_them_whole_or_are_told_when_to_come_back()
    {
        var levels = await LargeLevels(3, 4 << 20);
        using var http = new HttpClient { BaseAddress = Server.Address };
        var replies = await Task.WhenAll(Enumerable.Range(0, 32).Select(_ => Ask(http, levels.Keys)));

        Assert.Contains(replies, reply => reply.Status == HttpStatusCode.OK);
        foreach (var (status, retryAfter, records) in replies)
        {
            if (status == HttpStatusCode.ServiceUnavailable)
            {
                Assert.NotNull(retryAfter);
                continue;
            }

            Assert.Equal(HttpStatusCode.OK, status);
            Assert.Equal(levels.Count, records!.Count);
            foreach (var record in records)
                Assert.Equal(levels[(string)record["urlid"]!], (byte[])record["levelData"]!);
        }
    }

    [Fact]
    public async Task A_reader_that_stops_holds_its_place_alone_and_others_are_told_to_come_back_until_it_goes_while_saves_go_on()
    {
        await Restart(new() { ["LargeRepliesAtOnce"] = "1", ["LargeReplyWaitSeconds"] = "0" });
        var levels = await LargeLevels(3, 8 << 20);
        var ann = await Member("ann");
        using var http = new HttpClient { BaseAddress = Server.Address };
        using (var stalled = await Stall(levels.Keys))
        {
            // Its read of the store holds up no save.
            Assert.Equal(HttpStatusCode.OK, (await ann.PostSigned(Saves.Entry(ItemType.Level), Saves.Form(ItemType.Level))).Status);

            var refused = await Ask(http, levels.Keys);
            Assert.Equal(HttpStatusCode.ServiceUnavailable, refused.Status);
            Assert.Equal("0", refused.RetryAfter);

            // Small replies do not queue for a place.
            Assert.Single((await Ask(http, levels.Keys.Take(1), withData: false)).Records!);
        }

        for (int tries = 0; ; tries++)
        {
            var answered = await Ask(http, levels.Keys);
            if (answered.Status == HttpStatusCode.OK || tries == 100)
            {
                Assert.Equal(levels.Count, answered.Records!.Count);
                break;
            }

            await Task.Delay(50);
        }
    }

    [Fact]
    public async Task Readers_that_take_one_byte_a_second_lose_their_places_to_an_honest_large_ask()
    {
        await Restart(new()
        {
            ["LargeRepliesAtOnce"] = "16",
            ["LargeReplyWaitSeconds"] = "1",
            ["LargeReplyGraceSeconds"] = "2",
            ["LargeReplyBytesPerSecond"] = $"{256 << 10}",
            ["DataRateGraceSeconds"] = "2",
        });
        var levels = await LargeLevels(3, 4 << 20);
        var slow = new List<Socket>();
        using var reading = new CancellationTokenSource();
        try
        {
            for (int i = 0; i < 16; i++)
                slow.Add(await Stall(levels.Keys));
            var trickle = slow.Select(socket => Trickle(socket, reading.Token)).ToList();

            using var http = new HttpClient { BaseAddress = Server.Address };
            var answered = await Ask(http, levels.Keys);
            for (int tries = 0; answered.Status == HttpStatusCode.ServiceUnavailable && tries < 30; tries++)
                answered = await Ask(http, levels.Keys);
            Assert.Equal(HttpStatusCode.OK, answered.Status);
            Assert.Equal(levels.Count, answered.Records!.Count);
        }
        finally
        {
            reading.Cancel();
            slow.ForEach(socket => socket.Dispose());
        }

        static async Task Trickle(Socket socket, CancellationToken cancel)
        {
            var one = new byte[1];
            try
            {
                while (await socket.ReceiveAsync(one, cancel) > 0)
                    await Task.Delay(1000, cancel);
            }
            catch (Exception error) when (error is OperationCanceledException or SocketException or ObjectDisposedException)
            {
            }
        }
    }

    [Fact]
    public async Task A_reply_past_the_bulk_that_one_request_may_ask_for_is_refused_before_it_starts()
    {
        var levels = await LargeLevels(4, 13 << 20);
        using var http = new HttpClient { BaseAddress = Server.Address };
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await Ask(http, levels.Keys)).Status);
        Assert.Equal(3, (await Ask(http, levels.Keys.Take(3))).Records!.Count);
    }

    private static FormUrlEncodedContent Form(IEnumerable<string> urlids, bool withData = true) => new(new Dictionary<string, string>
    {
        ["request"] = new JObject { ["Urlids"] = new JArray(urlids), ["GetLevelData"] = withData, ["GetTitle"] = true }.ToString(),
        ["uid"] = "0",
    });

    private static async Task<(HttpStatusCode Status, string? RetryAfter, JArray? Records)> Ask(
        HttpClient http, IEnumerable<string> urlids, bool withData = true)
    {
        using var reply = await http.PostAsync(Entry, Form(urlids, withData));
        string text = await reply.Content.ReadAsStringAsync();
        if (reply.StatusCode != HttpStatusCode.OK)
            return (reply.StatusCode, reply.Headers.RetryAfter?.ToString(), null);
        using var json = new StreamReader(new GZipStream(new MemoryStream(Convert.FromBase64String(text)), CompressionMode.Decompress));
        return (reply.StatusCode, null, JArray.Parse(await json.ReadToEndAsync()));
    }

    /// <summary>Asks over a socket of its own, reads the first bytes of the reply and then nothing more.</summary>
    private async Task<Socket> Stall(IEnumerable<string> urlids)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = 4096 };
        await socket.ConnectAsync(Server.Address.Host, Server.Address.Port);
        byte[] body = await Form(urlids).ReadAsByteArrayAsync();
        string head = $"POST /{Entry} HTTP/1.1\r\nHost: {Server.Address.Authority}\r\n"
            + $"Content-Type: application/x-www-form-urlencoded\r\nContent-Length: {body.Length}\r\n\r\n";
        await socket.SendAsync(Encoding.ASCII.GetBytes(head));
        await socket.SendAsync(body);
        var first = new byte[12];
        await socket.ReceiveAsync(first);
        Assert.StartsWith("HTTP/1.1 200", Encoding.ASCII.GetString(first));
        return socket;
    }

    /// <summary>Public levels whose bulk is that many bytes of noise, which no compression shrinks, by their ids.</summary>
    private async Task<Dictionary<string, byte[]>> LargeLevels(int count, int bytes)
    {
        var sam = await Member("sam");
        var items = Server.Services.GetRequiredService<ItemStore>();
        var levels = new Dictionary<string, byte[]>();
        for (int i = 0; i < count; i++)
        {
            string urlid = await sam.Save(ItemType.Level, $"Long run {i}");
            var data = new byte[bytes];
            new Random(i).NextBytes(data);
            items.ReplaceData(items.Find(ItemType.Level, urlid)!, data);
            levels[urlid] = data;
        }

        return levels;
    }
}
