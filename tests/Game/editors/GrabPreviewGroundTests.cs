/*
 * Exercises the ground picker of the grab preview, which shows one ground object out of a list.
 * Grounds builds a picker with a given number of options and selects index 0, and Shown reads back
 * which ground objects are active. The tests therefore judge the picker by what is visible in the
 * scene, not by its own record of the choice.
 */
namespace Brimfrost.Game.Tests;

public sealed class GrabPreviewGroundTests : EngineTest
{
    public GrabPreviewGroundTests() => Localization.AddTerms("""{ "ground_0": { "en": "On snow" } }""");

    private static GrabPreviewGroundOptions Grounds(int count)
    {
        var root = new SceneObject("Grounds");
        var grounds = root.Add(new GrabPreviewGroundOptions());
        // The ground objects are children of the same root as the picker, and the index in
        // buttonLocKey ties "ground_0" to the term added in the constructor.
        grounds.groundOptions = [.. Enumerable.Range(0, count).Select(i =>
            new GroundOption { buttonLocKey = $"ground_{i}", groundObj = new SceneObject($"Ground {i}", root.Transform) })];
        grounds.SetOptionIndex(0);
        return grounds;
    }

    private static int[] Shown(GrabPreviewGroundOptions grounds) =>
        [.. grounds.groundOptions.Index().Where(option => option.Item.groundObj!.ActiveSelf).Select(option => option.Index)];

    [Fact]
    public void Cycling_shows_exactly_one_ground_at_a_time_and_wraps_to_the_first()
    {
        var grounds = Grounds(3);
        var seen = new List<int[]>();
        // Each round records before it cycles, so the fourth entry is the state after three cycles
        // and proves the wrap from index 2 to 0.
        for (var i = 0; i < 4; i++)
        {
            seen.Add(Shown(grounds));
            grounds.CycleOptions();
        }
        Assert.Equal([[0], [1], [2], [0]], seen);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void One_ground_is_a_valid_choice_and_none_shows_nothing_without_an_error(int count)
    {
        var grounds = Grounds(count);
        grounds.CycleOptions();
        Assert.Equal(count == 1 ? [0] : [], Shown(grounds));
        Assert.Equal(count == 1 ? "On snow" : "", grounds.GetCurrentOptionButtonTitle());
        Assert.Equal(count == 1, grounds.CurrentOption != null);
    }

    [Fact]
    public void Hiding_for_test_mode_keeps_the_choice_for_when_the_grounds_show_again()
    {
        var grounds = Grounds(3);
        grounds.CycleOptions();
        grounds.SetShown(false);
        Assert.Empty(Shown(grounds));
        grounds.SetShown(true);
        Assert.Equal([1], Shown(grounds));
    }
}
