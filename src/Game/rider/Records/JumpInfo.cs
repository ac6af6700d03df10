namespace Brimfrost.Game;

/// <summary>A take-off with its landing, which is all zero while the rider is still in the air.</summary>
public struct JumpInfo(TakeOffInfo takeOffInfo, LandingInfo landingInfo = default)
{
    public LandingInfo landingInfo = landingInfo;
    public TakeOffInfo takeOffInfo = takeOffInfo;

    public LandingInfo Landing { readonly get => landingInfo; set => landingInfo = value; }

    public readonly TakeOffInfo TakeOff => takeOffInfo;

    public readonly float TimeInAir => (landingInfo.time > 0 ? landingInfo.time : Time.Now) - takeOffInfo.time;
}
