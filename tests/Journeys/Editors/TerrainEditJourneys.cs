/*
 * Compares two pictures of the same edited terrain: one after many small brush edits, each
 * updating a part, and one after the whole terrain is applied again. The edits overlap and mix
 * height, smoothing, texture and trees, with a frame drawn after each round so that partial
 * updates pile up. The data is not edited between the two pictures, so a visible difference points
 * to a part that was not brought up to date.
 */
namespace Brimfrost.Journeys;

/// <summary>A terrain edited a part at a time is drawn as it would be if it were built whole.</summary>
public sealed class TerrainEditJourneys
{
    [Fact]
    public void A_terrain_redone_in_part_looks_as_one_built_whole() => Journey.InWindow(game =>
    {
        LevelEditorDriver.Open(game, "Ada");
        var terrain = Terrain.Active!;
        var manager = new LE_TerrainManager(terrain);
        // The brush is a soft disc: full strength out to 0.3 of its 16-pixel radius, then falling
        // smoothly to nothing at the edge.
        var brush = Texture2D.Generate(32, 32, (x, y) =>
            Color.White.WithAlpha(1 - Maths.SmoothStep(0.3f, 1, Vector2.Distance(new Vector2(x, y), new Vector2(15.5f)) / 16)));
        // A fixed seed has the trees drawn from the same random numbers on each run.
        var random = new Random(2);
        var (origin, direction) = Camera.Main!.ScreenPointToRay(Host.Window.Size * new Vector2(0.4f, 0.6f));
        Assert.True(Physics.Raycast(origin, direction, out var hit));
        var at = LE_GUI3dTerrain.GetRelativeLocalLocation(terrain, hit.Point);
        for (var i = 0; i < 12; i++)
        {
            // The rounds step along a short line, from 0.012 before the hit point to 0.010 past
            // it, so neighbouring edits overlap.
            var spot = at + new Vector2(0, (i - 6) * 0.002f);
            manager.ChangeHeight(0.004f, brush, 0.03f, spot);
            manager.SmoothHeight(0.5f, 5, brush, 0.02f, spot + new Vector2(0.01f, 0));
            manager.PaintTexture(3, 0.3f, 1, brush, 0.02f, spot - new Vector2(0.005f, 0));
            manager.ChangeTrees(true, 0.5f, brush, 0.03f, spot + new Vector2(0.015f, 0), random);
            manager.ChangeTrees(false, 1, brush, 0.01f, spot + new Vector2(0.015f, 0.003f), random);
            game.Frame();
        }

        game.Frames(3);
        var edited = game.Capture();
        terrain.Data.Apply();
        game.Frames(3);
        var whole = game.Capture();
        game.SavePicture("terrain-edited-in-part", edited);

        // A pixel counts as different only when its three colour channels are more than 24 apart
        // in sum, which lets slight shading differences pass.
        var apart = edited.Pixels.Zip(whole.Pixels).Count(pair => Math.Abs(pair.First.R - pair.Second.R) +
            Math.Abs(pair.First.G - pair.Second.G) + Math.Abs(pair.First.B - pair.Second.B) > 24);
        // Fewer than one pixel in 500 may differ: in a picture of 1,000,000 pixels that is under
        // 2,000.
        Assert.True(apart < edited.Pixels.Length / 500, $"{apart} pixels differ");
    });
}
