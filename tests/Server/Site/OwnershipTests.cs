/*
 * Checks that the right to change, block or see an item follows from the account that sends the
 * request, not from a uid written in the form. The tests save items as sam, repeat requests as
 * other visitors, and compare the replies or the stored item read through Items. Listings, blocked
 * items, private levels and the maintenance key each have their own rules here.
 */
using System.Net;
using Microsoft.Extensions.DependencyInjection;

namespace Brimfrost.Server.Tests;

public sealed class OwnershipTests : SiteTest
{
    private const string MaintenanceKey = "12345678901234567890";

    private const string Browser = "gear/fetch_gear_for_gear_selector.php";

    /// <summary>
    /// Looked up at each use instead of being kept, so a read after Restart goes to the services
    /// that Server has then.
    /// </summary>
    private ItemStore Items => Server.Services.GetRequiredService<ItemStore>();

    [Fact]
    public async Task Only_its_owner_saves_over_an_item_whatever_uid_says()
    {
        var (sam, eve, guest) = (await Member("sam"), await Member("eve", AccountStatus.Moderator), Guest());
        foreach (var type in Enum.GetValues<ItemType>())
        {
            string urlid = await sam.Save(type, "Mine");
            var asSam = new Fields { ["uid"] = sam.Uid };

            // Being a moderator gives eve no right to save over the item, and claiming sam's uid
            // does not help her.
            Assert.Equal(HttpStatusCode.Forbidden, (await eve.SaveOver(type, urlid, "Stolen", asSam)).Status);
            Assert.Equal(HttpStatusCode.Unauthorized, (await guest.SaveOver(type, urlid, "Stolen", asSam)).Status);
            // No item has this id, so the save is refused: an author cannot pick the id of a new
            // item.
            Assert.Equal(HttpStatusCode.NotFound, (await sam.SaveOver(type, "CHOSEN", "Squatted")).Status);
            Assert.Equal("Mine", Items.Find(type, urlid)!.Name);
            // An empty urlid makes a new item, which belongs to eve, who signed the request,
            // although the form names sam.
            Assert.Equal(eve.Uid, Items.Find(type, (await eve.SaveOver(type, "", "Forged", asSam)).Ok)!.Uid);

            Assert.Equal(urlid, (await sam.SaveOver(type, urlid, "Renamed")).Ok);
            Assert.Equal("Renamed", Items.Find(type, urlid)!.Name);
        }
    }

    [Fact]
    public async Task Only_a_moderator_blocks_gear_and_its_owner_cannot_undo_that()
    {
        var (sam, mod) = (await Member("sam"), await Member("mod", AccountStatus.Moderator));
        string urlid = await sam.Save(ItemType.Gear);
        Assert.Equal(HttpStatusCode.Forbidden, (await Block(sam)).Status);
        Assert.Equal(HttpStatusCode.OK, (await Block(mod)).Status);
        // The owner's save succeeds and asks for status 1, but the stored status must stay
        // Blocked.
        Assert.Equal(urlid, (await sam.SaveOver(ItemType.Gear, urlid, "Again", new() { ["status"] = 1 })).Ok);

        Assert.Equal(Item.Blocked, Items.Find(ItemType.Gear, urlid)!.Status);
        var listing = new Fields { ["sortBy"] = "newest", ["page"] = 1, ["itemsPerPage"] = 9, ["rigType"] = "Skier" };
        // Blocked gear is missing from this listing even when its owner asks with the right uid.
        Assert.Equal(0, (int)(await sam.Post(Browser, listing.With("uid", sam.Uid))).Json["totalItems"]!);

        // The form names mod's uid whoever sends it, so sam's refusal shows that the signer is
        // what counts.
        Task<Reply> Block(Visitor by) =>
            by.PostSigned("gear/setGearStatus.php", new() { ["modUid"] = mod.Uid, ["gearUrlid"] = urlid, ["status"] = -1 });
    }

