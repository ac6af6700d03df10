/*
 * Checks that share pages link to the same path under the brimfrost scheme, ahead of the command,
 * and that the front page has no such link.
 */
namespace Brimfrost.Server.Tests;

public sealed class PageTests : SiteTest
{
    [Fact]
    public async Task A_share_page_offers_the_items_address_in_the_games_scheme_above_its_command_escaped_as_the_command_is()
    {
        var sam = await Member("sam");
        string level = await sam.Save(ItemType.Level, "Night Run");
        string pack = await sam.Save(ItemType.GearPack, "Warm");
        (string Path, string Link)[] pages =
        [
            ($"level/{level}/night-run", $"brimfrost://level/{level}/night-run"),
            ($"beta/gearpack/{pack}/warm", $"brimfrost://beta/gearpack/{pack}/warm"),
            ("room/us/big%20air%22%3E%3Cb%3E", "brimfrost://room/us/big%20air%22%3E%3Cb%3E"),
        ];
        foreach (var (path, link) in pages)
        {
            string page = (await Guest().Get(path)).Ok;
            int offer = page.IndexOf($"href=\"{link}\"", StringComparison.Ordinal);
            // IndexOf gives -1 for missing text, so this fails if either the link or the code
            // element is absent.
            Assert.True(offer > 0 && offer < page.IndexOf("<code>", StringComparison.Ordinal), page);
            // The room name decodes to a quote and a tag, which would break out of the link if
            // written decoded.
            Assert.DoesNotContain("<b>", page, StringComparison.Ordinal);
        }

        Assert.DoesNotContain("brimfrost://", (await Guest().Get("")).Ok, StringComparison.Ordinal);
    }
}
