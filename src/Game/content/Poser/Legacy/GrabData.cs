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

    public override string ToString() => $"[GrabData: grabName={grabName}, bones={bones}, offset={offset}, urlid={urlid}]";
}
