using System.Text;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Brimfrost.Server;

/// <summary>Fills a new site, once and all at once.</summary>
internal static class Seeder
{
    /// <summary>Owns the first catalogue. It has no password, so nobody can sign in to it.</summary>
    private const string HouseName = "Brimfrost";

    /// <summary>Brings a folder's store up to date. The seed takes a while to make, and is made only for a new site.</summary>
    public static void Prepare(string dataFolder, Func<SiteSeed>? makeSeed)
    {
        using var database = new Database(dataFolder);
        if (makeSeed != null && database.Read(IsNew))
            Plant(database, makeSeed());
    }

    private static void Plant(Database database, SiteSeed seed) => database.Write(db =>
    {
        if (!IsNew(db))
            return;

        int house = db.ExecuteScalar<int>(
            """
            INSERT INTO accounts (name, foldedName, lookalike, status) VALUES (@HouseName, @folded, @lookalike, @Normie)
            RETURNING uid
            """, new { HouseName, folded = Names.Fold(HouseName), lookalike = Lookalikes.Of(HouseName), AccountStatus.Normie });

        // Last first, because browsers show the newest on top.
        foreach (var (type, record, picture) in Enumerable.Reverse(seed.Items))
            ItemStore.Insert(db, house, (string)record["urlid"]!, ItemFormat.Of(type).ToDraft(record, picture));

        foreach (var (path, content) in seed.Files)
            AddFile(db, path, content);
        foreach (var (levelType, fits) in seed.Fits)
            AddFile(db, FileStore.FitsPath(levelType), Encoding.UTF8.GetBytes(fits));
        foreach (var (version, rig) in seed.RigSettings)
            AddFile(db, FileStore.RigSettingsPath(version), Encoding.UTF8.GetBytes(rig));
        if (seed.News != null)
            AddFile(db, FileStore.NewsPath, Encoding.UTF8.GetBytes(seed.News));
    });

    private static bool IsNew(SqliteConnection db) => !db.ExecuteScalar<bool>("SELECT EXISTS (SELECT 1 FROM accounts)");

    private static void AddFile(SqliteConnection db, string path, byte[] content) =>
        db.Execute("INSERT INTO files VALUES (@path, @content)", new { path, content });
}
