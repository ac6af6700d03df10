using Brimfrost.Assets;

namespace Brimfrost.Journeys;

public sealed class PowderDayJourneys
{
    [Fact]
    public void A_powder_day_lays_its_snow_over_the_roof_of_a_cabin_however_high() => Journey.InWindow(game =>
    {
        game.PlayLevel(StarterLevels.JumpLine.Urlid);
        game.Type("powday");
        game.Click("ok");
        game.Until(() => PowderLayer.Find() != null);
        var powder = PowderLayer.Find()!;
        var level = Terrain.Running.First(terrain => terrain != powder);

        // The highest surface that stands on the level, a cabin's roof, is far above what a rider jumps over; the powder
        // covers it like the ground.
        var (roof, top) = SceneManager.FindComponents<MeshCollider>()
            .Select(collider => OnGrid(powder, collider.ObstacleBounds!.Value.Center))
            .Select(point => (Point: point, Top: Physics.Raycast(point + Vector3.Up * 200, Vector3.Down, out var hit,
                layers: Layers.Scenery) ? hit.Point.Y : float.NegativeInfinity))
            .MaxBy(spot => spot.Top - level.HeightAt(spot.Point));
        Assert.True(top - level.HeightAt(roof) > 4, "the roof is higher than a kicker");
        Assert.InRange(powder.HeightAt(roof) - top, PowderLayer.PowHeight - 0.05f, PowderLayer.PowHeight + 0.05f);

        var camera = Camera.Main!;
        camera.GetComponent<SmoothFollow>()!.Enabled = false;
        camera.Transform.Position = roof + new Vector3(14, 9, 14);
        camera.Transform.LookAt(roof);
        game.Seconds(1);
        game.Picture("powder-day-cabin");
    });

    // The sample of the powder's height map nearest to a point, where its height is exactly what was laid.
    private static Vector3 OnGrid(Terrain powder, Vector3 point)
    {
        var (origin, size) = (powder.Transform.Position, powder.Data.Size);
        var cells = powder.Data.HeightmapResolution - 1;
        var (x, z) = (MathF.Round((point.X - origin.X) / size.X * cells), MathF.Round((point.Z - origin.Z) / size.Z * cells));
        return new Vector3(origin.X + x * size.X / cells, point.Y, origin.Z + z * size.Z / cells);
    }
}
