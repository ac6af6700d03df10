/*
 * Checks which addresses count as web pages for gear vendors: http and https pass, while other
 * schemes, a bare host name and null are refused.
 */
namespace Brimfrost.Game.Tests;

public sealed class WardrobeTests
{
    [Theory]
    [InlineData("https://shop.example/jacket", true)]
    [InlineData("http://shop.example", true)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("brimfrost://gearpack/ABCDEF/x", false)]
    [InlineData("shop.example", false)]
    [InlineData(null, false)]
    public void Only_web_addresses_pass_for_a_vendors_page_or_picture(string? address, bool passes) =>
        Assert.Equal(passes, GearLinked.IsWebAddress(address));
}
