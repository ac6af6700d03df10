namespace Brimfrost.Game;

/// <summary>The catalogue record of an animation pack. The server fills only the fields that were asked for.</summary>
public sealed class AnimPackInfo : CatalogueRecord
{
    public string urlid = "";
    public RigType rigType;
    public AnimationPack? animPackData;
    public int createdTime;
    public int updateTime;

    public bool isStarred;
    public string Name = "";

    public AnimPackInfo()
    {
    }

    /// <summary>A new pack of the account, which holds the default poses of its current rig type.</summary>
    public AnimPackInfo(string name, LoginInfo loginInfo)
    {
        Name = name;
        rigType = loginInfo.currentRigType;
        animPackData = new AnimationPack(rigType);
        uid = loginInfo.uid;
        createdBy = loginInfo.username;
        createdTime = updateTime = BrimUtilities.CurrentUnixTimeStamp();
    }

    public override DataBaseData GetDataBaseData() => Row(urlid, createdTime, updateTime, isStarred);

    public override string ToString() => $"[AnimPackInfo: \"{Name}\" {urlid}]";
}
