using System.Net;

namespace Brimfrost.Server.Tests;

public sealed class StorageTests : SiteTest
{
    [Fact]
    public async Task An_account_keeps_no_more_than_its_quota_and_saving_over_an_item_counts_it_once()
    {
        await Restart(new() { ["StoredBytesPerAccount"] = "10000" });
        var (sam, eve) = (await Member("sam"), await Member("eve"));
        var bulky = new Fields { ["saveString"] = (byte[])[.. LevelMark, .. new byte[6000]] };

        string first = (await sam.SaveOver(ItemType.Level, "", "First", bulky.With("isNew", true))).Ok;
        var refused = await sam.SaveOver(ItemType.Level, "", "Second", bulky);
        Assert.Equal((HttpStatusCode.InsufficientStorage, "Storage full"), (refused.Status, refused.Text));
        Assert.Equal(first, (await sam.SaveOver(ItemType.Level, first, "First again", bulky.With("isNew", false))).Ok);
        Assert.Equal(HttpStatusCode.OK, (await eve.SaveOver(ItemType.Level, "", "Eve's", bulky.With("isNew", true))).Status);
    }

    [Fact]
    public async Task An_account_saves_no_more_often_than_its_rate_whatever_the_kind()
    {
        await Restart(new() { ["SavesPerMinute"] = "3" });
        var (sam, eve) = (await Member("sam"), await Member("eve"));
        foreach (var type in new[] { ItemType.Gear, ItemType.Level, ItemType.GearPack })
            await sam.Save(type);

        var refused = await sam.PostSigned(Saves.Entry(ItemType.Grabs), Saves.Form(ItemType.Grabs));
        Assert.Equal(HttpStatusCode.TooManyRequests, refused.Status);
        Assert.StartsWith("Too many saves", refused.Text);
        Assert.Equal(HttpStatusCode.OK, (await eve.PostSigned(Saves.Entry(ItemType.Grabs), Saves.Form(ItemType.Grabs))).Status);
    }
}
