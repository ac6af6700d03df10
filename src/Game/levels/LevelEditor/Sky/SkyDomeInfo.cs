namespace Brimfrost.Game;

/// <summary>
/// The catalogue record of a painted sky. A level's sky dome keeps one as its JSON info, of which only the id counts.
/// </summary>
public sealed class SkyDomeInfo
{
    public string? urlid;
    public int uid;
    public string? createdBy;
    public int up;
    public int down;
    public DateTime createdTime;
    public DateTime updateTime;
    public int status;
    public bool isStarred;
    public int myRating;
    public string? skyName;
}
