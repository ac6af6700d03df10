namespace Brimfrost.Game;

/// <summary>A level that ships with the game: its whole record, with the level data, and its icon as a PNG.</summary>
public sealed record PackagedLevel(LevelInfo Info, byte[] Icon);
