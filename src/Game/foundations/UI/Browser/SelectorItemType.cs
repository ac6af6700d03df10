namespace Brimfrost.Game;

/// <summary>Sent to the site by name.</summary>
public enum SelectorItemType
{
    Level = 0,
    Grabs = 1,
    Gear = 2,
    AnimPack = 3,
    GearPack = 4,
    CustomFeature = 5,
    SkyDome = 6,
}

internal static class SelectorItemTypeExtensions
{
    /// <summary>The signed form with which the player gives an opinion of an item.</summary>
    public static WebForm FormFor(this SelectorItemType type, DataBaseData row) =>
        new AuthForm().AddField(SiteFields.ItemUrlid, row.Urlid).AddField(SiteFields.ItemType, type.ToString()).AddField(SiteFields.Uid, Site.Account.uid);
}
