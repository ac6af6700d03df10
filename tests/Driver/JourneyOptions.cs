namespace Brimfrost.Driver;

public sealed record JourneyOptions
{
    /// <summary>Names the player's data folder: playing again under the same name on the same stage is a restart.</summary>
    public string Player { get; init; } = "player";

    /// <summary>Whether to open a real window. It is drawn only for pictures, unless the script asks for every frame.</summary>
    public bool Window { get; init; }

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public string? Link { get; init; }

    /// <summary>Null: the stage's server if it has one, else the game's own.</summary>
    public string? Site { get; init; }

    public bool Touch { get; init; }

    /// <summary>Configuration values by name.</summary>
    public Dictionary<string, string> Configuration { get; init; } = [];
}
