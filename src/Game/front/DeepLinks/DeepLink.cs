namespace Brimfrost.Game;

/// <summary>What a share link names: its kind, and the two segments after the word for that.</summary>
/// <param name="Id">A urlid, or for a room its region.</param>
/// <param name="Name">Still escaped; empty when the link has none.</param>
public sealed record DeepLink(DeepLinkType Type, string Id, string Name)
{
    private const string Scheme = "brimfrost://";

    /// <summary>Null for a link that names nothing. Of a web address, only the path counts.</summary>
    public static DeepLink? Parse(string url)
    {
        var path = url.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase) ? "/" + url[Scheme.Length..]
            : Uri.TryCreate(url, UriKind.Absolute, out var address) ? address.AbsolutePath
            : null;
        if (path == null)
            Log.Error("Could not format URI from " + url);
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
