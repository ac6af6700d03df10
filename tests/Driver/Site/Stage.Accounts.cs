namespace Brimfrost.Driver;

public sealed partial class Stage
{
    /// <summary>Runs the executable's account verb on the stage's server, and returns what it printed.</summary>
    public string ChangeAccount(string name, params string[] options) => Operate("account", name, options);

    /// <summary>Runs one of the executable's verbs for operators on the stage's server, and returns what it printed.</summary>
    public string Operate(string verb, string subject, params string[] options)
    {
        using var run = ChildProcess.Dotnet("Brimfrost", [verb, subject, "--data", ServerFolder, .. options]);
        return run.WaitForExit(Limit) == 0 ? run.Output : throw new JourneyException(run.Errors);
    }
}
