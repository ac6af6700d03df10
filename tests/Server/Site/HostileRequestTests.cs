using System.Net;
using System.Net.Sockets;
using System.Text;
using Dapper;

namespace Brimfrost.Server.Tests;

/// <summary>What one guest or account can make the site hold or do, whatever it sends.</summary>
public sealed class HostileRequestTests : SiteTest
{
    private static readonly string ManyTimings = $$$"""{"poseSequence":{"poseUrlids":["a"],"fadeTimings":[{{{Zeros(65_000)}}}]}}""";

    [Fact]
    public async Task Records_longer_than_a_game_makes_are_refused_and_real_ones_are_kept()
    {
        var sam = await Member("sam");
        string sequence = $$$"""{"poseSequence":{"poseUrlids":[{{{Names(28)}}}],"fadeTimings":[{{{Zeros(28)}}}],"holdIndex":-1}}""";
        (ItemType Type, string Field, string Value, HttpStatusCode Status)[] cases =
        [
            (ItemType.Grabs, "parameters", ManyTimings, HttpStatusCode.RequestEntityTooLarge),
            (ItemType.Grabs, "parameters", sequence, HttpStatusCode.OK),
            (ItemType.Grabs, "poseData", $$$"""{"rigVersion":5,"rotations":[],"positions":[{{{Objects(5000)}}}]}""",
                HttpStatusCode.RequestEntityTooLarge),
            (ItemType.Level, "dependencies", $$$"""{"remoteFeatures":[{{{Names(20_000)}}}]}""", HttpStatusCode.RequestEntityTooLarge),
            (ItemType.Level, "dependencies", $$$"""{"remoteFeatures":[{{{Names(300)}}}],"customFeatures":[]}""", HttpStatusCode.OK),
            (ItemType.AnimPack, "posesJson", "{\"grab\":{\"urlid\":\"abcdef\",\"parameters\":" + ManyTimings + "}}",
                HttpStatusCode.RequestEntityTooLarge),
            (ItemType.GearPack, "gearJson", "{\"configs\":[" + string.Join(',', Enumerable.Repeat("{\"gear\":\"g\"}", 5000)) + "]}",
                HttpStatusCode.RequestEntityTooLarge),
        ];
        foreach (var (type, field, value, status) in cases)
        {
            var fields = Saves.Form(type).With(field, value);
            Assert.Equal(status, (await sam.PostSigned(Saves.Entry(type), fields)).Status);
        }
    }

    [Fact]
    public async Task A_save_is_refused_for_its_sender_pace_and_room_before_anything_of_it_is_decoded()
    {
        await Restart(new() { ["StoredBytesPerAccount"] = "20000", ["SavesPerMinute"] = "4" });
        var (sam, guest) = (await Member("sam"), Guest());
        Assert.Equal(HttpStatusCode.OK,
            (await sam.SaveOver(ItemType.Level, "", "Fills it", new() { ["saveString"] = Level(15_000), ["isNew"] = true })).Status);

        // Each of these would be refused as malformed, were its picture or its JSON read.
        Fields Junk(int bytes) => new() { ["icon"] = "not Base64 at all", ["dependencies"] = "{", ["isNew"] = true, ["saveString"] = new byte[bytes] };
        Assert.Equal(HttpStatusCode.InsufficientStorage, (await sam.SaveOver(ItemType.Level, "", "Too much", Junk(10_000))).Status);
        Assert.Equal(HttpStatusCode.BadRequest, (await sam.SaveOver(ItemType.Level, "", "Fits", Junk(10))).Status);

        Assert.Equal(HttpStatusCode.Unauthorized,
            (await guest.Post("level/saveLevel.php", Saves.Form(ItemType.Level).With("icon", "junk"))).Status);

        // Nor is its file read: the fields before it settle the refusal, while the file has yet to come to an end.
        Assert.StartsWith("HTTP/1.1 401", await Unfinished(Server.Address, "level/saveLevel.php", "isNew", "true"));
        await sam.Save(ItemType.Grabs);
        Assert.Equal(HttpStatusCode.TooManyRequests,
            (await sam.SaveOver(ItemType.Grabs, "", "Past the pace", new() { ["poseData"] = "{" })).Status);
    }

