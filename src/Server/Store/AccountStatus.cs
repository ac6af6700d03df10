namespace Brimfrost.Server;

/// <summary>An account's rights; the numbers travel to the game.</summary>
public enum AccountStatus
{
    None,
    Pending,
    Normie,
    Premium,
    Moderator,
    Staff,
}
