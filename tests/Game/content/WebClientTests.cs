/*
 * Tests the web calls against FakeSite, from saves and fetches to pose downloads and request
 * bodies, along with the save flags of Flagging. A test registers replies for the addresses in
 * URL, then runs a callback operation through Ask to get its single result. Failures do not throw:
 * they arrive as a value that differs from call to call, such as false, null, an empty string or
 * "error", and the test takes the logged error with TakeError.
 */
using Brimfrost.Game.Cloud;
using Newtonsoft.Json;

namespace Brimfrost.Game.Tests;

public class WebClientTests : ClientTest
{
    [Theory]
    [InlineData("")]
    [InlineData("notLoggedIn")]
    [InlineData("<br/>!")]
    public void A_reply_that_is_no_id_and_no_number_is_a_failure_and_the_item_keeps_its_id(string reply)
    {
        SignIn();
        string[] entries =
            [URL.saveGearPack, URL.saveAnimPack, URL.savePose, URL.saveCustomFeature, URL.saveLevel, URL.setGearPackToProfile];
        foreach (string entry in entries)
            FakeSite.Answer(entry, reply);
        var gearPack = new GearPackInfo { urlid = "BEFORE" };
        var animPack = new AnimPackInfo { urlid = "BEFORE" };
        CurrentLevel.UrlId = "BEFORE";

        Assert.False(Ask<bool>(done => GearAPI.SaveGearPackInfo(gearPack, done)));
        Assert.Empty(Ask<string>(done => PoserAPI.SaveAnimPackInfo(animPack, done)));
        Assert.Empty(Ask<string>(done => PoserAPI.SavePose(new PoseInfo(), saveAs: true, done)));
        Assert.Empty(Ask<string>(done => LevelsAPI.SaveCustomFeature(new(), null, done)));
        Assert.Equal("error", Ask<string>(done => RemoteApi.UpdateRemoteLevel(new() { levelData = [1], icon = [] }, done)));
        Assert.Equal(Site.RequestFailed, Ask<int>(done => GearAPI.SetGearPackToProfile(gearPack, done)));

        // A save that took the reply for an id would have overwritten BEFORE, and later saves
        // would then go to a wrong item.
        Assert.All([gearPack.urlid, animPack.urlid, CurrentLevel.UrlId], urlid => Assert.Equal("BEFORE", urlid));
        TakeError("is not an id");
    }

    [Theory]
    [InlineData("not base64!")]
    [InlineData("bm90IGd6aXA=")]
    [InlineData(null)]
    public void A_fetch_whose_reply_cannot_be_read_completes_with_its_failure_value(string? reply)
    {
        // Attribute arguments must be constants, so null stands for a reply that has to be built
        // here: one that unpacks properly but holds a JSON object of the wrong shape.
        foreach (string entry in new[] { URL.getGearPackInfo, URL.getAnimPackInfo, URL.getCustomFeatureInfo, URL.getLevelInfo })
            FakeSite.Answer(entry, reply ?? Zipped("""{"no":"array"}"""));

        Assert.Null(Ask<GearPackInfo?>(done => GearAPI.GetGearPackInfo(new("a"), done)));
        Assert.Null(Ask<AnimPackInfo[]?>(done => PoserAPI.GetAnimPackInfos(new("a"), done)));
        // This call reports failure with an empty info, where the other three give null.
        Assert.True(Ask<CustomFeatureInfo>(done => LevelsAPI.GetCustomFeatureInfo(new("a"), done)).IsEmpty());
        Assert.Null(Ask<LevelInfo?>(done => LevelUtilities.GetLevelInfo(new("a"), done)));

        TakeError("while deserializing");
        TakeError("Could not fetch custom feature");
        TakeError(" Error: ");
    }

    [Fact]
    public void A_pack_gets_its_packaged_poses_without_a_site_and_downloads_the_others_once()
    {
        // The cache is static, so a pose left there by an earlier test could hide a download that
        // this one counts.
        PoseUtilities.poseCache.Clear();
        Resources.Register("Poses/packed", () => new PoseInfo { urlid = "packed" });
        var pack = new AnimationPack();
        pack.poses["idle"] = new() { urlid = "packed" };
        pack.poses["crouch"] = new() { urlid = "remote" };
        pack.poses["grabSlot1"] = new() { urlid = "remote", parameters = new() { onRail = true } };
        // Nothing is registered for getPoses yet, so the site answers 404 and only the pose from
        // Resources comes back. The failed poses are left out of the result instead of failing the
        // whole pack.
        Assert.Equal(["idle"], PosesOfPack().Keys);

        FakeSite.Answer(URL.getPoses, Zipped("""[{"urlid":"remote"}]"""));
        PosesOfPack();
        var poses = PosesOfPack();

        // Both slots use the pose "remote", but only grabSlot1 asks for onRail. The false for
        // crouch shows that a slot's parameters are not written into a pose shared with another
        // slot.
        Assert.Equal((false, true), (poses["crouch"].parameters!.onRail, poses["grabSlot1"].parameters!.onRail));
        // Three calls make two requests: the one that got a 404 and the one that was answered. The
        // failure was not remembered, and the third call needed no request.
        Assert.Equal(2, FakeSite.Requested.Count(url => url == URL.getPoses));

        Dictionary<string, PoseInfo> PosesOfPack() =>
            Ask<Dictionary<string, PoseInfo>>(done => PoserAPI.ConfigToPoses(pack, done));
    }

    [Fact]
    public void A_save_flag_replaces_the_earlier_one_of_its_id()
    {
        // Index pairs the letters with 0, 1 and 2, so the flags are a0, b1 and a2. The last one
        // removes a0 and is added at the end, which leaves b1, a2.
        foreach (var (time, urlid) in "aba".Index())
            Flagging.AddSaveItemFlag(new SaveItemFlag($"{urlid}", $"{time}", Flagging.ItemType.Grab));

        Assert.Equal(["b1", "a2"],
            Flagging.GetSaveItemFlags(Flagging.ItemType.Grab).Select(flag => flag.urlid + flag.updateTime));
        Assert.Empty(Flagging.GetSaveItemFlags(Flagging.ItemType.Gear));
    }

    [Fact]
    public void A_pack_request_names_its_packs_first_and_its_data_between_the_status_and_the_star()
    {
        Assert.Equal(Expected("GearPackData"),
            JsonConvert.SerializeObject(new GearPackInfoRequest("abc") { GetGearPackData = true, GetRigType = true }));
        Assert.Equal(Expected("AnimPackData"),
            JsonConvert.SerializeObject(new AnimPackInfoRequest("abc") { GetAnimPackData = true, GetRigType = true }));

        // The whole text is compared, so member order counts as well as names. The two requests
        // may differ only in the one member that data completes.
        static string Expected(string data) => "{\"Urlids\":[\"abc\"],\"GetName\":false,\"GetRigType\":true,\"GetUid\":false,"
            + "\"GetCreatedBy\":false,\"GetUp\":false,\"GetDown\":false,\"GetCreatedTime\":false,\"GetUpdateTime\":false,"
            + "\"GetStatus\":false,\"Get" + data + "\":true,\"GetIsStarred\":false,\"GetMyRating\":false}";
    }

    /// <summary>
    /// Packs JSON the way the fetch calls expect a reply: gzipped, then written as base64 text.
    /// </summary>
    private static string Zipped(string json) => Convert.ToBase64String(BrimUtilities.GZip(json));
}
