using System.Net.Http.Headers;
using System.Text;

namespace Brimfrost.Bench;

/// <summary>
/// Rounds of hostile requests of every kind, after each of which the server's memory is read. The limits per address are
/// lifted, so that every request gets as far into the server as it can.
/// </summary>
internal static class SiteSoak
{
    public const int Rounds = 10;
    public const int RequestsPerRound = 1_000;

    /// <summary>What the soak's server must be started with.</summary>
    public static readonly Dictionary<string, string> Settings = new()
    {
        ["AttemptsPerMinute"] = "1000000",
        ["UnknownIdsPerMinute"] = "1000000",
        ["SavesPerMinute"] = "1000000",
    };

    private const int Clients = 8;
    private const string Api = "api/v1/";
    private const int MostIdsPerQuery = 512;

    private static readonly Func<Random, HttpRequestMessage>[] Attacks =
    [
        random => Form("level/getLevelInfo.php", ("request", Ids(random, MostIdsPerQuery)), ("uid", $"{random.Next()}")),
        random => Form("gear/gearPacks/getGearPackInfo.php", ("request", Ids(random, 64)), ("uid", "1")),
        random => Form(
            "account/login.php", ("name", $"rider{random.Next(5000)}"), ("pwd", Garbage(random, 12)), ("version", "2")),
        random => Form("account/login.php", ("token", Garbage(random, 43)), ("version", "2")),
        random => Form("account/createAccount.php", ("createUsername", $"Rіder{random.Next()}"), ("createEmail", "a@b.c"),
            ("createPassword", "x"), ("createPassword2", "x")),
        random => Form("starring/star_item.php", ("itemType", "Level"), ("itemUrlid", "L00001"), ("apiKey", Garbage(random, 64)),
            ("apiToken", Garbage(random, 43)), ("keyUid", $"{random.Next(5000)}")),
        random => Form("rating/rate_item.php", ("itemType", "Nonsense"), ("itemUrlid", "L00001"), ("myRating", "9")),
        random => Form("level/getLevelInfo.php", ("request", new string('[', 5000)), ("uid", "0")),
        random => Form("level/getLevelInfo.php", ("request", new string('x', 300 << 10)), ("uid", "0")),
        random => Form("level/fetch_levels_for_level_selector.php", ("sortBy", "search"), ("searchTerm", "\"* OR user:%"),
            ("page", $"{int.MaxValue}"), ("itemsPerPage", "100"), ("uid", "2"), ("levelType", "0")),
        random => Form("account/logout.php", ("token", Garbage(random, 43))),
        random => Form("/level/validate_url_id.php", ("URLid", Id(random))),
        random => Form("/gear/load_gear.php", ("urlid", Id(random))),
        random => new(HttpMethod.Get, $"images/levels/{Id(random)}.png"),
        random => new(HttpMethod.Get, $"level/{Id(random)}/%3Cscript%3E"),
        random => new(HttpMethod.Get, $"gear/assets/v4/android/..%2F..%2F{Uri.EscapeDataString(Garbage(random, 20))}"),
        random => Upload(random),
    ];

    /// <summary>The growth of the server's memory from the end of the second round to the end of the last, in MB.</summary>
    public static double Run(Uri site, Func<long> serverBytes)
    {
        using var http = new HttpClient { BaseAddress = site };
        var ends = new List<long>();
        for (int round = 0; round < Rounds; round++)
        {
            int next = -1;
            Task.WaitAll(Enumerable.Range(0, Clients).Select(seed => Task.Run(async () =>
            {
                var random = new Random(round * Clients + seed);
                while (Interlocked.Increment(ref next) < RequestsPerRound)
                {
                    using var request = Attacks[random.Next(Attacks.Length)](random);
                    HttpResponseMessage reply;
                    try
                    {
                        reply = await http.SendAsync(request);
                    }
                    catch (HttpRequestException)
                    {
                        // A body past what the entry takes is refused as it comes, and the connection closed under it.
                        continue;
                    }

                    using (reply)
                    {
                        if ((int)reply.StatusCode >= 500)
                            throw new InvalidOperationException($"{request.RequestUri} gave {reply.StatusCode}.");
                    }
                }
            })));
            ends.Add(serverBytes());
        }

        return (ends[^1] - ends[1]) / (1024.0 * 1024.0);
    }

    private static HttpRequestMessage Form(string entry, params (string Name, string Value)[] fields) =>
        new(HttpMethod.Post, entry.StartsWith('/') ? entry[1..] : Api + entry)
        {
            Content = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value))),
        };

    /// <summary>A signed-looking upload of a large file that is no picture.</summary>
    private static HttpRequestMessage Upload(Random random)
    {
        var file = new byte[1 << 20];
        random.NextBytes(file);
        var content = new MultipartFormDataContent
        {
            { new StringContent(Garbage(random, 64)), "apiKey" },
            { new StringContent("2"), "keyUid" },
            { new StringContent("Gear"), "productName" },
            { new ByteArrayContent(file) { Headers = { ContentType = new MediaTypeHeaderValue("image/png") } }, "textureUpload",
                "texture.png" },
        };
        return new HttpRequestMessage(HttpMethod.Post, Api + "gear/saveGear.php") { Content = content };
    }

    private static string Ids(Random random, int count) =>
        $$"""{"Urlids":[{{string.Join(',', Enumerable.Range(0, count).Select(_ => $"\"{Id(random)}\""))}}]}""";

    private static string Id(Random random) => string.Concat(
        Enumerable.Range(0, 6).Select(_ => (char)(random.Next(2) == 0 ? 'A' + random.Next(26) : '0' + random.Next(10))));

    private static string Garbage(Random random, int length)
    {
        var text = new StringBuilder(length);
        for (int i = 0; i < length; i++)
            text.Append((char)random.Next(32, 127));
        return text.ToString();
    }
}
