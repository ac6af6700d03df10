using System.Net;
using Microsoft.Extensions.DependencyInjection;

namespace Brimfrost.Server.Tests;

public sealed class ImageProxyTests : SiteTest
{
    [Theory]
    [InlineData("8.8.8.8", true)]
    [InlineData("2001:4860:4860::8888", true)]
    [InlineData("127.0.0.1", false)]
    [InlineData("::1", false)]
    [InlineData("::ffff:127.0.0.1", false)]
    [InlineData("0.0.0.0", false)]
    [InlineData("10.1.2.3", false)]
    [InlineData("172.20.0.1", false)]
    [InlineData("192.168.1.1", false)]
    [InlineData("100.64.0.1", false)]
    [InlineData("169.254.169.254", false)]
    [InlineData("fe80::1", false)]
    [InlineData("fd12::1", false)]
    [InlineData("224.0.0.251", false)]
    [InlineData("ff02::1", false)]
    public void Only_public_unicast_addresses_may_be_fetched(string address, bool isPublic) =>
        Assert.Equal(isPublic, PublicAddress.IsPublic(IPAddress.Parse(address)));

    [Fact]
    public async Task A_picture_of_the_site_comes_from_the_store_as_png_also_at_the_doubled_slash()
    {
        var sam = await Member("sam");
        var gear = await sam.Save(ItemType.Gear);
        var picture = Server.Address + $"images/gear/{gear}.png";
        foreach (var proxy in new[] { "images/proxy.php", "images//proxy.php" })
        {
            var reply = await sam.Get($"{proxy}?url={Uri.EscapeDataString(picture)}");
            Assert.StartsWith("\uFFFDPNG", reply.Ok);
        }
    }

    [Fact]
    public async Task The_proxy_shows_a_private_items_picture_to_its_owner_alone()
    {
        var (sam, eve, guest) = (await Member("sam"), await Member("eve"), Guest());
        (string Folder, ItemType Type)[] kinds =
            [("levels", ItemType.Level), ("custom_feature_icons", ItemType.CustomFeature), ("gear", ItemType.Gear)];
        foreach (var (folder, type) in kinds)
        {
            string hidden = await sam.Save(type, status: Item.Private), shown = await sam.Save(type);
            foreach (var (asker, mayTake) in new[] { (sam, true), (eve, false), (guest, false) })
            {
                Assert.Equal(mayTake ? HttpStatusCode.OK : HttpStatusCode.NotFound, (await Proxied(asker, folder, hidden)).Status);
                Assert.Equal(HttpStatusCode.OK, (await Proxied(asker, folder, shown)).Status);
            }
        }
    }

    [Fact]
    public async Task The_proxy_counts_private_and_unknown_ids_alike()
    {
        await Restart(new() { ["UnknownIdsPerMinute"] = "2" });
        var (sam, guest) = (await Member("sam"), Guest());
        string hidden = await sam.Save(ItemType.Level, status: Item.Private), shown = await sam.Save(ItemType.Level);

        Assert.Equal(HttpStatusCode.OK, (await Proxied(guest, "levels", shown)).Status);
        Assert.Equal(HttpStatusCode.NotFound, (await Proxied(guest, "levels", hidden)).Status);
        Assert.Equal(HttpStatusCode.NotFound, (await Proxied(guest, "levels", "ABSENT")).Status);
        Assert.Equal(HttpStatusCode.TooManyRequests, (await Proxied(guest, "levels", shown)).Status);
    }

