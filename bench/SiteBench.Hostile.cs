using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.IO.Compression;
using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Brimfrost.Server;
using Dapper;
using Newtonsoft.Json.Linq;

namespace Brimfrost.Bench;

/// <summary>
/// A new site under the hostile requests that one guest can send, one kind after another, each from many guests at once,
/// while an honest player signs in and saves a pose over and over. Reports the server's peak memory and the honest player's
/// slowest answers.
/// </summary>
internal static class HostileSiteBench
{
    private const int Guests = 64;
    private const int FullAccounts = 32;
    private const int ExpandedItems = 100;
    private const int Repeats = 3;
    private const string Api = "api/v1/";
    private const string Password = "c0rrect-horse";

    public static void Run()
    {
        using var stage = new Stage();
        using var pictures = new PictureHost(Bomb());
        var settings = new Dictionary<string, string>(SiteSoak.Settings)
        {
            ["FetchFromLoopback"] = "true",
            ["StoredBytesPerAccount"] = $"{1 << 20}",
        };
        using var http = new HttpClient { BaseAddress = new Uri(stage.StartServer(settings)), Timeout = TimeSpan.FromMinutes(2) };
        long first = stage.ServerResidentBytes;
        string store = Path.Combine(stage.ServerFolder, "site");
        var (poses, levels) = Expand(store);
        var honest = Account.Register(http, "honest").Result;
        var full = Enumerable.Range(0, FullAccounts).Select(i => Account.Register(http, $"full{i}").Result).ToList();
        Fill(store, full);

        long peak = first, phasePeak = first;
        var honestTimes = new ConcurrentDictionary<string, double>();
        using var done = new CancellationTokenSource();
        var watcher = Task.Run(async () =>
        {
            while (!done.IsCancellationRequested)
            {
                long now = stage.ServerResidentBytes;
                peak = Math.Max(peak, now);
                phasePeak = Math.Max(phasePeak, now);
                await Task.Delay(5);
            }
        });
        var player = Task.Run(() => Honest(http, honest, honestTimes, done.Token));

        var statuses = new ConcurrentBag<string>();
        Phase("pages", _ => Pages(http, poses, levels));
        Phase("forms", _ => LargeForm(http));
        Phase("full", guest => SaveIntoFull(http, full[guest % FullAccounts]), FullAccounts);
        Phase("proxy", _ => Proxied(http, pictures.Address + "bomb.png"));

        done.Cancel();
        watcher.Wait();

        void Phase(string kind, Func<int, Task<HttpStatusCode?>> ask, int guests = Guests)
        {
            phasePeak = stage.ServerResidentBytes;
            var honestBefore = new Dictionary<string, double>(honestTimes);
            honestTimes.Clear();
            At(statuses, kind, ask, guests);
            Console.Error.WriteLine($"{kind}: peak {phasePeak / 1e6:0} MB, honest slowest "
                + string.Join(" ", honestTimes.Select(time => $"{time.Key} {time.Value:0} ms")));
            foreach (var (what, time) in honestBefore)
                honestTimes.AddOrUpdate(what, time, (_, was) => Math.Max(was, time));
        }
        player.Wait();
        Console.Error.WriteLine($"{first / 1e6:0} MB after the first start; answers: "
            + string.Join(" ", statuses.GroupBy(status => status).OrderBy(group => group.Key).Select(group => $"{group.Key}×{group.Count()}")));
        Measure.Report("hostile_peak_mb", peak / 1e6, "MB");
        Measure.Report("hostile_honest_sign_in_max_ms", honestTimes.GetValueOrDefault("sign_in"), "ms");
        Measure.Report("hostile_honest_save_max_ms", honestTimes.GetValueOrDefault("save"), "ms");
    }

    /// <summary>Each guest asks <see cref="Repeats"/> times, all guests at once.</summary>
    private static void At(ConcurrentBag<string> statuses, string kind, Func<int, Task<HttpStatusCode?>> ask, int guests = Guests) =>
        Task.WaitAll(Enumerable.Range(0, guests).Select(guest => Task.Run(async () =>
        {
            for (int i = 0; i < Repeats; i++)
                statuses.Add($"{kind}:{(await ask(guest))?.ToString() ?? "cut"}");
        })));

