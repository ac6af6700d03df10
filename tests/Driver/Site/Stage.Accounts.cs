namespace Brimfrost.Driver;

public sealed partial class Stage
{
    /// <summary>Runs the executable's account verb on the stage's server, and returns what it printed.</summary>
    public string ChangeAccount(string name, params string[] options)
    {
        using var verb = ChildProcess.Dotnet("Brimfrost", ["account", name, "--data", ServerFolder, .. options]);
        return verb.WaitForExit(Limit) == 0 ? verb.Output : throw new JourneyException(verb.Errors);
    }
}
