using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using SkiaSharp;

namespace Brimfrost.Server;

/// <summary>
/// Fetches a picture that a player names by its address, for a brush of the gear painter: only from public web hosts, at
/// most a few megabytes in a few seconds, and only what reads as PNG or JPEG, which goes out as PNG. A picture under the
/// site itself is answered from the store.
/// </summary>
internal sealed class ImageProxy(FileStore files, ItemStore items)
{
    private const int MostBytes = 4 << 20;
    private const int MostRedirects = 3;
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(8);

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
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            await Results.BadRequest("Only http and https addresses can be fetched.").ExecuteAsync(context);
            return;
        }
        var picture = IsOnThisSite(uri, context.Request) ? FromStore(uri) : await Fetch(uri, context.RequestAborted);
        var png = picture == null ? null : AsPng(picture);
        await (png == null
            ? Results.NotFound("That address has no PNG or JPEG picture that could be fetched.")
            : Results.Bytes(png, "image/png")).ExecuteAsync(context);
    }

    private static bool IsOnThisSite(Uri uri, HttpRequest request) =>
        string.Equals(uri.Authority, request.Host.Value, StringComparison.OrdinalIgnoreCase);

    private byte[]? FromStore(Uri uri)
    {
        var path = Uri.UnescapeDataString(uri.AbsolutePath).TrimStart('/');
        if (files.Find(path) is { } file)
            return file;
        return path.Split('/') is ["images", var folder, var name] && name.EndsWith(".png", StringComparison.Ordinal)
            && ItemFormat.All.FirstOrDefault(format => format.PictureFolder == folder) is { } format
            && items.Find(format.Type, name[..^4]) is { Status: not Item.Blocked } item
            ? items.Picture(item)
            : null;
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

    private static byte[]? AsPng(byte[] content)
    {
        using var codec = SKCodec.Create(new MemoryStream(content));
        if (codec?.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg))
            return null;
        using var bitmap = SKBitmap.Decode(codec);
        return bitmap?.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
