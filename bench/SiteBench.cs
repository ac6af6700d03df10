using System.Diagnostics;
using Brimfrost.Server;
using Dapper;

namespace Brimfrost.Bench;

/// <summary>
/// The level browser's requests against a large site, which the real executable serves in a process of its own, and then a
/// long run of hostile requests against the same site, with a burst of guests asking for its largest levels in between.
/// </summary>
internal static class SiteBench
{
    private const int Levels = 100_000;
    private const int Creators = 5_000;
    private const int Clients = 32;
    private const int DeepestPage = 100;
    private const double WarmUpSeconds = 5;
    private const double MeasuredSeconds = 10;

    private static readonly string[] Words =
    [
        .. """
            Alpine Arctic Backcountry Big Black Blue Bowl Box Canyon Chute Cliff Cold Couloir Creek Deep Drop Epic Fast
            Forest Frozen Gap Glacier Glade Halfpipe Hidden Hill Ice Jib Jump Kicker Lake Line Long Mega Midnight Moguls
            Night North Park Peak Pillow Pine Powder Rail Ridge River Rock Run Session Slope Slush Spine Spring
            Steep Storm Street Summit Sunset Valley Wild
            """.Split([' ', '\n']),
    ];

    public static void Run()
    {
        using var stage = new Stage();
        using var http = new HttpClient { BaseAddress = new Uri(stage.StartServer(SiteSoak.Settings)) };
        // The real executable keeps its store in a folder of the data folder that it is given.
        string store = Path.Combine(stage.ServerFolder, "site");
        Fill(store);

        double[] pages = Load(http, random => (random.Next(2) == 0 ? "newest" : "top", "", random.Next(DeepestPage) + 1));
        Measure.Report("catalogue_p99_ms", pages.Percentile(0.99), "ms");
        Measure.Report("catalogue_requests_per_s", pages.Length / MeasuredSeconds, "1/s");

        double[] searches = Load(http, random => ("search", SearchTerm(random), 1));
        Measure.Report("search_p99_ms", searches.Percentile(0.99), "ms");

        Measure.Report("large_reply_peak_mb", LargeReplyBench.PeakMegabytes(
            store, http, () => stage.ServerResidentBytes), "MB");

        Measure.Report("soak_growth_mb", SiteSoak.Run(http.BaseAddress, () => stage.ServerResidentBytes), "MB");
        stage.StopServer();

        HostileSiteBench.Run();
    }

    private static string Word(Random random) => Words[random.Next(Words.Length)];

    private static string SearchTerm(Random random) => random.Next(10) switch
    {
        0 => $"user:rider{random.Next(Creators)}",
        1 => Word(random)[..2],
        2 => "no such level",
        3 or 4 => $"{Word(random)} {Word(random)}",
        _ => Word(random),
    };

    /// <summary>Written straight into the store: uploading this many would take minutes.</summary>
    private static void Fill(string folder)
    {
        var random = new Random(1);
        using var database = new Database(folder);
        database.Write(db =>
        {
            db.Execute("INSERT INTO accounts (uid, name, foldedName, status) VALUES (@uid, 'rider' || @uid, 'RIDER' || @uid, 2)",
                Enumerable.Range(2, Creators).Select(uid => new { uid }));
            db.Execute("""
                INSERT INTO items (type, urlid, uid, status, rigTypes, section, up, down, created, updated, name, foldedName,
                    details)
                VALUES (0, @urlid, @uid, 1, 15, 0, @up, @down, unixepoch(), unixepoch(), @name, upper(@name),
                    json_object('writeup', @name || ': a long run with jumps at the top and rails at the end.', 'levelType',
                        'Snow'))
                """, Enumerable.Range(0, Levels).Select(i => new
            {
                urlid = $"L{i:D5}",
                uid = 2 + random.Next(Creators),
                up = random.Next(500),
                down = random.Next(50),
                name = $"{Word(random)} {Word(random)} {Word(random)}",
            }));
        });
    }

    /// <summary>Every client asks again as soon as it is answered. Returns each measured request's milliseconds.</summary>
    private static double[] Load(HttpClient http, Func<Random, (string Sort, string Term, int Page)> nextRequest)
    {
        var clock = Stopwatch.StartNew();
        var clients = Task.WhenAll(Enumerable.Range(0, Clients).Select(seed => Task.Run(() => Client(new Random(seed)))));
        return [.. clients.Result.SelectMany(times => times)];

        async Task<List<double>> Client(Random random)
        {
            var times = new List<double>();
            for (TimeSpan start; (start = clock.Elapsed).TotalSeconds < WarmUpSeconds + MeasuredSeconds;)
            {
                var (sort, term, page) = nextRequest(random);
                var form = new WebForm().AddField("sortBy", sort).AddField("searchTerm", term).AddField("page", page)
                    .AddField("itemsPerPage", 10).AddField("uid", 2 + random.Next(Creators)).AddField("levelType", 0);
                using var body = new FormUrlEncodedContent(form.Fields);
                using var reply = await http.PostAsync("api/v1/level/fetch_levels_for_level_selector.php", body);
                reply.EnsureSuccessStatusCode();
                if (start.TotalSeconds >= WarmUpSeconds)
                    times.Add((clock.Elapsed - start).TotalMilliseconds);
            }

            return times;
        }
    }
}
