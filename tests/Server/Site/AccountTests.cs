/*
 * Tries accounts through the site's web entries: registering, signing in, signing requests,
 * signing out, and what remains of a secret afterwards. An outcome comes back either as a short
 * code or text in Ok or as an HTTP status, and some refusals arrive with status OK, so the tests
 * check whichever one the entry uses. Signed requests rest on a token from signing in and on keys
 * that count once each. Restart brings the server up again, with other settings where a test gives
 * them; what was stored before, such as accounts and used keys, is still there.
 */
using System.Net;
using System.Text;
using Dapper;
using Microsoft.Extensions.DependencyInjection;

namespace Brimfrost.Server.Tests;

public sealed class AccountTests : SiteTest
{
    private const string Star = "starring/star_item.php";

    [Fact]
    public async Task Registration_answers_with_the_code_of_its_outcome()
    {
        var guest = Guest();
        Assert.Equal("1", await guest.Register("Søren"));
        // Names and addresses are compared without regard to case, also for letters such as ø.
        // This request brings a new address and the next a new name, so each has a single cause
        // for its code.
        Assert.Equal("2", await guest.Register("SØREN", "other@example.org"));
        Assert.Equal("3", await guest.Register("other", "søren@EXAMPLE.org"));
        Assert.Equal("4", await guest.Register("other", repeated: "typo"));
        Assert.Equal("6", await guest.Register(" "));
        // Refused are a name that begins like a guest's, one with markup, one with a space and one
        // of 25 characters.
        foreach (string name in new[] { "guest_AbCdE", "<b>bold</b>", "two words", new string('a', 25) })
            Assert.Equal("0", await guest.Register(name, "other@example.org"));
        Assert.Equal("0", await guest.Register("other", "no address"));

        Assert.Equal(2, (int)(await guest.SignIn("søren"))["status"]!);
        // A wrong password and an unknown name get the same text, so the answer does not tell
        // which names exist.
        Assert.Equal("Wrong user name or password.", (await guest.TrySignIn("Søren", "guess")).Ok);
        Assert.Equal("Wrong user name or password.", (await guest.TrySignIn("nobody", "guess")).Ok);
    }

    [Fact]
    public async Task Each_key_counts_once_in_any_order_within_the_look_ahead_and_over_a_restart()
    {
        var (sam, eve) = (await Member("sam"), await Member("eve"));
        string level = await sam.Save(ItemType.Level);
        // With a look-ahead of n, these are keys 0 to n + 2. The last lies outside the window
        // while no key has been used.
        string[] keys = [.. Enumerable.Range(0, SessionStore.LookAhead + 3).Select(_ => sam.NextKey())];

        Assert.False(await Accepts(keys[^1]));
        Assert.True(await Accepts(keys[3]));
        // Key 0 still counts after key 3, so a later key does not cancel the earlier ones that
        // were skipped.
        Assert.True(await Accepts(keys[0]));
        Assert.False(await Accepts(keys[0]));
        // Neither refusal uses the key up: key 1 is accepted for sam after the restart.
        Assert.False(await Accepts(keys[1], "keyUid", eve.Uid));
        Assert.False(await Accepts(keys[1], "apiToken", eve.Token));

        await Restart();
        // Used keys have to be remembered in the store, or a restart would make key 3 count again.
        Assert.False(await Accepts(keys[3]));
        Assert.True(await Accepts(keys[1]));
        // The furthest key used is now 3, and the last key, n + 2, lies n - 1 places beyond it, so
        // it is accepted where it was refused at first.
        Assert.True(await Accepts(keys[^1]));

        // The named field is set last and so replaces the default of the same name. Accepted stars
        // switch between on and off, so any answer but notLoggedIn means that the key counted.
        async Task<bool> Accepts(string key, string field = "uid", object? value = null)
        {
            var fields =
                new Fields { ["itemType"] = "Level", ["itemUrlid"] = level, ["apiKey"] = key, [field] = value ?? sam.Uid };
            return (await sam.PostSigned(Star, fields)).Ok != "notLoggedIn";
        }
    }

