/*
 * Plays the pack editor from registration to saved and worn packs, checking row labels, the pack
 * dropdown and the question about unsaved work. Shared steps such as opening the pose screen,
 * making a pack and wearing it come from the two static imports. A journey typically changes a
 * pack, saves it or leaves it unsaved, and then switches or leaves, since that state decides
 * whether a question appears. Many results arrive some frames later, so the code waits on
 * conditions before asserting. The last journey runs in a window and checks a tooltip and the
 * placing of a previewed rider.
 */
using static Brimfrost.Journeys.Players;
using static Brimfrost.Journeys.PoseScreenDriver;

namespace Brimfrost.Journeys;

/// <summary>
/// The pack editor as a newcomer meets it: rows that name their keys and take a grab when clicked, a dropdown that names the
/// pack still open, and a question only when there is unsaved work.
/// </summary>
public sealed class PackEditorJourneys
{
    [Fact]
    public void A_grab_row_names_the_keys_bound_now_and_a_click_on_an_empty_row_chooses_its_grab() => Journey.Run(game =>
    {
        game.Register("Keys");
        // A grab has to exist before the pack is made, so that the browser has one to offer for
        // the empty row.
        MakeGrab(game, "J grab");
        var packs = OpenPoseScreen(game);
        NewPack(game, packs, "Keyed pack");
        var (left, right) = (Localization.Translate("l_tweak"), Localization.Translate("r_tweak"));
        // A plain slot names one key. A tweaked slot names the grab key through the translated
        // phrase, then the tweak's word and its key in bare bold: Slot15 reads K, left tweak, H.
        foreach (var (state, keys) in new[]
        {
            (PoseNames.grabSlot3, Keyed("L")), (Slot15, $"{Keyed("K")} {left} <b>H</b>"), (PoseNames.grabSlot10, Keyed("H")),
            (PoseNames.grabSlot24, $"{Keyed(".")} {right} <b>;</b>"),
        })
            Assert.EndsWith($" -- {keys}", Row(packs, state)._animationStateLabel.Text);

        // The empty row opens the browser, and the grab chosen there goes into that row without a further step.
        game.Click(Row(packs, Slot15)._button);
        game.Until(() => game.Sees("J grab"), what: "the browser opened");
        // The label only carries the name; the click has to go to the button that contains it.
        game.Click(GameDriver.ShownLabels.First(label => label.Text == "J grab").GetComponentInParent<Button>()!);
        game.Click("pose_choose");
        // Two things must hold: the row has the grab, and it is visible again, meaning the browser
        // has given way to the pack's tab.
        game.Until(() => Row(packs, Slot15).GetPoseInfo()?.name == "J grab" && Row(packs, Slot15).SceneObject.ActiveInHierarchy,
            what: "the grab in its row, on the pack's tab");
        Assert.Equal("J grab", Row(packs, Slot15)._poseNameLabel.Text);
        Assert.All(packs._animPackSlots.Values, row => Assert.False(row._selectButton.SceneObject.ActiveInHierarchy));
        SaveAndWear(game);

        // Grabbing down is bound to B in the settings: the row says so when the pose screen opens again.
        game.Click("Back");
        game.Click("Back");
        game.Click("settings");
        game.Click("bindings_title");
        game.Click("control_grab_down Keyboard");
        // The cancel button shows that the binding prompt is up, so the B tapped next is taken as
        // the new key.
        game.Find<Button>("cancel");
        game.Tap(Key.B);
        game.Until(() => game.Find<Button>("control_grab_down Keyboard").GetComponentInChildren<Label>()!.Text == "B");
        game.Click("Back");
        game.Click("Back");
        OpenPoseScreen(game);
        // Rows are filled in after the screen opens, so the key is looked for before the row is
        // read.
        game.Until(() => packs._animPackSlots.ContainsKey(Slot15)
            && Row(packs, Slot15)._animationStateLabel.Text.EndsWith($" -- {Keyed("B")} {left} <b>H</b>", StringComparison.Ordinal),
            what: "the rebound key in the row");

        // Once the player has used a gamepad, the row names the grab stick's direction and the trigger.
        game.PlugGamepad();
        // Pushing the stick and letting it go is enough to count as gamepad use; the screen is
        // then left and reopened to show the new names.
        game.Tilt(GamepadAxis.RightX, 1);
        game.Frames(2);
        game.Tilt(GamepadAxis.RightX, 0);
        game.Click("Back");
        game.Click("customize_poses");
        game.Until(() => packs._animPackSlots.ContainsKey(Slot15)
            && Row(packs, Slot15)._animationStateLabel.Text.EndsWith($" -- {Keyed("↓")} {left} <b>LT</b>", StringComparison.Ordinal),
            what: "the stick and trigger in the row");

        // Each key in bold, which a key such as "." needs to be seen.
        static string Keyed(string name) => Localization.Translate("key_mapped_to", ("MAPPED_KEY", $"<b>{name}</b>"));
    });

