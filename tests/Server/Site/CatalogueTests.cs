/*
 * Checks what the site's lists show, to whom and in which order, and how stars and votes change
 * the items in them. The tests save items as members, then ask for a page through Page, which
 * sends a common set of fields that a test can override, and compare the ids found in it. Pages
 * hold two items, so a third one shows whether the total and the paging agree. Items with status 0
 * and blocked ones stay out of reach for everyone but their owner.
 */
using Microsoft.Extensions.DependencyInjection;
using Newtonsoft.Json.Linq;

namespace Brimfrost.Server.Tests;

public sealed class CatalogueTests : SiteTest
{
    private const string Levels = "level/fetch_levels_for_level_selector.php";
    private const string Gear = "gear/fetch_gear_for_gear_selector.php";

    [Fact]
    public async Task Levels_are_sorted_paged_and_searched()
    {
        var (sam, kim) = (await Member("sam"), await Member("Kim_7"));
        string air = await sam.Save(ItemType.Level, "Big Air");
        await sam.Save(ItemType.Level, "Hidden air", status: 0);
        string rails = await kim.Save(ItemType.Level, "100% \"Rails\"");
        string lake = await kim.Save(ItemType.Level, "Air");
        // Saving over an id keeps the id and changes the title, so "Air" must no longer be found
        // under its old name.
        await kim.SaveOver(ItemType.Level, lake, "Étang");
        // Page asks for levelType 0, so this level must be missing from every list below although
        // its title contains "air".
        await kim.PostSigned(Saves.Entry(ItemType.Level), Saves.Form(ItemType.Level, "Skate air").With("levelType", 1));
        // With air at 1, rails at 0 and lake at -1, the top list begins with air and rails, and
        // lake falls to the second page.
        await Vote(kim, air, 1);
        await Vote(sam, lake, -1);
        await sam.PostSigned("starring/star_item.php", Opinion(rails));

        (string Sort, string Term, int Page, int Total, string[] Ids)[] cases =
        [
            ("newest", "", 1, 3, [lake, rails]), ("newest", "", 2, 3, [air]), ("newest", "", int.MaxValue, 3, []),
            ("top", "", 1, 3, [air, rails]), ("starred", "", 1, 1, [rails]),
            ("search", "AIR", 1, 1, [air]), ("search", "ai", 1, 2, [rails, air]), ("search", "étang", 1, 1, [lake]),
            ("search", "%", 1, 1, [rails]), ("search", "% \"rai", 1, 1, [rails]), ("search", "air OR *", 1, 0, []),
            ("search", "user:kim", 1, 2, [lake, rails]), ("search", "user:s_m", 1, 0, []), ("search", "", 2, 3, [air]),
        ];
        // Search terms are taken literally: % finds only the title that contains it, "air OR *"
        // finds nothing, and the underscore in user:s_m does not match sam. Part of a word or name
        // is enough, so "ai" finds Rails and user:kim finds Kim_7. A page far past the end is
        // empty but still gives the total.
        foreach (var (sort, term, page, total, ids) in cases)
        {
            var reply = await Page(sam, Levels, sort, new() { ["searchTerm"] = term, ["page"] = page });
            Assert.Equal($"{sort} {term}: {total} {string.Join(' ', ids)}",
                $"{sort} {term}: {reply["totalItems"]} {Ids(reply)}");
        }

        // sam's own list includes the hidden level. When kim asks with sam's uid, only the open
        // one comes back, so the uid field alone proves nothing.
        Assert.Equal(2, (int)(await Page(sam, Levels, "own"))["totalItems"]!);
        Assert.Equal(air, Ids(await Page(kim, Levels, "own", new() { ["uid"] = sam.Uid })));
    }

    [Fact]
    public async Task A_second_star_or_the_same_vote_again_takes_the_first_back()
    {
        var (sam, kim) = (await Member("sam"), await Member("kim"));
        string level = await sam.Save(ItemType.Level);

        // trueRating is the voter's own vote as it stands afterwards, not a sum: kim's vote below
        // makes two up and still gives 1.
        Assert.Equal("""{"up":1,"down":0,"trueRating":1}""", await Vote(sam, level, 1));
        Assert.Equal("""{"up":2,"down":0,"trueRating":1}""", await Vote(kim, level, 1));
        // The opposite vote replaces the first, so one moves from up to down. kim's repeated vote
        // is withdrawn instead and leaves 0.
        Assert.Equal("""{"up":1,"down":1,"trueRating":-1}""", await Vote(sam, level, -1));
        Assert.Equal("""{"up":0,"down":1,"trueRating":0}""", await Vote(kim, level, 1));
        Assert.Equal("1", await Star(sam));

        var row = (await Page(sam, Levels, "top"))["list"]![0]!;
        // Both values belong to the viewer: sam sees his own star and his own vote of -1.
        Assert.Equal((true, -1), ((bool)row["isStarred"]!, (int)row["myRating"]!));
        Assert.Equal("0", await Star(sam));
        Assert.Equal("notLoggedIn", await Star(Guest()));

        async Task<string> Star(Visitor by) => (await by.PostSigned("starring/star_item.php", Opinion(level))).Ok;
    }

