namespace Brimfrost.Game;

/// <summary>The catalogue's record of one painted item.</summary>
public sealed class GearInfo : CatalogueRecord
{
    public int id;
    public string? productName;
    public string? brandName;
    public int year;

    /// <summary>The name of a <see cref="GearCategory"/>; <see cref="categoryId"/> is its number.</summary>
    public string? category;

    public int categoryId;
    public string? prefabName;
    public string? time;
    public string? updateTime;
    public string? urlid;
    public int isStarred;
    public AllowedRigType allowedRigType;

    // Its times come as the site's texts.
    public override DataBaseData GetDataBaseData()
    {
        var row = Row(urlid, 0, 0, isStarred > 0);
        (row.Id, row.CreatedTime, row.UpdateTime) = (id, time ?? "", updateTime ?? "");
        return row;
    }
}
