/*
 * Swaps the system's opener for a small script that writes down what it was given, then checks
 * that an address full of shell syntax arrives unchanged.
 */
using System.Runtime.Versioning;
using Brimfrost.Desktop;

namespace Brimfrost.Journeys;

public class SystemOpenerJourneys
{
    [Fact]
    [SupportedOSPlatform("linux")]
    public void An_address_reaches_the_opener_whole_as_its_only_argument_and_no_shell_reads_it()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var opener = Path.Combine(folder, "opener");
        var heard = Path.Combine(folder, "heard");
        // The script writes the argument count and then the arguments to a side file and renames
        // it, so that heard appears only when complete.
        File.WriteAllText(opener, $"#!/bin/sh\nprintf '%s\\n' \"$#\" \"$@\" > '{heard}.part' && mv '{heard}.part' '{heard}'\n");
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var command = SystemOpener.Command;
        try
        {
            SystemOpener.Command = (opener, []);
            var address = new Uri($"https://example.org/level/a;b&c=$(touch {folder}/touched)`touch {folder}/ticked`");
            SystemOpener.Open(address);
            // Waits up to ten seconds, as the opener runs in a process of its own.
            for (var waited = 0; !File.Exists(heard) && waited < 100; waited++)
                Thread.Sleep(100);

            Assert.Equal(["1", address.AbsoluteUri], File.ReadAllLines(heard));
            // A shell that read the address would have left touched or ticked here.
            Assert.Equal(["heard", "opener"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        }
        finally
        {
            // The command is static, so it is put back even when an assertion fails.
            SystemOpener.Command = command;
            Directory.Delete(folder, recursive: true);
        }
    }
}
