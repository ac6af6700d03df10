/*
 * Sends the server input it cannot use and checks that it answers with a refusal or an escaped
 * page, not a server error. One test puts each junk string into each field of otherwise valid
 * signed forms. The others send bodies that are no form, damaged host names, pictures that are too
 * large or do not decode, and titles that hold markup.
 */
using System.Net;
using System.Net.Http.Headers;
using SkiaSharp;

namespace Brimfrost.Server.Tests;

public sealed class MalformedRequestTests : SiteTest
{
    private static readonly string[] Junk =
    [
        "", "-1", "99999999999", "null", "[]", "{", "{}", "\0", "\uFFFE", "\"'%;--", "Skier, Scooter", "../../x", new('9', 5000),
        new('[', 200), """{"Urlids":[{},1,[]],"GetTitle":{}}""",
        """{"configs":[null],"rotations":[{"x":NaN}],"positions":[1e999]}""",
        """{"idle":null,"a":{"parameters":7},"skydomeUrlid":{}}""",
    ];

    [Fact]
    public async Task No_field_of_any_form_can_make_the_server_fail()
    {
        // One member posts very many requests and saves in the loops below, so both limits are
        // raised; a refusal for pace would keep the junk from being read and would break the check
        // for OK.
        await Restart(new() { ["AttemptsPerMinute"] = "100000", ["SavesPerMinute"] = "100000" });
        var staff = await Member("staff", AccountStatus.Staff);
        string gear = await staff.Save(ItemType.Gear);
        // A delegate, like the other forms, so that each post starts from a freshly built form and
        // junk put into one field does not stay for the next.
        var browse = () => new Fields().With("sortBy", "search").With("searchTerm", "a").With("page", 1).With("itemsPerPage", 10)
            .With("rigType", "Skier").With("categoryId", 0);
        List<(string Entry, Func<Fields> Form)> forms =
        [
            .. Enum.GetValues<ItemType>().Select(type => (Saves.Entry(type), (Func<Fields>)(() => Saves.Form(type)))),
            ("gear/fetch_gear_for_gear_selector.php", browse),
            ("poses/getPoses.php", () => new() { ["request"] = """{"Urlids":[]}""" }),
            ("rating/rate_item.php", () => new() { ["itemType"] = "Gear", ["itemUrlid"] = gear, ["myRating"] = 1 }),
            ("gear/setGearName.php", () => new() { ["gearUrlid"] = gear, ["newName"] = "New" }),
            ("account/setCurrentRigType.php", () => new() { ["rigType"] = "Skier" }),
            ("account/getPlayerStatus.php", () => new() { ["username"] = "staff" }),
            ("gear/fetchDefaultCharacterFits.php", () => new() { ["levelType"] = "Snow" }),
        ];

        foreach (var (entry, form) in forms)
        {
            // The forms hold neither uid nor keyUid themselves, so these are added to try junk
            // account numbers too.
            foreach (string field in form().Keys.Concat(["uid", "keyUid"]))
            {
                foreach (string junk in Junk)
                {
                    var status = (await staff.PostSigned(entry, form().With(field, junk))).Status;
                    Assert.True(status < HttpStatusCode.InternalServerError,
                        $"{entry} {field}={junk}\n{string.Concat(LogLines)}");
                }

                // Also keeps the chain within the look-ahead, which refused requests do not move.
                Assert.Equal(HttpStatusCode.OK, (await staff.PostSigned(entry, form())).Status);
                await staff.Save(ItemType.Grabs);
            }
        }
    }