    [Fact]
    public async Task A_picture_whose_header_claims_more_pixels_than_the_game_uses_is_refused_before_it_is_decoded()
    {
        // Decoding these few bytes would fail as malformed; their size alone refuses them first.
        var sam = await Member("sam");
        var claim = PictureFiles.Claiming(16384, 16384);
        var upload = Saves.Form(ItemType.SkyDome).With("textureUpload", claim);
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await sam.PostSigned(Saves.Entry(ItemType.SkyDome), upload)).Status);
        Assert.Throws<RefusalException>(() => Pictures.Reencoded(claim, Pictures.LargestSide, long.MaxValue, SkiaSharp.SKEncodedImageFormat.Png));

        // Within the side limit, but past the pixels that one decode may take.
        Assert.Throws<RefusalException>(() => Pictures.Reencoded(
            PictureFiles.Claiming(4096, 4096), Pictures.LargestSide, 2048L * 2048, SkiaSharp.SKEncodedImageFormat.Png));

        Server.Services.GetRequiredService<Database>().Write(db =>
            Dapper.SqlMapper.Execute(db, "INSERT INTO files VALUES ('images/huge.png', @claim)", new { claim }));
        var reply = await Guest().Get("images/proxy.php?url=" + Uri.EscapeDataString(Server.Address + "images/huge.png"));
        Assert.Equal(HttpStatusCode.NotFound, reply.Status);
    }

    [Fact]
    public async Task A_stored_picture_ends_where_its_picture_ends()
    {
        var sam = await Member("sam");
        byte[] riding = [.. Saves.Picture(64, 64), .. new byte[1 << 20]];
        string gear = (await sam.PostSigned(Saves.Entry(ItemType.Gear), Saves.Form(ItemType.Gear).With("textureUpload", riding))).Ok;
        string level = (await sam.PostSigned(Saves.Entry(ItemType.Level),
            Saves.Form(ItemType.Level).With("icon", Convert.ToBase64String(riding)))).Ok;

        using var http = new HttpClient { BaseAddress = Server.Address };
        foreach (var path in new[] { $"images/gear/{gear}.png", $"images/levels/{level}.png" })
        {
            byte[] served = await http.GetByteArrayAsync(path);
            Assert.True(served.AsSpan().EndsWith(PictureFiles.End) && served.Length < 4096, $"{path}: {served.Length} bytes");
            byte[] proxied = await http.GetByteArrayAsync("images/proxy.php?url=" + Uri.EscapeDataString(Server.Address + path));
            Assert.Equal(served, proxied);
        }
    }

    [Theory]
    [InlineData("file:///etc/passwd", HttpStatusCode.BadRequest)]
    [InlineData("http://xn--/a.png", HttpStatusCode.BadRequest)]
    [InlineData("http://xn--zz.example/a.png", HttpStatusCode.BadRequest)]
    [InlineData("http://a.xn--9/a.png", HttpStatusCode.BadRequest)]
    [InlineData("http://xn--a-ecp.example/a.png", HttpStatusCode.BadRequest)]
    [InlineData("http://a-.example/a.png", HttpStatusCode.BadRequest)]
    [InlineData("ftp://example.org/a.png", HttpStatusCode.BadRequest)]
    [InlineData("not an address", HttpStatusCode.BadRequest)]
    [InlineData("http://127.0.0.1:9/a.png", HttpStatusCode.NotFound)]
    [InlineData("http://localhost:9/a.png", HttpStatusCode.NotFound)]
    [InlineData("http://[::1]:9/a.png", HttpStatusCode.NotFound)]
    [InlineData("http://169.254.169.254/latest/meta-data", HttpStatusCode.NotFound)]
    [InlineData("http://10.0.0.1/a.png", HttpStatusCode.NotFound)]
    public async Task Other_schemes_and_hosts_that_are_not_public_are_refused(string address, HttpStatusCode status)
    {
        var reply = await Guest().Get("images/proxy.php?url=" + Uri.EscapeDataString(address));
        Assert.Equal(status, reply.Status);
    }

    private Task<Reply> Proxied(Visitor asker, string folder, string urlid) =>
        asker.Get("images/proxy.php?url=" + Uri.EscapeDataString(Server.Address + $"images/{folder}/{urlid}.png"));

    [Fact]
    public async Task A_file_of_the_site_that_is_no_picture_is_refused()
    {
        Server.Services.GetRequiredService<Database>().Write(db =>
            Dapper.SqlMapper.Execute(db, "INSERT INTO files VALUES ('images/fake.png', @content)", new { content = "<html>"u8.ToArray() }));
        var reply = await Guest().Get("images/proxy.php?url=" + Uri.EscapeDataString(Server.Address + "images/fake.png"));
        Assert.Equal(HttpStatusCode.NotFound, reply.Status);
    }

    [Fact]
    public async Task A_vendors_link_is_handed_out_only_once_set_only_as_a_web_address_and_only_for_an_item_that_exists()
    {
        var gear = await (await Member("sam")).Save(ItemType.Gear);
        var guest = Guest();
        Assert.Equal("", (await guest.Post("/gear/get_gear_link.php", new Fields { ["urlid"] = gear })).Ok);

        var links = Server.Services.GetRequiredService<GearLinkStore>();
        Assert.Throws<ArgumentException>(() => links.Set(gear, new GearLink("javascript:alert(1)", "", "", "")));
        Assert.Throws<ArgumentException>(() => links.Set(gear, new GearLink("https://shop.example", "file:///x", "", "")));
        links.Set(gear, new GearLink("https://shop.example/jacket", "https://shop.example/a.png", "Warm", "Shop"));
        links.Set("abc123", new GearLink("https://shop.example/ghost", "https://shop.example/b.png", "Gone", "Shop"));

        var shown = (await guest.Post("/gear/get_gear_link.php", new Fields { ["urlid"] = gear })).Json;
        Assert.Equal(("https://shop.example/jacket", "Shop"), ((string)shown["link"]!, (string)shown["vendor"]!));
        Assert.Equal("", (await guest.Post("/gear/get_gear_link.php", new Fields { ["urlid"] = "abc123" })).Ok);
        Assert.True(links.Remove(gear));
        Assert.Equal("", (await guest.Post("/gear/get_gear_link.php", new Fields { ["urlid"] = gear })).Ok);
    }
}
