using static Brimfrost.Assets.LevelPalette;
using static Brimfrost.Assets.Rails;

namespace Brimfrost.Assets;

/// <summary>
/// Three straight lanes of features under floodlights: the easiest on the left, the hardest on the right. The slope gives back
/// just what a tuck and the ramps take, so the pace stays one at which a rider can line up, and each rail points at the next.
/// </summary>
internal static class RailPark
{
    private const float FirstRow = 52;
    private const float RowSpacing = 46;
    private const float Lane = 6.5f;

    private static readonly LevelObjectKind[][] Rows =
    [
        [FlatBox, WideBox, FlatRail],
        [WideBox, FlatBox, Tube],
        [RainbowBox, FlatRail, DownRail],
        [FlatBox, Tube, LongRail],
        [Jumps.Rollers, DownBox, KinkedRail],
        [Jumps.SmallKicker, DownRail, WallRide],
        [WideBox, RainbowBox, RainbowRail],
        [FlatBox, LongRail, FallenTree],
        [Jumps.SmallKicker, Jumps.TableTop, Tube],
        [DownBox, RainbowRail, KinkedRail],
        [RainbowBox, FallenTree, LongRail],
        [WideBox, KinkedRail, WallRide],
        [FlatBox, FlatRail, DownRail],
        [Jumps.Rollers, Tube, RainbowRail],
        [DownBox, DownRail, FallenTree],
        [Jumps.SmallKicker, Jumps.TableTop, LongRail],
        [RainbowBox, LongRail, KinkedRail],
        [WideBox, KinkedRail, DownRail],
        [FlatBox, RainbowRail, WallRide],
        [RainbowBox, Tube, FlatRail],
        [WideBox, DownBox, LongRail],
        [DownBox, LongRail, KinkedRail],
    ];

    public static Resort Lay()
    {
        Color[] colors = [Red, Teal, Orange, Blue, Pink, Yellow, Green];
        var piste = new Piste(10, _ => 0, down => 17 + MathF.Sin(down / 60));
        piste.Slope(10, 22);
        piste.Slope(3.6f, (int)(Rows.Length * RowSpacing) + 34, 0.5f);
        piste.RunOut();

        var resort = new Resort(piste, new Landscape(Seed: 42) { Relief = 210, TreeLine = 260, Forest = 0.8f });
        resort.StartArea(Orange);
        for (var i = 0; i < 5; i++)
        {
            var (down, hand) = (130 + i * 195, i % 2 * 2 - 1);
            resort.Building(Buildings.Cabin, down, hand * 26, colors[i], yaw: -30 * hand);
            resort.Fence(Markers.WoodenFence, down - 30, down + 24, hand);
            resort.Prop(Primitives.LightCube, down + 30, hand * 14, colors[i], yaw: 25, scale: 0.7f);
        }

        foreach (var (index, row) in Rows.Index())
        {
            // The outer lanes are staggered, so that a rider can swap lanes between any two features.
            var down = FirstRow + index * RowSpacing;
            var lane = row[1] == Jumps.TableTop ? Lane + 2.5f : Lane;
            resort.Feature(
                row[0], down + (row[0] == Jumps.Rollers ? 0 : 15), row[0] == Jumps.Rollers ? -10 : -lane, colors[index % 7]);
            resort.FeatureOnLine(row[1], down, 0, speed: 10, colors[(index + 3) % 7]);
            resort.Feature(row[2], down - 9, lane, colors[(index + 5) % 7]);
            resort.Dye(down - 20, -1, down - 12, -1);
            resort.Dye(down - 20, 1, down - 12, 1);
            if (index % 2 == 1)
                resort.Flags(down - 14, 0, 23, colors[(index + 1) % 7]);
        }

        resort.Prop(Markers.Arch, FirstRow - 18 + 11 * RowSpacing, 0, Teal, scale: 1.4f);
        resort.BaseArea(Orange);
        resort.Lift(topSide: 36, Teal);
        resort.Lamps(RowSpacing / 2, 13.5f);
        resort.ScatterRocks(20, 5, 25);
        resort.ViewFrom(225, 12, 3.6f, 256, -12, 2.5f);
        return resort;
    }
}
