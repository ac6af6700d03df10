/*
 * Holds one catalogue entry's values for display and hands its identity and votes on to other
 * widgets. Show copies them out of a GearInfo, and GetDataBaseData packs some of those fields into
 * a DataBaseData on its first call and returns that same object from then on. Show therefore has
 * to run before the first GetDataBaseData, which takes the fields as they stand at that moment.
 */
using System.Globalization;

namespace Brimfrost.Game;

/// <summary>One item on a page of the wardrobe's catalogue.</summary>
public sealed class GearSelectorItem : SelectorItem
{
    public string ProductName = "";
    public string BrandName = "";
    public int Year;
    public string Category = "";
    public int CategoryId;
    public string PrefabName = "";

    /// <summary>1 public, 0 private, below 0 blocked.</summary>
    public int Status;

    /// <summary>The maker's name.</summary>
    public string Username = "";

    public AllowedRigType AllowedRigType;
    public int Id;
    public string Uid = "";
    public int Up;
    public int Down;
    public string CreatedTime = "";
    public string UpdateTime = "";
    public string Urlid = "";
    public int IsStarred;
    public int MyRating;

    [NotCopied]
    private DataBaseData? dataBaseData;

    /// <summary>Made once, so that the star and vote widgets can tell the entry by it.</summary>
    public DataBaseData GetDataBaseData() => dataBaseData ??= new DataBaseData
    {
        Id = Id,
        Uid = Uid,
        Up = Up,
        Down = Down,
        CreatedTime = CreatedTime,
        UpdateTime = UpdateTime,
        Urlid = Urlid,
        IsStarred = IsStarred,
        MyRating = MyRating,
    };

    /// <summary>
    /// Missing texts become empty strings, so the string fields are never left null by this. The
    /// uid is written with the invariant culture, so its text is the same whatever the player's
    /// regional settings.
    /// </summary>
    public void Show(GearInfo gear)
    {
        (Id, ProductName, BrandName, Year) = (gear.id, gear.productName ?? "", gear.brandName ?? "", gear.year);
        (Category, CategoryId, PrefabName) = (gear.category ?? "", gear.categoryId, gear.prefabName ?? "");
        (Username, Up, Down, CreatedTime, UpdateTime) = (gear.createdBy ?? "", gear.up, gear.down, gear.time ?? "", gear.updateTime ?? "");
        (Urlid, IsStarred, MyRating) = (gear.urlid ?? "", gear.isStarred, gear.myRating);
        (AllowedRigType, Status, Uid) = (gear.allowedRigType, gear.status, gear.uid.ToString(CultureInfo.InvariantCulture));
    }
}
