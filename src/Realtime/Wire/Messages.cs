using System.Numerics;

namespace Brimfrost.Realtime;

// The whole vocabulary of the two services. A message travels as its place in MessageCodec's table followed by its
// constructor's arguments, so changing a record changes the wire format.

public abstract record Message;

// Opening a link.

/// <summary>Travels inside the connection request; the ticket proves who is asking.</summary>
/// <param name="Secret">Seals every datagram of the link, both ways: see <see cref="LinkSeal"/>.</param>
public sealed record Hello(Service Service, string Version, string Ticket, string Region, string Secret) : Message;
public sealed record Welcome(string Name) : Message;

// Rooms, from a client.

/// <param name="Proof">See <see cref="RoomPassword.Proof"/>; empty when the player has no password to offer.</param>
public sealed record JoinRoom(string Name, string Proof) : Message;
public sealed record RejoinRoom(string Name) : Message;
public sealed record JoinOrCreateRoom(string Name, string Proof, int MaxPlayers, int PlayerTtl, int EmptyRoomTtl,
    PropertyTable Properties) : Message;
public sealed record LockRoom(string Proof) : Message;
public sealed record EditRoomList(string Key, object? Item, bool Add) : Message;

/// <summary>Asks to become the room's master client, which the server grants only to a moderator.</summary>
public sealed record TakeMaster : Message;

// Rooms, from the server. A join is answered with RoomEntered, a PlayerJoined for every member, JoinCompleted, and then
// the room's objects and buffered calls.

public sealed record RoomEntered(string Name, int Actor, int Master, int MaxPlayers, PropertyTable Properties) : Message;
public sealed record JoinCompleted(bool Created) : Message;
public sealed record JoinFailed(int Code, string Reason) : Message;
public sealed record CreateFailed(string Reason) : Message;
public sealed record PlayerJoined(int Actor, string Name, PropertyTable Properties) : Message;
public sealed record PlayerLeft(int Actor) : Message;
public sealed record MasterChanged(int Actor) : Message;
public sealed record Kicked : Message;

// Rooms, both ways. The server fills in Sender and Owner itself.

public sealed record SetRoomProperty(string Key, object? Value) : Message;
public sealed record SetPlayerProperty(int Actor, string Key, object? Value) : Message;
public sealed record CreateObject(int ViewId, int Owner, string Template, Vector3 Position,
    Quaternion Rotation) : Message;
public sealed record DestroyObject(int ViewId) : Message;
public sealed record DestroyObjectsOf(int Actor) : Message;

/// <param name="Call">The call's index in <see cref="RemoteCalls"/>' list, or its name when it is not listed.</param>
/// <param name="Target">The one actor who gets the call, or 0 for all.</param>
public sealed record RemoteCall(int ViewId, object? Call, object?[] Arguments, int Target, bool Buffered) : Message;

/// <param name="Targets">Actor numbers; empty for everybody else.</param>
public sealed record RoomEvent(int Code, object? Content, int[] Targets, int Sender) : Message;

// Chat.

/// <param name="History">How many earlier messages to deliver; -1 for all that are kept.</param>
public sealed record Subscribe(string Channel, int History) : Message;
public sealed record Subscribed(string Channel, bool Accepted) : Message;
public sealed record Unsubscribe(string Channel) : Message;
public sealed record Publish(string Channel, string Text) : Message;
public sealed record ChannelMessages(string Channel, string[] Senders, string[] Texts) : Message;

/// <summary>Goes to the recipient and back to the sender.</summary>
public sealed record PrivateMessage(string Sender, string Recipient, string Text) : Message;
