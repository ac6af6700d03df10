/*
 * Answers a browser at the site's root, at the recovery address or on a share link with a small
 * HTML page that names a command for starting the game. Map binds the routes; the shared ones pass
 * through Shared, which rebuilds the link from the request's own path, and Page then encodes the
 * texts and assembles the HTML. A shared item's name comes from ItemLookups, a room's from its
 * address.
 */
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using static System.Net.WebUtility;

namespace Brimfrost.Server;

/// <summary>The short pages that a browser gets for a share link, the recovery address and the site root.</summary>
internal sealed class Pages(ItemLookups lookups)
{
    private const string SchemeLink = "brimfrost://";

    /// <summary>
    /// Kept apart from the page's template, an interpolated string in which these single braces
    /// would open interpolations.
    /// </summary>
    private const string Style = """
        body { margin: 0; min-height: 100vh; display: grid; place-items: center; font: 18px/1.5 system-ui, sans-serif;
               color: #14263c; background: linear-gradient(#5b9be0, #eaf4ff); }
        main { max-width: 560px; margin: 16px; padding: 16px 40px 32px; border-radius: 16px; background: white; }
        code { display: block; padding: 16px; border-radius: 8px; background: #eaf4ff; overflow-wrap: anywhere; }
        a.open { display: inline-block; padding: 12px 24px; border-radius: 8px; color: white; background: #1f6fd1;
                 font-weight: 600; text-decoration: none; }
        """;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapQuery("/", form => Page(form, "Ride on this server", "Start the game with:", $"Brimfrost --site {form.Root}"));
        routes.MapQuery(SitePaths.Root.AccountRecovery, form => Page(form, "Forgot your password?",
            "Ask whoever runs this server for a new one. If the game runs it for you, that is you. They run:",
            "Brimfrost account NAME --reset-password"));

        // Shared takes the prefix along from the request, so a link under /beta yields a command
        // and a game link under beta too.
        foreach (string prefix in new[] { "", "/beta" })
        {
            routes.MapQuery(prefix + "/level/{urlid}/{title?}", form => SharedItem(form, ItemType.Level, "ride this level"));
            routes.MapQuery(prefix + "/gearpack/{urlid}/{title?}",
                form => SharedItem(form, ItemType.GearPack, "wear this gear"));
            // Routing undoes percent escapes but leaves a plus alone, so UrlDecode is what turns
            // "My+Room" into the heading "My Room".
            routes.MapQuery(prefix + "/room/{region}/{**name}",
                form => Shared(form, UrlDecode(form.Text(SiteFields.Name)), "join this room"));
        }
    }

    /// <summary>The command is meant for a shell, so nothing of the link that a shell would act on is left unescaped.</summary>
    private static IResult Shared(Form form, string heading, string purpose)
    {
        // Each segment is escaped by itself to keep the slashes between them, and the plus is put
        // back because it stands for a space in a room's name: "/room/eu/a+b;c" becomes
        // "room/eu/a+b%3Bc".
        string path = string.Join('/', form.Context.Request.Path.Value!.Trim('/').Split('/').Select(Uri.EscapeDataString))
            .Replace("%2B", "+", StringComparison.Ordinal);
        return Page(form, heading, $"Or, to {purpose}, start the game with:", $"Brimfrost {form.Root}{path} --site {form.Root}",
            SchemeLink + path);
    }

    /// <param name="gameLink">The same item's address in the game's own scheme, which the desktop hands to the game.</param>
    private static IResult Page(Form form, string heading, string advice, string command, string? gameLink = null)
    {
        string open = gameLink == null ? "" : $"""<p><a class="open" href="{HtmlEncode(gameLink)}">Open in Brimfrost</a></p>""";
        // With everything but inline styles forbidden, a script, image or linked stylesheet added
        // to the page stays blocked until this policy names it.
        form.Context.Response.Headers.ContentSecurityPolicy = "default-src 'none'; style-src 'unsafe-inline'";
        return Results.Text($"""
            <!doctype html>
            <html lang="en">
            <meta charset="utf-8">
            <meta name="viewport" content="width=device-width, initial-scale=1">
            <title>{HtmlEncode(heading)} · Brimfrost</title>
            <style>{Style}</style>
            <main><h1>{HtmlEncode(heading)}</h1>{open}<p>{HtmlEncode(advice)}</p><code>{HtmlEncode(command)}</code></main>
            </html>
            """, "text/html; charset=utf-8");
    }

    /// <summary>
    /// An unknown item throws before any page is built, and MapQuery's handling turns that into a
    /// plain text refusal.
    /// </summary>
    private IResult SharedItem(Form form, ItemType type, string purpose) =>
        Shared(form, (lookups.Find(form, type, form.Text(SiteFields.Urlid)) ?? throw RefusalException.NotFound()).Name, purpose);
}
