namespace Brimfrost.Realtime;

/// <summary>An account's standing, which decides its rights and the colour of its name. It travels as its number.</summary>
public enum AccountStatus
{
    None,
    Pending,
    Normie,
    Premium,
    Moderator,
    Staff,
}
