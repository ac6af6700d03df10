using Newtonsoft.Json;

namespace Brimfrost.Game.Cloud;

/// <summary>
/// Asks the site for packs (of gear or of grabs), naming the wanted fields; each kind adds the field of its data, which is
/// written between the status and the star.
/// </summary>
public abstract class PackInfoRequest<TSelf>(string[] urlids)
    where TSelf : PackInfoRequest<TSelf>
{
    /// <summary>Where the kind's own field stands among the others when the request is written.</summary>
    protected const int DataOrder = 10;

    [JsonProperty(Order = 0)]
    public string[] Urlids = urlids;
    [JsonProperty(Order = 1)]
    public bool GetName;
    [JsonProperty(Order = 2)]
    public bool GetRigType;
    [JsonProperty(Order = 3)]
    public bool GetUid;
    [JsonProperty(Order = 4)]
    public bool GetCreatedBy;
    [JsonProperty(Order = 5)]
    public bool GetUp;
    [JsonProperty(Order = 6)]
    public bool GetDown;
    [JsonProperty(Order = 7)]
    public bool GetCreatedTime;
    [JsonProperty(Order = 8)]
    public bool GetUpdateTime;
    [JsonProperty(Order = 9)]
    public bool GetStatus;
    [JsonProperty(Order = DataOrder + 1)]
    public bool GetIsStarred;
    [JsonProperty(Order = DataOrder + 2)]
    public bool GetMyRating;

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