    /// <summary>Signs in and saves a small pose, one after another, and keeps the slowest of each.</summary>
    private static async Task Honest(HttpClient http, Account account, ConcurrentDictionary<string, double> slowest, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            var clock = Stopwatch.StartNew();
            var signedIn = await Account.SignIn(http, account.Name);
            Keep("sign_in");
            clock.Restart();
            var save = signedIn.Signed(new()
            {
                ["urlid"] = "",
                ["status"] = "1",
                ["name"] = "Honest",
                ["saveAs"] = "0",
                ["rigType"] = "Skier",
                ["rigVersion"] = "5",
                ["poseData"] = """{"rigVersion":5,"rotations":[{"x":0,"y":0,"z":0,"w":1}],"positions":[]}""",
                ["parameters"] = """{"onRail":true}""",
            });
            using var reply = await http.PostAsync(Api + "poses/savePose.php", new FormUrlEncodedContent(save), CancellationToken.None);
            if (reply.StatusCode != HttpStatusCode.OK)
                throw new InvalidOperationException($"An honest save gave {reply.StatusCode}.");
            Keep("save");
            await Task.Delay(100, CancellationToken.None);

            void Keep(string what) => slowest.AddOrUpdate(what, clock.Elapsed.TotalMilliseconds, (_, was) => Math.Max(was, clock.Elapsed.TotalMilliseconds));
        }
    }

    private static async Task<HttpStatusCode?> Pages(HttpClient http, string[] poses, string[] levels)
    {
        var page = new Dictionary<string, string>
        {
            ["sortBy"] = "newest",
            ["searchTerm"] = "",
            ["page"] = "1",
            ["itemsPerPage"] = "100",
            ["uid"] = "0",
            ["levelType"] = "0",
            ["rigType"] = "Skier",
        };
        var statuses = new List<HttpStatusCode?>
        {
            await Read(http.PostAsync(Api + "poses/fetchPoses.php", new FormUrlEncodedContent(page))),
            await Read(http.PostAsync(Api + "level/fetch_levels_for_level_selector.php", new FormUrlEncodedContent(page))),
            await ById("poses/getPoses.php", poses, "GetParameters"),
            await ById("level/getLevelInfo.php", levels, "GetDependencies"),
        };
        return statuses.FirstOrDefault(status => status != HttpStatusCode.OK) ?? HttpStatusCode.OK;

        Task<HttpStatusCode?> ById(string entry, string[] urlids, string flag) => Read(http.PostAsync(Api + entry, new FormUrlEncodedContent(
            new Dictionary<string, string> { ["request"] = new JObject { ["Urlids"] = new JArray(urlids), [flag] = true }.ToString(), ["uid"] = "0" })));
    }

    /// <summary>A sign-in form of 33 MB, sent as it is made, without saying its length.</summary>
    private static Task<HttpStatusCode?> LargeForm(HttpClient http)
    {
        var content = new Endless(33 << 20, "name=rider&pwd="u8.ToArray(), (byte)'x')
        {
            Headers = { ContentType = new MediaTypeHeaderValue("application/x-www-form-urlencoded") },
        };
        return Read(http.PostAsync(Api + "account/login.php", content));
    }

    /// <summary>A level of 31 MB, saved by an account whose quota is full, with the next key of the account's chain.</summary>
    private static async Task<HttpStatusCode?> SaveIntoFull(HttpClient http, Account account)
    {
        var form = new MultipartFormDataContent();
        foreach (var (name, value) in account.Signed(new()
        {
            ["icon"] = "AAAAAA==",
            ["title"] = "Too much",
            ["writeup"] = "",
            ["levelType"] = "0",
            ["isNew"] = "true",
            ["isPublished"] = "true",
            ["dependencies"] = """{"remoteFeatures":[],"customFeatures":[],"skydomeUrlid":""}""",
        }))
            form.Add(new StringContent(value), name);
        form.Add(new Endless(31 << 20, [], 7), "saveString", "levelData");
        return await Read(http.PostAsync(Api + "level/saveLevel.php", form));
    }

    private static Task<HttpStatusCode?> Proxied(HttpClient http, string address) =>
        Read(http.GetAsync("images/proxy.php?url=" + Uri.EscapeDataString(address)));

    /// <summary>The status, or null for a request that the server cut off as it was sent.</summary>
    private static async Task<HttpStatusCode?> Read(Task<HttpResponseMessage> pending)
    {
        try
        {
            using var reply = await pending;
            await reply.Content.CopyToAsync(Stream.Null);
            return reply.StatusCode;
        }
        catch (HttpRequestException)
        {
            return null;
        }
    }

    /// <summary>
    /// Poses whose sequences hold 65,000 keyframes and levels whose dependencies hold 65,000 remote objects, as a store kept
    /// them from before such lists were bounded.
    /// </summary>
    private static (string[] Poses, string[] Levels) Expand(string folder)
    {
        string zeros = string.Join(',', Enumerable.Repeat("0", 65_000));
        string empties = string.Join(',', Enumerable.Repeat("\"\"", 65_000));
        string pose = """{"rigType":"Skier","rigVersion":5,"parameters":{"poseSequence":{"poseUrlids":["a"],"fadeTimings":["""
            + zeros + "]}}}";
        string level = """{"levelType":"Snow","writeup":"","dependencies":{"remoteFeatures":[""" + empties + "]}}";
        using var database = new Database(folder);
        return database.Write(db => (Insert(db, 1, 15, pose, "P"), Insert(db, 0, 15, level, "L")));

        static string[] Insert(Microsoft.Data.Sqlite.SqliteConnection db, int type, int rigTypes, string details, string prefix) =>
            [.. Enumerable.Range(0, ExpandedItems).Select(i =>
            {
                string urlid = $"{prefix}X{i:D4}";
                long id = db.ExecuteScalar<long>("""
                    INSERT INTO items (type, urlid, uid, status, rigTypes, section, created, updated, name, foldedName, details)
                    VALUES (@type, @urlid, (SELECT min(uid) FROM accounts), 1, @rigTypes, 0, unixepoch(), unixepoch(), @urlid, @urlid,
                        @details) RETURNING id
                    """, new { type, urlid, rigTypes, details });
                db.Execute("INSERT INTO itemData VALUES (@id, @content)",
                    new { id, content = """{"rigVersion":5,"rotations":[],"positions":[]}"""u8.ToArray() });
                return urlid;
            })];
    }

    /// <summary>Gives each account an item as large as its quota, straight into the store.</summary>
    private static void Fill(string folder, List<Account> accounts)
    {
        using var database = new Database(folder);
        database.Write(db =>
        {
            foreach (var account in accounts)
            {
                long id = db.ExecuteScalar<long>("""
                    INSERT INTO items (type, urlid, uid, status, rigTypes, section, created, updated, name, foldedName, details)
                    VALUES (0, @urlid, @uid, 0, 15, 0, unixepoch(), unixepoch(), 'Full', 'FULL', '{}') RETURNING id
                    """, new { urlid = $"F{account.Uid:D5}", uid = account.Uid });
                db.Execute("INSERT INTO itemData VALUES (@id, zeroblob(@bytes))", new { id, bytes = 1 << 20 });
            }
        });
    }

    /// <summary>A PNG of 4096 × 4096 transparent pixels: a few tens of kilobytes that decode into 64 MB.</summary>
    private static byte[] Bomb()
    {
        const int Side = 4096;
        var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            var row = new byte[1 + Side * 4];
            for (int y = 0; y < Side; y++)
                zlib.Write(row);
        }

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, Side);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), Side);
        (header[8], header[9]) = (8, 6);
        return [0x89, .. "PNG\r\n\u001a\n"u8, .. Chunk("IHDR", header), .. Chunk("IDAT", packed.ToArray()), .. Chunk("IEND", [])];

        static byte[] Chunk(string type, byte[] content)
        {
            byte[] typed = [.. Encoding.ASCII.GetBytes(type), .. content];
            var chunk = new byte[typed.Length + 8];
            BinaryPrimitives.WriteInt32BigEndian(chunk, content.Length);
            typed.CopyTo(chunk, 4);
            uint crc = 0xFFFFFFFF;
            foreach (byte b in typed)
            {
                crc ^= b;
                for (int k = 0; k < 8; k++)
                    crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
            }

            BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(typed.Length + 4), ~crc);
            return chunk;
        }
    }

    /// <summary>A body of one byte over and over after a head, made as it is sent, of a length it does not say.</summary>
    private sealed class Endless(long length, byte[] head, byte fill) : HttpContent
    {
        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            await stream.WriteAsync(head);
            var piece = new byte[64 << 10];
            Array.Fill(piece, fill);
            for (long sent = head.Length; sent < length; sent += piece.Length)
                await stream.WriteAsync(piece.AsMemory(0, (int)Math.Min(piece.Length, length - sent)));
        }

        protected override bool TryComputeLength(out long length)
        {
            length = 0;
            return false;
        }
    }

    private sealed record Account(string Name, int Uid, string Token, string Key)
    {
        private string key = Key;

        public static async Task<Account> Register(HttpClient http, string name)
        {
            using var registered = await http.PostAsync(Api + "account/createAccount.php", new FormUrlEncodedContent(new Dictionary<string, string>
            {
                ["createUsername"] = name,
                ["createEmail"] = $"{name}@example.org",
                ["createPassword"] = Password,
                ["createPassword2"] = Password,
            }));
            registered.EnsureSuccessStatusCode();
            return await SignIn(http, name);
        }

        public static async Task<Account> SignIn(HttpClient http, string name)
        {
            using var reply = await http.PostAsync(Api + "account/login.php", new FormUrlEncodedContent(
                new Dictionary<string, string> { ["name"] = name, ["pwd"] = Password, ["version"] = "2" }));
            reply.EnsureSuccessStatusCode();
            var record = JObject.Parse(await reply.Content.ReadAsStringAsync());
            int uid = (int)record["uid"]!;
            var account = new Account(name, uid, (string)record["token"]!, $"frosty{uid}{record["timeStamp"]}");
            account.NextKey();
            return account;
        }

        /// <summary>The fields with the account's proof, each time with the next key of its chain.</summary>
        public Dictionary<string, string> Signed(Dictionary<string, string> fields)
        {
            fields["uid"] = $"{Uid}";
            fields["token"] = Token;
            fields["apiToken"] = Token;
            fields["keyUid"] = $"{Uid}";
            fields["apiKey"] = NextKey();
            return fields;
        }

        private string NextKey() => key = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key)));
    }

    /// <summary>Answers every request with the same picture, over loopback.</summary>
    private sealed class PictureHost : IDisposable
    {
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);

        public PictureHost(byte[] picture)
        {
            listener.Start();
            _ = Task.Run(async () =>
            {
                while (true)
                {
                    var client = await listener.AcceptTcpClientAsync();
                    _ = Task.Run(async () =>
                    {
                        using (client)
                        {
                            await using var stream = client.GetStream();
                            var head = new List<byte>();
                            var one = new byte[1];
                            while (!head.TakeLast(4).SequenceEqual("\r\n\r\n"u8.ToArray()) && await stream.ReadAsync(one) > 0)
                                head.Add(one[0]);
                            await stream.WriteAsync(Encoding.ASCII.GetBytes(
                                $"HTTP/1.1 200 OK\r\nContent-Type: image/png\r\nContent-Length: {picture.Length}\r\nConnection: close\r\n\r\n"));
                            await stream.WriteAsync(picture);
                        }
                    });
                }
            });
        }

        public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";

        public void Dispose() => listener.Stop();
    }
}
