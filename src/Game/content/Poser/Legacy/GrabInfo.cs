/*
 * Holds an old grab's catalogue fields, with its bone data nested in a GrabData that may be null.
 * Name, urlid and the three flags exist on both objects, and nothing here keeps them equal.
 */
namespace Brimfrost.Game;

/// <summary>The catalogue record of a grab made before poses existed.</summary>
public sealed class GrabInfo
{
    public int id;
    public string grabName = "";
    public string saveString = "";
    public GrabData? grabData;
    public int uid;
    public string createdBy = "";
    public int up;
    public int down;
    public int createdTime;
    public int updateTime;
    public string urlid = "";
    public int status;
    public bool onRail;
    public bool onGround;
    public bool latch;
    public int isStarred;
    public int myRating;

    public override string ToString() => $"[GrabInfo: \"{grabName}\" {urlid}]";
}
