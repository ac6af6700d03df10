using System.Net;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Brimfrost.Server.Tests;

public sealed class StoreTests : SiteTest
{
    [Fact]
    public void The_schema_migrates_forward_whole_or_not_at_all()
    {
        using var db = new SqliteConnection("Data Source=:memory:");
        db.Open();
        string[] steps = ["CREATE TABLE t (a); INSERT INTO t VALUES (7)", "ALTER TABLE t ADD b DEFAULT 8"];
        Schema.Migrate(db, steps[..1]);

        Assert.Throws<SqliteException>(() => Schema.Migrate(db, [.. steps, "DROP TABLE absent"]));
        Schema.Migrate(db, steps);
        Schema.Migrate(db, steps);

        Assert.Equal((7, 8), db.QuerySingle<(int, int)>("SELECT a, b FROM t"));
        Assert.Throws<InvalidDataException>(() => Schema.Migrate(db, steps[..1]));
    }

    [Fact]
    public void Names_taken_before_lookalikes_were_kept_are_folded_when_the_store_is_brought_up_to_date()
    {
        string folder = Directory.CreateTempSubdirectory("brimfrost-older-").FullName;
        try
        {
            using (var older = new SqliteConnection($"Data Source={Database.FileIn(folder)};Pooling=false"))
            {
                older.Open();
                Schema.Migrate(older, Schema.Steps[..1]);
                older.Execute("INSERT INTO accounts (name, foldedName, status) VALUES ('Oliver', 'OLIVER', 2)");
            }

            using var database = new Database(folder);
            Assert.True(new AccountStore(database).IsNameTaken("0LIVER"));
            Assert.False(new AccountStore(database).TryCreate("Оliver", "oliver@example.org", Visitor.Password));
        }
        finally
        {
            SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task A_save_that_breaks_off_leaves_nothing_behind()
    {
        var sam = await Member("sam");
        using var database = new Database(Folder);
        database.Write(db => db.Execute("DROP TABLE itemPictures"));

        Assert.Equal(HttpStatusCode.InternalServerError, (await sam.SaveOver(ItemType.Level, "", "Half")).Status);

        Assert.Equal(0, database.Read(db => db.ExecuteScalar<int>("SELECT count(*) FROM items")));
    }

    [Fact]
    public async Task A_site_is_seeded_once_and_nobody_can_sign_in_as_the_seeds_owner()
    {
        await Restart(seed: () => new SiteSeed
        {
            Items = [new(ItemType.Gear, new() { ["urlid"] = "SEEDED", ["productName"] = "Lid" }, Saves.Picture())],
            RigSettings = { [3] = """{"rigVersion":3}""" },
        });
        await Restart(seed: () => throw new InvalidOperationException("Asked for a second seed."));

        var guest = Guest();
        string owner = (string)(await guest.Post("/gear/load_gear.php", new() { ["urlid"] = "SEEDED" })).Json[0]!["createdBy"]!;
        Assert.Contains("Wrong", (await guest.TrySignIn(owner, "")).Ok);
        Assert.Equal("2", await guest.Register(owner));
        Assert.Equal("2", await guest.Register(owner.Replace('o', '0')));
        Assert.Equal(3, (int)(await guest.Get("api/v1/poses/rigSettings/getRigSettings.php/?version=3")).Json["rigVersion"]!);
    }
}
