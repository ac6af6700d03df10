/*
 * Checks IdlePages twice: its choice of mappings against a made-up smaps listing, and its effect
 * on the running test process, whose resident file memory must shrink while its code still works.
 */
using System.Runtime.Versioning;
using Brimfrost.Desktop;

namespace Brimfrost.Journeys;

public class IdlePagesJourneys
{
    /// <summary>
    /// Each mapping is a header line followed by its counters. Only the first libcode.so range and
    /// Game.dll qualify, the latter although it is shared (r--s). The others fall out for a written
    /// page (Anonymous: 4 kB), write permission, a deleted file, a memfd, a device, the heap, or
    /// having no file.
    /// </summary>
    private static readonly string[] Smaps =
    [
        "7f0000000000-7f0000004000 r-xp 00000000 08:01 11 /usr/lib/libcode.so", "Rss: 16 kB", "Anonymous: 0 kB",
        "7f0000004000-7f0000006000 r--p 00004000 08:01 11 /usr/lib/libcode.so", "Rss: 8 kB", "Anonymous: 4 kB",
        "7f0000006000-7f0000007000 rw-p 00006000 08:01 11 /usr/lib/libcode.so", "Anonymous: 0 kB",
        "7f0000010000-7f0000020000 r--s 00000000 08:01 12 /opt/game/Game.dll", "Anonymous: 0 kB",
        "7f0000050000-7f0000051000 r--p 00000000 08:01 15 /opt/game/old.so (deleted)", "Anonymous: 0 kB",
        "7f0000020000-7f0000030000 r-xs 00000000 00:01 13 /memfd:doublemapper (deleted)", "Anonymous: 0 kB",
        "7f0000030000-7f0000031000 r--p 00000000 00:05 14 /dev/dri/card0", "Anonymous: 0 kB",
        "55d000000000-55d000100000 rw-p 00000000 00:00 0 [heap]", "Anonymous: 1024 kB",
        "7f0000040000-7f0000041000 r--p 00000000 00:00 0 ", "Anonymous: 0 kB",
    ];

    [Fact]
    public void Only_read_only_private_file_pages_that_were_never_written_are_handed_back()
    {
        // A length is end minus start: 0x7f0000004000 - 0x7f0000000000 = 0x4000.
        Assert.Equal(
            [(0x7f0000000000, 0x4000), (0x7f0000010000, 0x10000)],
            IdlePages.UnwrittenFileMappings(Smaps).Select(mapping => ((long)mapping.Start, (long)mapping.Length)));
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void A_running_process_hands_its_idle_pages_back_and_goes_on_as_before()
    {
        var before = ResidentFilePages();
        // Measured straight after the release, since any code that runs later reads pages back in.
        IdlePages.Release();
        Assert.True(ResidentFilePages() < before, "no file page was handed back");

        // The runtime, the libraries and the code of this process still do their work with what they read in again.
        var text = string.Join(',', Enumerable.Range(0, 1000).Select(number => number.ToString("x", null)));
        Assert.Equal(1000, text.Split(',').Distinct().Count());
        Assert.Equal("ok", System.Text.Json.JsonSerializer.Deserialize<string>("\"ok\""));
    }

    /// <summary>
    /// Resident memory that is not anonymous, in kB. Rss is added and Anonymous subtracted: 5000 kB
    /// and 2000 kB give 3000.
    /// </summary>
    private static long ResidentFilePages() =>
        File.ReadLines("/proc/self/smaps_rollup").Where(line => line.StartsWith("Rss:", StringComparison.Ordinal)
                || line.StartsWith("Anonymous:", StringComparison.Ordinal))
            .Select(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], null) * (line[0] == 'R' ? 1 : -1))
            .Sum();
}
