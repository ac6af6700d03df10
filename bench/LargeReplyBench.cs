using System.IO.Compression;
using System.Net;
using Brimfrost.Server;
using Dapper;
using Newtonsoft.Json.Linq;

namespace Brimfrost.Bench;

/// <summary>Guests who all ask at once for the site's three largest levels with their data, while the server's memory is read.</summary>
internal static class LargeReplyBench
{
    private const int Guests = 32;
    private const int Levels = 3;

    // As large as an upload may be while three still fit in one request.
    private const int LevelBytes = 16 << 20;

    /// <summary>The most memory that the server held meanwhile, in MB.</summary>
    /// <param name="folder">The folder of the server's store.</param>
    public static double PeakMegabytes(string folder, HttpClient http, Func<long> serverBytes)
    {
        string[] urlids = Store(folder);
        long before = serverBytes(), peak = before;
        using var done = new CancellationTokenSource();
        var watcher = Task.Run(async () =>
        {
            while (!done.IsCancellationRequested)
            {
                peak = Math.Max(peak, serverBytes());
                await Task.Delay(5);
            }
        });

        var replies = Task.WhenAll(Enumerable.Range(0, Guests).Select(_ => Task.Run(() => Ask(http, urlids)))).Result;
        done.Cancel();
        watcher.Wait();
        if (replies.Any(status => status is not (HttpStatusCode.OK or HttpStatusCode.ServiceUnavailable)))
            throw new InvalidOperationException("A large reply failed: " + string.Join(" ", replies));
        Console.Error.WriteLine($"{replies.Count(status => status == HttpStatusCode.OK)} of {Guests} large replies answered; "
            + $"the server held {before / 1e6:0} MB before them");
        return peak / 1e6;
    }

    /// <summary>Each level is noise, which no compression shrinks.</summary>
    private static string[] Store(string folder)
    {
        using var database = new Database(folder);
        return database.Write(db => Enumerable.Range(0, Levels).Select(i =>
        {
            var content = new byte[LevelBytes];
            new Random(i).NextBytes(content);
            string urlid = $"BIG{i:D3}";
            long id = db.ExecuteScalar<long>("""
                INSERT INTO items (type, urlid, uid, status, rigTypes, section, created, updated, name, foldedName, details)
                VALUES (0, @urlid, (SELECT min(uid) FROM accounts), 1, 15, 0, unixepoch(), unixepoch(), @urlid, @urlid, '{"levelType":"Snow"}') RETURNING id
                """, new { urlid });
            db.Execute("INSERT INTO itemData VALUES (@id, @content)", new { id, content });
            return urlid;
        }).ToArray());
    }

    /// <summary>Reads the whole of an answer and checks that it holds every level whole.</summary>
    private static async Task<HttpStatusCode> Ask(HttpClient http, string[] urlids)
    {
        var request = new JObject { ["Urlids"] = new JArray(urlids), ["GetLevelData"] = true, ["GetTitle"] = true };
        using var body = new FormUrlEncodedContent(new Dictionary<string, string> { ["request"] = request.ToString(), ["uid"] = "0" });
        using var reply = await http.PostAsync("api/v1/level/getLevelInfo.php", body);
        if (reply.StatusCode != HttpStatusCode.OK)
            return reply.StatusCode;

        await using var text = await reply.Content.ReadAsStreamAsync();
        using var base64 = new System.Security.Cryptography.CryptoStream(
            text, new System.Security.Cryptography.FromBase64Transform(), System.Security.Cryptography.CryptoStreamMode.Read);
        using var json = new StreamReader(new GZipStream(base64, CompressionMode.Decompress));
        var records = JArray.Parse(await json.ReadToEndAsync());
        return records.Count == urlids.Length && records.All(record => ((byte[])record["levelData"]!).Length == LevelBytes)
            ? HttpStatusCode.OK
            : HttpStatusCode.PartialContent;
    }
}
