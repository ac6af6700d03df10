namespace Brimfrost.Game;

/// <summary>What the star and vote widgets need of any catalogue item. Times and the user id are decimal text.</summary>
public class DataBaseData
{
    public virtual int Id { get; set; }
    public virtual string? Uid { get; set; }
    public virtual int Up { get; set; }
    public virtual int Down { get; set; }
    public virtual string? CreatedTime { get; set; }
    public virtual string? UpdateTime { get; set; }
    public virtual string? Urlid { get; set; }

    /// <summary>1 when the signed-in player starred the item, else 0.</summary>
    public virtual int IsStarred { get; set; }

    /// <summary>The player's own vote: 1 up, -1 down, 0 none.</summary>
    public virtual int MyRating { get; set; }

    public virtual string TableName => "INVALID_TABLENAME";
}
