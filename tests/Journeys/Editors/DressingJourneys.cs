/*
 * Plays the wardrobe through its own controls: trying on and choosing gear, saving packs, setting
 * a snowboarder's stance, undoing and redoing, moderating items, showing vendors and opening pack
 * links. OpenGear or OpenGearAsSnowboarder leads from the main menu to the gear tab, and TryOn
 * puts an item on the wardrobe's rider, which joins the outfit only after a click on
 * wardrobe_choose. Stance and Dressed read the selector's current state for the checks. Journeys
 * that must outlast a restart play several games on one Stage, whose accounts and stored data
 * carry over.
 */
using Brimfrost.Assets;
using Brimfrost.Game.Cloud;
using static Brimfrost.Journeys.Players;

namespace Brimfrost.Journeys;

public sealed class DressingJourneys
{
    [Fact]
    public void A_pack_saves_the_chosen_jacket_and_not_a_later_try_on_and_a_new_game_wears_it()
    {
        using var stage = new Stage();
        string urlid = "";
        stage.Play(game =>
        {
            game.Register("sam");
            OpenGear(game);
            TryOn(game, "Alpenglow");
            var worn = SceneManager.FindComponent<GearSelector>()!.dummyCharacter!.GetComponentsInChildren<Gear>();
            // While the jacket is tried on, the rest of the outfit is drawn translucent, so each
            // renderer of each other item is checked.
            Assert.All(worn.Where(item => item.prefabName != "jacket"),
                item => Assert.All(item.SkinnedMeshRenderers, renderer => Assert.Equal(BlendMode.Translucent, renderer.Material!.Blend)));
            // This click takes Alpenglow into the outfit. Surveyor is tried on afterwards and not
            // chosen, so it must not reach the saved pack.
            game.Click("wardrobe_choose");
            TryOn(game, "Surveyor");

            game.Click("wardrobe_tab_packs");
            game.Click("save");
            game.Fill(Vellum_PopupText.InputFieldName, "Sunrise");
            game.Click("ok");
            game.WaitFor("gearpack_saved");
            // Saying yes puts the new pack on the account, which is why its id can be read from
            // the account's gear packs below.
            game.Click("yes");
            game.WaitFor("gear pack set");
            game.Click("ok");

            urlid = Site.Account.gearPacks[RigType.Skier];
            var saved = game.Ask<GearPackInfo?>(done =>
                GearAPI.GetGearPackInfo(new GearPackInfoRequest(urlid) { GetGearPackData = true, GetName = true }, done))!;
            Assert.Equal("Sunrise", saved.Name);
            Assert.Equal(UrlidOf("Alpenglow"), saved.gearConfig!.GetConfigOfCategory(GearCategory.Jacket).id);
        });
        stage.Play(game =>
        {
            game.SignIn("sam");
            // Looks at the configuration the rider was built from, not at the stored pack, so the
            // jacket has to be worn and not merely remembered. Until a rider exists and is built,
            // the pattern does not match and the wait goes on.
            game.Until(() => SceneManager.FindComponent<Character>() is { IsBuilt: true } rider
                && rider.builder.GetCurrentGearConfig()?.GetConfigOfCategory(GearCategory.Jacket).id == UrlidOf("Alpenglow"));
        });
    }

    [Fact]
    public void The_outfit_and_the_notices_of_a_saved_pack_name_the_items_and_the_pack()
    {
        using var stage = new Stage();
        stage.Play(new JourneyOptions { Window = true }, game =>
        {
            game.Register("sam");
            OpenGear(game);
            TryOn(game, "Alpenglow");
            game.Click("wardrobe_choose");
            game.Until(() => JacketSlot() is { } slot && slot.gearName.Text == "Alpenglow", what: "the jacket's slot to name it");
            Assert.Equal(UrlidOf("Alpenglow"), JacketSlot()!.urlid.Text);
            game.Inspect("wardrobe-named-outfit");

            game.Click("wardrobe_tab_packs");
            game.Click("save");
            game.Fill(Vellum_PopupText.InputFieldName, "Sunrise");
            game.Click("ok");
            game.WaitFor("gearpack_saved");
            Assert.True(game.Sees("The pack Sunrise ("), "the saved notice names the pack");
            game.Inspect("wardrobe-named-pack-saved");
            game.Click("yes");
            game.WaitFor("gear pack set");
            Assert.True(game.Sees($"wears the pack Sunrise ({Site.Account.gearPacks[RigType.Skier]})"),
                "the worn notice names the pack, its id beside the name");
            game.Click("ok");
        });

        // A new game has the worn item's id alone, and still shows its name.
        stage.Play(game =>
        {
            game.SignIn("sam");
            OpenGear(game);
            // Signing in brings back the id first, and the name has to be looked up, hence a wait
            // and not a plain check.
            game.Until(() => JacketSlot() is { } slot && slot.gearName.Text == "Alpenglow", what: "the jacket's slot to name it");
        });

        // Finds the slot by the id it shows and not by its name, so a slot whose name has not
        // arrived can still be told from no slot at all; null means there is none yet.
        static GearSlot? JacketSlot() => SceneManager.FindComponents<GearSlot>()
            .FirstOrDefault(slot => slot.urlid.Text == UrlidOf("Alpenglow"));
    }

