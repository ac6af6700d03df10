using static Brimfrost.Assets.LevelPalette;
using static Brimfrost.Assets.Rails;

namespace Brimfrost.Assets;

/// <summary>Rows of three features on an even, floodlit slope: the easiest on the left, the hardest on the right.</summary>
internal static class RailPark
{
    private const float RowSpacing = 62;
    private const float Lane = 8;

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
    ];

    public static Resort Lay()
    {
        Color[] colors = [Red, Teal, Orange, Blue, Pink, Yellow, Green];
        var piste = new Piste(10, down => Maths.SmoothStep(50, 450, down) * 30 * MathF.Sin(down / -170), _ => 19);
        piste.Slope(10, 120);
        piste.Slope(9, (int)(Rows.Length * RowSpacing) - 80, 0.05f);
        piste.RunOut();

        var resort = new Resort(piste, new Landscape(Seed: 42) { Relief = 210, TreeLine = 330, Forest = 0.8f });
        resort.StartArea(Orange);
        foreach (var (index, row) in Rows.Index())
        {
            var down = 36 + index * RowSpacing;
            resort.Feature(row[0], down + 3, -Lane - (row[0] == Jumps.Rollers ? 2 : 0), colors[index % 7]);
            resort.FeatureOnLine(row[1], down, 0, speed: 10, colors[(index + 3) % 7]);
            resort.Feature(row[2], down + 2, Lane, colors[(index + 5) % 7]);
            if (index % 3 == 0)
                resort.Flags(down - 6, 0, 29, colors[(index + 1) % 7]);
        }

        resort.Prop(Markers.Arch, 6 + 9 * RowSpacing, 0, Teal);
        for (var i = 0; i < 5; i++)
        {
            var (down, hand) = (140 + i * 210, i % 2 * 2 - 1);
            resort.Building(Buildings.Cabin, down, hand * 34, colors[i], yaw: -30 * hand);
            resort.Fence(Markers.WoodenFence, down - 30, down + 24, hand);
            resort.Prop(Primitives.LightCube, down + 30, hand * 15, colors[i], yaw: 25, scale: 0.7f);
        }

        resort.BaseArea(Orange);
        resort.Lift(topSide: 36, Teal);
        resort.Lamps(RowSpacing / 2, 13);
        resort.ScatterRocks(20, 5, 25);
        resort.ViewFrom(143, -9, 6.5f, 200, 7, 4);
        return resort;
    }
}
