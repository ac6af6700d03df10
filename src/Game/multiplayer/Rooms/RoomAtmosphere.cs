/*
 * Rooms store these by number, and undefined numbers read as Normal.
 */
namespace Brimfrost.Game;

public enum RoomAtmosphere
{
    Normal,
    Night,
}