    [Fact]
    public async Task Sign_ins_registrations_and_bad_signatures_are_each_limited()
    {
        // The limit is set before sam is made, because the restart replaces the running server.
        await Restart(new() { ["AttemptsPerMinute"] = "2" });
        var sam = await Member("sam");
        Func<Task<Reply>>[] attempts =
        [
            () => sam.TrySignIn("sam", "guess"),
            () => sam.Post("account/createAccount.php", []),
            () => sam.PostSigned(Star, new() { ["apiKey"] = "guess" }),
        ];
        // Each kind still gets an OK after the one before it has been used up, so they are counted
        // apart. The second answer is left unchecked; it only uses up what remains of the two
        // attempts.
        foreach (var attempt in attempts)
        {
            Assert.Equal(HttpStatusCode.OK, (await attempt()).Status);
            await attempt();
            Assert.Equal(HttpStatusCode.TooManyRequests, (await attempt()).Status);
        }

        // A right guess gets no further than a wrong one.
        Assert.Equal(HttpStatusCode.TooManyRequests, (await sam.SaveOver(ItemType.Gear, "", "Poles")).Status);
    }

    [Fact]
    public async Task A_name_that_looks_like_a_taken_one_is_taken()
    {
        var guest = Guest();
        Assert.Equal("1", await guest.Register("Oliver_Mint"));
        string[] lookalikes =
        [
            "0liver_Mint", "OIiver_Mint", "oliver_mint", "Ｏｌｉｖｅｒ_Ｍｉｎｔ", "Оliver_Mint", "Οlivеr_Μint", "0l1ver_rnint",
        ];
        foreach (string name in lookalikes)
            Assert.Equal((name, "2"), (name, await guest.Register(name, $"{lookalikes.Length}{name.Length}@example.org")));
        // A name that is close but reads differently is still free.
        Assert.Equal("1", await guest.Register("Olivia_Mint", "olivia@example.org"));
    }

    [Fact]
    public async Task A_remembered_sign_in_unused_for_the_set_days_no_longer_counts()
    {
        await Restart(new() { ["RememberedSignInDays"] = "10" });
        var (sam, eve) = (await Member("sam"), await Member("eve"));
        string level = await eve.Save(ItemType.Level);
        var database = Server.Services.GetRequiredService<Database>();
        // Nine days is within the limit of ten, so the request that follows must work and set the
        // time of last use anew.
        SetLastUse(9);

        // A signed request is a use.
        Assert.Equal("1", (await sam.PostSigned(Star, new() { ["itemType"] = "Level", ["itemUrlid"] = level })).Ok);
        Assert.True(database.Read(db => db.ExecuteScalar<long>("SELECT min(lastUsed) FROM tokens WHERE uid = @Uid", sam))
            > DateTimeOffset.UtcNow.AddDays(-1).ToUnixTimeMilliseconds());

        // Past the limit, both the remembered sign-in and the signed requests are refused, while
        // eve's own token, which was not aged, still works.
        SetLastUse(11);
        Assert.Contains("expired", (await Guest().Post("account/login.php", Remembered(sam))).Ok);
        Assert.Equal("notLoggedIn", (await sam.PostSigned(Star, new() { ["itemType"] = "Level", ["itemUrlid"] = level })).Ok);
        Assert.Equal(HttpStatusCode.Unauthorized, (await sam.SaveOver(ItemType.GearPack, "", "Kit")).Status);
        Assert.Equal(eve.Token, (string?)(await Guest().Post("account/login.php", Remembered(eve))).Json["token"]);

        await sam.SignIn("sam");
        // One row is left after the new sign-in, so the expired token has been removed and not
        // just passed over.
        Assert.Equal(1, database.Read(db => db.ExecuteScalar<int>("SELECT count(*) FROM tokens WHERE uid = @Uid", sam)));

        // Ages sam's tokens directly in the database, which takes the place of waiting; eve's rows
        // are left alone.
        void SetLastUse(int daysAgo) => database.Write(db => db.Execute("UPDATE tokens SET lastUsed = @time WHERE uid = @Uid",
            new { time = DateTimeOffset.UtcNow.AddDays(-daysAgo).ToUnixTimeMilliseconds(), sam.Uid }));
    }

