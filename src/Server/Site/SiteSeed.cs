namespace Brimfrost.Server;

/// <summary>What a new site starts with, as plain data. Every text is the JSON that the game will be sent.</summary>
public sealed class SiteSeed
{
    /// <summary>In the order in which browsers are to list them.</summary>
    public List<SeedItem> Items { get; init; } = [];

    /// <summary>Bundles and pictures by their path under the site root.</summary>
    public Dictionary<string, byte[]> Files { get; init; } = [];

    public Dictionary<LevelType, string> Fits { get; } = [];

    /// <summary>By rig version.</summary>
    public Dictionary<int, string> RigSettings { get; } = [];

    public string? News { get; init; }
}