    [Fact]
    public void A_snowboarders_foot_angle_outlives_a_try_on_and_a_reload_and_a_skier_has_no_stance() => Journey.Run(game =>
    {
        game.Register("sam");
        MainMenuDriver.OpenCustomizeMenu(game);
        game.Click("customize_wardrobe");
        game.Click("wardrobe_tab_stance");
        // The newly registered rider is a skier, so the stance tab shows this notice in place of
        // usable sliders.
        game.WaitFor("stance_only_snowboard");
        Assert.False(game.CanUse("stance_left_angle"));
        game.Click("Back");

        // The second step back, from the customize menu to the main menu, where
        // OpenGearAsSnowboarder expects to start.
        game.Click("Back");
        OpenGearAsSnowboarder(game);
        game.Click("wardrobe_tab_stance");
        var angle = game.Find<Slider>("stance_left_angle");
        angle.Value = 200;
        game.Frames(2);
        game.Click("wardrobe_tab_gear");
        TryOn(game, "Glacier");
        // Trying on an item builds the rider again, and the angle set before must come through
        // that unchanged.
        Assert.Equal(200, Stance().leftFootAngle);
        game.Click("wardrobe_tab_packs");
        game.Click("save");
        // No name is filled in here; the popup is confirmed as it stands.
        game.Click("ok");
        game.WaitFor("gearpack_saved");
        game.Click("yes");
        game.WaitFor("gear pack set");
        game.Click("ok");
        game.Click("Back");

        // The wardrobe was closed, so the slider now shows what was kept with the outfit and not a
        // value left over on the screen.
        game.Click("customize_wardrobe");
        game.Click("wardrobe_tab_stance");
        game.Until(() => game.Find<Slider>("stance_left_angle").Value == 200);
        Assert.True(Stance() is { hasCustomStance: true, leftFootAngle: 200 });
    });

    [Fact]
    public void A_first_stance_move_changes_only_its_own_value_and_a_reload_leaves_the_sliders_where_they_were() =>
        Journey.Run(game =>
        {
            OpenGearAsSnowboarder(game);
            TryOn(game, "Glacier");
            game.Click("wardrobe_tab_stance");
            var rider = SceneManager.FindComponent<GearSelector>()!.dummyCharacter!;
            // No custom stance exists yet, so the rider's bones are the source for where the foot
            // and the knee stand.
            var rightFoot = rider.GetBone(GearUtilities.RightFootBoneTargetIKName)!;
            var (footAt, kneeAt) = (rightFoot.LocalPosition.X,
                rider.GetBone(GearUtilities.RightFootBoneElbowIKName)!.LocalPosition.X);
            // If the foot stood at 0, a new stance that left its other values at zero would pass
            // unnoticed.
            Assert.NotEqual(0, footAt);

            game.Find<Slider>("stance_left_angle").Value = 200;
            game.Frames(2);
            Assert.True(Stance() is { hasCustomStance: true, leftFootAngle: 200 });
            // The first move creates a whole custom stance. Values that were not touched must be
            // filled from the present bones, or the right foot would jump when the left one is
            // turned.
            Assert.Equal((footAt, kneeAt), (Stance().rightFootPos, Stance().rightIkElbowPos));
            Assert.Equal(footAt, rightFoot.LocalPosition.X);

            var slider = game.Find<Slider>("stance_right_position");
            var shown = slider.Value;
            // The slider has a scale other than the bone's position, so writing one into the other
            // without converting it would be caught below.
            Assert.NotEqual(footAt, shown);
            game.Click("wardrobe_tab_gear");
            TryOn(game, "Surveyor");
            game.Click("wardrobe_tab_stance");
            // Both sides are checked after the try-on: the slider shows what it showed before, and
            // the stance still holds the bone's position and not the slider's figure.
            Assert.Equal(shown, game.Find<Slider>("stance_right_position").Value);
            Assert.Equal(footAt, Stance().rightFootPos);
        });

