using Microsoft.Data.Sqlite;

namespace Brimfrost.Server;

/// <summary>
/// The site's one SQLite file. Pictures and bundles are in it too, so that a save is one transaction and no id becomes a path.
/// </summary>
public sealed class Database : IDisposable
{
    private readonly string connectionString;

    // Writers queue here, which is quicker than sleeping in SQLite's busy handler.
    private readonly Lock writing = new();

    /// <summary>Opens the store of a folder, creating it or bringing its schema up to date.</summary>
    public Database(string folder)
    {
        CreatePrivateFolder(folder);
        connectionString = new SqliteConnectionStringBuilder { DataSource = FileIn(folder), ForeignKeys = true }.ToString();
        using var connection = Open();
        connection.CreateFunction("lookalikeOf", (string name) => Lookalikes.Of(name), isDeterministic: true);
        Schema.Migrate(connection, Schema.Steps);
    }

    public static string FileIn(string folder) => Path.Combine(folder, "site.db");

    public T Read<T>(Func<SqliteConnection, T> read)
    {
        using var connection = Open();
        return read(connection);
    }

    /// <summary>
    /// Reads in one transaction, which sees the store as it was at its first read, however long it takes. Deferred, so that
    /// it takes no lock that would hold up a writer or another reader.
    /// </summary>
    public async Task ReadAsync(Func<SqliteConnection, Task> read)
    {
        await using var connection = Open();
        await using var transaction = connection.BeginTransaction(deferred: true);
        await read(connection);
    }

    /// <summary>Runs one transaction, which is on disk when this returns and undone when it throws.</summary>
    public T Write<T>(Func<SqliteConnection, T> write)
    {
        lock (writing)
        {
            using var connection = Open();
            using var transaction = connection.BeginTransaction();
            var result = write(connection);
            transaction.Commit();
            return result;
        }
    }

    public void Write(Action<SqliteConnection> write) => Write(connection =>
    {
        write(connection);
        return true;
    });

    public void Dispose()
    {
        using var connection = new SqliteConnection(connectionString);
        SqliteConnection.ClearPool(connection);
    }

    /// <summary>The store holds addresses and password hashes, which are not for the machine's other users.</summary>
    private static void CreatePrivateFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    private SqliteConnection Open()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        return connection;
    }
}
