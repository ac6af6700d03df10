namespace Brimfrost.Driver;

/// <summary>
/// Plays the real game, as a new player, in a process of its own. The script runs in that process: the values and handlers
/// that it captures are copied there, and nothing comes back but its success and what it prints.
/// </summary>
public static class Journey
{
    public static string Run(Action<GameDriver> script) => Run(new JourneyOptions(), script);

    /// <summary>Runs in a window on a virtual screen, where the script can take pictures.</summary>
    public static string InWindow(Action<GameDriver> script) => Run(new JourneyOptions { Window = true }, script);

    public static string Run(JourneyOptions options, Action<GameDriver> script)
    {
        using var stage = new Stage();
        return stage.Play(options, script);
    }
}
