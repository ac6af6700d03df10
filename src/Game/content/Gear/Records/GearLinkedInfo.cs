namespace Brimfrost.Game;

/// <summary>A vendor's link, shown beside an item.</summary>
public sealed class GearLinkedInfo
{
    public string? link;
    public string? imgLink;
    public string? caption;
    public string? vendor;
}
