/*
 * Ties an item's id to an update time and the type that selects its stored list.
 */
namespace Brimfrost.Game;

public sealed record SaveItemFlag(string urlid, string updateTime, Flagging.ItemType itemType);
