namespace Brimfrost.Game;

/// <summary>One placed object: in a level its pose is in world space, in a custom feature relative to the feature.</summary>
public sealed record LevelObjectRecord(string ResourcePath, Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public int Uid { get; init; }
    public bool IsRigidbodySleepingStart { get; init; } = true;
    public Color? Color { get; init; }
    /// <summary>Null in versions 1 and 2, which had none: the object keeps its own.</summary>
    public int? VariationIndex { get; init; }
    public string JsonInfo { get; init; } = "";
}
