using System.Net;
using Microsoft.Extensions.DependencyInjection;

namespace Brimfrost.Server.Tests;

public sealed class LevelSaveTests : SiteTest
{
    [Fact]
    public async Task Level_data_that_no_game_can_read_is_refused_and_leaves_the_account_s_levels_as_they_were()
    {
        var sam = await Member("sam");
        string urlid = await sam.Save(ItemType.Level, "Cliffs");
        var items = Server.Services.GetRequiredService<ItemStore>();
        var before = items.Data(items.Find(ItemType.Level, urlid)!);
        var garbage = new Fields { ["saveString"] = "\x07garbage"u8.ToArray() };

        var created = await sam.SaveOver(ItemType.Level, "", "Broken", garbage.With("isNew", true));
        var saved = await sam.SaveOver(ItemType.Level, urlid, "Broken", garbage.With("isNew", false));

        Assert.All([created, saved], reply => Assert.Equal(HttpStatusCode.BadRequest, reply.Status));
        Assert.Equal(before, items.Data(items.Find(ItemType.Level, urlid)!));
        var own = await sam.Post("level/getOwnLevels.php", new() { ["uid"] = sam.Uid, ["levelType"] = 0 });
        Assert.Equal($$"""{"{{urlid}}":"Cliffs"}""", own.Ok);
    }
}
