using System.Diagnostics;

namespace Brimfrost.Bench;

/// <summary>Fifty full rooms on loopback, against the real executable's server in a process of its own.</summary>
internal static class RoomsBench
{
    private const int Rooms = 50;
    private const int RidersPerRoom = 10;
    private const int SendsPerSecond = 20;
    private const int Seconds = 30;
    private const int WarmUpSeconds = 3;

    public static void Run()
    {
        using var stage = new Stage();
        var site = new Uri(stage.StartServer());
        var riders = Enumerable.Range(0, Rooms * RidersPerRoom)
            .Select(index => new BenchRider(new SiteVisitor(site, $"Guest_{index}").GetAccess(), $"ROOM {index / RidersPerRoom}"))
            .ToArray();
        try
        {
            if (!SpinWait.SpinUntil(() => riders.All(rider => rider.IsInRoom), TimeSpan.FromMinutes(1)))
                throw new TimeoutException("Not every rider got into its room.");
            Ride(riders, WarmUpSeconds);
            Array.ForEach(riders, rider => rider.StartMeasuring());

            // A collection would stop all thousand threads of the riders, and be measured as the server's delay.
            GC.TryStartNoGCRegion(240 << 20);
            var (processorBefore, elapsed) = (stage.ServerProcessorTime, Stopwatch.StartNew());
            Ride(riders, Seconds);
            var cores = (stage.ServerProcessorTime - processorBefore) / elapsed.Elapsed;
            var kilobytesPerSecond = riders.Max(rider => rider.BytesReceived) / 1000.0 / elapsed.Elapsed.TotalSeconds;

            var callsDue = riders.Sum(rider => rider.CallsSent) * (RidersPerRoom - 1);
            SpinWait.SpinUntil(() => riders.Sum(rider => rider.CallsReceived) == callsDue, TimeSpan.FromSeconds(5));
            Measure.Report("relay_p99_ms", riders.SelectMany(rider => rider.TakeDelays()).Percentile(0.99), "ms");
            Measure.Report("server_cores", cores, "cores");
            Measure.Report("client_down_kb_per_s", kilobytesPerSecond, "kB/s");
            Measure.Report("reliable_lost", callsDue - riders.Sum(rider => rider.CallsReceived), "messages");
        }
        finally
        {
            Parallel.ForEach(riders, rider => rider.Dispose());
        }
    }

    /// <summary>The riders take turns evenly through each send interval, and each lands a jump once a second.</summary>
    private static void Ride(BenchRider[] riders, int seconds)
    {
        var clock = Stopwatch.StartNew();
        for (var turn = 0; turn < seconds * SendsPerSecond * riders.Length; turn++)
        {
            while (clock.Elapsed.TotalSeconds < (double)turn / SendsPerSecond / riders.Length) Thread.Sleep(1);
            var (round, index) = Math.DivRem(turn, riders.Length);
            riders[index].Send(lands: (round + index) % SendsPerSecond == 0);
        }
    }
}
