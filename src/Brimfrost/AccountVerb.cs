/*
 * Defines the command that shows an account and optionally changes its status or password. Create
 * declares the arguments and binds them to Change, which opens the store in the site folder, looks
 * the account up, applies what was asked and prints the outcome. Without options it only prints
 * the account's present status.
 */
using System.CommandLine;
using Brimfrost.Realtime;
using Brimfrost.Server;

namespace Brimfrost;

/// <summary>An operator's changes to an account. It works on the store itself, whether or not the server is running.</summary>
internal static class AccountVerb
{
    public static Command Create()
    {
        var name = new Argument<string>("NAME") { Description = "The account's user name." };
        var data = Deployment.DataOption();
        var status = new Option<AccountStatus?>("--status") { Description = "The status to give it." };
        // Limits the input to the enum's names, since enum parsing would otherwise take numbers
        // too.
        status.AcceptOnlyFromAmong(Enum.GetNames<AccountStatus>());
        var reset = new Option<bool>("--reset-password") { Description = "Print a new random password, and end every sign-in." };

        var command = new Command("account", "Show an account, name a moderator or recover a password.")
        {
            name, data, status, reset,
        };
        // The number that Change returns becomes the exit code: 0 when done, 1 on failure.
        command.SetAction(parsed => Change(
            Deployment.ServerFolder(parsed.GetRequiredValue(data)),
            parsed.GetRequiredValue(name),
            parsed.GetValue(status),
            parsed.GetValue(reset)));
        return command;
    }

    private static int Change(string folder, string name, AccountStatus? status, bool resetPassword)
    {
        // Checked before the database is opened, so a mistyped folder ends in a message.
        if (!File.Exists(Database.FileIn(folder)))
            return Deployment.Fail($"There is no site in {folder}.");

        using var database = new Database(folder);
        var accounts = new AccountStore(database);
        if (accounts.Find(name) is not { } account)
            return Deployment.Fail($"No account is named {name}.");

        if (status != null)
            accounts.SetStatus(account.Uid, status.Value);
        // The account was read before the change, so a newly given status takes precedence over
        // the one it holds.
        Console.WriteLine($"{account.Name}: {status ?? account.Status}");
        if (resetPassword)
            Console.WriteLine($"New password: {accounts.ResetPassword(account.Uid)}");
        return 0;
    }
}
