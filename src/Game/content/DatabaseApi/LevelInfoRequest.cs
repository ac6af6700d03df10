/*
 * Carries the level ids and one switch for each field, all off at first, so a caller turns on what
 * it will read. LevelUtilities turns it into a posted query with Site.Query.
 */
namespace Brimfrost.Game;

/// <summary>Asks the site for levels, naming the wanted fields.</summary>
public sealed class LevelInfoRequest(params string?[] urlids)
{
    public string?[] Urlids = urlids;
    public bool GetId;
    public bool GetTitle;
    public bool GetWriteup;
    public bool GetPassword;
    public bool GetLevelData;
    public bool GetUid;
    public bool GetUp;
    public bool GetDown;
    public bool GetCreatedTime;
    public bool GetUpdateTime;
    public bool GetPlays;
    public bool GetIsStarred;
    public bool GetMyRating;
    public bool GetIsFeatured;
    public bool GetCreatedBy;
    public bool GetStatus;
    public bool GetLevelType;
    public bool GetDependencies;
}
