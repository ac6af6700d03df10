/*
 * Holds one item's owner, votes, status and times as plain settable values. The constructor takes
 * eleven adjacent ints in an order that differs from the properties', so a swapped pair compiles
 * without complaint; named arguments help there.
 */
namespace Brimfrost.Game;

/// <summary>What the device knows about an item. Times are Unix seconds.</summary>
public sealed class LocalInfo(
    string createdBy, int createdTime, int updateTime, int featured, int syncUid, int own, int uid, int up, int down,
    int myRating, int status, int starred)
{
    /// <summary>
    /// Reads the clock once for each time, so a new record's two times can differ by a second.
    /// Everything else starts at zero or empty.
    /// </summary>
    public LocalInfo()
        : this("", BrimUtilities.CurrentUnixTimeStamp(), BrimUtilities.CurrentUnixTimeStamp(), 0, 0, 0, 0, 0, 0, 0, 0, 0)
    {
    }

    public string CreatedBy { get; set; } = createdBy;
    public int Featured { get; set; } = featured;
    public int SyncUid { get; set; } = syncUid;
    public int Own { get; set; } = own;
    public int Uid { get; set; } = uid;
    public int Up { get; set; } = up;
    public int Down { get; set; } = down;
    public int MyRating { get; set; } = myRating;
    public int Status { get; set; } = status;
    public int Starred { get; set; } = starred;
    public int CreatedTime { get; set; } = createdTime;
    public int UpdateTime { get; set; } = updateTime;

    public override string ToString() =>
        $"[LocalInfo: CreatedBy={CreatedBy}, Featured={Featured}, SyncUid={SyncUid}, Own={Own}, Uid={Uid}, "
        + $"Up={Up}, Down={Down}, MyRating={MyRating}, Status={Status}, Starred={Starred}, "
        + $"CreatedTime={CreatedTime}, UpdateTime={UpdateTime}]";
}
