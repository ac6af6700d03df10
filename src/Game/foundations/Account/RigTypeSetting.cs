namespace Brimfrost.Game;

/// <summary>The rig type that the player chose last, kept in a plain setting, and the type of level that the game rides.</summary>
public static class RigTypeSetting
{
    public const string Key = "rigType";

    /// <summary>Every level that the game offers is a snow level.</summary>
    public const LevelType CurrentLevelType = LevelType.Snow;

    /// <returns>Whether a rig type was stored; without one, <paramref name="rigType"/> is <see cref="RigType.None"/>.</returns>
    public static bool TryLoad(out RigType rigType)
    {
        var stored = StoredSettings.GetInt(Key);
        rigType = stored == 0 ? RigType.None : (RigType)stored;
        return stored != 0;
    }

    public static void Store(RigType rigType) => StoredSettings.SetInt(Key, (int)rigType);
}
