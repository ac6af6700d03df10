namespace Brimfrost.Game;

/// <summary>The catalogue record of a saved group of level objects. A failed fetch delivers the empty record.</summary>
public struct CustomFeatureInfo
{
    public string? urlid;

    /// <summary>Base64 of the feature's object records.</summary>
    public string? data;

    public int uid;
    public string? createdBy;
    public int up;
    public int down;
    public int createdTime;
    public int updateTime;
    public int status;
    public bool isStarred;
    public int myRating;
    public string? Name;

    public void Init(string customFeatureName, LoginInfo loginInfo)
    {
        (Name, urlid, data) = (customFeatureName, "", "");
        (uid, createdBy) = (loginInfo.uid, loginInfo.username);
        createdTime = updateTime = BrimUtilities.CurrentUnixTimeStamp();
    }

    public readonly bool IsEmpty() => string.IsNullOrEmpty(urlid);

    public override readonly string ToString() => $"[CustomFeatureInfo: \"{Name}\" {urlid}]";
}
