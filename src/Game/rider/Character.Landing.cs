/*
 * Reacts when a ridden character takes off, lands or falls. The board's events call OnTakeOff and
 * OnLanded, which do nothing unless the rider is controllable. OnTakeOff stores its info, and
 * OnLanded pairs it with the landing to get the time in the air. A landing judged too rough goes
 * to Crash, which records the place and sends the EatShit call.
 */
namespace Brimfrost.Game;

public sealed partial class Character
{
    /// <summary>Set by the rider template; read by the board and the body too.</summary>
    public RideTuning tuning = null!;

    public bool canEatShit = true;
    public TakeOffInfo takeOffInfo;

    /// <returns>Whether the rider may crash now.</returns>
    public bool ToggleCanEatShit() => canEatShit = !canEatShit;

    public void OnTakeOff(TakeOffInfo takeOffInfo)
    {
        if (!Controllable)
            return;

        this.takeOffInfo = takeOffInfo;
        _canShowButterAnimation = false;
        if (Cheater.Instance.showTrails)
            DrawTrails(false);
        // Comes before the surface is cleared below, while the ground still tells what the rider
        // is leaving.
        if (ground.OnRailOrBox)
            RailTransfer(takeOffInfo, controls.RailTransferAmount);
        ground.surface = Ground.Surface.None;
        if (Cheater.Instance.isTolvo)
            ragdoll.SpawnSkis();
    }

    /// <param name="amount">-1 to the left, 1 to the right.</param>
    public void RailTransfer(TakeOffInfo takeOffInfo, float amount)
    {
        // Up crossed with the direction of travel points sideways: travel along +Z gives +X, so
        // amount 1 and multiplier 3 add 3 along X to both bodies.
        var sideways = Vector3.Cross(Vector3.Up, takeOffInfo.velocity.Normalized) * amount * tuning.railTransferMultiplier;
        spinController.rb.Velocity += sideways;
        turnController.rb.Velocity += sideways;
    }

    public void OnLanded(LandingInfo landingInfo)
    {
        if (!Controllable)
            return;

        if (Cheater.Instance.showTrails)
            DrawTrails(landingInfo.surface == Ground.Surface.Snow);
        // Holding the butter button at any check within this many seconds keeps the butter
        // animation hidden; otherwise it is allowed again afterwards.
        CheckCanShowButterAnimation(tuning.justLandedThreshold);
        if (!landingInfo.surface.OnRailOrBox())
            view.Call(RemoteCalls.LandRPC, landingInfo.impactForce);

        var isJudged = landingInfo.velocity.Length() > tuning.velocityCrashThreshold && !ground.OnRailOrBox &&
            new JumpInfo(takeOffInfo, landingInfo).TimeInAir > tuning.timeInAirCrashThreshold && controls.IsButtering;
        if (isJudged && landingInfo.normalAngle > tuning.normalAngleThreshold && !isButtering)
            Crash("Landing sketchy. Too angled.");
        if (isJudged && landingInfo.rotationAngle > tuning.rotationAngleThreshold)
            Crash("Landing sketchy. Too much rotation.");
    }

    public void Crash(string reason)
    {
        // A fresh restart gives a grace period: restarted at 10 with a delay of 1, a crash at 10.5
        // is ignored.
        if (!isMine || !Controllable || !canEatShit || Time.Now < timeOfRestart + tuning.eatShitDelay)
            return;

        Log.Info("Crash reason :" + reason);
        locationInfo.SetCrashLocation(turnController.Transform);
        view.Call(RemoteCalls.EatShit);
    }
}
