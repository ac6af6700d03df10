namespace Brimfrost.Game;

/// <summary>The catalogue record of a saved group of level objects. A failed fetch delivers the empty record.</summary>
public sealed class CustomFeatureInfo : CatalogueRecord
{
    public string? urlid;

    /// <summary>Base64 of the feature's object records.</summary>
    public string? data;

    public int createdTime;
    public int updateTime;
    public bool isStarred;
    public string? Name;

    public void Init(string customFeatureName, LoginInfo loginInfo)
    {
        (Name, urlid, data) = (customFeatureName, "", "");
        (uid, createdBy) = (loginInfo.uid, loginInfo.username);
        createdTime = updateTime = BrimUtilities.CurrentUnixTimeStamp();
    }

    public bool IsEmpty() => string.IsNullOrEmpty(urlid);

    public override DataBaseData GetDataBaseData() => Row(urlid, createdTime, updateTime, isStarred);

    public override string ToString() => $"[CustomFeatureInfo: \"{Name}\" {urlid}]";
}
