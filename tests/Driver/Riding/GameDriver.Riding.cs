namespace Brimfrost.Driver;

public sealed partial class GameDriver
{
    /// <summary>Rides the local rider along a line to its end. Fails on a crash, and when it takes too long.</summary>
    /// <returns>Every landing on the way.</returns>
    /// <param name="until">Ends the ride early.</param>
    public List<JumpInfo> Ride(
        IReadOnlyList<Waypoint> line, double seconds = 300, Action<Autopilot>? eachFrame = null, Func<bool>? until = null)
    {
        var rider = Character.Mine ?? throw new JourneyException("There is no rider.");
        var pilot = new Autopilot(rider, line);
        List<JumpInfo> jumps = [];
        rider.turnController.OnLanded += Note;
        for (var end = Time.UnscaledNow + seconds; !pilot.HasArrived && until?.Invoke() != true; Frame())
        {
            if (rider.ragdoll.IsOn || Time.UnscaledNow > end)
            {
                var what = rider.ragdoll.IsOn ? logLines.Last(entry => entry.Contains("Crash reason")) : "Out of time";
                throw new JourneyException($"{what}, at {rider.Transform.Position} before waypoint {pilot.Next}.");
            }

            pilot.Fly();
            eachFrame?.Invoke(pilot);
        }

        rider.turnController.OnLanded -= Note;
        return jumps;

        void Note(LandingInfo landing) => jumps.Add(new JumpInfo(rider.takeOffInfo, landing));
    }
}
