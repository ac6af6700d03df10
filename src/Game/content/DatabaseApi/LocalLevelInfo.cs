/*
 * Mirrors a row of the LocalLevelInfo table and converts to and from LevelInfo. Dapper matches the
 * property names to the column names and to the parameters of the insert, so a renamed property
 * needs the SQL in LocalStorageManager changed with it.
 */
namespace Brimfrost.Game;

/// <summary>One row of the local level store.</summary>
public sealed class LocalLevelInfo
{
    /// <summary>
    /// Assigned by the database. The insert leaves it out, so it is 0 until the row is read back.
    /// </summary>
    public int Id { get; set; }
    public string? Urlid { get; set; }
    public string? Title { get; set; }
    public string? Writeup { get; set; }
    public string? SkyDomeUrlid { get; set; }
    public int Uid { get; set; }
    public LevelType LevelType { get; set; }
    public string? CreatedBy { get; set; }
    public string? Checksum { get; set; }

    public static LocalLevelInfo CreateFromLevelInfo(LevelInfo levelInfo) => new()
    {
        Urlid = levelInfo.urlid,
        Title = levelInfo.title,
        Writeup = levelInfo.writeup,
        SkyDomeUrlid = levelInfo.skydome,
        Uid = levelInfo.uid,
        LevelType = levelInfo.levelType,
        CreatedBy = levelInfo.createdBy,
        Checksum = "",
    };

    public LevelInfo CreateLevelInfo() => new()
    {
        urlid = Urlid,
        title = Title,
        writeup = Writeup,
        uid = Uid,
        levelType = LevelType,
        createdBy = CreatedBy,
        checksum = Checksum,
    };
}
