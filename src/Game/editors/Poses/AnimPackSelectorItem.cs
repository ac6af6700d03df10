using System.Globalization;

namespace Brimfrost.Game;

/// <summary>One pack on a page of the pack browser.</summary>
public sealed class AnimPackSelectorItem : SelectorItem
{
    [NotCopied]
    public AnimPackInfo animPackInfo = new();

    /// <summary>A new record on every call, from the pack as it stands.</summary>
    public DataBaseData GetDataBaseData() => new()
    {
        Uid = animPackInfo.uid.ToString(CultureInfo.InvariantCulture),
        Up = animPackInfo.up,
        Down = animPackInfo.down,
        CreatedTime = animPackInfo.createdTime.ToString(CultureInfo.InvariantCulture),
        UpdateTime = animPackInfo.updateTime.ToString(CultureInfo.InvariantCulture),
        Urlid = animPackInfo.urlid,
        IsStarred = animPackInfo.isStarred ? 1 : 0,
        MyRating = animPackInfo.myRating,
    };
}
