/*
 * Tests a mixed set of helpers: stable hashing, gzip, share paths, deferred actions, the map
 * offset and picture handling. The tests are independent of each other and compare with fixed
 * expected values.
 */
namespace Brimfrost.Game.Tests;

public class BrimUtilitiesTests : EngineTest
{
    /// <summary>
    /// The numbers are pinned because a stable hash must give the same result in each run. The
    /// "ab\0c" case shows that a zero character neither ends the text nor is skipped.
    /// </summary>
    [Theory]
    [InlineData("", 371857150)]
    [InlineData("abc", 1099313834)]
    [InlineData("Menu", 694878703)]
    [InlineData("ab\0c", 1093630535)]
    public void The_stable_hash_never_changes(string text, int hash) => Assert.Equal(hash, BrimUtilities.GetStableHashCode(text));

    [Fact]
    public void Gzip_gives_any_text_back_but_refuses_a_bomb()
    {
        Assert.Equal("", BrimUtilities.GUnzip(BrimUtilities.GZip("")));
        Assert.Equal("snø 🏂", BrimUtilities.GUnzip(BrimUtilities.GZip("snø 🏂")));
        // Each 'a' is one byte, so this is one byte over the limit once unzipped, though very
        // small while zipped.
        var bomb = BrimUtilities.GZip(new string('a', BrimUtilities.MaxUnzippedBytes + 1));
        Assert.Throws<InvalidDataException>(() => BrimUtilities.GUnzip(bomb));
    }

    [Fact]
    public void Share_paths_keep_the_id_and_can_be_read_back()
    {
        // The id keeps its case. The name is lower-cased and escaped, then spaces and percent
        // signs become dashes: "/" gives "%2f" and so "-2f".
        Assert.Equal("level/AbC/big-air-2f-100-25", BrimUtilities.GetLevelPath("AbC", "Big Air/ 100%"));
        Assert.Equal("room/eu/my+room%2f2", BrimUtilities.GetRoomPath(RegionCode.eu, "My Room/2"));
    }

    [Fact]
    public void Deferred_actions_run_on_their_frame_and_outlive_a_scene_only_without_a_runner()
    {
        SceneManager.Define("next", () => { });
        var runner = new SceneObject("runner").Add<MeshRenderer>();
        var calls = new List<string>();
        runner.ActionAfterFrames(0, () => calls.Add("now"));
        runner.ActionAfterFrames(1, () => calls.Add("next frame"));
        // This action belongs to the runner, which goes away with its scene before the second is
        // over; the one below has no runner and survives.
        runner.ActionAfterDelay(1, () => calls.Add("dropped"));
        CoroutineHelper.ActionAfterDelay(1, () => calls.Add("kept"));
        Assert.Equal(["now"], calls);

        Frames();
        SceneManager.LoadScene("next");
        Seconds(2);
        Assert.Equal(["now", "next frame", "kept"], calls);
    }

    [Fact]
    public void The_map_offset_moves_heights_and_objects_alike()
    {
        // 8 units over 5 samples puts them 2 units apart, so the peak at [1, 1] stands at x 2, z
        // 2.
        var terrain = new TerrainData { Size = new Vector3(8, 1, 8), Heights = new float[5, 5] };
        terrain.Heights[1, 1] = 1;
        (Cheater.Instance.isMapOffset, Cheater.Instance.mapOffsetTestX, Cheater.Instance.mapOffsetTestY) = (true, 2, 1);

        BrimUtilities.TryGhettoShiftHeighMaps(terrain, 5, 5, terrain.Heights);
        var peak = new Vector3(2, 0, 2) + BrimUtilities.TryGhettoShiftObjectPosition(terrain);

        // The X offset of 2 moves rows, so z gains 2 × 2 units, and the Y offset of 1 moves
        // columns, so x gains 2.
        Assert.Equal(new Vector3(4, 0, 6), peak);
        Assert.Equal(1, terrain.HeightAt(peak.X, peak.Z));
    }

    [Fact]
    public void Pictures_survive_rescaling_framing_and_the_trip_through_png()
    {
        // Each pixel holds its own coordinates, so the result shows which ones the rescaling
        // picked: 0 and 2 on both axes. Pixels 8 to 11 are the third row of the framed 4 by 4
        // picture, with a border pixel at either end.
        var picture = Texture2D.Generate(4, 4, (x, y) => new Color32((byte)x, (byte)y, 0));
        TextureUtil.Point(picture, 2, 2);
        BrimUtilities.AddBorder(ref picture, 1, Color.White);
        var png = picture.EncodePng();

        Assert.Equal(
            [Color.White, new Color32(0, 2, 0), new Color32(2, 2, 0), Color.White], Texture2D.Decode(png)!.Pixels[8..12]);
        // A PNG cut off after 40 bytes must yield no valid picture.
        Assert.False(BrimUtilities.Valid(Texture2D.Decode(png.AsSpan(0, 40))));
    }
}
