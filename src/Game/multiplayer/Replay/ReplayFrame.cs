namespace Brimfrost.Game;

/// <summary>One step of a rider, as the replay recorder keeps it.</summary>
/// <param name="Calls">The remote calls that reached the rider since the step before.</param>
internal readonly record struct ReplayFrame(
    Vector3 Position, Quaternion Rotation, RiderState State, ReplayManager.ReplayRPCFlag Calls, float LandForce)
{
    public static ReplayFrame Of(Character rider, ReplayManager.ReplayRPCFlag calls, float landForce) => new(
        rider.spinController.rb.Position, rider.spinController.rb.Rotation, RiderState.Of(rider), calls, landForce);

    /// <summary>Everything but the pose, which the recorder glides to.</summary>
    public void ApplyTo(Character rider)
    {
        rider.ShowState(State);
        if (Calls.HasFlag(ReplayManager.ReplayRPCFlag.NotifyRestart)) rider.NotifyRestart();
        if (Calls.HasFlag(ReplayManager.ReplayRPCFlag.EatShit)) rider.EatShit();
        if (Calls.HasFlag(ReplayManager.ReplayRPCFlag.LandRPC)) rider.LandRPC(LandForce);
        if (Calls.HasFlag(ReplayManager.ReplayRPCFlag.PushRPC)) rider.PushRPC();
    }
}
