/*
 * Holds the SQL that builds the store and brings an older one up to date. Migrate compares
 * SQLite's user_version, which is 0 in a new file, with the number of steps, runs the missing ones
 * in order and records the new count in the same transaction. Foreign keys tie sign-ins to tokens
 * and items to accounts, while triggers on items keep the tallies and the name search in line as
 * items are added, moved or renamed. The connection must already know the SQL function
 * lookalikeOf, which is not part of SQLite and which the second step calls.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace Brimfrost.Server;

/// <summary>The store's tables. Its version is the number of steps applied: add a step, never edit a released one.</summary>
internal static class Schema
{
    /// <summary>
    /// The place in this array is the version: a store at 1 has had the whole first entry, tables
    /// and indexes together, so new steps go only at the end. Within that entry the indexes and
    /// triggers come last because they need the items table. Lookalikes here is the SQL constant
    /// below, not the class of that name.
    /// </summary>
    public static readonly string[] Steps =
        [AccountTables + CatalogueTables + CatalogueIndexes, Lookalikes, GearLinkTable];

    /// <summary>
    /// Deleting a token takes its sign-ins and their request keys along through the cascades, which
    /// SQLite follows only while foreign keys are enforced on the connection. SessionStore inserts
    /// into tokens and requestKeys without naming columns, so their column order matters.
    /// AUTOINCREMENT keeps the uid of a deleted account from being given out again, and the unique
    /// email may still be null in many rows. The default rigType of 1 is Rigs.None.
    /// </summary>
    private const string AccountTables = """
        CREATE TABLE accounts (
            uid INTEGER PRIMARY KEY AUTOINCREMENT, name TEXT NOT NULL, foldedName TEXT NOT NULL UNIQUE, email TEXT UNIQUE,
            passwordHash TEXT, status INTEGER NOT NULL, rigType INTEGER NOT NULL DEFAULT 1);
        CREATE TABLE tokens (
            digest BLOB PRIMARY KEY, uid INTEGER NOT NULL REFERENCES accounts, lastUsed INTEGER NOT NULL) WITHOUT ROWID;
        CREATE INDEX tokensByAccount ON tokens (uid);
        CREATE TABLE signIns (
            id INTEGER PRIMARY KEY, token BLOB NOT NULL REFERENCES tokens ON DELETE CASCADE, cookie BLOB NOT NULL UNIQUE,
            keysIssued INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX signInsByToken ON signIns (token);
        CREATE TABLE requestKeys (
            signIn INTEGER NOT NULL REFERENCES signIns ON DELETE CASCADE, position INTEGER NOT NULL, digest BLOB NOT NULL,
            PRIMARY KEY (signIn, position)) WITHOUT ROWID;
        CREATE INDEX requestKeysByDigest ON requestKeys (digest);
        """;

    /// <summary>
    /// A urlid is unique only within its type, so a lookup needs both. The references to items have
    /// no cascade: where foreign keys are enforced, an item's data, picture and opinions must go
    /// before the item can.
    /// </summary>
    private const string CatalogueTables = """
        CREATE TABLE items (
            id INTEGER PRIMARY KEY, type INTEGER NOT NULL, urlid TEXT NOT NULL, uid INTEGER NOT NULL REFERENCES accounts,
            status INTEGER NOT NULL, rigTypes INTEGER NOT NULL, section INTEGER NOT NULL,
            up INTEGER NOT NULL DEFAULT 0, down INTEGER NOT NULL DEFAULT 0, created INTEGER NOT NULL, updated INTEGER NOT NULL,
            name TEXT NOT NULL, foldedName TEXT NOT NULL, details TEXT NOT NULL, UNIQUE (type, urlid));
        CREATE TABLE itemData (item INTEGER PRIMARY KEY REFERENCES items, content BLOB NOT NULL);
        CREATE TABLE itemPictures (item INTEGER PRIMARY KEY REFERENCES items, content BLOB NOT NULL);
        CREATE TABLE opinions (
            uid INTEGER NOT NULL REFERENCES accounts, item INTEGER NOT NULL REFERENCES items,
            starred INTEGER NOT NULL DEFAULT 0, rating INTEGER NOT NULL DEFAULT 0, PRIMARY KEY (uid, item)) WITHOUT ROWID;
        CREATE TABLE profilePacks (
            uid INTEGER NOT NULL REFERENCES accounts, type INTEGER NOT NULL, rigType INTEGER NOT NULL, urlid TEXT NOT NULL,
            PRIMARY KEY (uid, type, rigType)) WITHOUT ROWID;
        CREATE TABLE files (path TEXT PRIMARY KEY, content BLOB NOT NULL);
        """;

    // The tallies spare every page a count of the whole catalogue; the trigrams find a text anywhere in a name.
    private const string CatalogueIndexes = """
        CREATE INDEX itemsByAge ON items (type, status, id, section, rigTypes, foldedName);
        CREATE INDEX itemsByScore ON items (type, status, (up - down), id, section, rigTypes);
        CREATE INDEX itemsByOwner ON items (uid, type);
        CREATE TABLE tallies (
            type INTEGER NOT NULL, status INTEGER NOT NULL, section INTEGER NOT NULL, rigTypes INTEGER NOT NULL,
            total INTEGER NOT NULL, PRIMARY KEY (type, status, section, rigTypes)) WITHOUT ROWID;
        CREATE VIRTUAL TABLE itemNames USING fts5 (foldedName, tokenize = 'trigram case_sensitive 1');
        CREATE TRIGGER itemAdded AFTER INSERT ON items BEGIN
            INSERT INTO tallies VALUES (new.type, new.status, new.section, new.rigTypes, 1)
                ON CONFLICT DO UPDATE SET total = total + 1;
            INSERT INTO itemNames (rowid, foldedName) VALUES (new.id, new.foldedName);
        END;
        CREATE TRIGGER itemMoved AFTER UPDATE OF status, section, rigTypes ON items BEGIN
            UPDATE tallies SET total = total - 1
                WHERE (type, status, section, rigTypes) = (old.type, old.status, old.section, old.rigTypes);
            INSERT INTO tallies VALUES (new.type, new.status, new.section, new.rigTypes, 1)
                ON CONFLICT DO UPDATE SET total = total + 1;
        END;
        CREATE TRIGGER itemRenamed AFTER UPDATE OF foldedName ON items BEGIN
            UPDATE itemNames SET foldedName = new.foldedName WHERE rowid = new.id;
        END;
        """;

    // Not unique: names that were taken before this step may look alike.
    private const string Lookalikes = """
        ALTER TABLE accounts ADD COLUMN lookalike TEXT NOT NULL DEFAULT '';
        UPDATE accounts SET lookalike = lookalikeOf(name);
        CREATE INDEX accountsByLookalike ON accounts (lookalike);
        """;

    // The shop that sells a gear item, which staff set with the gear-link verb.
    private const string GearLinkTable = """
        CREATE TABLE gearLinks (
            urlid TEXT PRIMARY KEY, link TEXT NOT NULL, imgLink TEXT NOT NULL, caption TEXT NOT NULL, vendor TEXT NOT NULL)
            WITHOUT ROWID;
        """;

    /// <summary>Applies the steps that the store lacks, all or none.</summary>
    public static void Migrate(SqliteConnection connection, string[] steps)
    {
        // SQLite cannot switch to or from WAL inside a transaction, so this comes before the
        // transaction begins.
        connection.Execute("PRAGMA journal_mode = WAL");
        // Begins with the write lock held, so two processes that start together cannot both read
        // the old version and run the same steps. Leaving without a commit, by return or
        // exception, rolls everything back.
        using var transaction = connection.BeginTransaction();
        int version = connection.ExecuteScalar<int>("PRAGMA user_version");
        // Steps unknown to this program may have changed the tables, so the store is refused
        // before anything in them is touched.
        if (version > steps.Length)
            throw new InvalidDataException($"{connection.DataSource} was written by a newer version of Brimfrost.");
        if (version == steps.Length)
            return;

        // With three steps, a store at version 1 runs the second and third, and a new one at 0
        // runs all three.
        foreach (string step in steps[version..])
            connection.Execute(step);
        connection.Execute($"PRAGMA user_version = {steps.Length}");
        transaction.Commit();
    }
}
