namespace Brimfrost.Game.Cloud;

/// <summary>Asks the site for gear packs, naming the wanted fields.</summary>
public sealed class GearPackInfoRequest(params string[] urlids)
{
    public string[] Urlids = urlids;
    public bool GetName, GetRigType, GetUid, GetCreatedBy, GetUp, GetDown, GetCreatedTime, GetUpdateTime, GetStatus;
    public bool GetGearPackData, GetIsStarred, GetMyRating;

    /// <summary>Asks for what a browser shows of a pack: its name, rig, maker, votes and times.</summary>
    public static GearPackInfoRequest Described(string urlid) => new(urlid)
    {
        GetName = true,
        GetRigType = true,
        GetUid = true,
        GetCreatedBy = true,
        GetUp = true,
        GetDown = true,
        GetCreatedTime = true,
        GetUpdateTime = true,
    };
}
