using Brimfrost.Assets;
using Brimfrost.Desktop;

namespace Brimfrost.Journeys;

public sealed class HeadCameraJourneys
{
    [Fact]
    public void The_keypads_equals_key_zooms_the_head_camera_in_and_its_plus_does_not() => Journey.Run(game =>
    {
        // X numbers the keypad's "=" 125 on every layout.
        Assert.Equal(Key.KeypadEqual, X11KeyCodes.ToKey(125));

        game.PlayLevel(StarterLevels.FirstTracks.Urlid);
        var camera = Camera.Main!;
        game.Click("Head camera");
        game.Until(() => camera.FieldOfView > 106.5f);
        game.Hold(Key.KeypadPlus);
        game.Seconds(1);
        game.Release(Key.KeypadPlus);
        Assert.True(camera.FieldOfView > 106.5f);
        game.Hold(Key.KeypadEqual);
        game.Until(() => camera.FieldOfView < 100);
        game.Release(Key.KeypadEqual);
    });
}
