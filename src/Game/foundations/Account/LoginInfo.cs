using Newtonsoft.Json;

namespace Brimfrost.Game.Account;

/// <summary>The record of the signed-in account, as the site sends it. A new one is the guest's.</summary>
public sealed class LoginInfo
{
    public int uid;
    public string username = "";
    public RigType currentRigType = RigType.None;
    public string animationPack = "";
    public string gearPackId = "";

    [JsonConverter(typeof(DictionaryConverter<RigType, string>))]
    public Dictionary<RigType, string> animationPacks = [];

    [JsonConverter(typeof(DictionaryConverter<RigType, string>))]
    public Dictionary<RigType, string> gearPacks = [];

    public string token = "";

    /// <summary>Seeds the session's request keys.</summary>
    public int timeStamp;

    public Status status = Status.Normie;

    public LoginInfo() => ForceAppropriateRigType();

    public static bool IsAppropriateRigTypeForLevelType(RigType rigType, LevelType levelType)
    {
        if (!Enum.IsDefined(rigType))
            Log.Error($"No level type specified for rig type {rigType}");
        return (rigType, levelType)
            is (RigType.Skier or RigType.Snowboarder, LevelType.Snow) or (RigType.Scooter, LevelType.Skate);
    }

    /// <summary>
    /// Keeps a rig type that suits the level type; else takes the player's last one, or the level type's default.
    /// </summary>
    public RigType ForceAppropriateRigType()
    {
        var levelType = RigTypeSetting.CurrentLevelType;
        if (IsAppropriateRigTypeForLevelType(currentRigType, levelType))
            return currentRigType;

        RigTypeSetting.TryLoad(out var stored);
        SetCurrentRigType(stored != RigType.None ? stored : levelType == LevelType.Skate ? RigType.Scooter : RigType.Skier);
        return currentRigType;
    }

    public void SetCurrentRigType(RigType rigType)
    {
        currentRigType = rigType;
        RigTypeSetting.Store(rigType);
    }

    public void SetGearPack(RigType rigType, string gearPackId) => gearPacks[rigType] = gearPackId;

    public void SetAnimPack(RigType rigType, string animPackId) => animationPacks[rigType] = animPackId;
}
