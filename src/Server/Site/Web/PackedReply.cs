using Microsoft.AspNetCore.Http;

namespace Brimfrost.Server;

/// <summary>
/// A reply written out by <paramref name="write"/> as it goes: Base64 of gzip when <paramref name="packed"/>, else JSON as it
/// stands.
/// </summary>
internal sealed class PackedReply(Func<IReplyWriter, CancellationToken, Task> write, bool packed = true) : IResult
{
    public async Task ExecuteAsync(HttpContext httpContext)
    {
        var response = httpContext.Response;
        response.ContentType = packed ? "text/plain; charset=utf-8" : Replies.JsonType;
        using IReplyWriter writer = packed ? new PackedWriter(response) : new PlainWriter(response);
        await write(writer, httpContext.RequestAborted);
        await writer.Finish(httpContext.RequestAborted);
    }
}
