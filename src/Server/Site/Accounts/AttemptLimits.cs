using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;

namespace Brimfrost.Server;

/// <summary>Counts what each address tries, so that nobody can guess passwords, keys or ids at speed.</summary>
internal sealed class AttemptLimits(ServerSettings settings) : IDisposable
{
    private readonly PartitionedRateLimiter<(Attempt, IPAddress)> limiter =
        PartitionedRateLimiter.Create<(Attempt Kind, IPAddress Address), (Attempt, IPAddress)>(source =>
            RateLimitPartition.GetFixedWindowLimiter(source, _ => new FixedWindowRateLimiterOptions
            {
                PermitLimit = source.Kind switch
                {
                    Attempt.Ticket => settings.TicketsPerMinute,
                    Attempt.UnknownId => settings.UnknownIdsPerMinute,
                    _ => settings.AttemptsPerMinute,
                },
                Window = TimeSpan.FromMinutes(1),
            }));

    public enum Attempt
    {
        SignIn,
        Registration,
        BadSignature,
        Ticket,
        UnknownId,
    }

    public void Dispose() => limiter.Dispose();

    /// <summary>Counts one attempt, and refuses the request when it is one too many.</summary>
    public void Count(Attempt attempt, Form form) => Acquire(attempt, form, 1);

    /// <summary>Refuses the request when its address has no attempt left.</summary>
    public void Check(Attempt attempt, Form form) => Acquire(attempt, form, 0);

    /// <summary>
    /// Counts attempts one by one. When they are more than the address has left, it uses up the rest, so that a refusal
    /// tells nothing that an answer would not have cost.
    /// </summary>
    public void Count(Attempt attempt, Form form, int count)
    {
        for (int i = 0; i < count; i++)
            Acquire(attempt, form, 1);
    }

    /// <summary>An IPv6 subscriber holds a whole /64 network, which counts as one address.</summary>
    private static IPAddress Source(IPAddress address) =>
        address.AddressFamily == AddressFamily.InterNetwork || address.IsIPv4MappedToIPv6
            ? address.MapToIPv4()
            : new IPAddress([.. address.GetAddressBytes()[..8], .. new byte[8]]);

    private void Acquire(Attempt attempt, Form form, int count)
    {
        using var lease =
            limiter.AttemptAcquire((attempt, Source(form.Context.Connection.RemoteIpAddress ?? IPAddress.None)), count);
        if (!lease.IsAcquired)
            throw RefusalException.TooManyAttempts();
    }
}
