using System.Net;
using Newtonsoft.Json.Linq;

namespace Brimfrost.Server.Tests;

public sealed class LookupTests : SiteTest
{
    private static readonly (ItemType Type, string Entry)[] Outfits =
    [
        (ItemType.GearPack, "gear/gearPacks/getGearPackInfo.php"), (ItemType.AnimPack, "animPacks/getAnimPackInfo.php"),
        (ItemType.Grabs, "poses/getPoses.php"),
    ];

    private delegate Task<Reply> Lookup(Visitor asker, string urlid);

    [Fact]
    public async Task Each_look_up_by_id_counts_unknown_ids_and_once_they_run_out_answers_nothing()
    {
        (string Name, ItemType Type, Lookup Ask, Func<Reply, bool> Found)[] lookups =
        [
            ("levels", ItemType.Level, (asker, id) => Levels(asker, id), Listed),
            ("gear packs", ItemType.GearPack, (asker, id) => ById(asker, "gear/gearPacks/getGearPackInfo.php", [id]), Listed),
            ("poses", ItemType.Grabs, (asker, id) => ById(asker, "poses/getPoses.php", [id]), Listed),
            ("animation packs", ItemType.AnimPack, (asker, id) => ById(asker, "animPacks/getAnimPackInfo.php", [id]), Listed),
            ("custom features", ItemType.CustomFeature,
                (asker, id) => ById(asker, "level/customFeatures/getCustomFeatureInfo.php", [id]), Listed),
            ("gear", ItemType.Gear, (asker, id) => asker.Post("/gear/load_gear.php", new() { ["urlid"] = id }),
                reply => reply.Ok != "NOMATCH"),
            ("level ids", ItemType.Level, (asker, id) => asker.Post("/level/validate_url_id.php", new() { ["URLid"] = id }),
                reply => reply.Ok == "1"),
            ("pictures", ItemType.SkyDome, (asker, id) => asker.Get($"images/sky/{id}.png"), Served),
            ("share pages", ItemType.GearPack, (asker, id) => asker.Get($"gearpack/{id}/name"), Served),
        ];
        int round = 0;
        foreach (var (name, type, ask, found) in lookups)
        {
            await Restart(new() { ["UnknownIdsPerMinute"] = "2" });
            var (sam, guest) = (await Member($"sam{round++}"), Guest());
            string known = await sam.Save(type);

            Assert.True(found(await ask(guest, known)), name);
            Assert.False(found(await ask(guest, "ABSENT")), name);
            Assert.False(found(await ask(guest, "ABSENT")), name);
            Assert.Equal(HttpStatusCode.TooManyRequests, (await ask(guest, "ABSENT")).Status);
            Assert.Equal(HttpStatusCode.TooManyRequests, (await ask(guest, known)).Status);
        }

        static bool Listed(Reply reply) => reply.Json.Any();

        static bool Served(Reply reply) => reply.Status != HttpStatusCode.NotFound && reply.Ok.Length > 0;
    }

    [Fact]
    public async Task A_batch_with_more_unknown_ids_than_are_left_is_refused_whole_and_uses_them_up()
    {
        await Restart(new() { ["UnknownIdsPerMinute"] = "5" });
        var (sam, guest) = (await Member("sam"), Guest());
        string known = await sam.Save(ItemType.Level);

        Assert.Single((await Levels(guest, known, "", "", "A1", "A2")).Json);
        Assert.Equal(HttpStatusCode.TooManyRequests, (await Levels(guest, known, "B1", "B2", "B3", "B4")).Status);
        Assert.Equal(HttpStatusCode.TooManyRequests, (await Levels(guest, known)).Status);
    }

    [Fact]
    public async Task Starring_or_voting_on_an_id_counts_it_when_it_names_nothing_or_someone_elses_private_item()
    {
        await Restart(new() { ["UnknownIdsPerMinute"] = "2" });
        var (sam, eve) = (await Member("sam"), await Member("eve"));
        string hidden = await sam.Save(ItemType.Level, status: Item.Private), shown = await sam.Save(ItemType.Level);
        Task<Reply> Star(string urlid) => eve.PostSigned("starring/star_item.php", new() { ["itemType"] = "Level", ["itemUrlid"] = urlid });

        Assert.Equal("1", (await Star(shown)).Ok);
        Assert.Equal(HttpStatusCode.NotFound, (await Star(hidden)).Status);
        Assert.Equal(HttpStatusCode.NotFound, (await Star("ABSENT")).Status);
        Assert.Equal(HttpStatusCode.TooManyRequests, (await Star(shown)).Status);
    }

