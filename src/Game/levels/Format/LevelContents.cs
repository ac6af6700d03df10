namespace Brimfrost.Game;

/// <summary>Everything that a level's bytes hold, as plain data that needs no scene.</summary>
public sealed class LevelContents
{
    public byte Version { get; init; } = LE_SaveLoad.SERIALIZATION_VERSION;

    /// <summary>The format allows several; the game uses only the first.</summary>
    public List<TerrainBlock> Terrains { get; init; } = [];

    public List<LevelObjectRecord> Objects { get; init; } = [];

    /// <summary>From a snap point's key to the uid of the object that is snapped to it.</summary>
    public Dictionary<string, int> SnapLinks { get; init; } = [];
}
