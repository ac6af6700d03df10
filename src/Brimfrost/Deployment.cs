using System.CommandLine;
using Microsoft.Extensions.Configuration;

namespace Brimfrost;

/// <summary>What every verb shares: the configuration and the data folder.</summary>
public static class Deployment
{
    public static Option<string> DataOption() => new("--data")
    {
        Description = "The folder for settings, levels, the log and the server's store.",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Brimfrost"),
    };

    public static string ServerFolder(string dataFolder) => Path.Combine(dataFolder, "site");

    /// <summary>An operator's verb that could not do its work: the reason, and the exit code that says so.</summary>
    public static int Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }

    /// <summary>
    /// appsettings.json, then BRIMFROST_* variables, then those of <paramref name="overrides"/> that have a value.
    /// </summary>
    public static IConfiguration Configure(params IEnumerable<KeyValuePair<string, string?>> overrides) =>
        new ConfigurationBuilder()
            .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "appsettings.json"), optional: true)
            .AddEnvironmentVariables("BRIMFROST_")
            .AddInMemoryCollection(overrides.Where(entry => entry.Value != null))
            .Build();
}
