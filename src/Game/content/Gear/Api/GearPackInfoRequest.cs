namespace Brimfrost.Game.Cloud;

/// <summary>Asks the site for gear packs, naming the wanted fields.</summary>
public sealed class GearPackInfoRequest(params string[] urlids)
{
    public string[] Urlids = urlids;
    public bool GetName, GetRigType, GetUid, GetCreatedBy, GetUp, GetDown, GetCreatedTime, GetUpdateTime, GetStatus;
    public bool GetGearPackData, GetIsStarred, GetMyRating;
}
