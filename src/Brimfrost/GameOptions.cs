namespace Brimfrost;

public sealed record GameOptions(string DataFolder)
{
    /// <summary>A share link to open at start.</summary>
    public string? Link { get; init; }

    /// <summary>The site root. Without one, here or in the configuration, the game runs a server of its own.</summary>
    public string? Site { get; init; }

    public bool Touch { get; init; }
}
