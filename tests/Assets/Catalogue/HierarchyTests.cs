/*
 * Reads the object and gear trees out of the site's own files and checks that each icon they name
 * is served and decodes to a picture with more than 64 distinct pixel values.
 */
using Newtonsoft.Json.Linq;

namespace Brimfrost.Assets.Tests;

public sealed class HierarchyTests
{
    [Fact]
    public void Every_item_of_the_sites_object_and_gear_trees_has_an_icon_that_the_site_serves_and_that_shows_something()
    {
        // Keeps the makers, not the contents: a file is made only when its entry is called.
        var files = FirstCatalogue.Files().ToDictionary(file => file.Path, file => file.Make);
        foreach (var tree in new[] { "assets/browse/features/hierarchy.json", "assets/browse/gear/hierarchy.json" })
        {
            var icons = JObject.Parse(System.Text.Encoding.UTF8.GetString(files[tree]())).SelectTokens("$..items[*].iconPath")
                .Select(path => (string)path!).ToList();
            // Without this, a tree in which the path matches nothing would pass unchecked.
            Assert.NotEmpty(icons);
            foreach (var icon in icons)
            {
                Assert.True(files.ContainsKey(icon), $"{tree} names {icon}, which the site does not serve");
                var picture = Texture2D.Decode(files[icon]())!;
                // A blank or flat picture has a handful of colours; a drawn object has shades.
                Assert.True(picture.PixelsToCopy.ToArray().Distinct().Count() > 64, $"{icon} shows nothing");
            }
        }
    }
}