    [Fact]
    public void A_chosen_jacket_and_a_stance_drag_each_undo_and_redo_by_keys_in_one_step() =>
        Journey.Run(new JourneyOptions { Window = true }, game =>
        {
            game.Register("Wes");
            OpenGearAsSnowboarder(game);
            var wardrobe = SceneManager.FindComponent<GearSelector>()!;
            var jacket = UrlidOf("Alpenglow");
            TryOn(game, "Alpenglow");
            game.Click("wardrobe_choose");
            game.Until(() => Dressed(wardrobe, jacket, wears: true));
            game.Inspect("wardrobe-jacket-chosen");

            // The rider is dressed again at each step, not only the slots.
            EditorKeysDriver.UndoAndRedo(game, () => Dressed(wardrobe, jacket, wears: true),
                () => Dressed(wardrobe, jacket, wears: false), "chosen jacket");
            // Takes the jacket off once more, so that the picture shows the outfit without it.
            EditorKeysDriver.Chord(game, Key.LeftControl, Key.Z);
            game.Until(() => Dressed(wardrobe, jacket, wears: false));
            game.Seconds(1);
            game.Inspect("wardrobe-jacket-undone");

            // A drag of a stance slider, many moves, is one step; its undo turns the foot back, and the slider with it.
            game.Click("wardrobe_tab_stance");
            var slider = game.Find<Slider>("stance_left_angle");
            var foot = wardrobe.dummyCharacter!.GetBone(GearUtilities.LeftFootBoneTargetIKName)!;
            // Read before the drag: the count shows how many steps the drag adds, and the turn is
            // what an undo must return to.
            var (steps, turn) = (wardrobe.Session!.History.UndoCount, foot.LocalEulerAngles.Y);
            var track = slider.track.ScreenRect;
            game.DragMouse(new Vector2(track.X + track.Width * 0.2f, track.Center.Y), new Vector2(track.X + track.Width * 0.8f, track.Center.Y));
            game.Frames(3);
            Assert.Equal(steps + 1, wardrobe.Session.History.UndoCount);
            var dragged = Stance().leftFootAngle;
            // Compares the angles around the circle. With the foot at 359.8 and turn at 0.1 the
            // plain difference is 359.7; adding 540 gives 899.7, the remainder by 360 is 179.7,
            // and less 180 that is -0.3, which is within half a degree.
            bool Back() => MathF.Abs((foot.LocalEulerAngles.Y - turn + 540) % 360 - 180) < 0.5f && slider.Value == Stance().leftFootAngle;
            // Proves that the drag did turn the foot; otherwise the undo below would seem to work
            // without doing anything.
            Assert.False(Back());
            EditorKeysDriver.UndoThenRedo(game, () => Stance().leftFootAngle == dragged && slider.Value == dragged, Back, "stance drag");
            EditorKeysDriver.Chord(game, Key.LeftControl, Key.Z);
            game.Until(Back);
            game.Seconds(1);
            game.Inspect("wardrobe-stance-undone");
        });

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void A_mouse_alone_undoes_and_redoes_a_worn_jacket_and_a_stance_move_by_buttons_lit_only_with_a_step_to_take(
        int width, int height) =>
        Journey.Run(new JourneyOptions { Window = true, Width = width, Height = height }, game =>
        {
            game.Register("Wes");
            OpenGearAsSnowboarder(game);
            var wardrobe = SceneManager.FindComponent<GearSelector>()!;
            var (undo, redo) = (wardrobe.undoButton, wardrobe.redoButton);
            // A wardrobe just opened has no step in either direction, so both buttons start out
            // dark.
            Assert.Equal((false, false), (undo.Interactable, redo.Interactable));
            Assert.Equal("Undo (Ctrl+Z)", TooltipDriver.TipOf(game, undo));
            Assert.Equal("Redo (Ctrl+Y)", TooltipDriver.TipOf(game, redo));

            var jacket = UrlidOf("Alpenglow");
            TryOn(game, "Alpenglow");
            game.Click("wardrobe_choose");
            game.Until(() => Dressed(wardrobe, jacket, wears: true));
            Assert.Equal((true, false), (undo.Interactable, redo.Interactable));
            InputEvents.MouseMove(new Vector2(width * 0.7f, height * 0.5f));
            game.Seconds(1);
            game.Picture($"wardrobe-history-{width}");
            // Beside the title, clear of every other control, the info panel of the item tried on included.
            var clashes = WidgetSystem.Shown.ToArray().Select(widget => widget.GetComponent<Selectable>()).OfType<Selectable>()
                .Where(other => other != undo && other != redo && other.Rect.ScreenClip.Contains(other.Rect.ScreenRect.Center))
                .Where(other => !other.Rect.ScreenRect.Intersect(undo.Rect.ScreenRect).IsEmpty || !other.Rect.ScreenRect.Intersect(redo.Rect.ScreenRect).IsEmpty)
                .Select(other => other.Name);
            // Any control that overlaps a button is listed by name, so a failure says which one is
            // in the way. Controls whose centre is clipped out of view are not counted.
            Assert.Empty(clashes);

            game.Click(undo);
            game.Until(() => Dressed(wardrobe, jacket, wears: false));
            // The jacket was the one step so far; undoing it leaves nothing more to undo and one
            // step to redo.
            Assert.Equal((false, true), (undo.Interactable, redo.Interactable));
            game.Click(redo);
            game.Until(() => Dressed(wardrobe, jacket, wears: true));

            game.Click("wardrobe_tab_stance");
            var slider = game.Find<Slider>("stance_left_angle");
            var foot = wardrobe.dummyCharacter!.GetBone(GearUtilities.LeftFootBoneTargetIKName)!;
            var turn = foot.LocalEulerAngles.Y;
            var track = slider.track.ScreenRect;
            game.DragMouse(new Vector2(track.X + track.Width * 0.2f, track.Center.Y), new Vector2(track.X + track.Width * 0.8f, track.Center.Y));
            game.Frames(3);
            var dragged = Stance().leftFootAngle;
            var history = wardrobe.Session!.History;
            game.Click(undo);
            // The foot turns back, and the slider with it; the jacket is still there to undo.
            game.Until(() => MathF.Abs((foot.LocalEulerAngles.Y - turn + 540) % 360 - 180) < 0.5f && slider.Value == Stance().leftFootAngle);
            // Two steps were made, the jacket and the drag. With one of them undone there is one
            // left on each side, so both buttons are lit.
            Assert.Equal((true, true), (undo.Interactable, redo.Interactable));
            // The pointer still rests on the undo button after the click, and is moved away before
            // the picture.
            InputEvents.MouseMove(new Vector2(width * 0.7f, height * 0.5f));
            game.Seconds(0.5);
            game.Picture($"wardrobe-stance-undone-by-button-{width}");
            game.Click(redo);
            game.Until(() => Stance().leftFootAngle == dragged);
            // The stance was the last step, so redoing it leaves nothing ahead.
            Assert.False(redo.Interactable);
        });

