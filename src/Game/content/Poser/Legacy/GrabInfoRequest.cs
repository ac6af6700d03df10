/*
 * Couples one urlid with a flag for each field that can be asked for. The flags start false, so a
 * caller turns on just those it wants.
 */
namespace Brimfrost.Game;

/// <summary>Names the fields of a <see cref="GrabInfo"/> to fetch.</summary>
public sealed class GrabInfoRequest
{
    public string Urlid = "";
    public bool GetId;
    public bool GetGrabName;
    public bool GetGrabData;
    public bool GetUid;
    public bool GetCreatedBy;
    public bool GetUp;
    public bool GetDown;
    public bool GetCreatedTime;
    public bool GetUpdateTime;
    public bool GetStatus;
    public bool GetOnRail;
    public bool GetOnGround;
    public bool GetLatch;
}
