/*
 * Changes settings through the menus and checks their effect on the game rather than only on the
 * screen. The journeys cover what outlasts a restart, how button bindings are traded or refused,
 * and the switch to a snowboard with and without an account. Rebind carries out one binding
 * attempt and is shared by the first two; it passes whether or not the binding changed, so the
 * caller has to check the result.
 */
using Brimfrost.Assets;
using Brimfrost.Game.Cloud;

namespace Brimfrost.Journeys;

public class SettingsJourneys
{
    /// <summary>
    /// Looked up at each use, because the main camera can be another one after a level is loaded or
    /// the game restarted.
    /// </summary>
    private static SmoothFollow FollowCamera => Camera.Main!.GetComponent<SmoothFollow>()!;

    [Fact]
    public void Language_volume_camera_and_a_binding_are_found_again_after_a_restart()
    {
        // Both plays run on the same stage, which is what lets the second find the settings stored
        // by the first.
        using var stage = new Stage();
        stage.Play(game =>
        {
            game.Click("settings");
            game.Choose("settings_language", "Norsk");
            game.WaitFor("Skikjører");
            game.Click("settings_volume");
            game.Click("bindings_title");
            Rebind(game, "control_jump Keyboard", () => game.Tap(Key.B));

            game.PlayLevel(StarterLevels.FirstTracks.Urlid);
            game.Tap(Key.Escape);
            game.Click("settings");
            game.Click("hud_camera_distance");
            game.Click("hud_double_tap");
        });
        stage.Play(game =>
        {
            // The Norwegian title shows that the language was restored before anything was clicked
            // in this play.
            game.WaitFor("Innstillinger");
            Assert.Equal(0.5, AudioListener.Volume, 0.01);

            var rider = game.PlayLevel(StarterLevels.FirstTracks.Urlid);
            Assert.Equal(6, FollowCamera.distance, 0.1);
            Assert.False(rider.controls.shouldDoubleTapToSpinFaster);
            // The new key replaces the old one instead of joining it: Space no longer crouches, B
            // does.
            Assert.Equal((false, true), (Crouches(Key.Space), Crouches(Key.B)));

            game.Tap(Key.Escape);
            game.Click("settings");
            game.Click("Reset to default");
            game.Click("yes");
            Assert.Equal(4.14f, FollowCamera.distance);
            // The reset removes the stored value rather than writing the default over it.
            Assert.False(StoredSettings.HasKey("cameraDistance"));

            bool Crouches(Key key)
            {
                // The button state is read after the release but with no frame in between, so it
                // still shows what the two held frames produced.
                game.Hold(key);
                game.Frames(2);
                game.Release(key);
                return rider.controls.CrouchBtn;
            }
        });
    }

    [Fact]
    public void Any_button_but_the_menus_own_can_be_bound_and_one_in_use_trades_places() => Journey.Run(game =>
    {
        game.PlugGamepad();
        game.Click("settings");
        game.Click("bindings_title");

        // Picked with the confirm button and given the back button: neither may also act on the screen.
        game.TabTo("control_jump Joystick");
        game.Tap(GamepadButton.South);
        game.WaitFor("bindings_press_button");
        game.Tap(GamepadButton.East);
        // The buttons trade places: jump takes B from switching sides, which gets jump's A in
        // return.
        Assert.Equal(("B", "A"), (Shown("control_jump Joystick"), Shown("control_switch_sides Joystick")));

        // Three attempts that must leave boost as it was: the gamepad's Start, the Escape key, and
        // no press at all for 7 seconds. The labels are still X and F afterwards.
        Rebind(game, "control_boost Joystick", () => game.Tap(GamepadButton.Start));
        Rebind(game, "control_boost Keyboard", () => game.Tap(Key.Escape));
        Rebind(game, "control_boost Keyboard", () => game.Seconds(7));
        Assert.Equal(("X", "F"), (Shown("control_boost Joystick"), Shown("control_boost Keyboard")));
        Assert.False(game.CanUse("control_menu Joystick"));

        game.Click("bindings_player_two");
        // Between players there is no trade: player two takes F, and player one's boost is left
        // unbound.
        Rebind(game, "control_boost Keyboard", () => game.Tap(Key.F));
        game.Click("bindings_player_one");
        Assert.Equal(BindingSlot.Unbound, Shown("control_boost Keyboard"));

        game.Click("Reset to default");
        game.Click("yes");
        Assert.Equal(("A", "F"), (Shown("control_jump Joystick"), Shown("control_boost Keyboard")));

        string Shown(string field) => game.Find<Button>(field).GetComponentInChildren<Label>()!.Text;
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_switches_to_a_snowboard_and_sets_the_stance(bool signedIn) => Journey.Run(game =>
    {
        // Runs once with a registered account and once without, as the snowboard has to work for
        // both.
        if (signedIn)
            game.Register("sam");
        game.Click("settings");
        Assert.False(game.Sees("settings_stance_in_game"));
        game.Choose("settings_rig_type", "Snowboarder");
        // The gear pack changes some time after the choice, so the journey waits for it and for
        // background work to end before it starts a level.
        game.Until(() => GearUtilities.GetGearPackInfo(Network.LocalPlayer)?.rigType == RigType.Snowboarder);
        game.Until(() => !Background.IsBusy);
        Assert.True(game.Sees("settings_stance_in_game"));

        var rider = game.PlayLevel(StarterLevels.FirstTracks.Urlid);
        Assert.Equal(RigType.Snowboarder, rider.CurrentRigType);
        var animations = PoseUtilities.GetAnimationPack(Network.LocalPlayer)!;
        // Only a signed-in player has an account to compare with; its snowboard animation pack
        // must be the one in use.
        if (signedIn)
            Assert.Equal(Site.Account.animationPacks[RigType.Snowboarder], animations.urlid);

        game.Tap(Key.Escape);
        game.Click("settings");
        game.Click("Stance");
        game.Click("True stance");
        game.WaitFor("true_stance_on");
        Assert.Equal((SnowboardStance.Regular, true), (rider.locationInfo.snowboardStance, rider.spinController.isTrueStance));
    });

    private static void Rebind(GameDriver game, string field, Action press)
    {
        game.Click(field);
        // Looks for the cancel button first, so the press is made while the game is asking for a
        // button. One frame later the field must be usable again, which shows that the question
        // has closed.
        game.Find<Button>("cancel");
        press();
        game.Frame();
        Assert.True(game.CanUse(field));
    }
}
