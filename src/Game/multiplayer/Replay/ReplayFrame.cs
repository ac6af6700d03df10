namespace Brimfrost.Game;

/// <summary>One step of a rider, as the replay recorder keeps it.</summary>
/// <param name="Calls">The remote calls that reached the rider since the step before.</param>
internal readonly record struct ReplayFrame(
    Vector3 Position, Quaternion Rotation, int GrabId, Vector2 Input, float Speed, bool Crouch, bool SwitchLeft, bool Braking,
    Ground.Surface Surface, int RailState, bool Pressing, ReplayManager.ReplayRPCFlag Calls, float LandForce)
{
    public static ReplayFrame Of(Character rider, ReplayManager.ReplayRPCFlag calls, float landForce) => new(
        rider.spinController.rb.Position, rider.spinController.rb.Rotation, rider.animationController.GrabId,
        new Vector2(rider.Horizontal, rider.Vertical), rider.characterSpeedMagnitude, rider.crouch, rider.switchLeft,
        rider.isBraking, rider.ground.surface, RailAnimations.QuadStateToInt(rider.railAnimations.railState),
        (rider.isButtering && rider.CanShowButterAnimation) || rider.IsPressing, calls, landForce);

    /// <summary>Everything but the pose, which the recorder glides to.</summary>
    public void ApplyTo(Character rider)
    {
        var wasGrounded = rider.ground.IsGrounded;
        rider.SetHorizontal(Input.X);
        rider.SetVertical(Input.Y);
        (rider.characterSpeedMagnitude, rider.crouch, rider.switchLeft) = (Speed, Crouch, SwitchLeft);
        (rider.isBraking, rider.ground.surface, rider.isButtering) = (Braking, Surface, Pressing);
        rider.animationController.railState = rider.railAnimations.railState = RailAnimations.IntToRailState(RailState);
        rider.animationController.GrabId = GrabId;
        if (rider.ground.IsGrounded != wasGrounded) rider.TriggerOnGrounded(rider.ground.IsGrounded);
        rider.animationController.DeterminePressState(GrabId);

        if (Calls.HasFlag(ReplayManager.ReplayRPCFlag.NotifyRestart)) rider.NotifyRestart();
        if (Calls.HasFlag(ReplayManager.ReplayRPCFlag.EatShit)) rider.EatShit();
        if (Calls.HasFlag(ReplayManager.ReplayRPCFlag.LandRPC)) rider.LandRPC(LandForce);
        if (Calls.HasFlag(ReplayManager.ReplayRPCFlag.PushRPC)) rider.PushRPC();
    }
}
