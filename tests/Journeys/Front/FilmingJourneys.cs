/*
 * Films a ride in a window with the game's other views: a camera placed by number key, the drone,
 * and the free camera, with a powder day in between. Each journey starts a level, waits until the
 * menu can be used, then sends keys, code words and mouse drags through the driver and reads the
 * main camera's transform, field of view and components. The steps build on one another: a
 * position or distance read at one point is the baseline for a later check, so they can't be
 * reordered freely.
 */
using Brimfrost.Assets;

namespace Brimfrost.Journeys;

public sealed class FilmingJourneys
{
    [Fact]
    public void Placed_cameras_switch_zoom_beyond_the_free_cameras_range_and_reset_then_a_powder_day_and_the_drone_film_the_ride() =>
        Journey.InWindow(game =>
        {
            // Both flags are stored before the level loads, so the push-off and crouch hints don't
            // come up over the pictures.
            StoredSettings.SetInt("HasSeenBoostTutorial", 1);
            StoredSettings.SetInt("HasSeenCrouchTutorial", 1);
            var rider = game.PlayLevel(StarterLevels.JumpLine.Urlid);
            var (camera, follow) = (Camera.Main!, Camera.Main!.GetComponent<SmoothFollow>()!);
            game.Until(() => game.CanUse("Menu"));
            game.Type("camswitch");
            game.Click("ok");
            game.Tap(Key.Digit3);
            game.WaitFor("Place camera");
            var spot = camera.Transform.Position;
            game.Hold(Key.W);
            game.Seconds(3);
            game.Release(Key.W);

            // The first press of 3 placed the camera; this one shows its view, so the camera stops
            // following the rider.
            game.Tap(Key.Digit3);
            Assert.False(follow.Enabled);
            game.Hold(Key.Equal);
            game.Seconds(3.5);
            game.Release(Key.Equal);
            // Zooming in has to end between the minimum and 9, and zooming out then between 61 and
            // 75, so the second hold must cover at least 52 degrees.
            Assert.InRange(camera.FieldOfView, Camera.MinFieldOfView, 9);
            game.Hold(Key.Minus);
            game.Seconds(4);
            game.Release(Key.Minus);
            game.Inspect("placed-camera");
            Assert.InRange(camera.FieldOfView, 61, 75);
            Assert.True(Vector3.Distance(camera.Transform.Position, spot) > 1);

            // Pressed while the placed camera is showing, 3 gives the picture back to the rider's
            // camera, with the default field of view and not the wide one left by the zoom.
            game.Tap(Key.Digit3);
            Assert.True(follow.Enabled && game.HasLogged("Reset camera"));
            Assert.Equal(BrimUtilities.DEFAULT_FOV, camera.FieldOfView);
            // The placed camera is shown again first, so that deleting it must also bring the
            // following camera back.
            game.Tap(Key.Digit3);
            game.Tap(Key.LeftShift, Key.Digit3);
            game.WaitFor("Delete camera");
            Assert.True(follow.Enabled);

            game.Tap(Key.R);
            game.Type("powday");
            game.Click("ok");
            game.Until(() => PowderLayer.Find() != null);
            game.Seconds(2);
            var (powder, at) = (PowderLayer.Find()!, rider.Transform.Position);
            // Two terrains run on a powder day. The level's own no longer draws its surface but
            // still answers for heights, which lets the depth of the powder be measured under the
            // rider.
            var level = Terrain.Running.First(terrain => terrain != powder);
            Assert.True(rider.ground.IsGrounded && !level.DrawsSurface);
            Assert.InRange(powder.HeightAt(at) - level.HeightAt(at), 0.15f, 0.25f);
            game.Inspect("powder-day");

            game.Hold(Key.W);
            game.Seconds(9);
            // W stays held while the word is typed, so the drone takes over in the middle of a
            // ride. It carries the main camera as its child, which is what the wait looks for.
            game.Type("drone");
            game.Click("ok");
            game.Until(() => camera.Transform.Parent?.GetComponent<Drone>() != null);
            game.Seconds(5);
            game.Release(Key.W);
            Assert.InRange(camera.FieldOfView, 2, 29);
            game.Inspect("drone");
        });

    [Fact]
    public void The_free_camera_flies_by_keys_takes_its_pivot_from_a_click_and_orbits_it_above_the_snow() =>
        Journey.InWindow(game =>
        {
            StoredSettings.SetInt("HasSeenBoostTutorial", 1);
            StoredSettings.SetInt("HasSeenCrouchTutorial", 1);
            game.PlayLevel(StarterLevels.JumpLine.Urlid);
            var eye = Camera.Main!.Transform;
            game.Until(() => game.CanUse("Menu"));
            game.Type("freecam");
            game.Click("ok");
            var controls = eye.GetComponent<CameraControls>()!;

            var (before, ahead) = (eye.Position, eye.Forward);
            game.Hold(Key.W);
            game.Seconds(1);
            game.Release(Key.W);
            // The dot product counts only the way made along the old view direction, so sideways
            // drift can't make up the 4 to 8 units.
            Assert.InRange(Vector3.Dot(eye.Position - before, ahead), 4, 8);

            // Up over the pivot, looking down on the snow, so that a click in the middle of the view rests on it.
            var screen = Host.Window.Size;
            game.Hold(Key.LeftAlt);
            game.DragMouse(screen * 0.5f, screen * new Vector2(0.5f, 0.4f));
            game.Release(Key.LeftAlt);
            game.ClickAt(screen * 0.5f);
            var pivot = controls.CamPivot;
            Assert.InRange(pivot.Y - Terrain.Active!.HeightAt(pivot), -0.1f, 0.1f);

            var distance = Vector3.Distance(eye.Position, pivot);
            var (from, looked) = (eye.Position, eye.Forward);
            game.Hold(Key.LeftAlt);
            game.DragMouse(screen * new Vector2(0.3f, 0.5f), screen * new Vector2(0.6f, 0.5f));
            game.Inspect("free-camera-orbit");
            game.Release(Key.LeftAlt);
            // An orbit keeps its radius and keeps facing the pivot while the eye itself moves. At
            // a distance of 10, the eye must move more than 5, a swing of about 29 degrees, and
            // stay between 9.9 and 10.1 from the pivot.
            Assert.InRange(Vector3.Distance(eye.Position, pivot), distance - 0.1f, distance + 0.1f);
            Assert.True(Vector3.Distance(eye.Position, from) > distance / 2);
            Assert.True(Vector3.Dot(eye.Forward, (pivot - eye.Position).Normalized) > 0.999f);
            Assert.True(Vector3.Dot(eye.Forward, looked) < 0.9f);

            // However far the eye is swung down, it stays above the snow.
            game.Hold(Key.LeftAlt);
            // Three drags of 70 percent of the window's height push on against the lower limit, so
            // the height is checked where the eye is being held up.
            for (var drag = 0; drag < 3; drag++)
                game.DragMouse(screen * new Vector2(0.5f, 0.2f), screen * new Vector2(0.5f, 0.9f));
            game.Release(Key.LeftAlt);
            Assert.True(eye.Position.Y >= Terrain.Active.HeightAt(eye.Position) + 0.45f);
            Assert.True(Vector3.Dot(eye.Forward, (pivot - eye.Position).Normalized) > 0.99f);
        });
}
