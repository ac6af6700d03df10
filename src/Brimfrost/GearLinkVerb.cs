/*
 * Builds the gear-link command and carries it out directly on the site's database. Create turns
 * the parsed words into a server folder, a gear id, a remove flag and an optional GearLink. Change
 * takes these, removes or sets the banner or leaves it alone, and ends by printing what the store
 * then holds.
 */
using System.CommandLine;
using Brimfrost.Server;

namespace Brimfrost;

/// <summary>Staff's way to show a vendor's banner beside a gear item. It works on the store, as the account verb does.</summary>
internal static class GearLinkVerb
{
    public static Command Create()
    {
        var urlid = new Argument<string>("URLID") { Description = "The gear item's id." };
        var data = Deployment.DataOption();
        var link = new Option<string>("--link") { Description = "The vendor's page: an http or https address." };
        var image = new Option<string>("--image") { Description = "A picture for the banner: an http or https address." };
        var caption = new Option<string>("--caption") { Description = "The banner's text." };
        var vendor = new Option<string>("--vendor") { Description = "The vendor's name." };
        var remove = new Option<bool>("--remove") { Description = "Take the banner away." };

        var command = new Command("gear-link", "Show, set or remove the vendor's banner of a gear item.")
        {
            urlid, data, link, image, caption, vendor, remove,
        };
        // A GearLink is made only when --link is given. Without it, --image, --caption and
        // --vendor have no effect and the banner is only shown; with it, those left out become
        // empty strings.
        command.SetAction(parsed => Change(
            Deployment.ServerFolder(parsed.GetRequiredValue(data)),
            parsed.GetRequiredValue(urlid),
            parsed.GetValue(remove),
            parsed.GetValue(link) is { } page
                ? new GearLink(page, parsed.GetValue(image) ?? "", parsed.GetValue(caption) ?? "", parsed.GetValue(vendor) ?? "")
                : null));
        return command;
    }

    private static int Change(string folder, string urlid, bool remove, GearLink? link)
    {
        // Comes before the Database is opened, so a mistyped folder ends in a message.
        if (!File.Exists(Database.FileIn(folder)))
            return Deployment.Fail($"There is no site in {folder}.");

        using var database = new Database(folder);
        // Removal is tested first: given with --link, it wins, and the link is neither checked nor
        // stored.
        var links = new GearLinkStore(database);
        if (remove)
            links.Remove(urlid);
        else if (link is { IsValid: false })
            return Deployment.Fail("The link and the picture must be http or https addresses.");
        else if (link != null)
            links.Set(urlid, link);

        Console.WriteLine(links.Find(urlid) is { } shown ? $"{urlid}: {shown.Vendor} {shown.Link}" : $"{urlid}: no vendor");
        return 0;
    }
}
