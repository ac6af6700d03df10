using System.Globalization;

namespace Brimfrost.Game;

/// <summary>One entry of the level browser's list.</summary>
public sealed class LevelSelectorItem : SelectorItem
{
    /// <summary>The entry's own copy, which the browser edits in place.</summary>
    public LevelInfo levelInfo = new();

    /// <summary>For the star and vote widgets. It is always the same object, which identifies the entry.</summary>
    public DataBaseData dataBaseData => field ??= new DataBaseData
    {
        Id = Id,
        Uid = Uid.ToString(CultureInfo.InvariantCulture),
        Up = Up,
        Down = Down,
        CreatedTime = CreatedTime.ToString(CultureInfo.InvariantCulture),
        UpdateTime = UpdateTime.ToString(CultureInfo.InvariantCulture),
        Urlid = Urlid,
        IsStarred = IsStarred ? 1 : 0,
        MyRating = MyRating,
    };

    public int Id => levelInfo.id;
    public int Uid => levelInfo.uid;
    public int Up => levelInfo.up;
    public int Down => levelInfo.down;
    public bool IsStarred => levelInfo.isStarred;
    public int MyRating => levelInfo.myRating;
    public string Urlid => levelInfo.urlid ?? "";
    public string Title => levelInfo.title ?? "";
    public string Writeup => levelInfo.writeup ?? "";
    public string Username => levelInfo.createdBy ?? "";
    public DateTime CreatedTime => BrimUtilities.UnixTimeStampToDateTime(levelInfo.createdTime);
    public DateTime UpdateTime => BrimUtilities.UnixTimeStampToDateTime(levelInfo.updateTime);

    public void SetTitle(string title) => levelInfo.title = title;

    public void SetIsStarred(bool isStarred) => levelInfo.isStarred = isStarred;
}
