namespace Brimfrost.Game;

/// <summary>The catalogue record of an animation pack. The server fills only the fields that were asked for.</summary>
public sealed class AnimPackInfo
{
    public string urlid = "";
    public RigType rigType;
    public AnimationPack? animPackData;
    public int uid;
    public string createdBy = "";
    public int up;
    public int down;
    public int createdTime;
    public int updateTime;

    /// <summary>1 public, 0 private.</summary>
    public int status;
    public bool isStarred;
    public int myRating;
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

    public bool IsMine() => uid > 0 && uid == Login.Instance.GetLoginInfo().uid;

    public DataBaseData GetDataBaseData() => new() { MyRating = myRating, Up = up, Down = down, Urlid = urlid };

    public override string ToString() => $"[AnimPackInfo: \"{Name}\" {urlid}]";
}
