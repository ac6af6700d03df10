using System.Buffers;
using System.Buffers.Text;
using System.IO.Compression;
using Microsoft.AspNetCore.Http;

namespace Brimfrost.Server;

/// <summary>
/// Writes Base64 of a gzip stream to a reply as it is made. It holds only what is compressed and not yet sent, at most a
/// little over <see cref="SendAt"/> bytes, however large the reply.
/// </summary>
internal sealed class PackedWriter : IReplyWriter
{
    private const int SendAt = 64 << 10;

    private readonly HttpResponse response;
    private readonly MemoryStream packed = new();
    private readonly GZipStream gzip;
    private byte[] encoded = [];
    private bool started;

    public PackedWriter(HttpResponse response)
    {
        this.response = response;
        gzip = new GZipStream(packed, CompressionLevel.Fastest, leaveOpen: true);
    }

    public Stream Plain => gzip;

    public Task SendSome(CancellationToken cancel) => packed.Length >= SendAt ? Send(last: false, cancel) : Task.CompletedTask;

    /// <summary>Ends the gzip stream and sends the rest.</summary>
    public async Task Finish(CancellationToken cancel)
    {
        gzip.Dispose();
        await Send(last: true, cancel);
    }

    public void Dispose()
    {
        gzip.Dispose();
        packed.Dispose();
        if (encoded.Length > 0)
            ArrayPool<byte>.Shared.Return(encoded);
    }

    /// <summary>
    /// Base64 is sent in whole groups of three bytes, but at the end, so that no padding falls in between. A reply that is sent
    /// in one piece says its length, as a small one does.
    /// </summary>
    private async Task Send(bool last, CancellationToken cancel)
    {
        var buffer = packed.GetBuffer();
        int length = (int)packed.Length;
        int whole = last ? length : length - length % 3;
        int size = Base64.GetMaxEncodedToUtf8Length(whole);
        if (encoded.Length < size)
        {
            if (encoded.Length > 0)
                ArrayPool<byte>.Shared.Return(encoded);
            encoded = ArrayPool<byte>.Shared.Rent(size);
        }

        Base64.EncodeToUtf8(buffer.AsSpan(0, whole), encoded, out _, out int written);
        if (last && !started)
            response.ContentLength = written;
        started = true;
        await response.Body.WriteAsync(encoded.AsMemory(0, written), cancel);
        buffer.AsSpan(whole, length - whole).CopyTo(buffer);
        packed.SetLength(length - whole);
        packed.Position = packed.Length;
    }
}
