/*
 * Rides one rig through its moves in a real level and checks after each that the expected
 * animation state is showing, gathering captioned pictures into a single sheet. The local
 * functions share the rider, the game driver and the sheet: While holds keys and calls Expect,
 * which asserts on the weights and then calls Shoot for the picture. Moves change the rider's
 * speed, stance and place, so Restart separates those that need a fresh start. The sheet is saved
 * last, so a failed assertion leaves none behind.
 */
using Brimfrost.Assets;
using static Brimfrost.Game.PoseNames;

namespace Brimfrost.Journeys;

/// <summary>Each rig shows what the player does with it, from the follow camera of a real level.</summary>
public sealed class MovesJourneys
{
    private static readonly JourneyOptions smallWindow = new() { Window = true, Width = 960, Height = 540 };

    [Theory, InlineData(RigType.Skier), InlineData(RigType.Snowboarder), InlineData(RigType.Scooter)]
    public void A_rider_shows_every_move(RigType rig) => Journey.Run(smallWindow, game =>
    {
        // The scooter waits for the customise menu's rig choice; until that screen is built, the journey stores the choice.
        StoredSettings.SetInt(PoseUtilities.rigTypePrefsKey, (int)rig);
        var rider = game.PlayLevel(StarterLevels.RailPark.Urlid);
        // Shows that the stored choice reached the rider; with another rig the expectations below
        // would test the wrong thing.
        Assert.Equal(rig, rider.CurrentRigType);
        // The twelve shots below fill three rows of four cells, which makes a sheet of 1264 by 948
        // pixels.
        var sheet = new PictureSheet(4, 316, 316);

        Restart();
        Expect(nuetralAnim);
        var speed = rider.characterSpeedMagnitude;
        game.Tap(Key.F);
        game.Seconds(0.4);
        // The push must raise the speed on each rig, even on the snowboard, whose pose stays
        // neutral.
        Assert.True(rider.characterSpeedMagnitude > speed + 1);
        // Only a pack gives a snowboarder a push.
        Expect(rig == RigType.Snowboarder ? nuetralAnim : push);
        While(0.8, crouchAnim, Key.W);
        While(0.6, crouchTurnLeftAnim, Key.W, Key.A);
        Restart();
        While(0.6, nuetralTurnRightAnim, Key.D);
        Restart();
        While(0.6, leftNuetralBrake, Key.S);
        Restart();
        While(0.6, middleForwardButter, Key.LeftShift);

        // Half a turn on the butter leaves the rider going backward.
        game.Hold(Key.LeftShift, Key.D);
        // The dot product of two unit vectors is the cosine of the angle between them, so -0.75
        // means facing about 139 degrees away from the direction of travel.
        game.Until(() => Vector3.Dot(rider.Transform.Forward, rider.turnController.rb.Velocity.Normalized) < -0.75f, 5);
        game.Release(Key.LeftShift, Key.D);
        game.Seconds(1.2);
        Expect(rider.SwitchLeft ? nuetralSwitchLeftAnim : nuetralSwitchRightAnim);

        Restart();
        Pop();
        While(0.4, grabSlot2, Key.O);
        Restart();
        Pop();
        game.PlugGamepad();
        game.Tilt(GamepadAxis.RightY, -1);
        game.Seconds(0.4);
        Expect(grabSlot5);
        // The stick is centred before the restart, so that the grab is not carried into the next
        // run.
        game.Tilt(GamepadAxis.RightY, 0);

        Restart();
        game.RideMainLine(StarterLevels.RailPark, until: () => rider.ground.OnRailOrBox);
        // Centres the left stick after the ride along the line, so that only the keys below act on
        // the rail.
        game.Tilt(GamepadAxis.LeftX, 0);
        game.Tilt(GamepadAxis.LeftY, 0);
        game.Hold(Key.LeftShift, Key.S);
        game.Seconds(0.5);
        Expect(rider.railAnimations.railState == RailAnimations.RailState.Quad4 ? nattyPressTail : unnattyPressTail, 0.5f);
        game.Release(Key.LeftShift, Key.S);

        // The crash waits until the rider is off the rail and on snow.
        game.Until(() => rider.ground.surface == Ground.Surface.Snow, 5);
        rider.Crash("for the picture");
        game.Seconds(1.5);
        Shoot("crash");
        Restart();
        Expect(nuetralAnim, shoot: false);
        sheet.Save(game, $"moves-{rig}");

        void Restart()
        {
            game.Tap(Key.R);
            game.Seconds(2.5);
        }

        void Pop()
        {
            game.Tap(Key.Space);
            game.Until(() => !rider.ground.IsGrounded, 1);
        }

        void While(double seconds, string state, params Key[] keys)
        {
            // The keys stay down until Expect has taken its picture, since letting go would start
            // to blend the state away.
            game.Hold(keys);
            game.Seconds(seconds);
            Expect(state);
            game.Release(keys);
        }

        void Expect(string state, float weight = 0.7f, bool shoot = true)
        {
            // States of 0.05 or less are dropped to keep the failure message short; each weight
            // asked for here is far above that, so the cut does not change the verdict.
            var shown = rider.animationController.anim.States.Where(shown => shown is { Enabled: true, Weight: > 0.05f })
                .ToArray();
            Assert.True(shown.Any(other => other.Name == state && other.Weight >= weight),
                $"Expected {state}, but saw {string.Join(", ", shown.Select(other => $"{other.Name} {other.Weight:0.00}"))}.");
            if (shoot)
                Shoot(state);
        }

        void Shoot(string caption)
        {
            var picture = game.Capture();
            var middle = Camera.Main!.WorldToViewportPoint(rider.GetBone("pelvis")!.Position);
            // The viewport counts Y from the bottom and the sheet from the top: in a picture 540
            // high, a pelvis at 0.6 lies at pixel row 216.
            sheet.Add(caption, picture, new Vector2(middle.X * picture.Width, (1 - middle.Y) * picture.Height));
        }
    });
}
