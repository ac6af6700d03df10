namespace Brimfrost.Game;

/// <summary>One of the player's own packs, as its dropdown lists it.</summary>
public readonly record struct OwnDropdownItemOption(string urlid, string itemName);
