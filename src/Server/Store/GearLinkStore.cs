using Dapper;

namespace Brimfrost.Server;

/// <summary>The vendors' links of gear items, by the item's id.</summary>
public sealed class GearLinkStore(Database database)
{
    /// <summary>Refuses a link that is not a web address, so that none is ever handed out.</summary>
    public void Set(string urlid, GearLink link)
    {
        if (!link.IsValid)
            throw new ArgumentException("A vendor's link and picture must be http or https addresses.", nameof(link));
        database.Write(db => db.Execute("""
            INSERT INTO gearLinks VALUES (@urlid, @Link, @ImgLink, @Caption, @Vendor)
            ON CONFLICT DO UPDATE SET link = @Link, imgLink = @ImgLink, caption = @Caption, vendor = @Vendor
            """, new { urlid, link.Link, link.ImgLink, link.Caption, link.Vendor }));
    }

    public bool Remove(string urlid) =>
        database.Write(db => db.Execute("DELETE FROM gearLinks WHERE urlid = @urlid", new { urlid }) > 0);

    /// <summary>A record that is no longer valid is not handed out.</summary>
    public GearLink? Find(string urlid) => database.Read(db => db.QuerySingleOrDefault<GearLink>(
        "SELECT link, imgLink, caption, vendor FROM gearLinks WHERE urlid = @urlid", new { urlid })) is { IsValid: true } link
        ? link
        : null;
}
