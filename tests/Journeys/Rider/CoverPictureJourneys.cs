using Brimfrost.Assets;

namespace Brimfrost.Journeys;

public sealed class CoverPictureJourneys
{
    /// <summary>Also takes the README's picture: copy artifacts/screens/grab.png to docs when the look has changed.</summary>
    [Fact]
    public void A_snowboarder_grabs_over_a_jump_and_rides_away() =>
        Journey.Run(new JourneyOptions { Window = true, Width = 1600, Height = 900 }, game =>
        {
            StoredSettings.SetInt("rigType", (int)RigType.Snowboarder);
            var rider = game.PlayLevel(StarterLevels.JumpLine.Urlid);
            var board = rider.turnController.rb;
            game.RideMainLine(StarterLevels.JumpLine, until: () => !rider.ground.IsGrounded && board.Velocity.Y > 5);

            game.Hold(Key.O);
            game.Seconds(0.6);
            Assert.NotEqual(0, rider.animationController.GrabId);
            game.Picture("grab");
            game.Release(Key.O);

            game.Until(() => rider.ground.IsGrounded);
            game.Seconds(1);
            Assert.False(rider.ragdoll.IsOn);
        });
}
