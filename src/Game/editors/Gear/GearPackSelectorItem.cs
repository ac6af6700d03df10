using System.Globalization;

namespace Brimfrost.Game;

/// <summary>One pack on a page of the gear-pack browser.</summary>
public sealed class GearPackSelectorItem : SelectorItem
{
    [NotCopied]
    public GearPackInfo gearPackInfo = new();

    /// <summary>A new record on every call, from the pack as it stands.</summary>
    public DataBaseData GetDataBaseData() => new()
    {
        Uid = gearPackInfo.uid.ToString(CultureInfo.InvariantCulture),
        Up = gearPackInfo.up,
        Down = gearPackInfo.down,
        CreatedTime = gearPackInfo.createdTime.ToString(CultureInfo.InvariantCulture),
        UpdateTime = gearPackInfo.updateTime.ToString(CultureInfo.InvariantCulture),
        Urlid = gearPackInfo.urlid,
        IsStarred = gearPackInfo.isStarred ? 1 : 0,
        MyRating = gearPackInfo.myRating,
    };
}
