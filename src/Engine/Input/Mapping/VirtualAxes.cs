namespace Brimfrost.Engine;

/// <summary>Named axes that an on-screen stick can supply beside a player's action of the same name.</summary>
public static class VirtualAxes
{
    private static readonly Dictionary<string, float> Values = [];

    public static void Set(string name, float value) => Values[name] = value;

    public static void Remove(string name) => Values.Remove(name);

    /// <summary>The stick's value while it is off its centre, otherwise the action's. The screen is player 0's.</summary>
    public static float Get(string name, InputPlayer? player) =>
        player?.Id is null or 0 && Values.TryGetValue(name, out var value) && value != 0 ? value : player?.GetAxis(name) ?? 0;

    internal static void Reset() => Values.Clear();
}
