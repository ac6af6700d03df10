namespace Brimfrost.Realtime;

/// <summary>A member of a room. The local player exists outside rooms too, and carries its properties into each.</summary>
public sealed class RoomPlayer
{
    public const int NoActor = -1;

    private readonly RoomClient client;

    internal RoomPlayer(RoomClient client) => this.client = client;

    /// <summary>Unique in the room and never used again in it.</summary>
    public int ActorNumber { get; internal set; } = NoActor;

    /// <summary>Online, the server decides the name from the ticket, whatever is written here.</summary>
    public string Nickname { get; set; } = "";

    /// <summary>For reading; write with <see cref="SetProperty"/>.</summary>
    public PropertyTable Properties { get; internal set; } = [];

    public bool IsLocal => this == client.LocalPlayer;

    public bool IsMasterClient => client.Room?.MasterActor == ActorNumber;

    /// <summary>Takes effect here at once, and for the others if the server allows it.</summary>
    public void SetProperty(string key, object? value)
    {
        Properties[key] = value;
        client.SendInRoom(new SetPlayerProperty(ActorNumber, key, value));
    }

    public override string ToString() => Nickname;
}
