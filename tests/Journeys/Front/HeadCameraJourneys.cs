/*
 * Checks that the keypad's equals key narrows the field of view of the head camera and the free
 * camera, and that its plus key does not. Each camera is entered in its own way and given time to
 * take over before the baseline is read.
 */
using Brimfrost.Assets;
using Brimfrost.Desktop;

namespace Brimfrost.Journeys;

public sealed class HeadCameraJourneys
{
    [Theory]
    [InlineData("headcam")]
    [InlineData("freecam")]
    public void The_keypads_equals_key_zooms_the_head_and_the_free_camera_in_and_its_plus_does_not(string camera) => Journey.Run(game =>
    {
        // X numbers the keypad's "=" 125 on every layout.
        Assert.Equal(Key.KeypadEqual, X11KeyCodes.ToKey(125));

        game.PlayLevel(StarterLevels.FirstTracks.Urlid);
        var eye = Camera.Main!;
        game.Until(() => game.CanUse("Menu"));
        if (camera == "headcam")
        {
            game.Click("Head camera");
            game.Until(() => eye.FieldOfView > 106.5f);
        }
        else
        {
            game.TypeCodeWord(camera);
            game.Click("ok");
            game.Until(() => eye.GetComponent<CameraControls>() != null);
        }

        var wide = eye.FieldOfView;
        game.Hold(Key.KeypadPlus);
        game.Seconds(1);
        game.Release(Key.KeypadPlus);
        // With a baseline of 107, plus may leave no less than 106.99, while equals must then get
        // below 102.
        Assert.True(eye.FieldOfView >= wide - 0.01f, $"{eye.FieldOfView} after keypad plus");
        game.Hold(Key.KeypadEqual);
        game.Until(() => eye.FieldOfView < wide - 5);
        game.Release(Key.KeypadEqual);
    });
}
