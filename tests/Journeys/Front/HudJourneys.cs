/*
 * Plays through what surrounds a ride on the screen: the menu, the speed label, start points,
 * hints, share buttons and the chat. The journeys press keys and buttons through the driver, then
 * compare the screen with the rider's controls and position, or with what was stored or opened.
 * The start-point journey keeps one stage over two sessions, so that anything carried from one to
 * the next would show.
 */
using Brimfrost.Assets;

namespace Brimfrost.Journeys;

public class HudJourneys
{
    [Fact]
    public void The_menu_takes_the_keys_from_the_rider_and_the_press_that_closes_it_is_no_jump() => Journey.Run(game =>
    {
        game.PlugGamepad();
        var rider = game.PlayLevel(StarterLevels.FirstTracks.Urlid);
        var jumps = 0;
        // Counting the rider's own event catches a jump at whatever moment it comes, not only one
        // still visible when the check is made.
        rider.controls.OnJump += () => jumps++;
        Assert.False(game.Sees("crouch"));

        game.Tap(GamepadButton.Start);
        // A is pressed with the menu open and stays down. It must do nothing now, yet steer as
        // soon as the menu is gone, without a new press.
        game.Hold(Key.A);
        game.Frames(3);
        Assert.Equal(0, rider.controls.Horizontal);
        game.Hold(GamepadButton.South);
        game.Seconds(0.2);
        game.Release(GamepadButton.South);
        game.Frames(3);
        // South has closed the menu, neither its press nor its release has become a jump, and the
        // A still held now reads -1.
        Assert.Equal((false, 0, -1), (game.Sees("hud_resume"), jumps, rider.controls.Horizontal));

        game.Tap(Key.Escape);
        Assert.False(game.CanUse("hud_tab_touch") || game.CanUse("hud_invite"));
        // Escape goes back one step at a time: from the help to the menu, and only with the next
        // press out of the menu.
        game.Click("help");
        game.Tap(Key.Escape);
        Assert.True(game.CanUse("hud_resume"));
        game.Tap(Key.Escape);
        Assert.False(game.Sees("hud_resume"));
    });

    [Fact]
    public void The_speed_shows_on_the_ground_and_the_start_point_buttons_move_the_restart() => Journey.Run(game =>
    {
        var rider = game.PlayLevel(StarterLevels.FirstTracks.Urlid);
        var speed = SceneManager.FindComponents<Speedometer>().Single().label;
        game.Hold(Key.Space);
        game.Seconds(2);
        // The label shows whole numbers, rounded down. A speed of 12.7 shown as 12 differs by 0.7
        // and passes; shown as 13 it differs by -0.3 and fails.
        Assert.InRange(rider.characterSpeedMagnitude - int.Parse(speed.Text, null), -0.1, 1.1);
        game.Click("Set start point");
        var here = rider.Transform.Position;
        // Letting go of Space makes the rider jump, and a fifth of a second later he is in the
        // air, where no speed is shown.
        game.Release(Key.Space);
        game.Seconds(0.2);
        Assert.False(speed.Rect.IsShown);

        // Two more seconds of riding take the rider away from the start point, so that the restart
        // has a way to bring him back.
        game.Seconds(2);
        game.Click("Restart");
        Assert.InRange(MathF.Abs(rider.Transform.Position.Z - here.Z), 0, 1);
        game.Click("Menu");
        // With the start point reset, the same restart must lead to the level's original position
        // and no longer to the chosen one.
        game.Click("hud_reset_start_point");
        game.Click("Menu");
        game.Click("hud_restart");
        Assert.InRange(MathF.Abs(rider.Transform.Position.Z - rider.locationInfo.originalPosition.Z), 0, 1);
    });

    [Fact]
    public void A_start_point_belongs_to_its_ride_and_is_gone_from_the_next()
    {
        // Both sessions share this stage, so what the first one stores is there for the second.
        using var stage = new Stage();
        for (var session = 0; session < 2; session++)
        {
            stage.Play(game =>
            {
                foreach (var level in new[] { StarterLevels.FirstTracks, StarterLevels.JumpLine })
                {
                    game.Click("play");
                    game.Click("menu_single_player");
                    game.Click(level.Title);
                    game.Click("play");
                    game.Until(() => GameControl.IsInGame && Character.Mine is { IsBuilt: true });
                    var rider = Character.Mine!;
                    game.Seconds(3);
                    // R comes before this ride has set a start point, so it must lead to the first
                    // point of the level's main line. Landing farther than 4 units away would mean
                    // that an earlier ride's point was still in force.
                    game.Tap(Key.R);
                    game.Seconds(0.5);
                    Assert.InRange(Vector3.Distance(rider.Transform.Position, level.MainLine()[0].Position), 0, 4);

                    game.Hold(Key.W);
                    game.Seconds(4);
                    game.Release(Key.W);
                    // G leaves a start point down the slope for the next ride to trip over, be it
                    // the other level, the room or the next session.
                    game.Tap(Key.G);
                    game.Seconds(1);
                    game.Click("Menu");
                    game.Click("hud_main_menu");
                    game.WaitFor("play");
                }

                game.EnterRoom($"Start {session}");
                game.Seconds(3);
                game.Tap(Key.R);
                game.Seconds(0.5);
                // The room is on the level where this session has already set a start point, so a
                // point remembered by level would show here.
                Assert.InRange(
                    Vector3.Distance(Character.Mine!.Transform.Position, StarterLevels.FirstTracks.MainLine()[0].Position), 0, 4);
            });
        }
    }

