namespace Brimfrost.Realtime;

/// <summary>The number with which the site answers a registration.</summary>
public enum RegistrationReply
{
    Refused = 0,
    Created = 1,
    NameTaken = 2,
    EmailTaken = 3,
    PasswordsDiffer = 4,

    /// <summary>Kept for sites that activate accounts by mail; this server creates them at once.</summary>
    AwaitingActivation = 5,
    FieldBlank = 6,
}
