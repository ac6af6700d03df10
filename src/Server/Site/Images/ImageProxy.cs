using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using SkiaSharp;

namespace Brimfrost.Server;

/// <summary>
/// Fetches a picture that a player names by its address, for a brush of the gear painter: only from public web hosts, at
/// most a few megabytes in a few seconds, and only what reads as PNG or JPEG of no more pixels than the game uses, which goes
/// out as PNG. A picture under the site itself is answered from the store as it is kept there, and an item's picture only
/// through the counted look-up, when the item is public or the asker's own.
/// </summary>
internal sealed class ImageProxy(FileStore files, ItemStore items, ItemLookups lookups)
{
    private const int MostBytes = 4 << 20;
    private const int MostRedirects = 3;
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(8);
    private static readonly System.Globalization.IdnMapping Idn = new();

    private static readonly HttpClient Http = new(new SocketsHttpHandler
    {
        // Every connection, a redirect's too, goes through the check.
        ConnectCallback = (context, cancel) => PublicAddress.Connect(context.DnsEndPoint, cancel),
        MaxAutomaticRedirections = MostRedirects,
        UseProxy = false,
        UseCookies = false,
    })
    {
        Timeout = Limit,
        MaxResponseContentBufferSize = MostBytes,
    };

    /// <summary>The game's address of the proxy has a doubled slash, which the route table cannot hold.</summary>
    public static void Normalise(HttpContext context)
    {
        if (context.Request.Path.Value == SitePaths.Root.ImageProxyAsAsked)
            context.Request.Path = SitePaths.Root.ImageProxy;
    }

    public void Map(IEndpointRouteBuilder routes) => routes.MapGet(SitePaths.Root.ImageProxy, Answer);

    private async Task Answer(HttpContext context)
    {
        context.Response.Headers.XContentTypeOptions = "nosniff";
        var address = context.Request.Query["url"].ToString();
        if (!TryRead(address, out var uri))
        {
            await Results.BadRequest("Only http and https addresses of valid host names can be fetched.").ExecuteAsync(context);
            return;
        }

        IResult reply;
        try
        {
            var png = IsOnThisSite(uri, context.Request)
                ? FromStore(uri, new Form(context, new FormCollection(new(context.Request.Query))))
                : await Fetch(uri, context.RequestAborted) is { } fetched
                    ? Pictures.Reencoded(fetched, Pictures.LargestSide, SKEncodedImageFormat.Png, SKEncodedImageFormat.Jpeg)
                    : null;
            reply = png == null
                ? Results.NotFound("That address has no PNG or JPEG picture that could be fetched.")
                : Results.Bytes(png, "image/png");
        }
        catch (RefusalException refusal)
        {
            reply = Results.Text(refusal.Message, statusCode: refusal.StatusCode);
        }

        await reply.ExecuteAsync(context);
    }

    /// <summary>
    /// An address of the web with a valid host name: labels of letters, digits and inner hyphens, of at most 63 characters
    /// and 253 in all, and an "xn--" label only when it decodes.
    /// </summary>
    private static bool TryRead(string address, out Uri uri)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out uri!) || uri.Scheme is not ("http" or "https"))
            return false;
        if (uri.HostNameType is UriHostNameType.IPv4 or UriHostNameType.IPv6)
            return true;
        try
        {
            string host = uri.IdnHost;
            return uri.HostNameType == UriHostNameType.Dns && host.Length <= 253 && host.Split('.').All(IsLabel);
        }
        catch (Exception error) when (error is UriFormatException or ArgumentException)
        {
            return false;
        }
    }

    private static bool IsLabel(string label)
    {
        if (label.Length is 0 or > 63 || label[0] == '-' || label[^1] == '-' || !label.All(c => char.IsAsciiLetterOrDigit(c) || c == '-'))
            return false;
        if (label.StartsWith("xn--", StringComparison.OrdinalIgnoreCase))
            _ = Idn.GetUnicode(label);
        return true;
    }

    private static bool IsOnThisSite(Uri uri, HttpRequest request) =>
        string.Equals(uri.Authority, request.Headers.Host.ToString(), StringComparison.OrdinalIgnoreCase);

    private byte[]? FromStore(Uri uri, Form form)
    {
        var path = Uri.UnescapeDataString(uri.AbsolutePath).TrimStart('/');
        var stored = path.Split('/') is ["images", var folder, var name] && name.EndsWith(".png", StringComparison.Ordinal)
            && ItemFormat.All.FirstOrDefault(format => format.PictureFolder == folder) is { } format
            ? lookups.FindShown(form, format.Type, name[..^4]) is { } item ? items.Picture(item) : null
            : files.Find(path);
        return stored != null && Pictures.IsPng(stored) ? stored : null;
    }

    private static async Task<byte[]?> Fetch(Uri uri, CancellationToken aborted)
    {
        try
        {
            using var reply = await Http.GetAsync(uri, HttpCompletionOption.ResponseContentRead, aborted);
            return reply.IsSuccessStatusCode ? await reply.Content.ReadAsByteArrayAsync(aborted) : null;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException or IOException)
        {
            return null;
        }
    }
}
