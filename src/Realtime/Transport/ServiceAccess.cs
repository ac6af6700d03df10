namespace Brimfrost.Realtime;

/// <summary>
/// What the site hands out for one link: where the services are, and a ticket that is good for that link, briefly.
/// </summary>
public sealed record ServiceAccess(string Host, int Port, string Ticket);
