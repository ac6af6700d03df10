namespace Brimfrost.Server;

/// <summary>A budget that starts full and refills at a steady rate. Not thread-safe.</summary>
internal sealed class Allowance(TimeProvider clock, double most, double perSecond)
{
    private double missing;
    private long lastSpent = clock.GetTimestamp();

    /// <summary>False, and nothing is spent, when too little is left.</summary>
    public bool TrySpend(double cost)
    {
        var now = clock.GetTimestamp();
        missing = Math.Max(0, missing - clock.GetElapsedTime(lastSpent, now).TotalSeconds * perSecond);
        lastSpent = now;
        if (missing + cost > most) return false;
        missing += cost;
        return true;
    }
}
