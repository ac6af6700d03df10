/*
 * Runs the server without a window, and has a new site seeded first. Serve asks whether the site
 * is new; if so, SeedApart starts this executable again with the hidden seeding verb and waits for
 * it to end. The server starts only after that child exits with code 0. The two processes meet
 * only in the data folder and the command line, so the verb's name and its --data option must
 * agree on both sides.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Net.Sockets;
using System.Security.Cryptography;
using Brimfrost.Assets;
using Brimfrost.Server;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Brimfrost;

/// <summary>The server alone, until the process is asked to stop.</summary>
internal static class ServeVerb
{
    public static Command Create()
    {
        var urls = new Option<string>("--urls")
        {
            Description = "Where the site listens; several are separated by semicolons. [default: http://localhost:5080]",
            HelpName = "URL",
        };
        var data = Deployment.DataOption();
        var roomsPort = new Option<ushort?>("--rooms-port")
        {
            Description = "The UDP port of rooms and chat. [default: 5055]",
            HelpName = "N",
        };

        var command = new Command("serve", "Run the server for a group of players, with no window.") { urls, data, roomsPort };
        command.SetAction(parsed => Serve(new ServerSetup(Deployment.ServerFolder(parsed.GetRequiredValue(data)))
        {
            // Options left out arrive here as null: the defaults named in the help texts are not
            // filled in by this verb.
            Configuration = Deployment.Configure(
                new("Urls", parsed.GetValue(urls)),
                new("RoomsPort", parsed.GetValue(roomsPort)?.ToString(CultureInfo.InvariantCulture))),
            LevelCheck = LevelCheck.CanRead,
            Logging = logging => logging.AddSimpleConsole(console =>
            {
                console.SingleLine = true;
                console.TimestampFormat = "yyyy-MM-dd HH:mm:ss ";
            }),
        }).GetAwaiter().GetResult());
        return command;
    }

    /// <summary>
    /// Seeds a new site and ends. Run by <c>serve</c> in a process of its own: making the seed loads the game's content, which
    /// the serving process then never holds.
    /// </summary>
    public static Command CreateSeeding()
    {
        var data = Deployment.DataOption();
        var command = new Command(SeedingVerb, "Seed a new site's store, and end.") { data };
        command.Hidden = true;
        command.SetAction(parsed =>
        {
            BrimfrostServer.SeedNewSite(Deployment.ServerFolder(parsed.GetRequiredValue(data)), Seed);
            return 0;
        });
        return command;
    }

    private const string SeedingVerb = "seed-site";

    /// <summary>The same executable, started as it was started, seeds the store; true when it did so without fault.</summary>
    private static bool SeedApart(string serverFolder)
    {
        string host = Environment.ProcessPath ?? throw new InvalidOperationException("The executable's path is unknown.");
        var start = new ProcessStartInfo(host) { UseShellExecute = false };
        // Run through the dotnet host, the process path is the host's own, so the assembly's path
        // has to come before the verb: dotnet, assembly, seed-site, --data, folder. Otherwise the
        // verb comes first.
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
            start.ArgumentList.Add(typeof(ServeVerb).Assembly.Location);
        // The child puts its --data value through ServerFolder again, so it must get the parent
        // folder. Passing serverFolder itself would make it seed one level too deep.
        foreach (string argument in (string[])[SeedingVerb, "--data", Path.GetDirectoryName(serverFolder)!])
            start.ArgumentList.Add(argument);
        using var seeding = Process.Start(start) ?? throw new InvalidOperationException("The seeding did not start.");
        seeding.WaitForExit();
        return seeding.ExitCode == 0;
    }

    private static SiteSeed Seed()
    {
        // The catalogue is made from installed assets, so this has to come before Create.
        GameAssets.Install();
        return FirstSeed.Create();
    }

    private static async Task<int> Serve(ServerSetup setup)
    {
        try
        {
            // For a site that is not new, the second test is skipped and no child process starts.
            if (BrimfrostServer.IsNewSite(setup.DataFolder) && !SeedApart(setup.DataFolder))
                return Deployment.Fail("The server cannot run: its new site could not be seeded.");
            await using var server = await BrimfrostServer.StartAsync(setup);
            Console.WriteLine($"Serving {server.Address} from {setup.DataFolder}. Press Ctrl+C to stop.");
            await server.WaitForShutdownAsync();
            return 0;
        }
        catch (Exception error) when (IsBadDeployment(error))
        {
            // Faults listed in IsBadDeployment end in one line and exit code 1, among them the
            // InvalidOperationException that SeedApart throws. Others are not caught here.
            Console.Error.WriteLine($"The server cannot run: {error.Message}");
            return 1;
        }
    }

    /// <summary>A setting, an address, a certificate or a store that will not do.</summary>
    private static bool IsBadDeployment(Exception error) =>
        error is IOException or SocketException or UnauthorizedAccessException or InvalidDataException or SqliteException
            or InvalidOperationException or FormatException or ArgumentOutOfRangeException or CryptographicException;
}
