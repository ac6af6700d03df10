/*
 * Keeps level rows in a SQLite file, while the level data and icons lie in files of their own
 * under the same data folder. When Awake finds no database, a background task writes the packaged
 * levels into a draft and then moves it into place. The connection is opened on first use, after
 * waiting for that task, and is kept until OnDestroy.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace Brimfrost.Game;

/// <summary>The levels kept on this device, which can be browsed and ridden without a site.</summary>
public sealed partial class LocalStorageManager : Component
{
    private const string DatabaseName = "TestDB";

    private const string CreateTable = """
        CREATE TABLE IF NOT EXISTS LocalLevelInfo (
            Id INTEGER PRIMARY KEY AUTOINCREMENT, Urlid TEXT, Title TEXT, Writeup TEXT, SkyDomeUrlid TEXT,
            Uid INTEGER, LevelType INTEGER, CreatedBy TEXT, Checksum TEXT)
        """;

    /// <summary>
    /// Dapper fills the parameters from the properties of LocalLevelInfo. Id is left out so that
    /// SQLite numbers the row.
    /// </summary>
    private const string InsertRow = """
        INSERT INTO LocalLevelInfo (Urlid, Title, Writeup, SkyDomeUrlid, Uid, LevelType, CreatedBy, Checksum)
        VALUES (@Urlid, @Title, @Writeup, @SkyDomeUrlid, @Uid, @LevelType, @CreatedBy, @Checksum)
        """;

    private static LocalStorageManager? instance;

    /// <summary>What a new store starts with. Called on another thread, and only when there is no store yet.</summary>
    public Func<IEnumerable<PackagedLevel>> packagedLevels = () => [];

    private Task? installation;
    private SqliteConnection? connection;

    public static LocalStorageManager Instance => instance.IsAlive() ? instance : Persistent.Create<LocalStorageManager>();

    public SqliteConnection Connection => connection ??= CreateConnection();

    private static string DatabasePath => Path.Combine(Application.DataPath, DatabaseName);

    /// <summary>Always adds a row; a query by id finds the oldest.</summary>
    public void SaveLevelInfo(LevelInfo levelInfo) =>
        Connection.Execute(InsertRow, LocalLevelInfo.CreateFromLevelInfo(levelInfo));

    /// <summary>
    /// Null when no row has the id.
    /// </summary>
    public LocalLevelInfo? LoadLevelInfo(string urlid) =>
        Connection.QueryFirstOrDefault<LocalLevelInfo>(
            "SELECT * FROM LocalLevelInfo WHERE Urlid = @urlid ORDER BY Id", new { urlid });

    public LocalLevelInfo? LoadLocalLevelInfo(string urlid) => LoadLevelInfo(urlid);

    public LocalLevelInfo[] GetAllLoadLocalLevelInfos(LevelType levelType) =>
        [.. Connection.Query<LocalLevelInfo>(
            "SELECT * FROM LocalLevelInfo WHERE LevelType = @levelType ORDER BY Id", new { levelType })];

    protected override void Awake()
    {
        // Claiming comes first, so a component that fails to become the instance never starts an
        // installation. An existing file also prevents one, whatever it contains.
        if (!Persistent.Claim(ref instance, this) || File.Exists(DatabasePath))
            return;

        Log.Info("Database not in Persistent path");
        // Code run by this task must stay away from Connection and the file loaders, since they
        // can end up waiting for the task itself.
        installation = Background.Run(() => Install(packagedLevels()));
    }

    protected override void OnDestroy()
    {
        // Lets a running installation finish before the component goes away. The connection is
        // null if nothing used it.
        AwaitInstallation();
        connection?.Dispose();
    }

    private static SqliteConnection Open(string path)
    {
        // SQLite creates a missing file but not a missing folder.
        Directory.CreateDirectory(Application.DataPath);
        // Without pooling, disposing the connection really closes the file, which Install relies
        // on before it moves the draft.
        var opened = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        opened.Open();
        // Leaves an existing table as it is and gives a new file an empty one.
        opened.Execute(CreateTable);
        return opened;
    }

    // The database appears last and whole, so an interrupted first start installs everything again.
    private static bool Install(IEnumerable<PackagedLevel> levels)
    {
        // The process id keeps two running copies of the game from writing to the same draft.
        var draft = $"{DatabasePath}.{Environment.ProcessId}.tmp";
        using (var database = Open(draft))
        {
            foreach (var (info, icon) in levels)
            {
                // The id and the data must be set. An id that is not a plain name throws here,
                // which ends the installation before the database appears.
                SaveLevelData(info.urlid!, info.levelData!);
                // The icon is PNG bytes already, so it bypasses SaveLevelIcon, which encodes a
                // texture.
                AtomicFile.Write(GetLevelIconPath(info.urlid!), icon);
                database.Execute(InsertRow, LocalLevelInfo.CreateFromLevelInfo(info));
            }
        }

        // Must stay after the using block, which closes the draft; an open file may refuse to
        // move.
        File.Move(draft, DatabasePath, overwrite: true);
        Log.Info("Database written");
        return true;
    }

    /// <summary>Blocks, if the store is needed within a moment of the very first start.</summary>
    private void AwaitInstallation()
    {
        // Cleared before the wait, so a failure is logged once and later calls return immediately.
        var pending = installation;
        installation = null;
        try
        {
            pending?.Wait();
        }
        catch (AggregateException failure)
        {
            // Wait wraps the task's exception, so the inner one is logged. It is not rethrown, and
            // the caller goes on to open the store.
            Log.Exception(failure.GetBaseException());
        }
    }

    private SqliteConnection CreateConnection()
    {
        AwaitInstallation();
        Log.Info($"Final PATH: {DatabasePath}");
        return Open(DatabasePath);
    }
}
