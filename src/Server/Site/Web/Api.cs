using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Primitives;

namespace Brimfrost.Server;

/// <summary>
/// Maps entries. A handler reads a <see cref="Form"/> and replies, or throws a <see cref="RefusalException"/>.
/// </summary>
public static class Api
{
    // The size of the whole request is bounded by the web server.
    private static readonly FormOptions FormLimits = new() { ValueCountLimit = 64, ValueLengthLimit = 16 << 20 };

    public static string Path(string tail) => SitePaths.ApiFolder + tail;

    /// <summary>A POST of a URL-encoded or multipart form.</summary>
    public static void MapForm(this IEndpointRouteBuilder routes, string pattern, Func<Form, IResult> handler) =>
        routes.MapPost(pattern, async context => await Answer(context, await TryReadForm(context.Request), handler));

    /// <summary>A GET, whose form is its query and the parameters of its pattern.</summary>
    public static void MapQuery(this IEndpointRouteBuilder routes, string pattern, Func<Form, IResult> handler) =>
        routes.MapGet(pattern, context =>
        {
            var fields = new Dictionary<string, StringValues>(context.Request.Query);
            foreach (var (name, value) in context.Request.RouteValues)
                fields[name] = (string?)value;
            return Answer(context, new FormCollection(fields), handler);
        });

    private static async Task<IFormCollection?> TryReadForm(HttpRequest request)
    {
        if (!request.HasFormContentType)
            return FormCollection.Empty;
        try
        {
            return await request.ReadFormAsync(FormLimits, request.HttpContext.RequestAborted);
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
