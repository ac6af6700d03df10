/*
 * Assembles whole riders from outfits and checks the meshes, materials and bones that come out,
 * including when gear or paintings are missing. The private Build picks the rig from the outfit,
 * starts the builder and runs the engine until the builder reports success. Worn then tells by
 * material name what ended up on the rider. Tests that provoke a failure collect the logged errors
 * with TakeError, and a rider that has been built must be reset before it can be built again.
 */
using Newtonsoft.Json;

namespace Brimfrost.Assets.Tests;

public sealed class RiderAssemblyTests : EngineTest
{
    /// <summary>
    /// What the riders below wear on the body when their outfit names no clothes of its own.
    /// </summary>
    private const string Body = "body_head gloves hoodie pants";

    private readonly Mannequin rider;

    public RiderAssemblyTests()
    {
        GearLibrary.Register();
        // Nothing listens there, so every download fails at once.
        URL.SetHosts(new Uri("http://127.0.0.1:1/"));
        rider = new Mannequin();
    }

    [Theory]
    [InlineData(RigType.Skier, "mergedBody mergedLeftSki mergedRightSki poles_left poles_right", "0123")]
    [InlineData(RigType.Snowboarder, "mergedBindingLeft mergedBindingRight mergedBody mergedSnowboard", "")]
    [InlineData(RigType.Scooter, "mergedBody", "")]
    public void A_default_outfit_becomes_a_few_meshes_on_the_riders_own_bones(RigType rig, string meshes, string looseItems)
    {
        var announced = "";
        // Subscribed before the build, since the announcements come during it. A renderer that is
        // already destroyed would leave a "?" in the string.
        rider.Builder.OnSetRagdollAccessory += (index, renderer) => announced += renderer.IsAlive() ? $"{index}" : "?";

        Build(GearUtilities.GetDefaultGearConfig(rig));

        Assert.Equal(meshes.Split(' '), rider.Renderers.Select(renderer => renderer.Name).Order());
        Assert.Equal(looseItems, announced);
        Assert.InRange(rider.Renderers.Sum(renderer => renderer.Mesh!.Triangles.Length / 3), 5000, 8500);
        Assert.All(rider.Renderers, renderer =>
        {
            // Submeshes and materials are paired by index, so a surplus on either side would leave
            // a part unpainted or a material unused.
            Assert.Equal(renderer.Mesh!.SubMeshes.Length, renderer.Materials.Length);
            Assert.All(renderer.Bones, bone => Assert.True(Skeleton.Bones[Skeleton.IndexOf(bone.Name)].Rigs.HasFlag(rig)));
            Assert.All(renderer.Bones, bone => Assert.True(bone.IsChildOf(rider.Root)));
            // The mannequin is in its rest pose, so skinning should move nothing. Merging that
            // mixed up bone indices or bind poses would show as drift.
            var drift = renderer.BakeMesh().Vertices.Zip(renderer.Mesh.Vertices, Vector3.Distance);
            Assert.InRange(drift.Max(), 0, 1e-4);
        });
    }

    /// <summary>
    /// In the first case the skis decide the rig: the snowboard and its boots go, and bindings and
    /// ski boots are filled in. In the third, the jacket and shoes that were asked for stay, the
    /// snowboard bindings go, and the head, gloves and pants are added.
    /// </summary>
    [Theory]
    [InlineData("skis snowboard snowboard_boots", $"{Body} skis bindings boots")]
    [InlineData("snowboard boots bindings", $"{Body} snowboard snowboard_boots")]
    [InlineData("snowskate snowboard_bindings shoes jacket", "body_head gloves jacket pants shoes snowskate")]
    [InlineData("scooter skis boots", "body_head gloves tshirt shorts shoes snowscoot")]
    public void A_rider_gets_what_the_rig_needs_and_loses_what_it_cannot_use(string outfit, string worn)
    {
        Build(Mannequin.Outfit(outfit));

        Assert.Equal(worn.Split(' ').Order(), rider.Worn);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("""{"configs":null}""")]
    [InlineData("""{"configs":[{},{"gear":"../../x"}]}""")]
    [InlineData("""{"configs":[{"gear":"hoodie"},{"gear":"hoodie"},{"gear":null,"id":null}]}""")]
    public void A_malformed_outfit_gives_a_whole_rider(string json)
    {
        // The text "null" deserialises to a null config, so MakeRideable has to cope with that as
        // well as with null lists and empty entries.
        Build(GearUtilities.MakeRideable(JsonConvert.DeserializeObject<GearConfig>(json), RigType.Snowboarder));

        Assert.Empty($"{Body} snowboard snowboard_boots".Split(' ').Except(rider.Worn));
        // Counts materials across the renderers without removing duplicates, as Worn would, so a
        // hoodie worn twice is caught.
        Assert.Single(rider.Renderers.SelectMany(renderer => renderer.Materials), material => material.Name == "hoodie");
    }