    [Fact]
    public void No_to_the_question_before_another_pack_opens_keeps_the_open_one_in_the_dropdown_and_Ctrl_S_saves_it() =>
        Journey.Run(game =>
        {
            game.Register("Dana");
            var packs = OpenPoseScreen(game);
            NewPack(game, packs, "First");
            SaveAndWear(game);
            NewPack(game, packs, "Second");
            var dropdown = packs._myAnimPacksDropdown;
            // A pack that was never saved is not among the options, so the dropdown has no valid
            // index.
            Assert.Equal(-1, dropdown.Value);
            ChooseInto(game, packs, "Ready to drop", Slot15);
            game.Until(() => Row(packs, Slot15).GetPoseInfo()?.name == "Ready to drop");
            SaveAndWear(game);
            // The index is checked before it is used, because it stays at -1 until the saved pack
            // is listed.
            game.Until(() => dropdown.Options.Contains("First") && dropdown.Value >= 0 && dropdown.Options[dropdown.Value] == "Second",
                what: "the saved pack named in the dropdown");

            // This second grab is left unsaved, and that is what brings up the question when
            // another pack is chosen.
            ChooseInto(game, packs, "Ready to drop", PoseNames.grabSlot16);
            game.Until(() => Row(packs, PoseNames.grabSlot16).GetPoseInfo() != null);
            game.Choose("My grab packs", "First");
            game.WaitFor(Localization.Translate("continue_question"));
            game.Click("no");
            game.Frames(2);
            Assert.Equal("Second", packs._currentAnimPackInfo!.Name);
            // The dropdown had already been moved to First, so on No its value and its caption
            // both have to return to Second.
            Assert.Equal("Second", dropdown.Options[dropdown.Value]);
            Assert.Equal("Second", dropdown.caption.Text);
            Assert.NotNull(Row(packs, PoseNames.grabSlot16).GetPoseInfo());

            // Ctrl+S saves the open pack, the one worn, which is worn again as saved; another then opens without a question.
            EditorKeysDriver.Chord(game, Key.LeftControl, Key.S);
            game.WaitFor(Localization.Translate("save_animpack_title"));
            game.Click("ok");
            game.WaitFor(Localization.Translate("anim_pack_saved_title"));
            game.Click("ok");
            // Reading the worn pack, not the editor's, shows that saving also put the new grab on
            // the player.
            Assert.Contains(PoseNames.grabSlot16, PoseUtilities.GetAnimationPack(Network.LocalPlayer)!.poses.Keys);
            game.Choose("My grab packs", "First");
            OpensWithoutAQuestion(game, packs, "First");
        });

    [Fact]
    public void After_wearing_another_players_pack_an_untouched_pack_leaves_and_switches_without_a_question()
    {
        // Both games share one stage and its server, so the pack Ann publishes can be found by
        // Bob.
        using var stage = StageWithServer();
        stage.Play(Named("Ann"), game =>
        {
            game.Register("Ann");
            MakePack(game, "Ann's public pack", publish: true);
        });
        stage.Play(Named("Bob"), game =>
        {
            game.Register("Bob");
            var packs = OpenPoseScreen(game);
            NewPack(game, packs, "Bob's pack");
            // Saving leaves Bob's pack in the list, where it is chosen again further down.
            SaveAndWear(game);
            game.Click("Back");
            game.Click("customize_anim_packs");
            FindInPackBrowser(game, "Ann's public pack");
            game.Click("animpacks_wear");
            game.WaitFor(Localization.Translate("animation pack set"));
            game.Click("ok");
            game.Click("Back");

            // Ann's pack, worn and untouched, and then Bob's own, untouched: neither has anything to lose.
            game.Click("customize_poses");
            OpensWithoutAQuestion(game, packs, "Ann's public pack");
            game.Until(() => packs._myAnimPacksDropdown.Options.Contains("Bob's pack"));
            game.Choose("My grab packs", "Bob's pack");
            OpensWithoutAQuestion(game, packs, "Bob's pack");
            game.Click("Back");
            // Comparing with false matters: if there is no popup manager the expression is null,
            // which does not count as free of questions, and the wait goes on.
            game.Until(() => !packs.SceneObject.ActiveInHierarchy && Vellum_PopupManager.Instance?.IsPopupShown == false,
                what: "the pose screen left without a question");
        });
    }

