namespace Brimfrost.Engine;

/// <summary>While it runs, offers parameter values to every translated text.</summary>
public abstract class GlobalParameterSource : Tracked<GlobalParameterSource>
{
    /// <summary>Null leaves the parameter to other sources.</summary>
    public abstract string? GetParameterValue(string name);

    internal static string? Find(string name) =>
        Instances.Select(source => source.GetParameterValue(name)).FirstOrDefault(value => value != null);
}
