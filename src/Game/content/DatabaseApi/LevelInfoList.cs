namespace Brimfrost.Game;

/// <summary>One page of the catalogue of <see cref="LevelInfo"/>.</summary>
public sealed class LevelInfoList : ItemPage<LevelInfo>;