    /// <summary>
    /// The outfit's list alone would not show that the rider is dressed, so the rider's own
    /// configuration must agree with it. The build state is tested in between, and &amp;&amp; keeps
    /// that configuration from being read before the build is done. With wears false the same
    /// conditions ask for the item's absence.
    /// </summary>
    private static bool Dressed(GearSelector wardrobe, string urlid, bool wears) =>
        wardrobe.currentGearConfig.configs.Any(entry => entry.id == urlid) == wears
        && wardrobe.setCharacterBuildState == CharacterBuilder.BuildState.Built
        && wardrobe.dummyCharacter!.builder.GetCurrentGearConfig()!.configs.Any(entry => entry.id == urlid) == wears;

    [Fact]
    public void A_guest_who_removes_the_helmet_keeps_the_outfit_without_it_after_a_restart()
    {
        using var stage = new Stage();
        stage.Play(game =>
        {
            game.WaitFor("Default bonhomme");
            MainMenuDriver.OpenCustomizeMenu(game);
            game.Click("customize_wardrobe");
            game.Click("wardrobe_tab_gear");
            var helmet = Localization.Translate("gear_model_helmet");
            game.WaitFor(helmet);
            // Slots are found by the translated name they show, so the text must come from
            // Localization and not be written out here; Single fails if two slots bear it.
            var slot = SceneManager.FindComponents<GearSlot>().Single(slot => slot.gearName.Text == helmet);
            game.Click(slot.removeBtn!);
            game.Until(() => !SceneManager.FindComponent<GearSelector>()!.currentGearConfig.Contains(GearCategory.Helmet));
            var face = Localization.Translate("gear_model_body_head");
            // The head is part of the body and cannot be taken off, so its slot has no remove
            // button.
            Assert.Null(SceneManager.FindComponents<GearSlot>().Single(slot => slot.gearName.Text == face).removeBtn);
            game.Click("Back");
        });
        stage.Play(game =>
        {
            game.Find<Button>("customize");
            // A guest has no account to keep the outfit, so it is read from the player prefs that
            // the first game left behind.
            Assert.False(GearUtilities.TryLoadGearConfigFromPlayerPrefs()!.Contains(GearCategory.Helmet));
        });
    }

