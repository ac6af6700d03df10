using System.Threading.RateLimiting;

namespace Brimfrost.Server;

/// <summary>Counts each account's saves, so that no one account fills the store at speed.</summary>
internal sealed class SaveLimits(ServerSettings settings) : IDisposable
{
    private readonly PartitionedRateLimiter<int> limiter = PartitionedRateLimiter.Create<int, int>(uid =>
        RateLimitPartition.GetFixedWindowLimiter(uid, _ => new FixedWindowRateLimiterOptions
        {
            PermitLimit = settings.SavesPerMinute,
            Window = TimeSpan.FromMinutes(1),
        }));

    public void Dispose() => limiter.Dispose();

    /// <summary>Counts one save of the account, and refuses it when it is one too many.</summary>
    public void Count(int uid)
    {
        using var lease = limiter.AttemptAcquire(uid);
        if (!lease.IsAcquired)
            throw RefusalException.TooManySaves();
    }
}
