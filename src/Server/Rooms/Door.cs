using System.Security.Cryptography;

namespace Brimfrost.Server;

/// <summary>
/// Who may enter a room: anyone while it is open; once locked, those with the password and those who were let in.
/// </summary>
internal sealed class Door(TimeProvider clock)
{
    private const int NamesKept = 500;
    private const int WrongGuessesPerMinute = 20;

    private readonly ExpiringMap<string> admitted = new(clock, TimeSpan.FromDays(1), NamesKept);
    private readonly ExpiringMap<string> ringing = new(clock, TimeSpan.FromHours(1), NamesKept);
    private byte[]? key;
    private int wrongGuesses;
    private DateTimeOffset guessesCountedUntil;

    public bool IsLocked => key != null;

    /// <summary>A door that is locked keeps its password.</summary>
    public bool TryLock(string proof)
    {
        if (IsLocked || proof == "") return false;
        key = Secrets.Digest(proof);
        return true;
    }

    /// <summary>A password that is offered has to be right, even from someone who would get in without one.</summary>
    public bool Opens(string name, string proof) => !IsLocked || (proof == "" ? Knows(name) : IsPassword(proof));

    public bool Knows(string name) => admitted.Find(name) != null;

    public void Admit(string name) => admitted.Put(name, name);

    public void Forget(string name) => admitted.Take(name);

    public void Ring(string name) => ringing.Put(name, name);

    /// <summary>False when that player is not waiting for an answer.</summary>
    public bool Answer(string ringer, bool allow)
    {
        if (ringing.Take(ringer) == null) return false;
        if (allow) Admit(ringer);
        return true;
    }

    // Counted for the room, since a guesser can take any number of names.
    private bool IsPassword(string proof)
    {
        var now = clock.GetUtcNow();
        if (now >= guessesCountedUntil) (wrongGuesses, guessesCountedUntil) = (0, now.AddMinutes(1));
        if (wrongGuesses >= WrongGuessesPerMinute) return false;
        if (CryptographicOperations.FixedTimeEquals(key, Secrets.Digest(proof))) return true;
        wrongGuesses++;
        return false;
    }
}
