/*
 * Tests how gear configurations are edited, read for their rig, fitted to the ground and stored.
 * Outfit builds them from pairs of gear and slot, and the order of the pairs matters, because
 * several tests check which entry is found first or where a new one ends up.
 */
using Newtonsoft.Json;

namespace Brimfrost.Game.Tests;

public sealed class OutfitTests : EngineTest
{
    [Fact]
    public void Adding_an_item_replaces_the_first_holder_of_its_slot_in_this_copy_only()
    {
        var original = Outfit(("helmet", 1), ("pants", 7), ("helmet", 4), ("visor", 1));
        var copy = original.CreateCopy();

        // Both helmet entries are gone afterwards, even the one in slot 4, while visor stays
        // although it shares slot 1 with the first helmet. The new entry goes last.
        copy.Add("PAINT", "crown", GearCategory.Helmet);

        Assert.Equal(["pants", "visor", "crown"], copy.configs.Select(entry => entry.gear));
        Assert.Equal(new GearConfig.Config { gear = "crown", id = "PAINT", cat = 1 }, copy.configs[^1]);
        Assert.Equal(4, original.configs.Length);
    }

    /// <summary>
    /// Entries that are no riding device, null included, are passed over: snowboard_boots does not
    /// count as a snowboard, and Skis with a capital is not recognised, which leaves None.
    /// </summary>
    [Theory]
    [InlineData("skis_fat", "snowboard", RigType.Skier)]
    [InlineData(null, "snowskate", RigType.Snowboarder)]
    [InlineData("snowboard_boots", "snowscoot", RigType.Scooter)]
    [InlineData("beanie", "Skis", RigType.None)]
    public void The_first_riding_device_decides_the_rig(string? first, string second, RigType rig) =>
        Assert.Equal(rig, GearUtilities.DetermineRigType(Outfit((first, 0), (second, 0))));

    /// <summary>
    /// An unsuitable scooter is swapped for the other kind, which lands at the end of the list; one
    /// that already suits the ground keeps its place.
    /// </summary>
    [Theory]
    [InlineData("scooter", LevelType.Snow, "shoes snowscoot")]
    [InlineData("snowscoot", LevelType.Skate, "shoes scooter")]
    [InlineData("scooter", LevelType.Skate, "scooter shoes")]
    public void A_scooter_suits_the_ground(string device, LevelType ground, string expected) => Assert.Equal(
        expected.Split(' '),
        Outfit((device, 10), ("shoes", 8)).EnsureLevelTypeSpecificScooter(ground).configs.Select(entry => entry.gear));

    [Fact]
    public void A_published_pack_reads_back_and_rubbish_reads_as_none()
    {
        var player = Network.LocalPlayer;
        GearUtilities.SetGearPackInfo(player, new GearPackInfo(RigType.Snowboarder));

        Assert.StartsWith(
            """{"urlid":"","rigType":"Snowboarder","gearConfig":{"configs":[{"gear":"beanie","id":"","cat":0}""",
            player.Properties.Get<string>(GearUtilities.gearPackInfoPropKey));
        Assert.Equal(RigType.Snowboarder, GearUtilities.DetermineRigType(GearUtilities.GetGearPackInfo(player)!.gearConfig));
        // Empty text, cut-off JSON, an unknown rig name and a null entry must each read as null
        // instead of throwing.
        foreach (var rubbish in (string[])["", "[", """{"rigType":"Sledge"}""", """{"gearConfig":{"configs":[null]}}"""])
        {
            player.SetProperty(GearUtilities.gearPackInfoPropKey, rubbish);
            Assert.Null(GearUtilities.GetGearPackInfo(player));
        }
    }

    [Fact]
    public void A_skier_keeps_the_old_settings_key_where_it_exists()
    {
        Assert.Equal("GearConfigSkier", GearUtilities.GetGearConfigPrefsKey(RigType.Skier));

        // The key without a suffix is chosen only for a skier, and only once a value is stored
        // under it.
        StoredSettings.SetString("GearConfig", JsonConvert.SerializeObject(new GearConfig()));

        Assert.Equal("GearConfig", GearUtilities.GetGearConfigPrefsKey(RigType.Skier));
        Assert.Equal("GearConfigScooter", GearUtilities.GetGearConfigPrefsKey(RigType.Scooter));
    }

    private static GearConfig Outfit(params (string? Gear, int Slot)[] entries) =>
        new() { configs = [.. entries.Select(entry => new GearConfig.Config { gear = entry.Gear, id = "", cat = entry.Slot })] };
}
