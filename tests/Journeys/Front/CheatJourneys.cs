/*
 * Types code words in the menu, in chat, in the settings box and in rides, and checks the notices
 * and what the words change. Most journeys wait for a word's popup or notice before they go on,
 * and pause 2.5 seconds where an earlier notice has to be gone first. RunAll goes through the
 * whole list of words and answers whatever they bring up. Two journeys play two games on one Stage
 * to see what is kept from the first to the second.
 */
using Brimfrost.Assets;

namespace Brimfrost.Journeys;

public sealed class CheatJourneys
{
    [Fact]
    public void The_room_size_word_sizes_the_next_room_but_does_nothing_typed_in_chat() => Journey.Run(game =>
    {
        game.WaitFor("Default bonhomme");
        // One above the upper limit of 20, so it must be refused; the 12 that follows lies inside
        // the range and is the size the room gets.
        EnterSize(game, "21");
        game.WaitFor("You must enter a number between 2 and 20");
        game.Click("ok");
        EnterSize(game, "12");
        game.WaitFor("New max players set");

        game.EnterRoom("Twelve");
        Assert.Equal(12, Network.Room!.MaxPlayers);
        // The same letters as before, now sent as chat. The second's wait gives the size popup
        // time to appear if the word were taken.
        game.Say("roomsize");
        game.Seconds(1);
        Assert.False(game.Sees("Change max players"));

        game.Click("Menu");
        game.Click("hud_main_menu");
        game.OpenLobby();
        game.WaitFor("Twelve");
        // The label shows players against places, so its ending is enough to find the room's size
        // whatever the number of players.
        Assert.Contains(GameDriver.ShownLabels, label => label.Text.EndsWith("/12", StringComparison.Ordinal));
    });

    [Fact]
    public void The_scooter_word_turns_the_showcase_rider_into_a_scooter_rider_for_good_and_the_replay_word_needs_a_ride()
    {
        // Both games share this stage, and the second types nothing, so a scooter rider there can
        // only come from what the first one stored.
        using var stage = new Stage();
        stage.Play(game =>
        {
            game.WaitFor("Default bonhomme");
            game.Type("replay");
            game.WaitFor("Replay tester only works in single player.");
            game.Click("ok");

            game.Type("scooter");
            game.WaitFor("Scooter test");
            game.Until(() => Showcase() is { IsBuilt: true, CurrentRigType: RigType.Scooter });
        });
        stage.Play(game => game.Until(() => Showcase() is { IsBuilt: true, CurrentRigType: RigType.Scooter }));

        // Searched for at each poll, so it does not matter whether the change of rig replaces the
        // character object.
        static Character? Showcase() => SceneManager.FindComponent<Character>();
    }

    [Fact]
    public void Every_word_runs_in_the_menu_and_in_a_ride_without_an_error() => Journey.Run(game =>
    {
        game.WaitFor("Default bonhomme");
        // Levels of today no longer load once the fix for the oldest ones is on, so it comes last.
        const string oldLevels = "oldlevels";
        // A word may stand in several rows but is run once.
        var words = Cheater.Instance.cheatCodes.Select(row => row.Code).Distinct().Where(word => word != oldLevels).ToArray();
        // Guards against a list that came out short, with which the run below would prove little.
        Assert.True(words.Length > 60);
        RunAll(game, words);
        Assert.True(game.HasLogged("Combine meshes") && game.HasLogged("Only rails activated"));
        // RunAll answers every input field with 12, so this shows that the room size word took its
        // answer.
        Assert.Equal(12, Cheater.Instance.maxPlayers);

        game.PlayLevel(StarterLevels.FirstTracks.Urlid);
        game.Until(() => game.CanUse("Menu"));
        RunAll(game, [.. words, oldLevels]);
        game.Until(() => game.CanUse("Start recording"));
        Assert.NotNull(PowderLayer.Find());
    });

