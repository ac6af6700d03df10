/*
 * Pins the JSON forms of poses, pose parameters and animation packs, and how packs are read back
 * from player properties and old settings. The form tests compare whole strings, so a renamed,
 * reordered or newly written member breaks them. Published packs make a round trip through a
 * property of Network.LocalPlayer.
 */
using Newtonsoft.Json;

namespace Brimfrost.Game.Tests;

public class PoseRecordTests : EngineTest
{
    [Fact]
    public void Pose_data_keeps_its_stored_form()
    {
        const string Json =
            """{"rigVersion":5,"rotations":[{"x":0.0,"y":0.5,"z":0.0,"w":1.0}],"positions":[{"x":1.0,"y":2.0,"z":3.0}]}""";
        var data = JsonConvert.DeserializeObject<PoseData>(Json)!;
        Assert.Equal([new Vector3(1, 2, 3)], data.positions!);
        Assert.Equal(Json, JsonConvert.SerializeObject(data));
    }

    /// <summary>
    /// The first case holds nothing but defaults, so parameters vanishes altogether, and an empty
    /// poseUrlids list counts as a default too. The third shows that the write order is fixed:
    /// onGround comes before fadeInLength whichever was read first.
    /// </summary>
    [Theory]
    [InlineData("""{"urlid":"a","parameters":{"latch":false,"fadeInLength":0.333330005}}""", """{"urlid":"a"}""")]
    [InlineData("""{"urlid":"a","parameters":{"poseSequence":{"poseUrlids":[]}}}""", """{"urlid":"a"}""")]
    [InlineData("""{"urlid":"a","parameters":{"fadeInLength":0.2,"onGround":true}}""",
        """{"urlid":"a","parameters":{"onGround":true,"fadeInLength":0.2}}""")]
    public void Only_parameters_that_differ_from_the_defaults_are_written(string read, string written) =>
        Assert.Equal(written, JsonConvert.SerializeObject(JsonConvert.DeserializeObject<PoseMetadata>(read)));

    [Fact]
    public void Overrides_add_to_a_copy_of_a_pose_and_never_take_away()
    {
        var own = new PoseParameters { onRail = true, fadeInLength = 1, poseSequence = new() { poseUrlids = ["b"] } };
        var pose = new PoseInfo { parameters = own };
        // Only latch is really set in the overrides. The unset flags, the default fade length and
        // the empty list must leave onRail, 1 and "b" as they were, and own.latch staying false
        // proves that the copy has parameters of its own.
        var merged =
            pose.GetCopy().parameters!.UserSetOverrides(new() { latch = true, poseSequence = new() { poseUrlids = [] } });
        Assert.True(merged is { onRail: true, latch: true, fadeInLength: 1, poseSequence.poseUrlids: ["b"] });
        Assert.False(own.latch);
    }

    /// <summary>
    /// The number is the count of poses in the rig's default pack, so a change to those defaults
    /// needs a new number here.
    /// </summary>
    [Theory, InlineData(RigType.Skier, 2), InlineData(RigType.Snowboarder, 71), InlineData(RigType.Scooter, 72)]
    public void A_default_pack_survives_being_published(RigType rig, int states)
    {
        PoseUtilities.SetAnimationPack(Network.LocalPlayer, new AnimationPack(rig));
        Assert.Equal(states, PoseUtilities.GetAnimationPack(Network.LocalPlayer)!.poses.Count);
    }

    [Theory]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"poses":null}""")]
    [InlineData("""{"poses":{"a":null}}""")]
    public void A_malformed_pack_reads_as_none(string json)
    {
        Network.LocalPlayer.SetProperty(PoseUtilities.animationsPropKey, json);
        Assert.Null(PoseUtilities.GetAnimationPack(Network.LocalPlayer));
    }

    [Fact]
    public void An_old_grab_configuration_becomes_a_pack_of_its_filled_slots()
    {
        // A slot's number is its position counted from 1, so the entries at index 0 and 4 become
        // grabSlot1 and grabSlot5. An empty id and a missing one both leave the slot out without
        // renumbering the later ones.
        StoredSettings.SetString("GrabConfig", """{"configs":[{"id":"first","latch":true},{"id":""},{},{},{"id":"fifth"}]}""");
        var poses = PoseUtilities.TryGetAnimPackFromGrabConfigPlayerPrefs()!.poses;
        Assert.Equal([("grabSlot1", "first", true), ("grabSlot5", "fifth", false)],
            poses.Select(pose => (pose.Key, pose.Value.urlid!, pose.Value.parameters!.latch)));
    }
}
