/*
 * Plays through the pose screen, the pose browser and the pack browser, from choosing a grab for a
 * slot to wearing the pack in a ride. PoseScreenDriver does the clicking, while the journeys
 * compare three views of the same choice: the row on screen, the poses of the open pack, and the
 * pack read back from the local player. Poses and packs are matched by urlid where identity
 * matters. Journeys with several players use a Stage with a server, where games run one after
 * another through Play or side by side through PlayTogether, which take turns by signals.
 */
using Brimfrost.Game.Account;
using Brimfrost.Game.Cloud;
using static Brimfrost.Journeys.Players;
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

        NewPack(game, packs, "J pack");
        ChooseInto(game, packs, "J grab", Slot15);
        game.Until(() => Row(packs, Slot15).GetPoseInfo()?.urlid == grab.urlid);
        // This dictionary is fetched once and read until the end of the edits, so the later checks
        // rely on the editor changing it in place.
        var poses = packs._currentAnimPackInfo!.animPackData!.poses;
        Assert.Equal(grab.urlid, poses[Slot15].urlid);

        // The same grab in a second slot is a copy whose parameters are that slot's alone.
        ChooseInto(game, packs, "J grab", PoseNames.grabSlot16);
        // The slot has no entry until the choice is stored, so the lookup must put up with a
        // missing key while it waits.
        game.Until(() => poses.GetValueOrDefault(PoseNames.grabSlot16)?.urlid == grab.urlid);
        Assert.NotSame(poses[Slot15].parameters, poses[PoseNames.grabSlot16].parameters);
        Assert.NotSame(Row(packs, Slot15).GetPoseInfo(), Row(packs, PoseNames.grabSlot16).GetPoseInfo());

        // A filled slot asks before its grab is replaced, and "no" leaves it as it was.
        var kept = poses[Slot15];
        // Any grab other than the one in the slot will do here. The kept entry is compared by
        // reference, so even an equal copy put in its place would fail.
        ChooseInto(game, packs, "Ready to drop", Slot15);
        game.WaitFor(Localization.Translate("pose_replacement_prompt_title", ("CURRENT_POSE", "J grab")));
        game.Click("no");
        Assert.Same(kept, poses[Slot15]);
        // With the choice declined, the row must also stop offering itself as a target.
        Assert.False(Row(packs, Slot15)._selectButton.SceneObject.ActiveInHierarchy);

        // Leaving with a pack that differs from the worn one asks first.
        game.Click("Back");
        game.WaitFor(Localization.Translate("continue_question"));
        game.Click("no");
        Assert.True(packs.SceneObject.ActiveInHierarchy);

        // Removing asks too.
        game.Click(Row(packs, PoseNames.grabSlot16)._removeButton);
        game.WaitFor(Localization.Translate("remove_animation_pose", ("ANIMATION_POSE", "J grab")));
        game.Click("yes");
        game.Until(() => !poses.ContainsKey(PoseNames.grabSlot16));
        Assert.True(Row(packs, PoseNames.grabSlot16).UseDefaultLook);

        SaveAndWear(game);
        // Read from the player, not from the editor, so this checks what is worn and not merely
        // what the screen shows.
        var worn = PoseUtilities.GetAnimationPack(Network.LocalPlayer)!;
        Assert.Equal(grab.urlid, worn.poses[Slot15].urlid);
        Assert.NotEmpty(worn.urlid);

        // Saved and worn, so leaving asks nothing.
        game.Click("Back");
        game.Until(() => !packs.SceneObject.ActiveInHierarchy);
    });

    [Fact]
    public void A_guests_pack_is_kept_on_leaving_and_read_back_on_return() => Journey.Run(game =>
    {
        // Nobody registers in this journey, so the default rider's name is the sign that the
        // guest's game has started.
        game.WaitFor("Default bonhomme");
        var packs = OpenPoseScreen(game);
        game.Until(() => packs._currentAnimPackInfo?.Name == "Temp" && packs._animPackSlots.ContainsKey(Slot15));
        Assert.Equal([Localization.Translate("signin_to_save_animpacks_prompt")], packs._myAnimPacksDropdown.Options);
        game.Click("poses_tab_browse");
        game.Until(() => SceneManager.FindComponents<PoseSelectorItem>().Any(entry => entry.SceneObject.ActiveInHierarchy));
        // A guest has made no grab here, so the first entry visible in the browser is used,
        // whatever it is.
        var first = SceneManager.FindComponents<PoseSelectorItem>().First(entry => entry.SceneObject.ActiveInHierarchy).poseInfo;
        ChooseInto(game, packs, first.name, Slot15);
        game.Until(() => Row(packs, Slot15).GetPoseInfo()?.urlid == first.urlid);
        var chosen = first.urlid;

        game.Click("Back");
        game.Until(() => !packs.SceneObject.ActiveInHierarchy);
        // Nothing was saved by hand: leaving the screen alone must have put the pack on the
        // player.
        Assert.Equal(chosen, PoseUtilities.GetAnimationPack(Network.LocalPlayer)!.poses[Slot15].urlid);
        game.Click("customize_poses");
        game.Until(() => packs._animPackSlots.ContainsKey(Slot15) && Row(packs, Slot15).GetPoseInfo()?.urlid == chosen);
    });

    [Fact]
    public void The_pose_browser_offers_a_retry_when_its_list_cannot_be_had_and_choose_needs_a_previewed_grab() => Journey.Run(game =>
    {
        game.Register("Browser");
        var packs = OpenPoseScreen(game);
        game.Click("poses_tab_browse");
        var browser = SceneManager.FindComponent<PoseSelector>()!;
        game.Until(() => Entries() > 0);
        // Called directly, with no pose previewed, to reach the handler whatever state its button
        // is in. No row may then offer to take a pose.
        browser.Button_ChoosePose();
        game.Frames(2);
        Assert.All(packs._animPackSlots.Values, row => Assert.False(row._selectButton.SceneObject.ActiveInHierarchy));

        // The working host is remembered before it is swapped for a local port where no server is
        // expected, so that the list request fails.
        var (site, nowhere) = (new Uri(URL.website), new Uri("http://127.0.0.1:1/"));
        URL.SetHosts(nowhere);
        // Changing the sort makes the browser ask for its list again, this time from the
        // unreachable host.
        browser.ChangeSort();
        game.WaitFor("list_failed");
        game.Seconds(1);
        Assert.True(game.Sees("list_failed"), "a failure stays told until the player retries");
        // The host must be restored before the retry, or the new request would fail like the last
        // one.
        URL.SetHosts(site);
        game.Click("retry");
        game.Until(() => Entries() > 0 && !game.Sees("list_failed"));

        static int Entries() => SceneManager.FindComponents<PoseSelectorItem>().Count(entry => entry.SceneObject.ActiveInHierarchy);
    });

    [Fact]
    public void The_grab_of_slot_15_of_a_worn_pack_plays_in_a_ride_and_a_second_rider_in_the_room_sees_it()
    {
        using var stage = StageWithServer();
        // The two games meet by signals. Ann sends "riding" with the grab's urlid once she wears
        // it, Bob enters and answers "watching" when her pack has reached him, she jumps and
        // grabs, and he sends "seen".
        stage.PlayTogether((Named("Ann"), GrabInTheAir), (Named("Bob"), WatchAnn));
    }

    [Fact]
    public void Another_player_finds_a_public_pack_in_the_pack_browser_previews_its_grabs_and_wears_it()
    {
        using var stage = StageWithServer();
        // The pack's urlid leaves Ann's game through its console output, which Play returns, and
        // Trim removes surrounding whitespace. Other text written there would break the
        // comparisons in Bob's game.
        var urlid = stage.Play(Named("Ann"), game =>
        {
            game.Register("Ann");
            Console.Write(MakePack(game, "Public pack", publish: true)._currentAnimPackInfo!.urlid);
        }).Trim();
        stage.Play(Named("Bob"), game =>
        {
            game.Register("Bob");
            MainMenuDriver.OpenCustomizeMenu(game);
            game.Click("customize_anim_packs");
            var browser = SceneManager.FindComponent<AnimationPackSelector>()!;
            Assert.False(game.CanUse("animpacks_wear"), "nothing to wear before a pack is chosen");
            FindInPackBrowser(game, "Public pack");
            game.Until(() => browser.previewedGrabs.Any(grab => grab.State == Slot15 && grab.Pose.name == "J grab"));
            game.Until(() => browser.previewCaption.Text.Contains("J grab", StringComparison.Ordinal));

            game.Click("animpacks_wear");
            game.WaitFor(Localization.Translate("animation pack set"));
            game.Click("ok");
            Assert.False(game.CanUse("animpacks_wear"), "a pack is worn once");
            var worn = PoseUtilities.GetAnimationPack(Network.LocalPlayer)!;
            Assert.Equal(urlid, worn.urlid);
            // The account keeps a worn pack per rider type, so the entry is looked up under the
            // current one.
            Assert.Equal(urlid, Site.Account.animationPacks[Site.Account.currentRigType]);
            // The worn pack refers to the grab by urlid. Finding its name shows that Bob's game
            // can resolve a pose that Ann made.
            Assert.Equal("J grab", PoserAPI.FindAtHand(worn.poses[Slot15].urlid)?.name);

            // Worn, the pack opens in the pose screen as another player's: it can be worn, not changed.
            game.Click("Back");
            game.Click("customize_poses");
            var packs = SceneManager.FindComponent<AnimationPackEditor>()!;
            game.WaitFor(Localization.Translate(
                "cannot_modify_animpack_by", ("USERNAME_CREATEDBY", "Ann"), ("ANIMPACK_NAME", "Public pack")));
            Assert.False(game.CanUse("save"));
            Assert.Equal(urlid, packs._currentAnimPackInfo!.urlid);
        });
    }

    [Fact]
    public void A_moderator_renames_a_grab_in_the_pose_browser_and_a_player_has_no_such_tool()
    {
        using var stage = StageWithServer();
        stage.Play(Named("Mia"), game =>
        {
            game.Register("Mia");
            MakeGrab(game, "J grab");
        });
        // The status changes between two games, so Mia signs in afresh with it already in place.
        stage.ChangeAccount("Mia", "--status", "Moderator");
        stage.Play(Named("Mia"), game =>
        {
            game.SignIn("Mia");
            var browser = Preview(game, "J grab");
            game.Click("Rename");
            game.Fill(Vellum_PopupText.InputFieldName, "Japan air");
            game.Click("ok");
            game.Until(() => browser.poseNameLabel.Text == "Japan air" && browser.currentlyPreviewedPoseInfo?.name == "Japan air");
        });
        stage.Play(Named("Eve"), game =>
        {
            game.Register("Eve");
            // Eve looks for the new name, so merely finding the grab shows that the rename reached
            // another player.
            var browser = Preview(game, "Japan air");
            Assert.False(browser.changePoseNameBtn.SceneObject.ActiveInHierarchy);
        });

        static PoseSelector Preview(GameDriver game, string name)
        {
            OpenPoseScreen(game);
            game.Click("poses_tab_browse");
            game.Until(() => game.Sees(name));
            game.Click(GameDriver.ShownLabels.First(label => label.Text == name).GetComponentInParent<Button>()!);
            var browser = SceneManager.FindComponent<PoseSelector>()!;
            game.Until(() => browser.currentlyPreviewedPoseInfo?.name == name);
            return browser;
        }
    }

    private static void GrabInTheAir(GameDriver game)
    {
        game.Register("Ann");
        var packs = MakePack(game, "Ann's pack", publish: false);
        var grab = packs._currentAnimPackInfo!.animPackData!.poses[Slot15].urlid!;
        game.Click("Back");
        game.Click("Back");
        game.EnterRoom("Poses");
        var rider = Character.Mine!;
        // Waits until the rider carries the grab before telling Bob, who compares Ann's poses with
        // the urlid sent here.
        game.Until(() => rider.animationController.myPoses.GetValueOrDefault(Slot15)?.urlid == grab);
        game.Signal("riding", grab);
        game.Await("watching");

        // Lifts the rider 60 units and stops all movement, which gives a long enough fall for the
        // grab to blend in and be seen.
        rider.SetLocation(rider.Transform.Position + new Vector3(0, 60, -30), rider.Transform.Rotation, Vector3.Zero);
        game.Hold(Key.K, Key.H);
        // The id says which grab is chosen, and a weight above half says that its animation really
        // shows. Bob waits for the same pair on his side.
        game.Until(() => rider.animationController.GrabId == 15 && rider.animationController.anim[Slot15].Weight > 0.5f);
        // The keys stay down until Bob has seen the grab, as letting go earlier could end it
        // before he looks.
        game.Await("seen");
        game.Release(Key.K, Key.H);
    }

    private static void WatchAnn(GameDriver game)
    {
        game.Register("Bob");
        var grab = game.Await("riding");
        game.EnterRoom("Poses");
        var ann = game.RiderOf("Ann");
        game.Until(() => ann.animationController.myPoses.GetValueOrDefault(Slot15)?.urlid == grab);
        game.Signal("watching");
        game.Until(() => ann.animationController.GrabId == 15 && ann.animationController.anim[Slot15].Weight > 0.5f, 60);
        game.Signal("seen");
    }

    [Theory]
    [InlineData("Skier"), InlineData("Snowboarder")]
    public void The_grab_pack_browser_says_whose_packs_it_lists_and_where_to_choose_another_rider(string rider) =>
        Journey.Run(game =>
        {
            game.Register("Bob");
            game.Click("settings");
            game.Choose("settings_rig_type", rider);
            // The row's string serves three times: as the choice in the settings, as the name of
            // the rig type and as the translation key in the expected heading.
            game.Until(() => Login.Instance.GetCurrentRigType().ToString() == rider);
            game.Click("Back");
            MainMenuDriver.OpenCustomizeMenu(game);
            game.Click("customize_anim_packs");
            game.WaitFor(Localization.Translate("animpacks_for_rider", ("RIDER", Localization.Translate(rider))));
        });
}
