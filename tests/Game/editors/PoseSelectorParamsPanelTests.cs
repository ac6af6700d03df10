/*
 * Drives the panel that edits the parameters of the pose in an animation pack slot, together with
 * the sequence timeline it owns. The constructor caches one pose, puts it in three slots of a pack
 * and loads that pack into the panel. Each test then selects a slot before editing or closing,
 * since the edits go to the selected slot.
 */
namespace Brimfrost.Game.Tests;

public sealed class PoseSelectorParamsPanelTests : EngineTest
{
    private readonly PoseInfo pose = new() { urlid = "own" };
    private readonly AnimPackInfo pack = new() { animPackData = new AnimationPack() };
    private readonly PoseSelectorParamsPanel panel;

    public PoseSelectorParamsPanelTests()
    {
        PoseUtilities.poseCache["own"] = new PoseInfo { urlid = "own", poseData = new PoseData(1, [], []) };
        // One record is deliberately placed in three slots, so an edit written straight into it
        // would show up in the other two.
        var shared = new PoseParameters();
        foreach (var slot in new[] { "grabSlot1", "grabSlot2", "idle" })
            pack.animPackData!.poses[slot] = new PoseMetadata { urlid = "own", parameters = shared };
        var root = new SceneObject("Parameters");
        panel = root.Add(new PoseSelectorParamsPanel { poseSequenceTimeline = root.Add(new PoseSequenceTimeline()) });
        panel.OnLoadAnimationPack(pack);
    }

    private PoseParameters Of(string slot) => pack.animPackData!.poses[slot].parameters!;

    [Fact]
    public void Editing_one_slot_never_reaches_a_record_that_another_slot_shares()
    {
        panel.OnAnimPackSlotSelected("grabSlot1", pose);
        Assert.True(panel.InputField_OnFadeChanged("1.5", fadeIn: true));
        // Text that is no number is refused and leaves the 1.5 of the line before in place.
        Assert.False(panel.InputField_OnFadeChanged("fast", fadeIn: true));
        // 7 lies above the slider's range, and the stored value is expected to stop at
        // maxSliderValue.
        panel.SetFadeOutDuration(7);
        Assert.Equal((1.5f, PoseSelectorParamsPanel.maxSliderValue), (Of("grabSlot1").fadeInLength, Of("grabSlot1").fadeOutLength));
        Assert.Equal(PoseParameters.DEFAULT_FADE_LENGTH, Of("grabSlot2").fadeInLength);
    }

    [Fact]
    public void A_slot_without_parameters_closes_the_panel_and_keeps_the_last_slot()
    {
        panel.OnAnimPackSlotSelected("grabSlot1", pose);
        panel.SetPanelShown(true, force: true);
        // This slot holds the same pose and record as grabSlot1, so it is the slot's name that
        // makes the panel close.
        panel.OnAnimPackSlotSelected("idle", pose);
        Assert.False(panel.IsOpen);
        Assert.Equal("grabSlot1", panel.currentAnimStateName);
    }

    [Fact]
    public void Removing_the_slot_pose_or_loading_another_pack_closes_the_panel_and_its_timeline()
    {
        var timeline = panel.poseSequenceTimeline;
        foreach (var close in new Action[] { () => panel.OnRemovePoseFromSlot("grabSlot1"), () => panel.OnLoadAnimationPack(pack) })
        {
            panel.OnAnimPackSlotSelected("grabSlot1", pose);
            panel.Toggle_OnHasPoseSequenceToggleChanged(true);
            panel.SetPanelShown(true, force: true);
            // Proves the timeline was filled, as the check for an empty one after closing would
            // otherwise pass without any clearing.
            Assert.Equal(2, timeline.KeyFrames.Count);

            close();
            Assert.False(panel.IsOpen);
            Assert.Empty(timeline.KeyFrames);
            Assert.Null(panel.currentPoseInfo);
        }
    }

    [Fact]
    public void Opening_moves_the_preview_rider_aside_and_closing_brings_it_back()
    {
        var places = new List<float>();
        EventBus.AddListener(EditorEvents.PlaceDummyCharacter, (Rect rect, float _) => places.Add(rect.X));
        panel.Button_TogglePanel();
        panel.Button_TogglePanel();
        Assert.Equal(2, places.Count);
        Assert.True(places[0] > places[1], "the rider steps aside, then back");
    }
}