    [Fact]
    public async Task A_blocked_item_is_served_by_id_only_to_its_owner_and_moderators()
    {
        var (sam, eve, mod) = (await Member("sam"), await Member("eve"), await Member("mod", AccountStatus.Moderator));
        string gear = await sam.Save(ItemType.Gear), level = await sam.Save(ItemType.Level);
        Items.SetStatus(Items.Find(ItemType.Gear, gear)!, Item.Blocked);
        Items.SetStatus(Items.Find(ItemType.Level, level)!, Item.Blocked);

        // A guest or another account that names the owner's uid is still who it is.
        (Visitor Viewer, int Uid, bool Served)[] cases =
            [(sam, sam.Uid, true), (mod, mod.Uid, true), (eve, eve.Uid, false), (eve, sam.Uid, false), (Guest(), sam.Uid, false)];
        foreach (var (viewer, uid, served) in cases)
        {
            var byId = await viewer.Post("level/getLevelInfo.php", new Fields { ["request"] = $$"""{"Urlids":["{{level}}"]}""" }
                .With("uid", uid));
            // The six requests report a missing item in different ways: a 404 for pictures and the
            // page, NOMATCH, 0, or empty JSON. Each is reduced to OK or NotFound so that one
            // assertion covers them.
            string[] seen =
            [
                (await viewer.Get($"images/gear/{gear}.png")).Status.ToString(),
                (await viewer.Get($"images/levels/{level}.png")).Status.ToString(),
                (await viewer.Get($"level/{level}/title")).Status.ToString(),
                (await viewer.Post("/gear/load_gear.php", new Fields { ["urlid"] = gear }.With("uid", uid))).Ok == "NOMATCH"
                    ? "NotFound" : "OK",
                (await viewer.Post("/level/validate_url_id.php", new Fields { ["URLid"] = level }.With("uid", uid))).Ok == "0"
                    ? "NotFound" : "OK",
                byId.Json.Any() ? "OK" : "NotFound",
            ];
            Assert.All(seen, status => Assert.Equal(served ? "OK" : "NotFound", status));
        }
    }

    [Fact]
    public async Task The_maintenance_key_counts_only_when_set_and_only_for_staff()
    {
        var (sam, mod) = (await Member("sam"), await Member("mod", AccountStatus.Moderator));
        var staff = await Member("staff", AccountStatus.Staff);
        string urlid = await sam.Save(ItemType.Level);
        // No key has been set yet, so sending a blank one must not pass as a match, even for
        // staff.
        Assert.Equal(HttpStatusCode.Unauthorized, await Force(staff, ""));

        await Restart(new() { ["MaintenanceKey"] = MaintenanceKey });
        Assert.Equal(HttpStatusCode.Unauthorized, await Force(mod, MaintenanceKey));
        // The key is right and keyUid names a staff account, but mod signs the request, so it is
        // still refused.
        var posingAsStaff = new Fields { ["apiKey"] = MaintenanceKey, ["keyUid"] = staff.Uid };
        Assert.Equal(HttpStatusCode.Unauthorized, (await mod.SaveOver(ItemType.Level, urlid, "Defaced", posingAsStaff)).Status);
        Assert.Equal(HttpStatusCode.OK, await Force(staff, MaintenanceKey));
        // The forced save changes the level without handing it to staff.
        Assert.Equal(sam.Uid, Items.Find(ItemType.Level, urlid)!.Uid);

        async Task<HttpStatusCode> Force(Visitor by, string key) =>
            (await by.SaveOver(ItemType.Level, urlid, "Mended", new() { ["apiKey"] = key })).Status;
    }

    [Fact]
    public async Task A_private_item_loads_by_id_but_is_listed_only_to_its_owner()
    {
        var (sam, eve) = (await Member("sam"), await Member("eve"));
        await sam.Save(ItemType.Level, "Open");
        // Status 0 makes the level private; Save uses 1 by default.
        string secret = await sam.Save(ItemType.Level, "Secret", status: 0);

        Assert.Contains("Secret", await OwnLevelsOfSam(sam));
        foreach (var other in new[] { eve, Guest() })
            Assert.Equal(["Open"], await OwnLevelsOfSam(other));

        // The null and the unknown id must be skipped without failing the request, which leaves
        // one record. The title is asked for and returned, while the password is asked for and
        // must be withheld from eve.
        string query = $$"""{"Urlids":[null,"{{secret}}","absent"],"GetTitle":true,"GetPassword":true,"GetLevelData":false}""";
        var record = Assert.Single((await eve.Post("level/getLevelInfo.php", new() { ["request"] = query, ["uid"] = 0 })).Json);
        Assert.Equal("Secret", (string?)record["title"]);
        Assert.All(new[] { "password", "levelData", "writeup" }, field => Assert.Null(record[field]));

        // Sam's uid is sent whoever asks, so a difference between the lists comes from the asker.
        // The first value of each entry is the title.
        async Task<IEnumerable<string?>> OwnLevelsOfSam(Visitor asker) =>
            (await asker.Post("level/getOwnLevels.php", new() { ["uid"] = sam.Uid, ["levelType"] = 0 }))
                .Json.Select(entry => (string?)entry.First);
    }
}
