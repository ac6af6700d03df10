namespace Brimfrost.Game.Cloud;

/// <summary>Asks the site for packs (of gear or of grabs), naming the wanted fields; each kind adds the field of its data.</summary>
public abstract class PackInfoRequest<TSelf>(string[] urlids)
    where TSelf : PackInfoRequest<TSelf>
{
    public string[] Urlids = urlids;
    public bool GetName, GetRigType, GetUid, GetCreatedBy, GetUp, GetDown, GetCreatedTime, GetUpdateTime, GetStatus;
    public bool GetIsStarred, GetMyRating;

    /// <summary>Also asks for what a browser shows of a pack: its name, rig, maker, votes and times.</summary>
    public TSelf Described()
    {
        (GetName, GetRigType, GetUid, GetCreatedBy) = (true, true, true, true);
        (GetUp, GetDown, GetCreatedTime, GetUpdateTime) = (true, true, true, true);
        return (TSelf)this;
    }

    /// <summary>Also asks for what an editor needs to know of whose a pack is: its name, rig, maker and status.</summary>
    public TSelf Owned()
    {
        (GetName, GetRigType, GetUid, GetCreatedBy, GetStatus) = (true, true, true, true, true);
        return (TSelf)this;
    }
}
