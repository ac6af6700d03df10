namespace Brimfrost.Game;

/// <summary>A named outfit, stored on the site and shared with the other players of a room.</summary>
public sealed class GearPackInfo : CatalogueRecord
{
    /// <summary>Empty for a pack that is not saved yet.</summary>
    public string? urlid;

    public RigType rigType;
    public GearConfig? gearConfig;

    /// <summary>Unix seconds, like <see cref="updateTime"/>.</summary>
    public int createdTime;

    public int updateTime;

    public bool isStarred;
    public string? Name;

    public GearPackInfo()
    {
    }

    /// <summary>An unsaved pack that holds the rig's default outfit.</summary>
    public GearPackInfo(RigType rigType)
    {
        this.rigType = rigType;
        gearConfig = GearUtilities.GetDefaultGearConfig(rigType);
        urlid = "";
    }

    /// <summary>Makes this a new pack of the account, which holds the default outfit of its current rig type.</summary>
    public void Init(string gearPackName, LoginInfo loginInfo)
    {
        rigType = loginInfo.currentRigType;
        gearConfig = GearUtilities.GetDefaultGearConfig(rigType);
        Name = gearPackName;
        urlid = "";
        uid = loginInfo.uid;
        createdBy = loginInfo.username;
        createdTime = updateTime = BrimUtilities.CurrentUnixTimeStamp();
    }

    public GearPackInfo Copy()
    {
        var copy = (GearPackInfo)MemberwiseClone();
        copy.gearConfig = gearConfig?.CreateCopy();
        return copy;
    }

    public override DataBaseData GetDataBaseData() => Row(urlid, createdTime, updateTime, isStarred);

    public override string ToString() => $"[GearPackInfo: \"{Name}\" {urlid}]";
}
