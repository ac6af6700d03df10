namespace Brimfrost.Game;

/// <summary>One page of the catalogue; <see cref="totalItems"/> counts every page.</summary>
public sealed class GearPackInfoList
{
    public int totalItems;
    public List<GearPackInfo> list = [];
}
