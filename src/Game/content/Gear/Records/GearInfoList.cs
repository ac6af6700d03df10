namespace Brimfrost.Game;

/// <summary>One page of the catalogue; <see cref="totalItems"/> counts every page.</summary>
public sealed class GearInfoList
{
    public int totalItems;
    public List<GearInfo> list = [];
}
