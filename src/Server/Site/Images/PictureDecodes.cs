using System.Threading.RateLimiting;

namespace Brimfrost.Server;

/// <summary>
/// The few places for decoding a picture, each of which can hold tens of megabytes of pixels while it works. The proxy waits
/// a while for a place; an upload, which is answered at once, is told to come back when none is free.
/// </summary>
internal sealed class PictureDecodes(ServerSettings settings) : IDisposable
{
    private const int MostWaiting = 256;

    private readonly ConcurrencyLimiter places = new(new ConcurrencyLimiterOptions
    {
        PermitLimit = settings.PictureDecodesAtOnce,
        QueueLimit = MostWaiting,
        QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
    });

    public void Dispose() => places.Dispose();

    /// <summary>A place now, or a refusal as busy.</summary>
    public RateLimitLease Take() => places.AttemptAcquire() is { IsAcquired: true } lease ? lease : Refuse();

    /// <summary>A place within the wait of the settings, or a refusal as busy.</summary>
    public async Task<RateLimitLease> Wait(CancellationToken cancel)
    {
        using var wait = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        wait.CancelAfter(TimeSpan.FromSeconds(settings.PictureWaitSeconds));
        try
        {
            return await places.AcquireAsync(1, wait.Token) is { IsAcquired: true } lease ? lease : Refuse();
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            return Refuse();
        }
    }

    private static RateLimitLease Refuse() => throw RefusalException.Busy();
}
