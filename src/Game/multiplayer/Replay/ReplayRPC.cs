namespace Brimfrost.Game;

/// <summary>A remote call that a rider received, as reported to the replay recorder.</summary>
public readonly struct ReplayRPC(string methodName, object[]? parameters = null)
{
    public readonly string methodName = methodName;
    public readonly object[]? parameters = parameters;
}
