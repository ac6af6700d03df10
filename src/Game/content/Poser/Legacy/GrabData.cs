/*
 * Carries the rotations, offsets and flags of an old grab in plain public fields. They can be set
 * one by one after the empty constructor or all together through the longer ones. The shorter of
 * those forwards to the longest, so the assignments stand in one place.
 */
namespace Brimfrost.Game;

/// <summary>The bone data of a grab made before poses existed.</summary>
public sealed class GrabData
{
    public string grabName = "";
    public Quaternion[] bones = [];
    public Vector3 snowboard;
    public Vector3 offset;
    public string urlid = "";
    public bool onGround;
    public bool onRail;
    public bool latch;

    public GrabData()
    {
    }

    /// <summary>
    /// Leaves the snowboard vector at zero by passing 0, 0, 0 ahead of the offset.
    /// </summary>
    public GrabData(
        string name, Quaternion[] bones, float offsetX, float offsetY, float offsetZ,
        string urlid, bool onGround, bool onRail, bool latch)
        : this(name, bones, 0, 0, 0, offsetX, offsetY, offsetZ, urlid, onGround, onRail, latch)
    {
    }

    /// <summary>
    /// The bones array is kept by reference, so a later change to the caller's array shows here
    /// too.
    /// </summary>
    public GrabData(
        string name, Quaternion[] bones, float snowboardX, float snowboardY, float snowboardZ,
        float offsetX, float offsetY, float offsetZ, string urlid, bool onGround, bool onRail, bool latch)
    {
        (grabName, this.bones, this.urlid) = (name, bones, urlid);
        snowboard = new Vector3(snowboardX, snowboardY, snowboardZ);
        offset = new Vector3(offsetX, offsetY, offsetZ);
        (this.onGround, this.onRail, this.latch) = (onGround, onRail, latch);
    }

    public override string ToString() => $"[GrabData: grabName={grabName}, bones={bones}, offset={offset}, urlid={urlid}]";
}
