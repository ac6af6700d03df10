using Microsoft.AspNetCore.Http;

namespace Brimfrost.Server;

/// <summary>Writes a reply as it stands, a piece at a time. A reply that is sent in one piece says its length.</summary>
internal sealed class PlainWriter(HttpResponse response) : IReplyWriter
{
    private const int SendAt = 64 << 10;

    private readonly MemoryStream pending = new();
    private bool started;

    public Stream Plain => pending;

    public Task SendSome(CancellationToken cancel) => pending.Length >= SendAt ? Send(last: false, cancel) : Task.CompletedTask;

    public Task Finish(CancellationToken cancel) => Send(last: true, cancel);

    public void Dispose() => pending.Dispose();

    private async Task Send(bool last, CancellationToken cancel)
    {
        if (last && !started)
            response.ContentLength = pending.Length;
        started = true;
        await response.Body.WriteAsync(pending.GetBuffer().AsMemory(0, (int)pending.Length), cancel);
        pending.SetLength(0);
    }
}
