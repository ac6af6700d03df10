/*
 * Rides a snowboarder off a jump, checks that holding the keys starts a grab in the air, and takes
 * a large picture of it with the camera set beforehand.
 */
using Brimfrost.Assets;

namespace Brimfrost.Journeys;

public sealed class CoverPictureJourneys
{
    /// <summary>Also takes the README's picture: copy artifacts/screens/grab.png to docs when the look has changed.</summary>
    [Fact]
    public void A_snowboarder_can_grab_while_spinning_over_a_jump() =>
        Journey.Run(new JourneyOptions { Window = true, Width = 1600, Height = 900 }, game =>
        {
            StoredSettings.SetInt("rigType", (int)RigType.Snowboarder);
            StoredSettings.SetFloat("cameraDistance", 3);
            StoredSettings.SetFloat("cameraHeight", 1);
            var rider = game.PlayLevel(StarterLevels.JumpLine.Urlid);
            var board = rider.turnController.rb;
            // Waits for a strong upward speed off the ground, so that half a second of grabbing
            // fits into the flight.
            game.RideMainLine(StarterLevels.JumpLine, until: () => !rider.ground.IsGrounded && board.Velocity.Y > 7);

            game.Hold(Key.O, Key.D);
            game.Seconds(0.5);
            Assert.NotEqual(0, rider.animationController.GrabId);
            game.Picture("grab");
        });
}
