using System.Runtime;
using System.Runtime.InteropServices;
using System.Text;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Brimfrost.Server;

/// <summary>Fills a new site, once and all at once.</summary>
internal static class Seeder
{
    /// <summary>Owns the first catalogue. It has no password, so nobody can sign in to it.</summary>
    private const string HouseName = "Brimfrost";

    /// <summary>
    /// Brings a folder's store up to date. The seed takes a while to make, and is made only for a new site; the memory that
    /// making it took is then given back, so that a new site holds what it would after a restart.
    /// </summary>
    public static void Prepare(string dataFolder, Func<SiteSeed>? makeSeed)
    {
        using (var database = new Database(dataFolder))
        {
            if (makeSeed == null || !database.Read(IsNew))
                return;
            Plant(database, makeSeed());
        }

        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // What the pictures' decoders freed stays with the C allocator until it is asked to hand it back.
        if (OperatingSystem.IsLinux())
            _ = NativeMemory.Trim(0);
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

    public static bool IsNew(SqliteConnection db) => !db.ExecuteScalar<bool>("SELECT EXISTS (SELECT 1 FROM accounts)");

    private static void AddFile(SqliteConnection db, string path, byte[] content) =>
        db.Execute("INSERT INTO files VALUES (@path, @content)", new { path, content });

    private static class NativeMemory
    {
        [DllImport("libc", EntryPoint = "malloc_trim")]
        [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
        public static extern int Trim(nuint pad);
    }
}
