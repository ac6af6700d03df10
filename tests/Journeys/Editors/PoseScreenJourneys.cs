using static Brimfrost.Journeys.PoseScreenDriver;

namespace Brimfrost.Journeys;

/// <summary>The pose screen under a player's mouse: a grab of one's own into a pack, saved and worn.</summary>
public sealed class PoseScreenJourneys
{
    [Fact]
    public void A_grab_chosen_into_slot_15_is_saved_in_a_new_pack_that_the_rider_then_wears() => Journey.Run(game =>
    {
        game.Register("Poser");
        var grab = MakeGrab(game, "J grab");
        var packs = OpenPoseScreen(game);

        game.Click("animpack_new");
        game.Fill(Vellum_PopupText.InputFieldName, "J pack");
        game.Click("ok");
        game.Until(() => packs._currentAnimPackInfo?.Name == "J pack" && packs._animPackSlots.ContainsKey(Slot15));
        ChooseInto(game, packs, "J grab", Slot15);
        game.Until(() => Row(packs, Slot15).GetPoseInfo()?.urlid == grab.urlid);
        Assert.Equal(grab.urlid, packs._currentAnimPackInfo!.animPackData!.poses[Slot15].urlid);

        game.Click("save");
        game.Click("ok");
        game.WaitFor(Localization.Translate("anim_pack_saved_title"));
        game.Click("yes");
        game.WaitFor(Localization.Translate("animation pack set"));
        game.Click("ok");
        var worn = PoseUtilities.GetAnimationPack(Network.LocalPlayer)!;
        Assert.Equal(grab.urlid, worn.poses[Slot15].urlid);
        Assert.NotEmpty(worn.urlid);

        // Saved and worn, so leaving asks nothing.
        game.Click("Back");
        game.Until(() => !packs.SceneObject.ActiveInHierarchy);
    });
}
