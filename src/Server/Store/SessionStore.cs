using System.Security.Cryptography;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Brimfrost.Server;

/// <summary>
/// Tokens, cookies and key chains, of which only digests are kept. A chain is stored as the digests of the keys that may come
/// next; the key that a request brings is what lets the server work out more of them. A token that has not been used for
/// <see cref="ServerSettings.RememberedSignInDays"/> proves nothing more, and goes at its account's next sign-in.
/// </summary>
internal sealed class SessionStore(Database database, ServerSettings settings)
{
    /// <summary>How many keys a request may run ahead of, or lag behind, the newest one used.</summary>
    public const int LookAhead = 64;

    private const int TokensPerAccount = 64;
    private const int SignInsPerToken = 4;

    /// <summary>Starts a key chain under a remembered token, or under a new one.</summary>
    public SignIn Start(int uid, string? rememberedToken = null)
    {
        int timeStamp = RandomNumberGenerator.GetInt32(1, int.MaxValue);
        var signIn = new SignIn(rememberedToken ?? Secrets.Create(), Secrets.Create(), timeStamp);
        var row = new
        {
            uid,
            token = Secrets.Digest(signIn.Token),
            cookie = Secrets.Digest(signIn.Cookie),
            now = Now(),
            cutoff = Cutoff(),
        };
        database.Write(db =>
        {
            if (rememberedToken == null)
                db.Execute("INSERT INTO tokens VALUES (@token, @uid, @now)", row);
            else if (db.Execute("UPDATE tokens SET lastUsed = @now WHERE digest = @token AND lastUsed >= @cutoff", row) == 0)
                throw RefusalException.NotSignedIn();

            long id = db.ExecuteScalar<long>("INSERT INTO signIns (token, cookie) VALUES (@token, @cookie) RETURNING id", row);
            string firstKey = Secrets.NextKey(FormattableString.Invariant($"{settings.ChainSecret}{uid}{signIn.TimeStamp}"));
            IssueKeysAfter(db, new KeyRow(id, Position: 0, KeysIssued: 0), firstKey);
            db.Execute($"""
                DELETE FROM signIns WHERE id IN
                    (SELECT id FROM signIns WHERE token = @token ORDER BY id DESC LIMIT -1 OFFSET {SignInsPerToken});
                DELETE FROM tokens WHERE digest IN
                    (SELECT digest FROM tokens WHERE uid = @uid ORDER BY lastUsed DESC LIMIT -1 OFFSET {TokensPerAccount});
                DELETE FROM tokens WHERE uid = @uid AND lastUsed < @cutoff
                """, row);
        });
        return signIn;
    }

    public Account? FindByToken(string token) => database.Read(db => db.QuerySingleOrDefault<Account>(
        $"{AccountStore.Select} JOIN tokens USING (uid) WHERE digest = @digest AND lastUsed >= @cutoff",
        new { digest = Secrets.Digest(token), cutoff = Cutoff() }));

    public Account? FindByCookie(string cookie) => database.Read(db => db.QuerySingleOrDefault<Account>($"""
        {AccountStore.Select} JOIN tokens USING (uid) JOIN signIns ON token = digest
        WHERE cookie = @digest AND lastUsed >= @cutoff
        """, new { digest = Secrets.Digest(cookie), cutoff = Cutoff() }));

    /// <summary>Ends a token and every sign-in under it; false when there was no such token.</summary>
    public bool End(string token) => database.Write(db =>
        db.Execute("DELETE FROM tokens WHERE digest = @digest", new { digest = Secrets.Digest(token) }) > 0);

    /// <summary>
    /// Uses up a key of one of the account's chains, and of the given token's when there is one. That is a use of the chain's
    /// token.
    /// </summary>
    public bool TrySpendKey(int uid, string key, string? token) => database.Write(db =>
    {
        var row = db.QueryFirstOrDefault<KeyRow>("""
            SELECT signIn, position, keysIssued
            FROM requestKeys JOIN signIns ON id = signIn JOIN tokens ON tokens.digest = token
            WHERE requestKeys.digest = @key AND uid = @uid AND (@token IS NULL OR token = @token) AND lastUsed >= @cutoff
            """, new { uid, key = Secrets.Digest(key), token = token == null ? null : Secrets.Digest(token), cutoff = Cutoff() });
        if (row == null)
            return false;

        db.Execute($"""
            DELETE FROM requestKeys WHERE signIn = @SignIn AND (position = @Position OR position < @Position - {LookAhead});
            UPDATE tokens SET lastUsed = @now WHERE digest = (SELECT token FROM signIns WHERE id = @SignIn)
            """, new { row.SignIn, row.Position, now = Now() });
        IssueKeysAfter(db, row, key);
        return true;
    });

    private static long Now() => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();

    private static void IssueKeysAfter(SqliteConnection db, KeyRow row, string key)
    {
        long last = row.Position + LookAhead;
        for (long position = row.Position + 1; position <= last; position++)
        {
            key = Secrets.NextKey(key);
            if (position > row.KeysIssued)
            {
                db.Execute("INSERT INTO requestKeys VALUES (@SignIn, @position, @digest)",
                    new { row.SignIn, position, digest = Secrets.Digest(key) });
            }
        }

        db.Execute("UPDATE signIns SET keysIssued = max(keysIssued, @last) WHERE id = @SignIn", new { row.SignIn, last });
    }

    /// <summary>Unix milliseconds: a token last used before this has expired.</summary>
    private long Cutoff() => DateTimeOffset.UtcNow.AddDays(-settings.RememberedSignInDays).ToUnixTimeMilliseconds();

    private sealed record KeyRow(long SignIn, long Position, long KeysIssued);
}
