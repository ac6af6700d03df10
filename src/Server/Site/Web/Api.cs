using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Primitives;

namespace Brimfrost.Server;

/// <summary>
/// Maps entries. A handler reads a <see cref="Form"/> and replies, or throws a <see cref="RefusalException"/>.
/// </summary>
public static class Api
{
    private const int MostFields = 64;

    // The Base64 of the largest icon, with room to spare.
    private const int LongestUploadField = 24 << 20;

    // Past this, a file of an upload is kept on disk while it is read.
    private const int FileInMemory = 64 << 10;

    public static string Path(string tail) => SitePaths.ApiFolder + tail;

    /// <summary>A POST of a URL-encoded or multipart form of a few kilobytes at most.</summary>
    public static IEndpointConventionBuilder MapForm(this IEndpointRouteBuilder routes, string pattern, Func<Form, IResult> handler) =>
        routes.MapPost(pattern, context => Post(context, handler, upload: false));

    /// <summary>
    /// A POST that may carry an item's bulk, up to the upload size. A file of it waits on disk, not in memory, until the
    /// handler has checked who sent it; a field of text is held, up to the size of a picture's Base64.
    /// </summary>
    public static void MapUpload(this IEndpointRouteBuilder routes, string pattern, Func<Form, IResult> handler) =>
        routes.MapPost(pattern, context => Post(context, handler, upload: true)).RequireRateLimiting(LargeUploads);

    /// <summary>
    /// The policy of the limiter of uploads of a megabyte or more, or of no length said: only a few are read at once, each of
    /// which writes its files to disk; the others wait, unread. Smaller ones go straight on.
    /// </summary>
    public const string LargeUploads = "largeUploads";

    /// <summary>A GET, whose form is its query and the parameters of its pattern.</summary>
    public static void MapQuery(this IEndpointRouteBuilder routes, string pattern, Func<Form, IResult> handler) =>
        routes.MapGet(pattern, context =>
        {
            var fields = new Dictionary<string, StringValues>(context.Request.Query);
            foreach (var (name, value) in context.Request.RouteValues)
                fields[name] = (string?)value;
            return Answer(context, new FormCollection(fields), handler);
        });

    private static async Task Post(HttpContext context, Func<Form, IResult> handler, bool upload)
    {
        var settings = context.RequestServices.GetRequiredService<ServerSettings>();
        long most = upload ? settings.MaxUploadBytes : settings.MaxFormBytes;
        if (context.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } size)
            size.MaxRequestBodySize = most;

        // Refused before a byte of the body is read, when the request says its length.
        if (context.Request.ContentLength > most)
        {
            await Results.Text(RefusalException.TooLarge().Message, statusCode: StatusCodes.Status413PayloadTooLarge)
                .ExecuteAsync(context);
            return;
        }

        var limits = new FormOptions
        {
            ValueCountLimit = MostFields,
            ValueLengthLimit = upload ? LongestUploadField : (int)most,
            MultipartBodyLengthLimit = most,
            MemoryBufferThreshold = upload ? FileInMemory : (int)most,
        };
        await Answer(context, await TryReadForm(context.Request, limits), handler);
    }

    private static async Task<IFormCollection?> TryReadForm(HttpRequest request, FormOptions limits)
    {
        if (!request.HasFormContentType)
            return FormCollection.Empty;
        try
        {
            return await request.ReadFormAsync(limits, request.HttpContext.RequestAborted);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or NotSupportedException or ArgumentException)
        {
            request.HttpContext.Response.StatusCode = (error as BadHttpRequestException)?.StatusCode
                ?? StatusCodes.Status400BadRequest;
            return null;
        }
    }

    private static Task Answer(HttpContext context, IFormCollection? fields, Func<Form, IResult> handler)
    {
        if (fields == null)
            return Task.CompletedTask;

        // Replies hold players' text, which no browser may take for a page.
        context.Response.Headers.XContentTypeOptions = "nosniff";
        try
        {
            return handler(new Form(context, fields)).ExecuteAsync(context);
        }
        catch (RefusalException refusal)
        {
            return Results.Text(refusal.Message, statusCode: refusal.StatusCode).ExecuteAsync(context);
        }
    }
}
