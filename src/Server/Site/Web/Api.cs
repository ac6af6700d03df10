using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Primitives;
using Microsoft.Net.Http.Headers;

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
        routes.MapPost(pattern, context => Post(context, form => handler, upload: false));

    /// <summary>
    /// A POST that may carry an item's bulk, up to the upload size. A file of it waits on disk, not in memory, until the
    /// handler has checked who sent it; a field of text is held, up to the size of a picture's Base64.
    /// </summary>
    public static void MapUpload(this IEndpointRouteBuilder routes, string pattern, Func<Form, IResult> handler) =>
        routes.MapPost(pattern, context => Post(context, form => handler, upload: true)).RequireRateLimiting(LargeUploads);

    /// <summary>
    /// An upload whose sender is let in or refused by <paramref name="admit"/>, which throws a <see cref="RefusalException"/>
    /// or gives what it settled to <paramref name="handler"/>, which then has the whole form. With
    /// <paramref name="beforeFile"/>, it is given only the fields that come before a multipart form's first file, before a
    /// byte of that file is read; a refused sender's body is then never read, and its connection is closed after the answer.
    /// </summary>
    public static void MapUpload<T>(
        this IEndpointRouteBuilder routes, string pattern, bool beforeFile, Func<Form, T> admit, Func<Form, T, IResult> handler) =>
        routes.MapPost(pattern, context => Post(context, first =>
        {
            var admitted = admit(first);
            return whole => handler(whole, admitted);
        }, upload: true, beforeFile)).RequireRateLimiting(LargeUploads);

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

    /// <param name="admit">Checks the sender on the form's first fields and gives the handler of the whole form.</param>
    /// <param name="beforeFile">Whether the first fields are those before a multipart form's first file, not all of them.</param>
    private static async Task Post(HttpContext context, Func<Form, Func<Form, IResult>> admit, bool upload, bool beforeFile = false)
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
        if (!beforeFile || !context.Request.HasFormContentType)
        {
            await Answer(context, await TryReadForm(context.Request, () => context.Request.ReadFormAsync(limits, context.RequestAborted)),
                form => admit(form)(form));
            return;
        }

        Func<Form, IResult>? handler = null;
        try
        {
            var fields = await TryReadForm(context.Request, () => ReadAdmitting(context.Request, limits, first =>
                handler = admit(new Form(context, first))));
            await Answer(context, fields, form => handler!(form));
        }
        catch (RefusalException refusal)
        {
            // What is left of the body stays unread.
            context.Response.Headers.Connection = "close";
            context.Response.Headers.XContentTypeOptions = "nosniff";
            await Results.Text(refusal.Message, statusCode: refusal.StatusCode).ExecuteAsync(context);
        }
    }

    private static async Task<IFormCollection?> TryReadForm(HttpRequest request, Func<Task<IFormCollection>> read)
    {
        if (!request.HasFormContentType)
            return FormCollection.Empty;
        try
        {
            return await read();
        }
        catch (Exception error) when (error is InvalidDataException or IOException or NotSupportedException or ArgumentException)
        {
            request.HttpContext.Response.StatusCode = (error as BadHttpRequestException)?.StatusCode
                ?? StatusCodes.Status400BadRequest;
            return null;
        }
    }

    /// <summary>
    /// Reads a form as the framework does, but hands <paramref name="admit"/> the fields before the first file, or all of them
    /// when there is none, before it reads on. A multipart form's files wait on disk past <see cref="FileInMemory"/>.
    /// </summary>
    private static async Task<IFormCollection> ReadAdmitting(HttpRequest request, FormOptions limits, Action<IFormCollection> admit)
    {
        if (!MediaTypeHeaderValue.TryParse(request.ContentType, out var type)
            || HeaderUtilities.RemoveQuotes(type.Boundary).Value is not { Length: > 0 } boundary)
        {
            var whole = await request.ReadFormAsync(limits, request.HttpContext.RequestAborted);
            admit(whole);
            return whole;
        }

        var aborted = request.HttpContext.RequestAborted;
        request.EnableBuffering(limits.MemoryBufferThreshold, limits.MultipartBodyLengthLimit);
        var reader = new MultipartReader(boundary, request.Body) { BodyLengthLimit = limits.MultipartBodyLengthLimit };
        var values = new Dictionary<string, StringValues>(StringComparer.OrdinalIgnoreCase);
        var files = new FormFileCollection();
        bool admitted = false;
        int count = 0;
        for (MultipartSection? section; (section = await reader.ReadNextSectionAsync(aborted)) != null;)
        {
            if (++count > limits.ValueCountLimit)
                throw new InvalidDataException("Too many fields");
            if (!ContentDispositionHeaderValue.TryParse(section.ContentDisposition, out var disposition))
                throw new InvalidDataException("A part without a name");
            string name = HeaderUtilities.RemoveQuotes(disposition.Name).Value ?? "";
            if (disposition.IsFileDisposition())
            {
                if (!admitted)
                    admit(new FormCollection(new Dictionary<string, StringValues>(values)));
                admitted = true;
                await section.Body.DrainAsync(aborted);
                files.Add(new FormFile(request.Body, section.BaseStreamOffset ?? 0, section.Body.Length, name,
                    HeaderUtilities.RemoveQuotes(disposition.FileName).Value ?? "")
                {
                    Headers = new HeaderDictionary(section.Headers),
                });
            }
            else if (disposition.IsFormDisposition())
                values[name] = StringValues.Concat(values.GetValueOrDefault(name), await Value(section.Body, limits.ValueLengthLimit));
        }

        var fields = new FormCollection(values, files);
        if (!admitted)
            admit(fields);
        return fields;

        async Task<string> Value(Stream body, int longest)
        {
            using var text = new StreamReader(body, Encoding.UTF8, detectEncodingFromByteOrderMarks: false, leaveOpen: true);
            var value = new StringBuilder();
            var buffer = new char[4096];
            for (int read; (read = await text.ReadAsync(buffer, aborted)) > 0;)
            {
                if (value.Length + read > longest)
                    throw new InvalidDataException("A field too long");
                value.Append(buffer, 0, read);
            }

            return value.ToString();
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