    [Fact]
    public async Task Saving_over_an_id_or_wearing_it_counts_it_when_it_names_nothing()
    {
        await Restart(new() { ["UnknownIdsPerMinute"] = "2" });
        var sam = await Member("sam");
        string pack = await sam.Save(ItemType.GearPack);
        var wear = new Fields { ["urlid"] = "ABSENT", ["rigType"] = "Skier" }.With("token", sam.Token);

        Assert.Equal(HttpStatusCode.NotFound, (await sam.SaveOver(ItemType.Level, "ABSENT", "Squatted")).Status);
        Assert.Equal(HttpStatusCode.NotFound, (await sam.PostSigned("gear/gearPacks/setGearPackToProfile.php", wear)).Status);
        Assert.Equal(HttpStatusCode.TooManyRequests, (await sam.SaveOver(ItemType.GearPack, pack, "Mine")).Status);
    }

    [Fact]
    public async Task A_room_of_ten_loads_every_riders_outfit_and_the_level_by_id()
    {
        var riders = new List<Visitor>();
        for (int i = 0; i < 10; i++)
            riders.Add(await Member($"rider{i}"));
        string level = await riders[0].Save(ItemType.Level, "Room level", status: 0);
        var worn = new List<(ItemType Type, string Urlid)>();
        foreach (var rider in riders)
        {
            foreach (var type in new[] { ItemType.GearPack, ItemType.AnimPack, ItemType.Grabs, ItemType.Gear })
                worn.Add((type, await rider.Save(type, status: 0)));
        }

        // Every game in the room builds every rider, and reloads them all when someone joins late.
        for (int round = 0; round < 3; round++)
        {
            foreach (var game in riders)
            {
                Assert.Single((await Levels(game, level)).Json);
                foreach (var (type, entry) in Outfits)
                {
                    string[] ids = [.. worn.Where(item => item.Type == type).Select(item => item.Urlid), ""];
                    Assert.Equal(riders.Count, (await ById(game, entry, ids)).Json.Count());
                }

                foreach (var (_, gear) in worn.Where(item => item.Type == ItemType.Gear))
                    Assert.Equal(HttpStatusCode.OK, (await game.Get($"images/gear/{gear}.png")).Status);
            }
        }
    }

    [Fact]
    public async Task The_uid_of_a_request_counts_only_when_its_session_proves_it()
    {
        var (sam, eve) = (await Member("sam"), await Member("eve"));
        string level = await eve.Save(ItemType.Level);
        await sam.PostSigned("starring/star_item.php", new() { ["itemType"] = "Level", ["itemUrlid"] = level });
        await sam.PostSigned("rating/rate_item.php", new() { ["itemType"] = "Level", ["itemUrlid"] = level, ["myRating"] = -1 });

        foreach (var (asker, proven) in new[] { (sam, true), (eve, false), (Guest(), false) })
        {
            var page = await Page(asker, "newest");
            var byId = (await ById(asker, "level/getLevelInfo.php", [level], sam.Uid)).Json[0]!;
            Assert.Equal(
                proven ? "True -1 True -1 1" : "False 0 False 0 0",
                $"{page["list"]![0]!["isStarred"]} {page["list"]![0]!["myRating"]} {byId["isStarred"]} {byId["myRating"]} "
                + (await Page(asker, "starred"))["totalItems"]);
        }

        async Task<JToken> Page(Visitor asker, string sort) => (await asker.Post("level/fetch_levels_for_level_selector.php",
            new() { ["sortBy"] = sort, ["page"] = 1, ["itemsPerPage"] = 9, ["uid"] = sam.Uid, ["levelType"] = 0 })).Json;
    }

    private static Task<Reply> Levels(Visitor asker, params string[] urlids) =>
        ById(asker, "level/getLevelInfo.php", urlids);

    private static Task<Reply> ById(Visitor asker, string entry, string[] urlids, int? uid = null) => asker.Post(entry, new()
    {
        ["request"] = new JObject
        {
            ["Urlids"] = new JArray(urlids),
            ["GetTitle"] = true,
            ["GetIsStarred"] = true,
            ["GetMyRating"] = true,
        }.ToString(),
        ["uid"] = uid ?? asker.Uid,
    });
}
