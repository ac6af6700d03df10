/*
 * Checks the two signed requests that maintain level checksums: Next names a level whose checksum
 * is unset, and Set fills it in. The test blanks a saved level's checksum, shows that a guest and
 * a plain member are refused, then lets staff restore it.
 */
using System.Net;
using Microsoft.Extensions.DependencyInjection;
using Newtonsoft.Json.Linq;

namespace Brimfrost.Server.Tests;

public sealed class MaintenanceTests : SiteTest
{
    private const string Next = "level/maintenance/getNextLevelWithUnsetChecksum.php";
    private const string Set = "level/maintenance/setLevelChecksum.php";

    private ItemStore Items => Server.Services.GetRequiredService<ItemStore>();

    [Fact]
    public async Task Only_staff_set_a_checksum_and_the_site_makes_it_as_a_save_does_whatever_is_sent()
    {
        var (sam, staff) = (await Member("sam"), await Member("staff", AccountStatus.Staff));
        string urlid = await sam.Save(ItemType.Level);
        var saved = Checksum();
        // The save stored a checksum already, so it is blanked here; otherwise Next would have no
        // level to name.
        Items.SetDetail(Level(), "checksum", "");

        foreach (var (by, status) in new[] { (Guest(), HttpStatusCode.Unauthorized), (sam, HttpStatusCode.Forbidden) })
        {
            Assert.Equal(status, (await by.PostSigned(Next, [])).Status);
            Assert.Equal(status, (await by.PostSigned(Set, new Fields { ["urlid"] = urlid, ["checksum"] = "x" })).Status);
        }

        Assert.Equal(urlid, (await staff.PostSigned(Next, [])).Ok);
        // "forged" is sent, yet the value from the save must come back.
        Assert.Equal(saved, (await staff.PostSigned(Set, new Fields { ["urlid"] = urlid, ["checksum"] = "forged" })).Ok);
        Assert.Equal(saved, Checksum());
        Assert.Equal("", (await staff.PostSigned(Next, [])).Ok);

        Item Level() => Items.Find(ItemType.Level, urlid)!;
        string Checksum() => (string)JObject.Parse(Level().Details)["checksum"]!;
    }
}
