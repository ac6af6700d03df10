using System.Diagnostics;

namespace Brimfrost.Bench;

/// <summary>
/// Fifty full rooms on loopback, against the real executable's server in a process of its own. A packet's wait for the next
/// poll counts as delay, so the figure errs on the high side.
/// </summary>
internal static class RoomsBench
{
    private const int Rooms = 50;
    private const int RidersPerRoom = 10;
    private const int Riders = Rooms * RidersPerRoom;
    private const int Threads = 3;
    private const int SendsPerSecond = 20;
    private const int Seconds = 30;
    private const int WarmUpSeconds = 3;

    public static void Run()
    {
        using var stage = new Stage();
        var site = new Uri(stage.StartServer(new() { ["MaxLinksPerAddress"] = $"{Riders}", ["TicketsPerMinute"] = $"{Riders}" }));
        var tickets = Enumerable.Range(0, Riders).Select(index => new SiteVisitor(site, $"Guest_{index}").GetAccess()).ToArray();

        // A room's riders are far apart in the order of turns. Sending together, their poses would share one datagram.
        var riders = tickets.Select((access, index) => new BenchRider(access, $"ROOM {index % Rooms}")).ToArray();
        try
        {
            if (!PollUntil(riders, () => riders.All(rider => rider.IsInRoom), seconds: 60))
                throw new TimeoutException("Not every rider got into its room.");
            Ride(riders, WarmUpSeconds);
            Array.ForEach(riders, rider => rider.StartMeasuring());

            var (processorBefore, elapsed) = (stage.ServerProcessorTime, Stopwatch.StartNew());
            Ride(riders, Seconds);
            var cores = (stage.ServerProcessorTime - processorBefore) / elapsed.Elapsed;
            var kilobytesPerSecond = riders.Max(rider => rider.BytesReceived) / 1000.0 / elapsed.Elapsed.TotalSeconds;

            var callsDue = riders.Sum(rider => rider.CallsSent) * (RidersPerRoom - 1);
            PollUntil(riders, () => riders.Sum(rider => rider.CallsReceived) == callsDue, seconds: 5);
            var delays = riders.SelectMany(rider => rider.Delays).ToArray();
            Measure.Report("relay_p99_ms", delays.Percentile(0.99), "ms");
            Measure.Report("server_cores", cores, "cores");
            Measure.Report("client_down_kb_per_s", kilobytesPerSecond, "kB/s");
            Measure.Report("reliable_lost", callsDue - riders.Sum(rider => rider.CallsReceived), "messages");

            // A pose that never came has no delay, so the percentile means little unless this is close to 100.
            const int PosesDue = Riders * SendsPerSecond * Seconds * (RidersPerRoom - 1);
            Measure.Report("poses_delivered", 100.0 * delays.Length / PosesDue, "%");
        }
        finally
        {
            Array.ForEach(riders, rider => rider.Dispose());
        }
    }

    private static bool PollUntil(BenchRider[] riders, Func<bool> condition, int seconds)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (waited.Elapsed.TotalSeconds > seconds) return false;
            foreach (var rider in riders) rider.Poll();
        }
        return true;
    }

    // Every room has riders on each thread, so a thread that stalls shows in the delays.
    private static void Ride(BenchRider[] riders, int seconds) => Task.WaitAll(
        riders.Index().GroupBy(entry => entry.Index % Threads, entry => entry.Item).Select(share => Task.Factory.StartNew(
            () => RideInTurn([.. share], seconds), default, TaskCreationOptions.LongRunning, TaskScheduler.Default)));

    /// <summary>The riders take turns evenly through each send interval, and each lands a jump once a second.</summary>
    private static void RideInTurn(BenchRider[] riders, int seconds)
    {
        var clock = Stopwatch.StartNew();
        var turnsPerSecond = SendsPerSecond * riders.Length;
        for (var turn = 0; turn < seconds * turnsPerSecond; Thread.Sleep(1))
        {
            for (var due = Math.Min(clock.Elapsed.TotalSeconds, seconds) * turnsPerSecond; turn < due; turn++)
            {
                var (round, index) = Math.DivRem(turn, riders.Length);
                riders[index].Send(lands: (round + index) % SendsPerSecond == 0);
            }
            foreach (var rider in riders) rider.Poll();
        }
    }
}
