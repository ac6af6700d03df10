/*
 * Sends a byte array in chunks and reports the share after each one, which WebRequest uses to
 * update its upload progress and restart its stall timer.
 */
using System.Net;

namespace Brimfrost.Engine;

/// <summary>A request body that reports the share of it that has been sent.</summary>
internal sealed class ProgressContent(byte[] body, Action<float> report) : HttpContent
{
    private const int ChunkSize = 32 * 1024;

    protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context) =>
        SerializeToStreamAsync(stream, context, CancellationToken.None);

    protected override async Task SerializeToStreamAsync(
        Stream stream, TransportContext? context, CancellationToken cancellationToken)
    {
        for (var sent = 0; sent < body.Length;)
        {
            var chunk = body.AsMemory(sent, Math.Min(ChunkSize, body.Length - sent));
            await stream.WriteAsync(chunk, cancellationToken);
            sent += chunk.Length;
            // A body of 80 KiB reports 0.4, 0.8 and then 1; an empty one reports nothing.
            report((float)sent / body.Length);
        }
    }

    /// <summary>
    /// A known length lets HttpClient send a Content-Length header rather than a chunked body.
    /// </summary>
    protected override bool TryComputeLength(out long length)
    {
        length = body.Length;
        return true;
    }
}
