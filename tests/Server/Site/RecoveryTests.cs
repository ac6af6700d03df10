/*
 * Checks that staff can replace a level's stored data, and that a guest, the level's own author,
 * an unknown id and unreadable data are each refused with a different status. Recover sends the
 * request and Data reads the store.
 */
using System.Net;
using Microsoft.Extensions.DependencyInjection;

namespace Brimfrost.Server.Tests;

public sealed class RecoveryTests : SiteTest
{
    private ItemStore Items => Server.Services.GetRequiredService<ItemStore>();

    [Fact]
    public async Task Only_staff_put_a_levels_data_back_and_only_data_that_reads_as_a_level()
    {
        var (sam, staff) = (await Member("sam"), await Member("staff", AccountStatus.Staff));
        string urlid = await sam.Save(ItemType.Level);
        var before = Data();
        // The test's server accepts data that starts with LevelMark, so the first array reads as a
        // level and the second does not.
        byte[] good = [.. LevelMark, 1, 2, 3], broken = [9, 9, 9];

        Assert.Equal(HttpStatusCode.Unauthorized, await Recover(Guest(), urlid, good));
        Assert.Equal(HttpStatusCode.Forbidden, await Recover(sam, urlid, good));
        Assert.Equal(HttpStatusCode.NotFound, await Recover(staff, "NOSUCH", good));
        Assert.Equal(HttpStatusCode.BadRequest, await Recover(staff, urlid, broken));
        // None of the four refusals may have touched the stored bytes.
        Assert.Equal(before, Data());

        Assert.Equal(HttpStatusCode.OK, await Recover(staff, urlid, good));
        Assert.Equal(good, Data());
        Assert.Equal(sam.Uid, Items.Find(ItemType.Level, urlid)!.Uid);

        byte[]? Data() => Items.Data(Items.Find(ItemType.Level, urlid)!);
    }

    private static async Task<HttpStatusCode> Recover(Visitor by, string urlid, byte[] data) =>
        (await by.PostSigned("/level/RecoverLevelData.php", new Fields { ["urlId"] = urlid, ["saveString"] = data })).Status;
}