    [Fact]
    public void A_moderator_renames_and_blocks_an_item_which_leaves_the_catalogue_and_a_player_has_neither_tool()
    {
        using var stage = StageWithServer();
        // Mia's account must exist before its status can be changed, hence a short game to
        // register her and a second one in which she signs in as a moderator.
        stage.Play(game => game.Register("Mia"));
        stage.ChangeAccount("Mia", "--status", "Moderator");
        stage.Play(game =>
        {
            game.SignIn("Mia");
            OpenGear(game);
            TryOn(game, "Woodland");
            game.Click("Rename");
            game.Fill(Vellum_PopupText.InputFieldName, "Forest");
            game.Click("ok");
            game.WaitFor("Forest");
            game.Click("Block");
            game.Click("yes");
            game.WaitFor("gear_blocked");
            game.Click("ok");
        });
        stage.Play(new JourneyOptions { Player = "eve" }, game =>
        {
            game.Register("Eve");
            OpenGear(game);
            TryOn(game, "Glacier");
            // Eve has an item on at this point, so the missing tools are not due to an empty
            // selection.
            Assert.False(game.CanUse("Rename") || game.CanUse("Block"));
            // The old name is looked for as well, since a catalogue that had merely lost the new
            // name would show the item as Woodland again.
            Assert.False(game.Sees("Forest") || game.Sees("Woodland"));
        });
    }

    [Fact]
    public void A_vendor_that_staff_set_shows_beside_the_item_and_its_page_opens_but_a_page_that_is_no_web_address_is_refused()
    {
        using var stage = StageWithServer();
        var item = UrlidOf("Glacier");
        // The command that sets the link must itself refuse an address that is not a web page, so
        // it does not get as far as the wardrobe.
        Assert.Throws<JourneyException>(() => stage.Operate("gear-link", item, "--link", "file:///etc/passwd"));
        stage.Operate("gear-link", item, "--link", "https://shop.example/glacier", "--caption", "Warm all winter", "--vendor", "Shop");
        stage.Play(game =>
        {
            var opened = new List<Uri>();
            // The list takes the place of the browser, so the click can be checked without opening
            // a page.
            Application.UrlOpener = opened.Add;
            game.WaitFor("Default bonhomme");
            OpenGear(game);
            TryOn(game, "Woodland");
            // Woodland has no vendor set. Looking at it first shows that the caption comes with
            // the item and is not simply shown for everything.
            Assert.False(game.Sees("Warm all winter"));
            TryOn(game, "Glacier");
            game.WaitFor("Warm all winter");
            game.Click("gear_vendor_visit");
            game.Until(() => opened is [{ AbsoluteUri: "https://shop.example/glacier" }]);
        });
    }

