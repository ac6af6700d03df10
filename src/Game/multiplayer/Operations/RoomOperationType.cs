/*
 * Travels as a number in an operation's JSON, so the order of the values matters.
 */
namespace Brimfrost.Game;

public enum RoomOperationType
{
    None,
    RingDoorbellRequest,
    RingDoorbellResponse,
    ChangeRoomName,
}
