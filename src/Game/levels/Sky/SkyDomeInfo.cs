namespace Brimfrost.Game;

/// <summary>
/// The catalogue record of a painted sky. A level's sky dome keeps one as its JSON info, of which only the id counts.
/// </summary>
public sealed class SkyDomeInfo : CatalogueRecord
{
    public string? urlid;
    public DateTime createdTime;
    public DateTime updateTime;
    public bool isStarred;
    public string? skyName;

    public override DataBaseData GetDataBaseData() => Row(urlid, Seconds(createdTime), Seconds(updateTime), isStarred);

    // Unix seconds, as the other records keep their times.
    private static int Seconds(DateTime time) => time == default ? 0 : (int)new DateTimeOffset(time.ToUniversalTime()).ToUnixTimeSeconds();
}
