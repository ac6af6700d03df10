/*
 * Checks how RoomServiceSettings come out of JSON, first through SettingsObjectConverter and then
 * through Read, which takes its text from the resource registered at RoomServiceSettings.Path. A
 * missing PreferredRegion and text that does not parse both end as the region us.
 */
using Newtonsoft.Json;

namespace Brimfrost.Game.Tests;

public sealed class RoomServiceSettingsTests
{
    [Fact]
    public void Settings_read_from_json_are_a_new_settings_object_and_nothing_else_is_made()
    {
        var converter = new SettingsObjectConverter<RoomServiceSettings>();
        var settings = JsonConvert.DeserializeObject<RoomServiceSettings>("""{"PreferredRegion":"eu"}""", converter)!;
        Assert.Equal(RegionCode.eu, settings.PreferredRegion);
        Assert.NotSame(settings, JsonConvert.DeserializeObject<RoomServiceSettings>("{}", converter));
        Assert.Equal(RegionCode.us, JsonConvert.DeserializeObject<RoomServiceSettings>("{}", converter)!.PreferredRegion);

        // Create answers null for Material and string, so asking the converter for a type outside
        // the settings builds nothing.
        Assert.IsType<RoomServiceSettings>(converter.Create(typeof(RoomServiceSettings)));
        Assert.Null(converter.Create(typeof(Material)));
        Assert.Null(converter.Create(typeof(string)));
        Assert.False(converter.CanConvert(typeof(Material)));
    }

    [Fact]
    public void The_packaged_settings_are_read_and_damaged_ones_give_the_defaults()
    {
        Resources.Register(RoomServiceSettings.Path, () => """{"PreferredRegion":"asia"}""");
        Assert.Equal(RegionCode.asia, RoomServiceSettings.Read().PreferredRegion);
        // This registration must replace the first one, so Read cannot hold on to its asia result.
        Resources.Register(RoomServiceSettings.Path, () => "{not json");
        Assert.Equal(RegionCode.us, RoomServiceSettings.Read().PreferredRegion);
    }
}
