using System.Globalization;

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

    public DataBaseData GetDataBaseData() => new()
    {
        Uid = uid.ToString(CultureInfo.InvariantCulture),
        Up = up,
        Down = down,
        CreatedTime = createdTime.ToString(CultureInfo.InvariantCulture),
        UpdateTime = updateTime.ToString(CultureInfo.InvariantCulture),
        Urlid = urlid,
        IsStarred = isStarred ? 1 : 0,
        MyRating = myRating,
    };

    public override string ToString() => $"[PoseInfo: \"{name}\" {urlid}]";
}