    [Fact]
    public async Task Signing_out_ends_the_token_with_its_sign_ins_and_keys()
    {
        var (sam, eve) = (await Member("sam"), await Member("eve"));
        await sam.Save(ItemType.Level, "Secret", status: 0);

        // A token that nobody holds ends nothing: eve can still save at the end of the test.
        Assert.Equal(HttpStatusCode.Unauthorized, (await eve.Post("account/logout.php", new() { ["token"] = "guess" })).Status);
        Assert.Equal("0", (await sam.Post("account/logout.php", new() { ["token"] = sam.Token })).Ok);

        Assert.Contains("expired", (await Guest().Post("account/login.php", Remembered(sam))).Ok);
        Assert.Equal(HttpStatusCode.Unauthorized, (await sam.SaveOver(ItemType.GearPack, "", "Kit")).Status);
        // sam has a saved level, yet his uid without a live sign-in gets an empty object.
        var own = await sam.Post("level/getOwnLevels.php", new() { ["uid"] = sam.Uid, ["levelType"] = 0 });
        Assert.Equal("{}", own.Ok);
        Assert.Equal(HttpStatusCode.OK, (await eve.SaveOver(ItemType.GearPack, "", "Kit")).Status);
    }

    [Fact]
    public async Task A_new_password_ends_every_sign_in()
    {
        var sam = await Member("sam");
        var remembered = new Fields { ["token"] = sam.Token, ["version"] = 2 };
        // Shows that the token works before the reset, so that the refusal after it has only one
        // cause.
        Assert.Equal(sam.Token, (string?)(await Guest().Post("account/login.php", remembered)).Json["token"]);

        string password = Accounts.ResetPassword(sam.Uid);

        Assert.Contains("expired", (await Guest().Post("account/login.php", remembered)).Ok);
        Assert.Equal(HttpStatusCode.Unauthorized, (await sam.SaveOver(ItemType.Gear, "", "Poles")).Status);
        Assert.Contains("Wrong", (await sam.TrySignIn("sam", Visitor.Password)).Ok);
        await sam.SignIn("sam", password);
    }

    [Fact]
    public async Task Neither_the_store_nor_the_log_holds_a_secret()
    {
        var sam = await Member("sam");
        await sam.Save(ItemType.Grabs);
        await sam.PostSigned(Star, new() { ["itemType"] = "nonsense" });
        // This key is drawn but never sent, so finding it in the store would mean that keys still
        // to come can be read there.
        string nextKey = sam.NextKey();
        await Restart();

        // Latin-1 turns each byte into one character, which lets a binary file be searched as
        // text.
        string kept = string.Concat(LogLines) + Encoding.Latin1.GetString(await ReadStore());
        // The address is expected to be found. This proves that the search reads real content,
        // without which the checks for absence would mean little.
        Assert.Contains("sam@example.org", kept, StringComparison.OrdinalIgnoreCase);
        // The key is written in hex, so it is looked for both as text and as the bytes that it
        // stands for.
        string keyAsBytes = Encoding.Latin1.GetString(Convert.FromHexString(nextKey));
        foreach (string secret in new[] { Visitor.Password, sam.Token, nextKey, keyAsBytes })
            Assert.DoesNotContain(secret, kept, StringComparison.Ordinal);

        async Task<byte[]> ReadStore()
        {
            using var bytes = new MemoryStream();
            // The restarted server has the file open, so it must be shared for writing too.
            await using var file = File.Open(Database.FileIn(Folder), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            await file.CopyToAsync(bytes);
            return bytes.ToArray();
        }
    }

    private static Fields Remembered(Visitor member) => new() { ["token"] = member.Token, ["version"] = 2 };
}
