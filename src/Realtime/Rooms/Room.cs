namespace Brimfrost.Realtime;

/// <summary>The joined room. A write shows here at once; one that the server refuses is taken back a moment later.</summary>
public sealed class Room
{
    private readonly RoomClient client;

    internal Room(RoomClient client, string name, int maxPlayers, PropertyTable properties) =>
        (this.client, Name, MaxPlayers, Properties) = (client, name, maxPlayers, properties);

    /// <summary>The room's identifier. The name that players see is a property.</summary>
    public string Name { get; }

    public int MaxPlayers { get; }

    /// <summary>For reading; write with <see cref="SetProperty"/> or <see cref="EditList"/>.</summary>
    public PropertyTable Properties { get; }

    /// <summary>In the order of arrival, the local player included.</summary>
    public IReadOnlyList<RoomPlayer> Players => Members;

    public int MasterActor { get; internal set; }

    internal List<RoomPlayer> Members { get; } = [];

    public RoomPlayer? GetPlayer(int actorNumber)
    {
        foreach (var player in Members)
            if (player.ActorNumber == actorNumber) return player;
        return null;
    }

    public void SetProperty(string key, object? value)
    {
        if (key == PropertyKeys.Password)
        {
            Lock(value as string);
            return;
        }
        Properties[key] = value;
        client.SendInRoom(new SetRoomProperty(key, value));
    }

    /// <summary>Adds or removes one int or string. Only the change travels, so changes made at once all survive.</summary>
    public void EditList(string key, object item, bool add)
    {
        Properties.EditList(key, item, add);
        client.SendInRoom(new EditRoomList(key, item, add));
    }

    /// <summary>The server answers with a change of master only when it grants the request.</summary>
    public void RequestMaster() => client.SendInRoom(new TakeMaster());

    private void Lock(string? password)
    {
        var proof = RoomPassword.Proof(Name, password);
        if (proof == "") return;
        Properties[PropertyKeys.Password] = RoomPassword.Marker;
        client.SendInRoom(new LockRoom(proof));
    }
}