    [Fact]
    public void Hints_name_the_bound_key_and_come_once_to_a_player_who_has_not_found_out() => Journey.Run(game =>
    {
        // With jump moved to Tab, a hint that still named Space would be found out.
        new BindingSlot(0, ControllerType.Keyboard, InputActionId.Jump).Assign(Key.Tab);
        game.PlayLevel(StarterLevels.FirstTracks.Urlid);
        // F pushes the rider off, which settles the first hint and leaves only the one about
        // crouching.
        game.Tap(Key.F);
        // Two crouches of a second and a half don't count as having found out: the hint must still
        // come.
        for (var i = 0; i < 2; i++)
        {
            game.Hold(Key.Tab);
            game.Seconds(1.5);
            game.Release(Key.Tab);
            game.Seconds(1);
        }

        game.WaitFor("need_help_title", 45);
        Assert.True(game.Sees("Hold Tab to crouch"));
        Assert.True(game.Sees("let go of W before you pop"));

        game.PlayLevel(StarterLevels.FirstTracks.Urlid);
        // Hints once shown are remembered, so the next ride runs none. Deleting the boost flag
        // alone brings the push-off hint back on a ride where F is not pressed.
        Assert.False(SceneManager.FindComponent<TutorialManager>()!.ShouldRunTutorial);
        StoredSettings.DeleteKey("HasSeenBoostTutorial");
        game.PlayLevel(StarterLevels.FirstTracks.Urlid);
        game.WaitFor("push off: F", 20);
    });

    [Fact]
    public void Share_buttons_open_their_services_with_the_link_and_never_a_program() => Journey.Run(game =>
    {
        var opened = new List<string>();
        // Addresses are collected in a list and nothing opens outside the game. OriginalString
        // gives them as they were written, before Uri normalises anything.
        Application.UrlOpener = address => opened.Add(address.OriginalString);
        game.PlayLevel(StarterLevels.FirstTracks.Urlid);
        game.Tap(Key.Escape);
        game.Click("share_level");
        game.Click("share_by_mail");
        // The link is escaped as a whole because it sits inside another address: level/FRSTRN
        // becomes level%2FFRSTRN.
        var link = Uri.EscapeDataString(URL.website + "level/FRSTRN/first-tracks");
        Assert.Equal(
            $"mailto:?subject=Brimfrost&body=Come%20and%20ride%20with%20me%20in%20Brimfrost%21%20{link}", opened.Single());

        game.Find<Button>("Reddit").GetComponent<ShareButton>()!.urlTemplate = "file:///bin/sh";
        game.Click("Reddit");
        // The list still holds just the mail address, so the click on a file address has opened
        // nothing.
        Assert.Single(opened);
    });

    [Fact]
    public void Keys_held_while_the_player_switches_windows_are_let_go_without_a_jump_and_coming_back_starts_the_chat_again() =>
        Journey.Run(game =>
        {
            var rider = game.PlayLevel(StarterLevels.FirstTracks.Urlid);
            var jumps = 0;
            rider.controls.OnJump += () => jumps++;
            game.Hold(Key.D, Key.Space);
            game.Seconds(0.3);
            Assert.Equal((1f, true), (rider.controls.Horizontal, rider.controls.CrouchBtn));

            // Both keys are let go in the other window, which is told of it and the game is not.
            game.SwitchWindow(focused: false);
            game.Frames(3);
            // Letting go of Space normally makes the rider jump, so the controls must be cleared
            // here without counting as a release.
            Assert.Equal((0f, false, 0), (rider.controls.Horizontal, rider.controls.CrouchBtn, jumps));
            game.SwitchWindow(focused: true);
            game.Seconds(0.5);
            Assert.Equal((0f, false, 0), (rider.controls.Horizontal, rider.controls.CrouchBtn, jumps));
            // The keys from before stay up after the return, and a new press works at once, with
            // nothing left of D in the value.
            game.Hold(Key.A);
            game.Frames(3);
            Assert.Equal(-1, rider.controls.Horizontal);
            game.Release(Key.A);

            game.Click("Menu");
            game.Click("hud_main_menu");
            game.EnterRoom("Window switch");
            var chat = GameUI.Instance!.chatWindow!;
            Assert.True(chat.SceneObject.ActiveSelf);

            // Whatever put the chat away meanwhile, coming back to the window starts it again, and so does bringing the
            // window back from the task bar.
            chat.SetVisible(false);
            game.SwitchWindow(focused: false);
            Assert.False(chat.SceneObject.ActiveSelf);
            game.SwitchWindow(focused: true);
            Assert.True(chat.SceneObject.ActiveSelf);
            // Exactly these two, in this order: a start that added to the old list would leave
            // more than two after coming back.
            Assert.Equal([GameControl.control.chatChannel, RoomOperation.OPERATION_PREFIX + GameControl.control.chatChannel],
                chat.ChannelsToSubscribeAtStart);
            chat.SetVisible(false);
            game.PutAway(minimised: true);
            Assert.False(chat.SceneObject.ActiveSelf);
            game.PutAway(minimised: false);
            Assert.True(chat.SceneObject.ActiveSelf);
        });
}
