using System.Net;
using System.Security.Cryptography;

namespace Brimfrost.Server;

/// <summary>
/// Who may enter a room: anyone while it is open; once locked, those with the password and those who were let in.
/// </summary>
internal sealed class Door(TimeProvider clock)
{
    private const int PlayersKept = 500;
    private const int WrongGuessesPerMinute = 20;

    private static readonly TimeSpan PauseBetweenRings = TimeSpan.FromSeconds(5);

    // By id, by name and by address.
    private readonly ExpiringMap<Identity> admitted = new(clock, TimeSpan.FromDays(1), PlayersKept);
    private readonly ExpiringMap<Ringer> ringing = new(clock, TimeSpan.FromHours(1), PlayersKept);
    private readonly ExpiringMap<Guesser> guessers = new(clock, TimeSpan.FromMinutes(1), PlayersKept);
    private byte[]? key;

    public bool IsLocked => key != null;

    /// <summary>A door that is locked keeps its password.</summary>
    public bool TryLock(string proof)
    {
        if (IsLocked || proof == "") return false;
        key = Secrets.Digest(proof);
        return true;
    }

    /// <summary>A password that is offered has to be right, even from someone who would get in without one.</summary>
    public bool Opens(Identity player, IPAddress address, string proof) =>
        !IsLocked || (proof == "" ? Knows(player) : IsPassword(proof, address.ToString()));

    public bool Knows(Identity player) => admitted.Find(player.Id) != null;

    /// <summary>Having been through the door while it was open gives no right to come back once it is locked.</summary>
    public void Admit(Identity player)
    {
        if (IsLocked) admitted.Put(player.Id, player);
    }

    public void Forget(Identity player) => admitted.Take(player.Id);

    /// <summary>False at an open door, and for a player who has only just rung.</summary>
    public bool Ring(Identity player)
    {
        var now = clock.GetUtcNow();
        if (!IsLocked || now - ringing.Find(player.Name)?.Rang < PauseBetweenRings) return false;
        ringing.Put(player.Name, new Ringer(player, now));
        return true;
    }

    /// <summary>False when that player is not waiting for an answer.</summary>
    public bool Answer(string name, bool allow)
    {
        if (ringing.Take(name) is not { } ringer) return false;
        if (allow) Admit(ringer.Player);
        return true;
    }

    // Counted by address: a guesser can take any number of names, and a count for the room would let one lock out all.
    private bool IsPassword(string proof, string address)
    {
        var guesser = guessers.Find(address);
        if (guesser is { WrongGuesses: >= WrongGuessesPerMinute }) return false;
        if (CryptographicOperations.FixedTimeEquals(key, Secrets.Digest(proof))) return true;
        if (guesser == null) guessers.Put(address, guesser = new Guesser());
        guesser.WrongGuesses++;
        return false;
    }

    private sealed record Ringer(Identity Player, DateTimeOffset Rang);

    private sealed class Guesser
    {
        public int WrongGuesses { get; set; }
    }
}
