/*
 * Decides whether a catalogue's search term gets the "user:" prefix.
 */
namespace Brimfrost.Game;

public enum SearchMode
{
    None = 0,
    Item = 1,
    Username = 2,
}
