namespace Brimfrost.Game;

/// <summary>One item to load.</summary>
/// <param name="urlid">The painted texture; empty for the template's own.</param>
public sealed class LoadGearSettings(string prefabName, string urlid = "")
{
    public readonly string prefabName = prefabName;
    public readonly string urlid = urlid;
}
