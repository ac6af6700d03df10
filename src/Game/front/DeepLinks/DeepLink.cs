namespace Brimfrost.Game;

/// <summary>What a share link names: its kind, and the two segments after the word for that.</summary>
/// <param name="Id">A urlid, or for a room its region.</param>
/// <param name="Name">Still escaped; empty when the link has none.</param>
public sealed record DeepLink(DeepLinkType Type, string Id, string Name)
{
    private const string Scheme = "brimfrost://";

    // Characters of an id that a message quotes; a link can be as long as a sender likes.
    private const int LongestShownId = 24;

    /// <summary>An id as a message quotes it: cut short, so that a long link makes no large box.</summary>
    public static string Shown(string id) => id.Length <= LongestShownId ? id : id[..LongestShownId] + "…";

    /// <summary>Null for a link that names nothing. Of a web address, only the path counts.</summary>
    public static DeepLink? Parse(string url)
    {
        var path = url.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase) ? "/" + url[Scheme.Length..]
            : Uri.TryCreate(url, UriKind.Absolute, out var address) ? address.AbsolutePath
            : null;
        if (path == null)
            Log.Error("Could not format URI from " + Shown(url));
        path = path?.Replace("/beta/", "/");
        if (path is null or "/")
            return null;

        Log.Info("Process deep link path " + path);
        var segments = path.Trim('/').Split('/');
        var type = segments[0].ToLowerInvariant() switch
        {
            "room" => DeepLinkType.Room,
            "gearpack" => DeepLinkType.GearPack,
            "level" => DeepLinkType.Level,
            _ => DeepLinkType.None,
        };
        return type == DeepLinkType.None || segments.Length < 2 ? null
            : new(type, segments[1], segments.ElementAtOrDefault(2) ?? "");
    }
}
