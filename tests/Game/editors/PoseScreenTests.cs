/*
 * Checks how a pose is titled in the selector and in an animation pack slot, with and without a
 * pose sequence.
 */
namespace Brimfrost.Game.Tests;

public sealed class PoseScreenTests
{
    [Fact]
    public void A_pose_that_plays_a_sequence_is_titled_by_the_poses_it_runs_through_and_any_other_by_its_name()
    {
        var plain = new PoseInfo { name = "Method" };
        var sequence = new PoseInfo
        {
            name = "Method",
            parameters = new PoseParameters { poseSequence = new PoseSequence { poseUrlids = ["U1", "U2"], fadeTimings = [1, 2] } },
        };
        // Looked up rather than written out, so the expected titles follow whatever the
        // localization returns for this key.
        var word = Localization.Translate("grabselector_animation");

        Assert.Equal("Method", PoseSelector.TitleOf(plain));
        // Null parameters must count as having no sequence.
        Assert.Equal("Method", PoseSelector.TitleOf(new PoseInfo { name = "Method", parameters = null }));
        Assert.Equal($"{word}: U1, U2", PoseSelector.TitleOf(sequence));
        Assert.Equal("Method", AnimPackSlotUI.PoseName(plain));
        Assert.Equal($"({word})", AnimPackSlotUI.PoseName(sequence));
    }
}