    [Fact]
    public async Task Stars_and_votes_count_only_on_items_that_the_voter_could_find_in_a_list()
    {
        var (sam, eve) = (await Member("sam"), await Member("eve"));
        string open = await sam.Save(ItemType.Level, "Open"), secret = await sam.Save(ItemType.Level, "Secret", status: 0);
        string blocked = await sam.Save(ItemType.Level, "Blocked");
        var items = Server.Services.GetRequiredService<ItemStore>();
        items.SetStatus(items.Find(ItemType.Level, blocked)!, Item.Blocked);

        (Visitor Voter, string Level, bool Counts)[] cases =
            [(eve, open, true), (eve, secret, false), (eve, blocked, false), (sam, secret, true), (sam, blocked, true)];
        // An owner can star and vote on his own level even while it is hidden or blocked. Others
        // get NotFound, as if the level did not exist.
        foreach (var (voter, level, counts) in cases)
        {
            var star = await voter.PostSigned("starring/star_item.php", Opinion(level));
            var vote = await voter.PostSigned("rating/rate_item.php", Opinion(level).With("myRating", 1));
            Assert.Equal(counts ? "OK OK" : "NotFound NotFound", $"{star.Status} {vote.Status}");
        }

        // One vote each: the refused ones left nothing behind.
        Assert.All(new[] { open, secret, blocked }, level => Assert.Equal(1, items.Find(ItemType.Level, level)!.Up));
    }

    [Fact]
    public async Task Gear_is_filtered_by_category_and_by_who_can_wear_it()
    {
        var sam = await Member("sam");
        string poles = await sam.Save(ItemType.Gear);
        string helmet =
            (await sam.SaveOver(ItemType.Gear, "", "Lid", new() { ["prefabName"] = "helmet", ["categoryId"] = 1 })).Ok;

        // Category 0 means no filter, so both items are listed, the newest first.
        Assert.Equal($"{helmet} {poles}", await Listed("Skier", 0));
        Assert.Equal(poles, await Listed("Skier", 9));
        // The poles are left out for a snowboarder, while the helmet is shown to both.
        Assert.Equal(helmet, await Listed("Snowboarder", 0));

        // Saving over the helmet with status 0 takes it out of the newest list, even for its
        // owner.
        await sam.SaveOver(ItemType.Gear, helmet, "Lid", new() { ["status"] = 0 });
        Assert.Equal(1, (int)(await Page(sam, Gear, "newest"))["totalItems"]!);

        async Task<string> Listed(string rigType, int category) =>
            Ids(await Page(sam, Gear, "newest", new() { ["rigType"] = rigType, ["categoryId"] = category }));
    }

    [Fact]
    public async Task Every_browser_lists_its_own_kind()
    {
        var sam = await Member("sam");
        (ItemType Type, string Entry, string NameField)[] browsers =
        [
            (ItemType.Level, Levels, "title"),
            (ItemType.Gear, Gear, "productName"),
            (ItemType.Grabs, "poses/fetchPoses.php", "name"),
            (ItemType.GearPack, "gear/gearPacks/fetchGearPacks.php", "Name"),
            (ItemType.AnimPack, "animPacks/fetchAnimPacks.php", "Name"),
            (ItemType.SkyDome, "level/sky/fetchSkyDomes.php", "skyName"),
        ];
        foreach (var (type, entry, nameField) in browsers)
        {
            // Items of the earlier kinds are already stored on each pass, so a single row proves
            // that kinds do not mix. The type's name serves as the title, which shows where the
            // row came from.
            await sam.Save(type, type.ToString());
            var row = Assert.Single((await Page(sam, entry, "newest"))["list"]!);
            Assert.Equal((type.ToString(), "sam"), ((string?)row[nameField], (string?)row["createdBy"]));
            // Only the list of grabs carries the pose data within its rows.
            Assert.Equal(type == ItemType.Grabs, row["poseData"] != null);
        }
    }

    private static Fields Opinion(string level) => new() { ["itemType"] = "Level", ["itemUrlid"] = level };

    private static async Task<string> Vote(Visitor by, string level, int rating) =>
        (await by.PostSigned("rating/rate_item.php", Opinion(level).With("myRating", rating))).Ok;

    /// <summary>
    /// Keeps the order of the rows, so comparing the text checks the sorting as well as the
    /// content.
    /// </summary>
    private static string Ids(JToken page) => string.Join(' ', page["list"]!.Select(row => row["urlid"]));

    private static async Task<JToken> Page(Visitor viewer, string entry, string sort, Fields? more = null)
    {
        var fields = new Fields { ["sortBy"] = sort, ["page"] = 1, ["itemsPerPage"] = 2, ["uid"] = viewer.Uid };
        fields.With("levelType", 0).With("rigType", "Skier");
        // Applied last, so a test can replace any default, including the page and the viewer's
        // uid.
        foreach (var (field, value) in more ?? [])
            fields[field] = value;
        return (await viewer.Post(entry, fields)).Json;
    }
}
