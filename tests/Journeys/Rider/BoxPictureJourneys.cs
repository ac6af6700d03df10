/*
 * Rides a snowboarder onto a box in the rail park, checks that it is still sliding there 0.4
 * seconds later, and takes a picture from the side.
 */
using Brimfrost.Assets;

namespace Brimfrost.Journeys;

public sealed class BoxPictureJourneys
{
    [Fact]
    public void A_snowboard_slides_on_top_of_a_box() => Journey.InWindow(game =>
    {
        StoredSettings.SetInt(PoseUtilities.rigTypePrefsKey, (int)RigType.Snowboarder);
        var rider = game.PlayLevel(StarterLevels.RailPark.Urlid);
        game.RideMainLine(StarterLevels.RailPark, until: () => rider.ground.surface == Ground.Surface.Box);
        game.Seconds(0.4);
        Assert.Equal(Ground.Surface.Box, rider.ground.surface);

        // From beside the box, at the height of the board.
        var camera = Camera.Main!;
        // The follow camera would otherwise move the view away from the position set below.
        camera.GetComponent<SmoothFollow>()!.Enabled = false;
        var board = rider.turnController.Transform;
        // Dropping the board's vertical part keeps the direction level even when the board is
        // tilted.
        var side = Vector3.Cross(Vector3.Up, board.Forward with { Y = 0 }).Normalized;
        camera.Transform.Position = board.Position + side * 3.2f + Vector3.Up * 0.6f;
        camera.Transform.Rotation = Quaternion.LookRotation(board.Position + Vector3.Up * 0.5f - camera.Transform.Position);
        game.Frame();
        game.Picture("snowboard-on-box");
    });
}
