namespace Brimfrost.Game.Cloud;

/// <summary>Asks the site for animation packs, naming the wanted fields.</summary>
public sealed class AnimPackInfoRequest(params string[] urlids)
{
    public string[] Urlids = urlids;
    public bool GetName, GetRigType, GetUid, GetCreatedBy, GetUp, GetDown, GetCreatedTime, GetUpdateTime, GetStatus;
    public bool GetAnimPackData, GetIsStarred, GetMyRating;
}
