using System.Net;
using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Brimfrost.Server;

/// <summary>Carries a player's identity from the site to the UDP services, so that the sign-in token never has to.</summary>
internal sealed partial class Tickets(TimeProvider clock)
{
    public const int Capacity = 20_000;

    // The request itself, and a repeat of it that crossed the answer.
    private const int MostShowings = 2;

    private readonly Lock gate = new();
    private readonly ExpiringMap<Ticket> issued = new(clock, TimeSpan.FromMinutes(1), Capacity);

    // A guest has no account, so the name belongs to the installation that used it last, for a day.
    private readonly ExpiringMap<byte[]> guestKeys = new(clock, TimeSpan.FromDays(1), Capacity);

    /// <summary>No account can be registered under a name of this form.</summary>
    [GeneratedRegex(@"\AGuest_[A-Za-z0-9]{1,16}\z")]
    private static partial Regex GuestName { get; }

    public string Issue(Identity identity)
    {
        var ticket = Secrets.Create();
        lock (gate) issued.Put(ticket, new Ticket(identity));
        return ticket;
    }

    /// <summary>Null when the name is not a guest's, or is another guest's.</summary>
    public Identity? ClaimGuest(string name, string key)
    {
        if (!GuestName.IsMatch(name)) return null;
        var digest = Secrets.Digest(key);
        lock (gate)
        {
            if (guestKeys.Find(name) is { } holder && !CryptographicOperations.FixedTimeEquals(holder, digest)) return null;
            guestKeys.Put(name, digest);
        }
        return new Identity($"{name} {Convert.ToHexString(digest)}", name, AccountStatus.Normie);
    }

    /// <summary>A ticket is good only at the address that shows it first.</summary>
    public Identity? Redeem(string ticket, IPEndPoint address)
    {
        lock (gate)
        {
            if (issued.Find(ticket) is not { } found || !(found.Bearer ??= address).Equals(address)) return null;
            return ++found.Showings <= MostShowings ? found.Identity : null;
        }
    }

    private sealed record Ticket(Identity Identity)
    {
        public IPEndPoint? Bearer { get; set; }
        public int Showings { get; set; }
    }
}
