namespace Brimfrost.Game.Cloud;

/// <summary>Asks the site for custom features, naming the wanted fields.</summary>
public sealed class CustomFeatureInfoRequest(params string[] urlids)
{
    public string[] Urlids = urlids;
    public bool GetName;
    public bool GetUid;
    public bool GetCreatedBy;
    public bool GetUp;
    public bool GetDown;
    public bool GetCreatedTime;
    public bool GetUpdateTime;
    public bool GetStatus;
    public bool GetCustomFeatureData;
    public bool GetIsStarred;
    public bool GetMyRating;
}