    [Fact]
    public void Defaults_stand_in_for_items_and_paintings_that_cannot_be_had()
    {
        // Three different failures follow: "tiara" has no template, "rock" has one without a Gear
        // component, and the pants exist but their painting "LOST" cannot be downloaded.
        Resources.Register("rock", () => new SceneObject("rock"));
        var outfit = GearUtilities.GetDefaultGearConfig(RigType.Snowboarder);
        outfit.Add("", "tiara", GearCategory.Helmet);
        outfit.Add("", "rock", GearCategory.Jacket);
        outfit.Add("LOST", "pants", GearCategory.Pants);

        Build(outfit);

        TakeError("WWW download had an error");
        TakeError("Couldn't get gear prefab for tiara.");
        TakeError("The gear gameObject rock does not have a Gear component attached");
        TakeError("Could not load texture at");
        Assert.Equal(GearUtilities.GetDefaultGearConfig(RigType.Snowboarder).configs.Select(entry => entry.gear).Order(),
            rider.Worn);
        Assert.All(rider.Renderers.SelectMany(renderer => renderer.Materials),
            material => Assert.Equal(Color.White, material.Color));
    }

    [Fact]
    public void A_rider_is_rebuilt_only_after_a_reset_and_keeps_nothing_of_the_old_outfit()
    {
        Build(GearUtilities.GetDefaultGearConfig(RigType.Skier));
        bool? accepted = null;
        // Without a reset the builder refuses at once: no routine is returned, the callback gets
        // false, and the old outfit, poles included, stays.
        Assert.Null(rider.Builder.Build(rider.Root, new GearConfig(), result => accepted = result));
        Assert.False(accepted);
        Assert.True(rider.Builder.HasPoles);
        // Collected before the reset, because afterwards the old meshes can no longer be reached
        // through the renderers.
        var oldMeshes = rider.Renderers.Select(renderer => renderer.Mesh!).ToArray();

        rider.Builder.OnReset();
        var painted = Mannequin.Outfit("helmet");
        // The painting has to be downloaded, which keeps this build unfinished when the reset
        // comes right after it.
        painted.Add("LOST", "skis", GearCategory.RidingDevice);
        rider.Builder.Build(rider.Root, painted, _ => Assert.Fail("A build went on after its reset."));
        rider.Builder.OnReset();
        // Lets the abandoned download finish first, so that a late result would hit the builder
        // now and not after the test.
        Until(() => !Background.IsBusy);
        Build(Mannequin.Outfit("skis"));

        // Comes from the abandoned build, as the last outfit names no painting.
        TakeError("Could not load texture at");
        Assert.Empty(rider.Builder.GetComponentsInChildren<Gear>());
        Assert.False(rider.Builder.HasPoles);
        Assert.Equal($"{Body} skis bindings boots".Split(' ').Order(), rider.Worn);
        Assert.All(oldMeshes, mesh => Assert.True(mesh.IsDestroyed));
    }

    [Fact]
    public void The_combiner_draws_the_body_with_one_material()
    {
        // Has to be set before the build, which is when the meshes and materials are put together.
        Cheater.Instance.combiner = true;

        Build(GearUtilities.GetDefaultGearConfig(RigType.Scooter));

        var body = Assert.Single(rider.Renderers);
        Assert.Equal(1024, Assert.Single(body.Materials).MainTexture!.Width);
        Assert.Single(body.Mesh!.SubMeshes);
    }

    [Fact]
    public void A_fade_ends_on_its_goal_and_tints_no_other_item()
    {
        var (faded, other) = (rider.Wear("helmet"), rider.Wear("helmet"));
        var red = new Color(1, 0, 0);

        faded.LerpMaterialsColor(Color.Black, Color.White, 1);
        // Takes over from the 1-second fade. After 0.5 second that one would still be halfway to
        // white and would overwrite the red if it ran on.
        faded.LerpMaterialsColor(Color.Black, red, 0.2f);
        Seconds(0.5);

        Assert.Equal(red, faded.SkinnedMeshRenderers[0].Material!.Color);
        // The same item is worn twice, so a material shared between the copies would turn this one
        // red too.
        Assert.Equal(Color.White, other.SkinnedMeshRenderers[0].Material!.Color);
        Assert.NotSame(faded.SkinnedMeshRenderers[0].Mesh, other.SkinnedMeshRenderers[0].Mesh);
    }

    private void Build(GearConfig outfit)
    {
        var built = false;
        // The builder assembles for the rig set here, so it has to be set before Build is called.
        rider.Builder.rigType = GearUtilities.DetermineRigType(outfit);
        rider.Builder.Build(rider.Root, outfit, result => built = result);
        // The build spreads over frames. A result of false does not end the wait, so this helper
        // suits builds that are expected to succeed.
        Until(() => built);
        Frames();
    }
}