    [Fact]
    public void A_word_that_takes_effect_says_so_in_a_ride_as_in_the_menu() => Journey.Run(game =>
    {
        game.WaitFor("Default bonhomme");
        game.Type("lowquality");
        game.WaitFor("Low quality on");
        game.Seconds(2.5);

        game.PlayLevel(StarterLevels.FirstTracks.Urlid);
        game.Until(() => game.CanUse("Menu"));
        // The word is a switch. It was turned on in the menu, so "off" in the ride proves that the
        // setting came along.
        game.Type("lowquality");
        game.WaitFor("Low quality off");

        // Words whose change shows nowhere at once.
        foreach (var (word, notice) in new[]
        {
            ("togglefog", "Fog off"), ("atlas", "Combiner enabled"), ("nonames", "No usernames deactivated"),
            ("stayput", "Stay put on"), ("dontkickme", "Don't kick me Activated"), ("silence", "No sounds"),
        })
        {
            game.Seconds(2.5);
            game.TypeCodeWord(word);
            game.WaitFor(notice);
        }
    });

    [Fact]
    public void A_word_in_the_code_word_box_that_matches_nothing_says_so() => Journey.Run(game =>
    {
        game.Click("settings");
        game.Fill("settings_cheat", "lowqualty");
        game.Tap(Key.Enter);
        game.WaitFor("No code word is spelt like that");
        Assert.False(Cheater.Instance.lowQuality);

        game.Seconds(2.5);
        game.Fill("settings_cheat", "lowquality");
        game.Tap(Key.Enter);
        game.WaitFor("Low quality on");
        // Makes sure that the new notice took the place of the old one and does not stand beside
        // it.
        Assert.False(game.Sees("No code word is spelt like that"));
    });

    [Fact]
    public void A_word_typed_straight_after_Enter_in_the_code_word_box_keeps_its_first_letter() => Journey.Run(game =>
    {
        game.Click("settings");
        game.Fill("settings_cheat", "superspn");
        game.Tap(Key.Enter);
        game.WaitFor("No code word is spelt like that");

        // Still in the box, the player types the word again at once, spelt right.
        game.Type("lowquality");
        // Exact equality rules out both a lost first letter and remains of the misspelt word
        // before it.
        Assert.Equal("lowquality", game.Find<InputField>("settings_cheat").Text);
        game.Tap(Key.Enter);
        game.WaitFor("Low quality on");
        Assert.True(Cheater.Instance.lowQuality);
    });

    [Fact]
    public void Hiding_the_interface_leaves_the_touch_controls_as_they_were_and_it_comes_back_once()
    {
        using var stage = new Stage();
        var touch = new JourneyOptions { Touch = true };
        stage.Play(touch, game =>
        {
            game.PlayLevel(StarterLevels.FirstTracks.Urlid);
            var (ui, hud) = (GameUI.Instance!, GameUI.Instance!.GetComponent<Canvas>()!);
            // Remembered so that the button is later compared with its own faintness; full opacity
            // would be wrong as well.
            var faintness = ui.crouchBtn.Color.A;
            Assert.True(faintness > 0);

            game.Type("hideui");
            Assert.Equal((0f, false), (ui.crouchBtn.Color.A, hud.Enabled));
            game.Type("hideui");
            Assert.Equal((faintness, true), (ui.crouchBtn.Color.A, hud.Enabled));
            // Hidden and shown again by hand, the interface must not change when the time for its
            // return runs out.
            game.Seconds(125);
            Assert.True(hud.Enabled);

            game.Type("hideui");
            // This time nobody types the word again, and the interface has to be back by itself
            // within 125 seconds, with the same faintness.
            game.Seconds(125);
            Assert.Equal((faintness, true), (ui.crouchBtn.Color.A, hud.Enabled));
            // Ends the first game with the interface hidden, which is the state that must not leak
            // into the next.
            game.Type("hideui");
        });
        stage.Play(touch, game =>
        {
            game.PlayLevel(StarterLevels.FirstTracks.Urlid);
            var initial = SceneManager.FindComponent<MobileInputControl>()!.InitialCrouchOpacity;
            // The stored opacity must be the initial one and not the zero of the hidden button.
            // The fallback of -1 makes a missing setting fail too.
            Assert.Equal((initial, initial), (GameUI.Instance!.crouchBtn.Color.A, StoredSettings.GetFloat("crouchOpacity", -1)));
        });
    }

