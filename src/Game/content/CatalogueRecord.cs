namespace Brimfrost.Game;

/// <summary>
/// What the site's record of every kind of shared item holds: its maker, its votes, whether it is shown, and the viewer's
/// rating. The kinds add their name, their times and their content.
/// </summary>
public abstract class CatalogueRecord
{
    /// <summary>The maker's account.</summary>
    public int uid;

    /// <summary>The maker's name.</summary>
    public string? createdBy;

    public int up;
    public int down;

    /// <summary>1 public, 0 private, below 0 blocked.</summary>
    public int status;

    /// <summary>The signed-in player's vote: 1 up, -1 down, 0 none.</summary>
    public int myRating;

    /// <summary>Made by the signed-in account.</summary>
    public bool IsMine() => uid > 0 && uid == Login.Instance.GetLoginInfo().uid;

    /// <summary>The row that the star and vote widgets show: a new one on every call, from the record as it stands.</summary>
    public abstract DataBaseData GetDataBaseData();

    protected DataBaseData Row(string? urlid, int createdTime, int updateTime, bool isStarred) => new()
    {
        Uid = uid.ToString(System.Globalization.CultureInfo.InvariantCulture),
        Up = up,
        Down = down,
        CreatedTime = createdTime.ToString(System.Globalization.CultureInfo.InvariantCulture),
        UpdateTime = updateTime.ToString(System.Globalization.CultureInfo.InvariantCulture),
        Urlid = urlid,
        IsStarred = isStarred ? 1 : 0,
        MyRating = myRating,
    };
}