    [Theory]
    [InlineData("GLACIR", "Glacier", 1)]
    [InlineData("NOSUCH", "", 1)]
    [InlineData("NOSUCHLINK", "", 400)]
    public void A_gear_pack_link_opens_the_browser_on_that_pack_and_an_unknown_one_returns_to_the_menu(
        string urlid, string pack, int repeats)
    {
        // Repeating the ten letters of NOSUCHLINK 400 times makes an id of 4000, long enough to
        // test the shortened quote; the other rows are used once, as written.
        urlid = string.Concat(Enumerable.Repeat(urlid, repeats));
        Journey.Run(new JourneyOptions { Link = $"brimfrost://gearpack/{urlid}/{pack}" }, game =>
        {
            game.WaitFor("signin_label_gearpack_deeplink");
            game.Click("join_as_guest");
            if (pack.Length == 0)
            {
                // A long link is quoted short.
                game.WaitFor("Could not find gearpack at id " + DeepLink.Shown(urlid));
                game.Click("ok");
                game.WaitFor("Default bonhomme");
                return;
            }
            game.WaitFor($"gearpack {pack}");
            var browser = SceneManager.FindComponent<GearPackSelector>()!;
            Assert.False(browser.loadingSpinner.ActiveInHierarchy, "The list still shows its spinner beside the pack.");
            game.Until(() => browser.dummyCharacter is { IsBuilt: true });
            // One page and the linked id together show that the browser opened on this pack and
            // not on the whole list.
            Assert.Equal((1, urlid), (browser.pageLimit, browser.currentGearPackInfo!.urlid));
            game.Click("gearpack_choose");
            // The player joined as a guest, so the pack is kept on the device and not on an
            // account.
            game.WaitFor("gear_pack_set_to_device");
        });
    }

    [Fact]
    public void A_gear_pack_link_given_to_a_second_launch_reaches_the_running_game_and_the_launch_ends() => Journey.Run(game =>
    {
        game.Find<Button>("customize");
        // The second launch gets the running game's own data path, so that the two count as the
        // same game.
        using var second = ChildProcess.Dotnet("Brimfrost", ["brimfrost://gearpack/GLACIR/Glacier", "--data", Application.DataPath]);
        // An exit code of 0 within the minute shows that the launch ended by itself instead of
        // staying open as another game.
        Assert.Equal(0, second.WaitForExit(TimeSpan.FromSeconds(60)));
        game.Click("join_as_guest");
        game.WaitFor("gearpack Glacier");
        // Neither the browser nor its pack need be there at first; a null anywhere in the chain
        // just keeps the wait going.
        game.Until(() => SceneManager.FindComponent<GearPackSelector>()?.currentGearPackInfo?.urlid == "GLACIR");
    });

    /// <summary>
    /// Looks the selector up on each call, so it also holds after the wardrobe was closed and
    /// opened again. It needs a wardrobe in the scene.
    /// </summary>
    private static GearConfig.SnowboardPosition Stance() =>
        SceneManager.FindComponent<GearSelector>()!.currentGearConfig.snowboardStance;

    /// <summary>
    /// Titles must be unique among the painted gear: Single throws on a missing title as well as on
    /// a double one.
    /// </summary>
    private static PaintedGear Painted(string title) => PaintedGear.All.Single(gear => gear.Title == title);

    private static string UrlidOf(string title) => FirstCatalogue.UrlidOf(Painted(title));

    private static void OpenGear(GameDriver game)
    {
        MainMenuDriver.OpenCustomizeMenu(game);
        game.Click("customize_wardrobe");
        game.Click("wardrobe_tab_gear");
    }

    // The settings make the rider a snowboarder, whose outfit the wardrobe then opens on.
    private static void OpenGearAsSnowboarder(GameDriver game)
    {
        game.Click("settings");
        game.Choose("settings_rig_type", "Snowboarder");
        // The new rig type reaches the player's gear pack a while after the choice. Going on too
        // early could open the wardrobe on the skier's outfit.
        game.Until(() => GearUtilities.GetGearPackInfo(Network.LocalPlayer)?.rigType == RigType.Snowboarder);
        game.Click("Back");
        OpenGear(game);
    }

    /// <summary>
    /// Waits for any earlier build before the click, so two builds do not overlap. After it, Built
    /// alone might still be the state from before, so the rider's configuration must also hold the
    /// new item's id.
    /// </summary>
    private static void TryOn(GameDriver game, string title)
    {
        var wardrobe = SceneManager.FindComponent<GearSelector>()!;
        game.Until(() => wardrobe.setCharacterBuildState == CharacterBuilder.BuildState.Built);
        game.Click(title);
        game.Until(() => wardrobe.setCharacterBuildState == CharacterBuilder.BuildState.Built
            && wardrobe.dummyCharacter!.builder.GetCurrentGearConfig()!.configs.Any(entry => entry.id == UrlidOf(title)));
    }
}