    [Theory]
    [InlineData("multipart/form-data")]
    [InlineData("multipart/form-data; boundary=absent")]
    [InlineData("application/x-www-form-urlencoded; charset=utf-7")]
    [InlineData("application/json")]
    public async Task A_body_that_is_no_form_is_a_bad_request(string contentType)
    {
        // None of this reads as a form: 0xFF cannot occur in UTF-8, and 0x25 0x26 is a percent
        // sign followed by an ampersand instead of two hex digits.
        var body = new ByteArrayContent([0xFF, 0, 0x25, 0x26]);
        body.Headers.ContentType = MediaTypeHeaderValue.Parse(contentType);
        Assert.Equal(HttpStatusCode.BadRequest, (await Guest().Post("account/login.php", body)).Status);
    }

    [Theory]
    [InlineData("xn--a.xn--0")]
    [InlineData("a$(reboot)")]
    public async Task A_damaged_host_name_neither_fails_a_page_nor_reaches_its_command(string host)
    {
        using var http = new HttpClient();
        // Skips the client's own header check, which could refuse such a value before it is sent.
        // The connection still goes to Server.Address.
        http.DefaultRequestHeaders.TryAddWithoutValidation("Host", host);

        using var reply = await http.GetAsync(Server.Address);

        Assert.True(reply.StatusCode < HttpStatusCode.InternalServerError);
        Assert.DoesNotContain("$(", await reply.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task Uploads_are_bounded_and_their_pictures_must_decode()
    {
        await Restart(new() { ["MaxUploadBytes"] = "100000" });
        var sam = await Member("sam");
        (byte[] Picture, HttpStatusCode Status)[] cases =
        [
            (Saves.Picture(256, 256)[..^60], HttpStatusCode.BadRequest),
            (Saves.Picture(format: SKEncodedImageFormat.Webp), HttpStatusCode.BadRequest),
            ([.. "<script>"u8], HttpStatusCode.BadRequest),
            (Saves.Picture(1025, 1), HttpStatusCode.RequestEntityTooLarge),
            (new byte[100_001], HttpStatusCode.RequestEntityTooLarge),
        ];
        // The first three fail as pictures: a PNG without its last 60 bytes, a sound picture in
        // WebP, and plain text. The last two fail on size: 1025 pixels wide although the file is
        // small, and 100,001 bytes, one more than the limit set above.
        foreach (var (picture, status) in cases)
            Assert.Equal(status, (await sam.SaveOver(ItemType.Gear, "", "Poles", new() { ["textureUpload"] = picture })).Status);

        // Small as it is sent, but ten times as long with every member written out.
        string rotations = string.Join(',', Enumerable.Repeat("{}", 9000));
        // 9000 pairs of braces and 8999 commas make 26,999 characters, well under the limit of
        // 100,000, so the refusal has to come from the length after reading.
        var bones = new Fields { ["poseData"] = $$"""{"positions":[],"rotations":[{{rotations}}]}""" };
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await sam.SaveOver(ItemType.Grabs, "", "Pose", bones)).Status);

        // An empty object shows that no refused save left gear behind.
        Assert.Equal("{}", (await sam.PostSigned("gear/getOwnGear.php", new() { ["rigType"] = "Skier" })).Ok);
        Assert.Equal(HttpStatusCode.NotFound, (await sam.Get("images/gear/..%2F..%2Fsite.db.png")).Status);
    }

    [Fact]
    public async Task A_share_page_shows_players_text_as_text()
    {
        var sam = await Member("sam");
        string level = await sam.Save(ItemType.Level, "<script>x</script>");

        string page = (await Guest().Get($"level/{level}/$(reboot)")).Ok;
        Assert.Contains("&lt;script&gt;", page);
        // The free text at the end of the path reaches the command percent-encoded, so $( becomes
        // %24%28 and a shell would not run it.
        Assert.Contains($"Brimfrost {Server.Address}level/{level}/%24%28reboot%29 --site {Server.Address}", page);
        Assert.Contains("my room", (await Guest().Get("beta/room/eu/my+room")).Ok);
        Assert.Contains("--reset-password", (await Guest().Get("account/recovery/")).Ok);
        Assert.Equal(HttpStatusCode.NotFound, (await Guest().Get("level/absent/x")).Status);
    }
}
