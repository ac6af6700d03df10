/*
 * Rides the starter levels to show that they can be played as they were authored. One journey
 * follows each main line and counts jumps and slides, two hold nothing but W as a newcomer would,
 * and one looks for lamplight at night. Downhill is towards smaller Z throughout, which is why
 * progress is measured as start minus current Z.
 */
using Brimfrost.Assets;

namespace Brimfrost.Journeys;

public sealed class StarterLevelJourneys
{
    /// <summary>
    /// The two numbers are minimums, not exact counts: FRSTRN passes with 4 or more jumps and 3 or
    /// more slides.
    /// </summary>
    [Theory]
    [InlineData("FRSTRN", 4, 3), InlineData("JMPLNE", 7, 0), InlineData("RAILPK", 2, 20), InlineData("OPNMTN", 6, 3)]
    public void The_main_line_is_ridden_to_the_bottom(string urlid, int jumps, int slides) => Journey.InWindow(game =>
    {
        var rider = game.PlayLevel(urlid);
        var (start, startZ, pictures, slid) = (Time.Now, rider.Transform.Position.Z, 0, new HashSet<Transform>());

        var landings = game.RideMainLine(StarterLevels.All.Single(level => level.Urlid == urlid), _ =>
        {
            // The set holds the parent of the rail being ridden, so a feature counts once however
            // many frames the rider spends on it.
            if (rider.ground.OnRailOrBox)
                slid.Add(rider.turnController.GetRailTransform()!.Parent!);
            // Pictures are taken on passing 20, 370, 720 and so on below the start, because each
            // one raises the next threshold by 350.
            if (startZ - rider.Transform.Position.Z > 20 + pictures * 350)
                game.Picture($"level-{urlid}-{++pictures}");
        });

        Assert.InRange(Time.Now - start, 60, 200);
        Assert.True(landings.Count >= jumps && slid.Count >= slides, $"{landings.Count} jumps and {slid.Count} slides.");
    });

    [Fact]
    public void A_newcomer_sets_off_alone_and_holding_W_meets_the_first_feature_within_ten_seconds() => Journey.Run(game =>
    {
        foreach (var level in StarterLevels.All)
        {
            var rider = game.PlayLevel(level.Urlid);
            var board = rider.turnController.rb;

            // The start faces down the fall line, so that a rider who joins sets off before touching anything.
            game.Seconds(2);
            // No key has been pressed yet, so this speed comes from the slope alone.
            Assert.True(rider.characterSpeedMagnitude > 1.5f, $"{level.Urlid} at {rider.characterSpeedMagnitude} m/s");
            game.Hold(Key.W);

            // On something that stands on the terrain, or off the edge of a drop.
            game.Until(() => board.Position.Y - Terrain.Active!.HeightAt(board.Position) > 0.35f, seconds: 10, level.Urlid);
            // Two more seconds without W show that the rider gets over the feature without a
            // crash.
            game.Release(Key.W);
            game.Seconds(2);
            Assert.False(rider.ragdoll.IsOn, level.Urlid);
        }
    });

    [Fact]
    public void Holding_only_W_carries_a_newcomer_down_First_Tracks_on_the_piste() => Journey.Run(game =>
    {
        var rider = game.PlayLevel(StarterLevels.FirstTracks.Urlid);
        var (board, terrain) = (rider.turnController.rb, Terrain.Active!);
        // The goal is the last point but one of the main line, so the ride ends before the line
        // does.
        var bottom = StarterLevels.FirstTracks.MainLine()[^2].Position.Z;
        game.Hold(Key.W);
        game.Until(() =>
        {
            // The piste is what is groomed.
            var (at, data) = (board.Position - terrain.Transform.Position, terrain.Data);
            var cells = data.AlphamapResolution;
            var (row, column) = ((int)(at.Z / data.Size.Z * cells), (int)(at.X / data.Size.X * cells));
            var groomed = data.Alphamaps[Math.Clamp(row, 0, cells - 1), Math.Clamp(column, 0, cells - 1), TerrainTextures.Groomed];
            // These checks sit inside the condition, so they fail at the moment of the crash or of
            // leaving the piste, with the place in the message.
            Assert.False(rider.ragdoll.IsOn, $"Crashed at {board.Position}.");
            Assert.True(groomed > 0.2f, $"Off the piste at {board.Position}.");
            return board.Position.Z < bottom;
        }, seconds: 400);
    });

    [Fact]
    public void At_night_lamps_light_the_rail_park() => Journey.InWindow(game =>
    {
        var rider = game.PlayLevel(StarterLevels.RailPark.Urlid, RoomAtmosphere.Night);
        // Skips the first point of the main line and rides only the next seven, so the picture and
        // the light check happen partway down.
        game.Ride(
            [.. StarterLevels.RailPark.MainLine().Skip(1).Take(7).Select(point => new Waypoint(point.Position, point.Speed))]);
        game.Picture("level-RAILPK-night");
        game.Frame();

        // One point light whose own range reaches the rider is enough.
        Assert.Contains(Light.Running, light =>
            light.Type == LightType.Point && Vector3.Distance(light.Transform.Position, rider.Transform.Position) < light.Range);
    });
}
