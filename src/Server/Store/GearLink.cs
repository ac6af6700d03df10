namespace Brimfrost.Server;

/// <summary>A vendor's banner beside a gear item: the shop's page, a picture, a caption and the vendor's name.</summary>
public sealed record GearLink(string Link, string ImgLink, string Caption, string Vendor)
{
    /// <summary>Only pages and pictures on the web: nothing that a player's game would run or read from its own disk.</summary>
    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>The picture may be left out; the page may not.</summary>
    public bool IsValid => IsWebAddress(Link) && (ImgLink.Length == 0 || IsWebAddress(ImgLink));
}
