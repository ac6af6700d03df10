/*
 * Listens to the activities that .NET's HTTP client publishes and keeps the full address of each
 * as it stops, so that a journey can count requests by how their address ends. Counting begins
 * with the constructor and ends with Dispose.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Brimfrost.Journeys;

/// <summary>Notes every HTTP request that this process makes.</summary>
internal sealed class Downloads : IDisposable
{
    /// <summary>
    /// Requests can end on several threads at once, even while Of is counting.
    /// </summary>
    private readonly ConcurrentQueue<string> addresses = [];
    private readonly ActivityListener listener;

    public Downloads()
    {
        // AllData matters: without it the client need not fill in the url.full tag that is read
        // when the activity stops.
        listener = new ActivityListener
        {
            ShouldListenTo = source => source.Name == "System.Net.Http",
            Sample = (ref _) => ActivitySamplingResult.AllData,
            ActivityStopped = request => addresses.Enqueue($"{request.GetTagItem("url.full")}"),
        };
        ActivitySource.AddActivityListener(listener);
    }

    /// <summary>The number of requests whose address ends so.</summary>
    public int Of(string ending) => addresses.Count(address => address.EndsWith(ending, StringComparison.Ordinal));

    public void Dispose() => listener.Dispose();
}