    [Fact]
    public async Task The_quota_counts_what_an_items_details_hold()
    {
        await Restart(new() { ["StoredBytesPerAccount"] = "100000" });
        var sam = await Member("sam");
        string atmosphere = $$$"""{"fog":"{{{new string('f', 40_000)}}}"}""";
        foreach (var status in new[] { HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.InsufficientStorage })
        {
            var sky = Saves.Form(ItemType.SkyDome).With("atmosphereProperties", atmosphere);
            Assert.Equal(status, (await sam.PostSigned(Saves.Entry(ItemType.SkyDome), sky)).Status);
        }
    }

    [Fact]
    public async Task A_form_is_bounded_to_a_few_kilobytes_before_it_is_read_and_only_an_upload_may_be_larger()
    {
        var (sam, guest) = (await Member("sam"), Guest());
        string padding = new('x', 40 << 10);
        var signIn = await guest.Post("account/login.php", new() { ["name"] = "sam", ["pwd"] = padding, ["version"] = 2 });
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, signIn.Status);
        var large = await sam.SaveOver(ItemType.Level, "", "Large", new() { ["saveString"] = Level(1 << 20), ["isNew"] = true });
        Assert.Equal(HttpStatusCode.OK, large.Status);
        Assert.Equal(HttpStatusCode.OK, (await guest.TrySignIn("sam", Visitor.Password)).Status);
    }

    /// <summary>
    /// The real executable, allowed far fewer open files than the test opens idle connections to it: past that bound a server
    /// that took every connection could accept nothing more, and would end.
    /// </summary>
    [Fact]
    public async Task Idle_connections_past_the_process_descriptors_leave_an_honest_request_answered()
    {
        const int OpenFiles = 1024;
        string data = Path.Combine(Folder, "apart");
        using (var store = new Database(Path.Combine(data, "site")))
            store.Write(db => db.Execute("INSERT INTO accounts (name, foldedName, status) VALUES ('house', 'HOUSE', 2)"));
        using var server = ServerProcess.Start(data, OpenFiles, new()
        {
            ["RequestHeadersTimeoutSeconds"] = "2",
            ["KeepAliveTimeoutSeconds"] = "2",
        });
        var idle = new List<Socket>();
        try
        {
            for (int i = 0; i < OpenFiles * 2; i++)
            {
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                idle.Add(socket);
                try
                {
                    await socket.ConnectAsync(server.Address.Host, server.Address.Port).WaitAsync(TimeSpan.FromSeconds(2));
                }
                catch (Exception error) when (error is SocketException or TimeoutException)
                {
                    // A queue that is full is as much as a guest can do.
                }
            }

            using var guest = new Visitor(() => server.Address);
            Reply? answered = null;
            for (var clock = System.Diagnostics.Stopwatch.StartNew(); answered == null && clock.Elapsed < TimeSpan.FromSeconds(20);)
            {
                try
                {
                    answered = await guest.TrySignIn("nobody", "wrong").WaitAsync(TimeSpan.FromSeconds(5));
                }
                catch (Exception error) when (error is HttpRequestException or TimeoutException or TaskCanceledException)
                {
                    await Task.Delay(200);
                }
            }

            Assert.InRange((int?)answered?.Status ?? 0, 200, 499);
            Assert.False(server.HasExited);
        }
        finally
        {
            idle.ForEach(socket => socket.Dispose());
        }
    }

    [Fact]
    public async Task The_proxy_refuses_a_picture_past_its_pixels_and_a_redirect_to_anything_but_the_web()
    {
        await Restart(new() { ["FetchFromLoopback"] = "true" });
        using var pictures = new PictureHost(new()
        {
            ["/bomb.png"] = ("200 OK", "", PictureFiles.Claiming(4096, 4096)),
            ["/file"] = ("302 Found", "Location: file:///etc/passwd\r\n", []),
            ["/teal.png"] = ("200 OK", "", Saves.Picture()),
        });
        var guest = Guest();
        (string Path, HttpStatusCode Status)[] cases =
        [
            ("/bomb.png", HttpStatusCode.RequestEntityTooLarge),
            ("/file", HttpStatusCode.BadRequest),
            ("/teal.png", HttpStatusCode.OK),
        ];
        foreach (var (path, status) in cases)
        {
            var reply = await guest.Get("images/proxy.php?url=" + Uri.EscapeDataString(pictures.Address + path[1..]));
            Assert.True(status == reply.Status, $"{path}: {reply.Status}");
        }
    }

    /// <summary>Data that the test's server reads as a level, of that many bytes.</summary>
    private static byte[] Level(int bytes) => [.. LevelMark, .. new byte[bytes - LevelMark.Length]];

    private static string Zeros(int count) => string.Join(',', Enumerable.Repeat("0", count));

    private static string Names(int count) => string.Join(',', Enumerable.Range(0, count).Select(i => $"\"n{i}\""));

    private static string Objects(int count) => string.Join(',', Enumerable.Repeat("{}", count));

    /// <summary>Answers each path with the same few bytes, over loopback, one connection at a time.</summary>
    private sealed class PictureHost : IDisposable
    {
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        private readonly Task serving;

        public PictureHost(Dictionary<string, (string Status, string Headers, byte[] Body)> answers)
        {
            listener.Start();
            serving = Task.Run(async () =>
            {
                while (true)
                {
                    using var client = await listener.AcceptTcpClientAsync();
                    await using var stream = client.GetStream();
                    var head = new StringBuilder();
                    var one = new byte[1];
                    while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && await stream.ReadAsync(one) > 0)
                        head.Append((char)one[0]);
                    string path = head.ToString().Split(' ') is [_, var asked, ..] ? asked : "";
                    var (status, headers, body) = answers.TryGetValue(path, out var answer) ? answer : ("404 Not Found", "", []);
                    await stream.WriteAsync(Encoding.ASCII.GetBytes(
                        $"HTTP/1.1 {status}\r\n{headers}Content-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
                    await stream.WriteAsync(body);
                }
            });
        }

        public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";

        public void Dispose()
        {
            listener.Stop();
            _ = serving.Exception;
        }
    }

    /// <summary>
    /// Sends a multipart form whose last part, a file, is begun but never ended, and returns the first line of the answer; a
    /// server that read the file first would never give one.
    /// </summary>
    private static async Task<string> Unfinished(Uri site, string entry, string field, string value)
    {
        const string Boundary = "unfinished";
        string body = $"--{Boundary}\r\nContent-Disposition: form-data; name=\"{field}\"\r\n\r\n{value}\r\n"
            + $"--{Boundary}\r\nContent-Disposition: form-data; name=\"saveString\"; filename=\"levelData\"\r\n\r\nLEVEL";
        string request = $"POST /api/v1/{entry} HTTP/1.1\r\nHost: {site.Authority}\r\n"
            + $"Content-Type: multipart/form-data; boundary={Boundary}\r\nTransfer-Encoding: chunked\r\n\r\n"
            + $"{Encoding.ASCII.GetByteCount(body):x}\r\n{body}\r\n";
        using var client = new TcpClient();
        await client.ConnectAsync(site.Host, site.Port);
        var stream = client.GetStream();
        await stream.WriteAsync(Encoding.ASCII.GetBytes(request));
        using var reader = new StreamReader(stream, Encoding.ASCII);
        return await reader.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(30)) ?? "";
    }
}
