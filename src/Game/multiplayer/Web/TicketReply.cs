namespace Brimfrost.Game.Cloud;

/// <summary>The site's leave to open one link to the room or chat service, and where those are.</summary>
public sealed class TicketReply
{
    public string ticket = "";
    public string host = "";
    public int port;
    public string[] regions = [];

    public ServiceAccess Access => new(host, port, ticket);
}