    // The pack opens with no question on the way, and its poses, once arrived, change nothing.
    private static void OpensWithoutAQuestion(GameDriver game, AnimationPackEditor packs, string name)
    {
        // The check runs in each frame up to the one where the name changes, so even a question
        // shown briefly is caught. After 600 frames the loop gives up, and the assertion on the
        // name fails.
        for (var frame = 0; frame < 600 && packs._currentAnimPackInfo?.Name != name; frame++)
        {
            Assert.False(Vellum_PopupManager.Instance?.Popups.Any(popup => popup is Vellum_PopupText && popup.SceneObject.ActiveSelf) == true,
                $"{name} asked before it opened");
            game.Frame();
        }
        Assert.Equal(name, packs._currentAnimPackInfo?.Name);
        // The name changes before the poses arrive; the extra second lets them load, since filling
        // the rows must not mark the pack as changed.
        game.Seconds(1);
        Assert.False(packs.IsDirty, $"{name}, untouched, counts as changed");
    }

    [Fact]
    public void A_cut_pack_name_shows_whole_under_the_pointer_and_a_previewed_grab_shows_the_rider_above_its_card() =>
        Journey.InWindow(game =>
        {
            game.Register("frostmaker");
            MakeGrab(game, "Frost Hug");
            var packs = OpenPoseScreen(game);
            const string Name = "frostmaker's Skier grab pack";
            NewPack(game, packs, Name);
            var name = packs._currentAnimPackInfoLabel;
            // The journey relies on the name being cut; were the label wide enough, the tooltip
            // check would prove nothing.
            Assert.True(name.Layout.IsCut, "the name is too long for its place beside undo and redo");
            InputEvents.MouseMove(name.Rect.ScreenRect.Center);
            // The wait covers the tooltip's delay and fade, as full opacity is asserted next.
            game.Seconds(0.8);
            var tip = SceneManager.FindComponent<TooltipView>()!;
            Assert.Equal((Name, 1f), (tip.label.Text, tip.GetComponent<CanvasGroup>()!.Alpha));
            game.Picture("pack-editor-name-whole");

            game.Click("poses_tab_browse");
            game.Until(() => game.Sees("Frost Hug"));
            game.Click(GameDriver.ShownLabels.First(label => label.Text == "Frost Hug").GetComponentInParent<Button>()!);
            var browser = SceneManager.FindComponent<PoseSelector>()!;
            game.Until(() => browser.details.ActiveInHierarchy);
            game.Seconds(0.6);
            var (rider, camera) = (browser.dummyCharacter!, browser.cameraPerspectiveCharacter!.Camera!);
            // The rider's lowest bone, at the feet, is seen above the card's top edge.
            var lowest = rider.root.SelfAndDescendants().Min(bone => bone.Position.Y);
            // The root's position is kept except for its height: a root at (1, 0.9, 2) with its
            // lowest bone at 0.1 gives (1, 0.1, 2), the point beneath the rider at foot level.
            var soles = camera.WorldToScreenPoint(rider.root.Position with { Y = lowest });
            var card = browser.details.GetComponent<RectTransform>()!.ScreenRect;
            game.Picture("pose-screen-grab-preview");
            // Screen Y grows downwards, so feet at 400 clear a card whose top is at 450, and feet
            // at 460 would be hidden behind it.
            Assert.True(soles.Y < card.Y, $"the rider's feet at {soles.Y} stand above the card at {card.Y}");
        });
}
