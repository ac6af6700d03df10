namespace Brimfrost.Game;

/// <summary>The catalogue record of a pose. The server fills only the fields that were asked for.</summary>
public sealed class PoseInfo : CatalogueRecord
{
    public string urlid = "";
    public int id;
    public string name = "";
    public RigType rigType;
    public int rigVersion;
    public PoseData? poseData;
    public PoseParameters? parameters = new();
    public int createdTime;
    public int updateTime;

    public bool isStarred;

    /// <summary>A copy with parameters of its own; the bone data is shared.</summary>
    public PoseInfo GetCopy()
    {
        var copy = (PoseInfo)MemberwiseClone();
        copy.parameters = parameters?.GetCopy();
        return copy;
    }

    public bool IsDetached() => parameters is { isDetached: true };

    public override DataBaseData GetDataBaseData() => Row(urlid, createdTime, updateTime, isStarred);

    public override string ToString() => $"[PoseInfo: \"{name}\" {urlid}]";
}
