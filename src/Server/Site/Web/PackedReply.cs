using Microsoft.AspNetCore.Http;

namespace Brimfrost.Server;

/// <summary>A reply of Base64 of gzip, written out by <paramref name="write"/> as it goes.</summary>
internal sealed class PackedReply(Func<PackedWriter, CancellationToken, Task> write) : IResult
{
    public async Task ExecuteAsync(HttpContext httpContext)
    {
        var response = httpContext.Response;
        response.ContentType = "text/plain; charset=utf-8";
        using var writer = new PackedWriter(response);
        await write(writer, httpContext.RequestAborted);
        await writer.Finish(httpContext.RequestAborted);
    }
}
