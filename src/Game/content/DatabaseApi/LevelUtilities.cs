namespace Brimfrost.Game;

public static partial class LevelUtilities
{
    /// <summary>The level that the game scene loads when it starts.</summary>
    public static string? urlIdToLoad;

    public static LevelType GetLevelType() => LevelType.Snow;
}
