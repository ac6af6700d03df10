using Dapper;
using Microsoft.AspNetCore.Identity;

namespace Brimfrost.Server;

/// <summary>Accounts, their passwords and the packs that they wear.</summary>
public sealed class AccountStore(Database database)
{
    internal const string Select = "SELECT accounts.uid, name, status, rigType FROM accounts";

    private static readonly PasswordHasher<string> Hasher = new();

    // Checked in place of a missing account's hash, so that a wrong name takes as long as a wrong password.
    private static readonly Lazy<string> DecoyHash = new(() => Hash(Secrets.Create()));

    /// <summary>The account of a name, whatever its case.</summary>
    public Account? Find(string name) => database.Read(db =>
        db.QuerySingleOrDefault<Account>($"{Select} WHERE foldedName = @folded", new { folded = Names.Fold(name) }));

    public Account? Find(int uid) =>
        database.Read(db => db.QuerySingleOrDefault<Account>($"{Select} WHERE uid = @uid", new { uid }));

    public Account? FindByPassword(string name, string password)
    {
        var account = Find(name);
        string? hash = database.Read(db =>
            db.ExecuteScalar<string>("SELECT passwordHash FROM accounts WHERE uid = @Uid", new { account?.Uid }));
        return Hasher.VerifyHashedPassword("", hash ?? DecoyHash.Value, password) == PasswordVerificationResult.Failed
            ? null
            : account;
    }

    /// <summary>Whether an account has the name, or one that looks like it.</summary>
    public bool IsNameTaken(string name) => database.Read(db => db.ExecuteScalar<bool>(
        "SELECT EXISTS (SELECT 1 FROM accounts WHERE foldedName = @folded OR lookalike = @lookalike)",
        new { folded = Names.Fold(name), lookalike = Lookalikes.Of(name) }));

    /// <summary>
    /// Creates a <see cref="AccountStatus.Normie"/> account; false when its name, a name that looks like it, or its address is
    /// taken.
    /// </summary>
    public bool TryCreate(string name, string email, string password)
    {
        var row = new
        {
            name,
            folded = Names.Fold(name),
            lookalike = Lookalikes.Of(name),
            email = Names.Fold(email),
            hash = Hash(password),
            AccountStatus.Normie
        };
        return database.Write(db => db.Execute("""
            INSERT OR IGNORE INTO accounts (name, foldedName, lookalike, email, passwordHash, status)
            SELECT @name, @folded, @lookalike, @email, @hash, @Normie
            WHERE NOT EXISTS (SELECT 1 FROM accounts WHERE lookalike = @lookalike)
            """, row)) > 0;
    }

    public void SetStatus(int uid, AccountStatus status) =>
        database.Write(db => db.Execute("UPDATE accounts SET status = @status WHERE uid = @uid", new { uid, status }));

    /// <summary>Gives the account a random password, which it returns, and ends all its sign-ins.</summary>
    public string ResetPassword(int uid)
    {
        string password = Secrets.Create(length: 16);
        var row = new { uid, hash = Hash(password) };
        database.Write(db =>
            db.Execute("UPDATE accounts SET passwordHash = @hash WHERE uid = @uid; DELETE FROM tokens WHERE uid = @uid", row));
        return password;
    }

    internal void SetRigType(int uid, Rigs rigType) =>
        database.Write(db => db.Execute("UPDATE accounts SET rigType = @rigType WHERE uid = @uid", new { uid, rigType }));

    /// <summary>Makes a pack the account's own for a rig type, and that rig type its current one.</summary>
    internal void Wear(int uid, ItemType type, Rigs rigType, string urlid) => database.Write(db => db.Execute("""
        INSERT OR REPLACE INTO profilePacks VALUES (@uid, @type, @rigType, @urlid);
        UPDATE accounts SET rigType = @rigType WHERE uid = @uid
        """, new { uid, type, rigType, urlid }));

    internal Dictionary<Rigs, string> WornPacks(int uid, ItemType type) => database.Read(db =>
        db.Query<(Rigs, string)>("SELECT rigType, urlid FROM profilePacks WHERE uid = @uid AND type = @type", new { uid, type })
            .ToDictionary());

    private static string Hash(string password) => Hasher.HashPassword("", password);
}
