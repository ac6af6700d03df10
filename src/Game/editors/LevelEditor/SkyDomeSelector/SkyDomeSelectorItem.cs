using System.Globalization;

namespace Brimfrost.Game;

/// <summary>One entry of the sky-dome browser, with the record's fields as the entry shows them.</summary>
public sealed class SkyDomeSelectorItem : SelectorItem
{
    public string SkyName { get; set; } = "";
    public string Username { get; set; } = "";
    public int Status { get; set; }

    /// <summary>Always 0: a sky is known by its urlid.</summary>
    public int Id { get; set; }

    /// <summary>The maker's uid, as decimal text.</summary>
    public string Uid { get; set; } = "";
    public int Up { get; set; }
    public int Down { get; set; }

    /// <summary>In the current culture's general form.</summary>
    public string CreatedTime { get; set; } = "";
    public string UpdateTime { get; set; } = "";
    public string Urlid { get; set; } = "";

    /// <summary>1 when the asking player starred it, else 0.</summary>
    public int IsStarred { get; set; }
    public int MyRating { get; set; }

    public void Show(SkyDomeInfo sky)
    {
        (SkyName, Username, Status, Id) = (sky.skyName ?? "", sky.createdBy ?? "", sky.status, 0);
        Uid = sky.uid.ToString(CultureInfo.InvariantCulture);
        (Up, Down, Urlid, IsStarred, MyRating) = (sky.up, sky.down, sky.urlid ?? "", sky.isStarred ? 1 : 0, sky.myRating);
        CreatedTime = sky.createdTime.ToString(CultureInfo.CurrentCulture);
        UpdateTime = sky.updateTime.ToString(CultureInfo.CurrentCulture);
    }
}
