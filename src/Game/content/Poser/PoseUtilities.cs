namespace Brimfrost.Game;

/// <summary>The shared operations on poses and animation packs.</summary>
public static partial class PoseUtilities
{
    public const int NUM_GRAB_SLOTS = 29;

    /// <summary>Downloaded poses by urlid. The web client fills it and hands out copies.</summary>
    public static readonly Dictionary<string, PoseInfo> poseCache = [];
}
