using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace Brimfrost.Server;

/// <summary>The few places for replies that carry a megabyte or more of items' bulk, which are written out one piece at a time.</summary>
internal sealed class LargeReplies(ServerSettings settings) : IDisposable
{
    public const long LargeBytes = 1 << 20;

    private readonly SemaphoreSlim places = new(settings.LargeRepliesAtOnce);

    public void Dispose() => places.Dispose();

    /// <summary>Writes the reply when there is a place for it in time, or answers 503 with the seconds to wait.</summary>
    public async Task Write(HttpContext context, long bulkBytes, Func<HttpContext, Task> write)
    {
        if (bulkBytes < LargeBytes)
        {
            await write(context);
            return;
        }

        var wait = TimeSpan.FromSeconds(settings.LargeReplyWaitSeconds);
        try
        {
            if (!await places.WaitAsync(wait, context.RequestAborted))
            {
                context.Response.Headers.RetryAfter = $"{settings.LargeReplyWaitSeconds}";
                await Results.Text(RefusalException.Busy().Message, statusCode: StatusCodes.Status503ServiceUnavailable).ExecuteAsync(context);
                return;
            }
        }
        catch (OperationCanceledException) when (context.RequestAborted.IsCancellationRequested)
        {
            return;
        }

        try
        {
            if (context.Features.Get<IHttpMinResponseDataRateFeature>() is { } rate)
                rate.MinDataRate = new MinDataRate(settings.LargeReplyBytesPerSecond, TimeSpan.FromSeconds(settings.LargeReplyGraceSeconds));
            await write(context);
        }
        finally
        {
            places.Release();
        }
    }
}
