using Brimfrost.Assets;

namespace Brimfrost.Journeys;

public sealed class FilmingJourneys
{
    [Fact]
    public void Placed_cameras_switch_zoom_within_range_and_reset_then_a_powder_day_and_the_drone_film_the_ride() =>
        Journey.InWindow(game =>
        {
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

            game.Tap(Key.Digit3);
            Assert.False(follow.Enabled);
            game.Hold(Key.Equal);
            game.Seconds(10);
            game.Release(Key.Equal);
            Assert.Equal(BrimUtilities.MIN_FOV, camera.FieldOfView);
            game.Hold(Key.Minus);
            game.Seconds(2);
            game.Release(Key.Minus);
            game.Inspect("placed-camera");
            Assert.InRange(camera.FieldOfView, 30, 50);
            Assert.True(Vector3.Distance(camera.Transform.Position, spot) > 1);

            game.Tap(Key.Digit3);
            Assert.True(follow.Enabled && game.HasLogged("Reset camera"));
            Assert.Equal(BrimUtilities.DEFAULT_FOV, camera.FieldOfView);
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
            var level = Terrain.Running.First(terrain => terrain != powder);
            Assert.True(rider.ground.IsGrounded && !level.DrawsSurface);
            Assert.InRange(powder.HeightAt(at) - level.HeightAt(at), 0.15f, 0.25f);
            game.Inspect("powder-day");

            game.Hold(Key.W);
            game.Seconds(9);
            game.Type("drone");
            game.Click("ok");
            game.Until(() => camera.Transform.Parent?.GetComponent<Drone>() != null);
            game.Seconds(5);
            game.Release(Key.W);
            Assert.InRange(camera.FieldOfView, 2, 29);
            game.Inspect("drone");
        });
}
