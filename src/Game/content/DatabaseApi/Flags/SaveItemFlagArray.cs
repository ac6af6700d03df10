namespace Brimfrost.Game;

/// <summary>The stored form of a list of flags.</summary>
public sealed record SaveItemFlagArray(SaveItemFlag[]? saveItemFlags);
