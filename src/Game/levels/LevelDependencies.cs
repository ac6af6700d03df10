namespace Brimfrost.Game;

/// <summary>What a level needs from the site besides its own bytes.</summary>
public sealed class LevelDependencies
{
    public string[]? remoteFeatures;
    public string[]? customFeatures;
    public string? skydomeUrlid;
}