    [Fact]
    public void The_page_host_and_advert_words_are_sent_on_the_bus_though_nothing_in_the_game_hears_them() => Journey.Run(game =>
    {
        game.WaitFor("Default bonhomme");
        var heard = new List<string>();
        EventBus.AddListener(FoundationEvents.PushState, (state, path) => heard.Add($"state {state} {path}"));
        EventBus.AddListener(FoundationEvents.PreventBrowserLeaving, block => heard.Add($"leave {block}"));
        EventBus.AddListener(FrontEvents.TryStartMidRollAd, () => heard.Add("mid-roll"));
        EventBus.AddListener(FrontEvents.DebugDisplayBannerAdConditions, () => heard.Add("banner"));

        game.Type("pushstate");
        game.WaitFor("Enter a push state value");
        game.Fill(Vellum_PopupText.InputFieldName, "levels/7");
        game.Click("ok");
        // Typed twice because it switches: the first blocks leaving, the second allows it again.
        game.Type("leaveblock");
        game.Type("leaveblock");
        game.Type("midroll");
        game.Type("adconditions");
        // The list is compared whole and in order, so a word that sends twice or sends something
        // else fails.
        Assert.Equal(["state {page: test} levels/7", "leave True", "leave False", "mid-roll", "banner"], heard);
        Assert.True(game.HasLogged("Push state with value levels/7") && game.HasLogged("Will prevent browser leaving: True")
            && game.HasLogged("Will prevent browser leaving: False") && game.HasLogged("Start mid-roll test"));
    });

    [Fact]
    public void The_riders_sounds_come_back_however_often_they_were_copied_and_the_notices_say_what_happened() => Journey.Run(game =>
    {
        var sounds = game.PlayLevel(StarterLevels.FirstTracks.Urlid).GetComponent<CharacterSounds>()!;
        // Kept from before the first copy, to show that the same clip is back and playing at the
        // end.
        var slide = sounds.slideSource.Clip;
        game.Type("copyaudio");
        Assert.False(sounds.Enabled);
        game.Seconds(2.5);
        // A second copy while the sounds are already off must not replace the first one, or the
        // paste would have nothing good to restore.
        game.Type("copyaudio");
        game.Seconds(2.5);
        game.Type("pasteaudio");
        game.WaitFor("Audio sources pasted");
        AudioSource[] sources = [sounds.swishSource, sounds.slideSource, sounds.windSource, sounds.railSource, sounds.impactSource];
        Assert.True(sounds.Enabled);
        Assert.All(sources, source => Assert.True(source.IsAlive()));
        Assert.Equal((slide, true), (sounds.slideSource.Clip, sounds.slideSource.IsPlaying));

        // The order matters: the copy was used up by the paste above, so the first paste finds
        // nothing; then come a copy, a refused second copy and a paste that uses it up again.
        foreach (var (word, notice) in new[]
        {
            ("pasteaudio", "No audio sources to paste"), ("copyaudio", "Audio sources copied"),
            ("copyaudio", "Audio sources already copied"), ("pasteaudio", "Audio sources pasted"),
        })
        {
            game.Seconds(2.5);
            game.Type(word);
            game.WaitFor(notice);
        }

        Assert.True(sounds.Enabled);
    });

    [Fact]
    public void The_stream_controls_notice_names_how_they_stood_and_no_camera_switcher_comes_beside_a_director() =>
        Journey.Run(game =>
        {
            game.PlayLevel(StarterLevels.FirstTracks.Urlid);
            var controls = GameUI.Instance!.streamControls!.SceneObject;
            game.Type("streamcontrols");
            // The notice names the state before the word: "Hide" comes as the controls appear, and
            // "Show" as they go.
            game.WaitFor("Hide stream controls");
            Assert.True(controls.ActiveSelf);
            game.Seconds(2.5);
            game.Type("streamcontrols");
            game.WaitFor("Show stream controls");
            Assert.False(controls.ActiveSelf);

            game.Type("livestream");
            game.Click("ok");
            var director = SceneManager.FindComponent<LiveStream>()!;
            game.Type("camswitch");
            game.Click("ok");
            Assert.Null(SceneManager.FindComponent<CameraSwitcher>());

            director.SceneObject.Destroy();
            // The destroyed director needs time to disappear, or the next word would still find it
            // and add no switcher.
            game.Frames(2);
            game.Type("camswitch");
            game.Click("ok");
            Assert.NotNull(SceneManager.FindComponent<CameraSwitcher>());
        });

