using System.Net;
using System.Text;

namespace Brimfrost.Server.Tests;

public sealed class AccountTests : SiteTest
{
    private const string Star = "starring/star_item.php";

    [Fact]
    public async Task Registration_answers_with_the_code_of_its_outcome()
    {
        var guest = Guest();
        Assert.Equal("1", await guest.Register("Søren"));
        Assert.Equal("2", await guest.Register("SØREN", "other@example.org"));
        Assert.Equal("3", await guest.Register("other", "søren@EXAMPLE.org"));
        Assert.Equal("4", await guest.Register("other", repeated: "typo"));
        Assert.Equal("6", await guest.Register(" "));
        foreach (string name in new[] { "guest_AbCdE", "<b>bold</b>", "two words", new string('a', 25) })
            Assert.Equal("0", await guest.Register(name, "other@example.org"));
        Assert.Equal("0", await guest.Register("other", "no address"));

        Assert.Equal(2, (int)(await guest.SignIn("søren"))["status"]!);
        Assert.Equal("Wrong user name or password.", (await guest.TrySignIn("Søren", "guess")).Ok);
        Assert.Equal("Wrong user name or password.", (await guest.TrySignIn("nobody", "guess")).Ok);
    }

    [Fact]
    public async Task Each_key_counts_once_in_any_order_within_the_look_ahead_and_over_a_restart()
    {
        var (sam, eve) = (await Member("sam"), await Member("eve"));
        string level = await sam.Save(ItemType.Level);
        string[] keys = [.. Enumerable.Range(0, SessionStore.LookAhead + 3).Select(_ => sam.NextKey())];

        Assert.False(await Accepts(keys[^1]));
        Assert.True(await Accepts(keys[3]));
        Assert.True(await Accepts(keys[0]));
        Assert.False(await Accepts(keys[0]));
        Assert.False(await Accepts(keys[1], "keyUid", eve.Uid));
        Assert.False(await Accepts(keys[1], "apiToken", eve.Token));

        await Restart();
        Assert.False(await Accepts(keys[3]));
        Assert.True(await Accepts(keys[1]));
        Assert.True(await Accepts(keys[^1]));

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
        await Restart(new() { ["AttemptsPerMinute"] = "2" });
        var sam = await Member("sam");
        Func<Task<Reply>>[] attempts =
        [
            () => sam.TrySignIn("sam", "guess"),
            () => sam.Post("account/createAccount.php", []),
            () => sam.PostSigned(Star, new() { ["apiKey"] = "guess" }),
        ];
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
    public async Task A_new_password_ends_every_sign_in()
    {
        var sam = await Member("sam");
        var remembered = new Fields { ["token"] = sam.Token, ["version"] = 2 };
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
        string nextKey = sam.NextKey();
        await Restart();

        string kept = string.Concat(LogLines) + Encoding.Latin1.GetString(await ReadStore());
        Assert.Contains("sam@example.org", kept, StringComparison.OrdinalIgnoreCase);
        string keyAsBytes = Encoding.Latin1.GetString(Convert.FromHexString(nextKey));
        foreach (string secret in new[] { Visitor.Password, sam.Token, nextKey, keyAsBytes })
            Assert.DoesNotContain(secret, kept, StringComparison.Ordinal);

        async Task<byte[]> ReadStore()
        {
            using var bytes = new MemoryStream();
            await using var file = File.Open(Database.FileIn(Folder), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            await file.CopyToAsync(bytes);
            return bytes.ToArray();
        }
    }
}
