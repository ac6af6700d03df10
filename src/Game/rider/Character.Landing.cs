namespace Brimfrost.Game;

public sealed partial class Character
{
    /// <summary>The sideways speed that a transfer off a rail adds, in metres a second.</summary>
    public float railTransferMultiplier = 5;

    /// <summary>Seconds after a restart in which the rider cannot crash.</summary>
    public float eatShitDelay = 1.5f;

    /// <summary>The speed along the ground's normal above which any contact is a crash.</summary>
    public float crashThreshold = 15;

    /// <summary>Degrees of tilt up to which a landing board snaps flat.</summary>
    public float normalAngleThreshold = 45;

    public float rotationAngleThreshold = 55;

    /// <summary>A landing is judged by its angles only above this speed, and after this many seconds in the air.</summary>
    public float velocityCrashThreshold = 19;

    /// <inheritdoc cref="velocityCrashThreshold"/>
    public float timeInAirCrashThershold = 0.5f;

    public bool canEatShit = true;
    public TakeOffInfo takeOffInfo;

    public void OnTakeOff(TakeOffInfo takeOffInfo)
    {
        if (!Controllable)
            return;

        this.takeOffInfo = takeOffInfo;
        _canShowButterAnimation = false;
        if (Cheater.Instance.showTrails)
            DrawTrails(false);
        if (ground.OnRailOrBox)
            RailTransfer(takeOffInfo, controls.RailTransferAmount);
        ground.surface = Ground.Surface.None;
        if (Cheater.Instance.isTolvo)
            ragdoll.SpawnSkis();
    }

    /// <param name="amount">-1 to the left, 1 to the right.</param>
    public void RailTransfer(TakeOffInfo takeOffInfo, float amount)
    {
        var sideways = Vector3.Cross(Vector3.Up, takeOffInfo.velocity.Normalized) * amount * railTransferMultiplier;
        spinController.rb.Velocity += sideways;
        turnController.rb.Velocity += sideways;
    }

    public void OnLanded(LandingInfo landingInfo)
    {
        if (!Controllable)
            return;

        if (Cheater.Instance.showTrails)
            DrawTrails(landingInfo.surface == Ground.Surface.Snow);
        CheckCanShowButterAnimation(justLandedThreshold);
        if (!landingInfo.surface.OnRailOrBox())
            view.Call(RemoteCalls.LandRPC, landingInfo.impactForce);

        var isJudged = landingInfo.velocity.Length() > velocityCrashThreshold && !ground.OnRailOrBox &&
            new JumpInfo(takeOffInfo, landingInfo).TimeInAir > timeInAirCrashThershold && controls.IsButtering;
        if (isJudged && landingInfo.normalAngle > normalAngleThreshold && !isButtering)
            Crash("Landing sketchy. Too angled.");
        if (isJudged && landingInfo.rotationAngle > rotationAngleThreshold)
            Crash("Landing sketchy. Too much rotation.");
    }

    public void Crash(string reason)
    {
        if (!isMine || !Controllable || !canEatShit || Time.Now < timeOfRestart + eatShitDelay)
            return;

        Log.Info("Crash reason :" + reason);
        locationInfo.SetCrashLocation(turnController.Transform);
        view.Call(RemoteCalls.EatShit);
    }
}