    [Fact]
    public void The_old_school_word_leaves_the_ground_matt_like_everything_else() =>
        Journey.Run(new JourneyOptions { Window = true }, game =>
        {
            game.PlayLevel(StarterLevels.FirstTracks.Urlid);
            game.Seconds(3);
            game.Inspect("ride before old school");
            // The ground starts without a material of its own, so the Lit shader found after the
            // word must come from the word.
            Assert.Null(Terrain.Active!.Material);

            game.Type("oldschool");
            game.Click("ok");
            Assert.Equal(Material.Lit, Terrain.Active.Material?.Shader);
            game.Inspect("ride in old school");
        });

    [Fact]
    public void The_first_slow_motion_key_stops_the_ride_and_the_last_lets_it_go_on() => Journey.Run(game =>
    {
        var rider = game.PlayLevel(StarterLevels.FirstTracks.Urlid);
        game.Hold(Key.W);
        game.Seconds(2);
        game.Type("megamo");
        game.Click("ok");
        game.Tap(Key.Digit1);
        // Time and place are both kept, because a rider who merely stands still would not prove
        // that the clock has stopped.
        var (now, at) = (Time.PreciseNow, rider.Transform.Position);
        game.Seconds(2);
        // Exact equality is right here: at scale zero nothing may move, even though the game keeps
        // running and W is still held.
        Assert.Equal((0f, now, at), (Time.Scale, Time.PreciseNow, rider.Transform.Position));

        game.Tap(Key.Digit4);
        game.Seconds(1);
        // W has been down all along, so the rider must cover more than one unit as soon as time
        // flows again.
        Assert.True(Time.PreciseNow > now && Vector3.Distance(at, rider.Transform.Position) > 1, "the ride goes on");
        game.Release(Key.W);
    });

    /// <summary>
    /// Leaves the game ready for the next word after each one: popups answered, caret released,
    /// interface visible and grab editor closed.
    /// </summary>
    private static void RunAll(GameDriver game, string[] words)
    {
        foreach (var word in words)
        {
            game.TypeCodeWord(word);
            game.Frames(2);
            // At most three answers, so a word that keeps opening popups ends in a failed check or
            // the next word, not in an endless loop.
            for (var answers = 0; answers < 3 && Shown(); answers++)
            {
                if (game.CanUse(Vellum_PopupText.InputFieldName))
                    game.Fill(Vellum_PopupText.InputFieldName, "12");
                // "yes" goes before "ok", so that a question is agreed to. A popup with neither is
                // a notice, which is given time to go by itself.
                if (game.CanUse("yes")) game.Click("yes");
                else if (game.CanUse("ok")) game.Click("ok");
                else game.Seconds(2.5);
                game.Frames(2);
            }

            // A caret left in a field would catch the letters of the next word.
            Assert.False(Focus.IsTyping, word + " left the caret in " + Focus.Current);
            Assert.True(Cheater.Instance.canCheat, word);

            // Words that hide the interface are typed again, so that the next popups can be answered, and the grab editor over
            // the ride is closed by its Back key.
            if (!Cheater.Instance.activeUI)
                game.TypeCodeWord("hideui");
            if (GrabEditor.Instance is { isExporter: true } editor)
            {
                // Escape waits until the editor's rider is built, and the loop goes on only when
                // the editor itself is gone.
                game.Until(() => editor.dummyCharacter?.IsBuilt == true);
                game.Tap(Key.Escape);
                game.Until(() => !editor.IsAlive());
            }
        }

        static bool Shown() => Vellum_PopupManager.Instance?.Popups.OfType<Vellum_PopupText>().Any(popup => popup.IsShown) == true;
    }

    private static void EnterSize(GameDriver game, string size)
    {
        game.Type("roomsize");
        game.WaitFor("Change max players");
        game.Fill(Vellum_PopupText.InputFieldName, size);
        // Does not wait for the outcome, since the size may be refused or accepted; the caller
        // waits for the one it expects.
        game.Click("ok");
    }
}
