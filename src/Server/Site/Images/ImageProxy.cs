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
internal sealed class ImageProxy(
    FileStore files, ItemStore items, ItemLookups lookups, PictureDecodes decodes, ServerSettings settings) : IDisposable
{
    private const int MostBytes = 4 << 20;
    private const int MostRedirects = 3;

    // A brush's picture: enough for any texture of the game, a quarter of what the side limit alone would let through.
    private const long MostPixels = 2048L * 2048;

    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(8);
    private static readonly System.Globalization.IdnMapping Idn = new();

    // Redirects are followed here, each checked as the first address was.
    private readonly HttpClient http = new(new SocketsHttpHandler
    {
        // Every connection goes through the check.
        ConnectCallback = (context, cancel) => PublicAddress.Connect(context.DnsEndPoint, settings.FetchFromLoopback, cancel),
        AllowAutoRedirect = false,
        UseProxy = false,
        UseCookies = false,
    })
    {
        Timeout = Limit,
        MaxResponseContentBufferSize = MostBytes,
    };

    public void Dispose() => http.Dispose();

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
                    ? await Reencoded(fetched, context.RequestAborted)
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

    private async Task<byte[]?> Reencoded(byte[] fetched, CancellationToken aborted)
    {
        using var place = await decodes.Wait(aborted);
        return Pictures.Reencoded(fetched, Pictures.LargestSide, MostPixels, SKEncodedImageFormat.Png, SKEncodedImageFormat.Jpeg);
    }

    /// <summary>Follows a few redirects, each only to an address that could have been asked for itself.</summary>
    private async Task<byte[]?> Fetch(Uri uri, CancellationToken aborted)
    {
        try
        {
            for (int redirects = 0; ; redirects++)
            {
                using var reply = await http.GetAsync(uri, HttpCompletionOption.ResponseContentRead, aborted);
                if (reply.IsSuccessStatusCode)
                    return await reply.Content.ReadAsByteArrayAsync(aborted);
                if ((int)reply.StatusCode is < 300 or >= 400 || reply.Headers.Location is not { } next || redirects == MostRedirects)
                    return null;
                if (!TryRead(new Uri(uri, next).AbsoluteUri, out uri))
                    throw RefusalException.Malformed("url");
            }
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException or IOException or UriFormatException)
        {
            return null;
        }
    }
}
