/*
 * Answers downloads from settings, the clock, stored files and item pictures, with no login
 * required. Byte content goes out through Send, which refuses null as not found, so a route that
 * needs a fallback must supply it first.
 */
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Brimfrost.Server;

/// <summary>What anyone may fetch: pictures, bundles, news, default fits, rig settings, the time and the version.</summary>
internal sealed class DownloadEntries(ItemStore items, ItemLookups lookups, FileStore files, ServerSettings settings)
{
    private const string PngType = "image/png";

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapQuery(Api.Path(SitePaths.Api.ConnectionCheck), _ => Replies.Text(SiteWords.Ok));
        routes.MapQuery(Api.Path(SitePaths.Api.MultiplayerVersion), _ => Replies.Text(settings.MultiplayerVersion));
        routes.MapQuery(SitePaths.Root.Timestamp, _ => Replies.Number(DateTimeOffset.UtcNow.ToUnixTimeSeconds()));

        // Without a stored file the reply is still valid JSON, here an object with id 0 and below
        // an empty list; rig settings have no such fallback.
        routes.MapQuery(SitePaths.Root.News,
            _ => Send(files.Find(FileStore.NewsPath) ?? [.. """{"id":0}"""u8], Replies.JsonType));
        routes.MapForm(Api.Path(SitePaths.Api.FetchDefaultCharacterFits),
            form => Send(files.Find(FileStore.FitsPath(form.Choice<LevelType>(SiteFields.LevelType))) ?? [.. "[]"u8], Replies.JsonType));
        routes.MapQuery(Api.Path(SitePaths.Api.GetRigSettings),
            form => Send(files.Find(FileStore.RigSettingsPath(form.Int(SiteFields.Version))), Replies.JsonType));

        foreach (var format in ItemFormat.All.Where(format => format.PictureFolder != null))
        {
            // The look-up counts unknown ids against the address and hides a blocked item's
            // picture from all but its owner and moderators.
            routes.MapQuery($"/images/{format.PictureFolder}/{{urlid}}.png", form =>
                Send(lookups.Find(form, format.Type, form.Text(SiteFields.Urlid)) is { } item ? items.Picture(item) : null, PngType));
        }

        // Routing prefers more specific patterns, so this takes only the paths left over.
        routes.MapQuery("/{**path}", form => File(form.Text("path")));
    }

    private static IResult Send(byte[]? content, string contentType) =>
        Results.Bytes(content ?? throw RefusalException.NotFound(), contentType);

    /// <summary>
    /// The extension alone picks the type: "a/b.json" goes out as JSON, "a/b" as binary glTF.
    /// </summary>
    private IResult File(string path) => Send(files.Find(path), Path.GetExtension(path) switch
    {
        ".png" => PngType,
        ".json" => Replies.JsonType,
        _ => "model/gltf-binary",
    });
}
