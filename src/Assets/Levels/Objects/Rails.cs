/*
 * Builds the kinds of object that a board can grind, slide or ride up, as drawn shapes with
 * matching colliders. Most start from a riding line, a row of points at x = 0 running along +z at
 * the height of the surface. Rail and Box draw around that line, then hand the same line to
 * MakeRideable, which lays the colliders, sets the snap point and calls AddRamp if the line starts
 * above the snow. WallRide keeps to its own tilted frame and does without MakeRideable.
 */
using static Brimfrost.Assets.LevelPalette;

namespace Brimfrost.Assets;

/// <summary>Rails and boxes. Each comes with the snow ramp that leads onto it, so it can be ridden without a pop.</summary>
internal static class Rails
{
    // Wider than the bar: a near miss is caught, and the board then snaps onto the line.
    private const float CatchWidth = 0.35f;
    /// <summary>
    /// Posts, box sides and the bent ends of rails stop at this y, under the snow, so that no cut
    /// end shows at the surface.
    /// </summary>
    private const float Footing = -0.7f;

    /// <summary>
    /// Each pair is the distance along z, then the height of the riding surface. The first height
    /// also sets how high the ramp is.
    /// </summary>
    public static readonly LevelObjectKind FlatRail = Rail("FlatRail", Red, Line((0, 0.5f), (9, 0.5f)));
    public static readonly LevelObjectKind LongRail = Rail("LongRail", Orange, Line((0, 0.6f), (18, 0.6f)));
    public static readonly LevelObjectKind DownRail = Rail("DownRail", Yellow, Line((0, 1.15f), (13, 0.35f)));
    public static readonly LevelObjectKind KinkedRail =
        Rail("KinkedRail", Teal, Line((0, 1.4f), (7, 0.85f), (12, 1), (17, 0.35f)));
    public static readonly LevelObjectKind RainbowRail = Rail("RainbowRail", Pink, Arc(14, 1.1f));

    public static readonly LevelObjectKind FlatBox = Box("FlatBox", Blue, 0.7f, Line((0, 0.45f), (9, 0.45f)));
    public static readonly LevelObjectKind WideBox = Box("WideBox", Green, 2.2f, Line((0, 0.35f), (10, 0.35f)));
    public static readonly LevelObjectKind DownBox = Box("DownBox", Orange, 0.8f, Line((0, 1), (6, 1), (14, 0.3f)));
    public static readonly LevelObjectKind RainbowBox = Box("RainbowBox", Yellow, 0.9f, Arc(14, 1));

    public static readonly LevelObjectKind Tube = new("Rails/Tube", model =>
    {
        var top = Line((0, 0.62f), (12, 0.62f));
        // One rib every half metre from z = 0 to 12, with the radius going back and forth between
        // 0.38 and 0.34. The centre height of 0.24 plus the larger radius gives 0.62, the height
        // of the riding line, so change them together.
        var ribs = Enumerable.Range(0, 25).Select(i => new Vector3(0, 0.24f, i / 2f)).ToArray();
        model.Paint.Tube(ribs, i => i % 2 == 0 ? 0.38f : 0.34f, 8);
        model.Matt.Colored(DarkSteel).Disc(ribs[0], -Vector3.UnitZ, 0.38f, 8).Disc(ribs[^1], Vector3.UnitZ, 0.38f, 8);
        model.DefaultPaint = Blue;
        MakeRideable(model, top, 0.5f, 0.7f, Layers.Rail);
    });

    public static readonly LevelObjectKind FallenTree = new("Rails/FallenTree", model =>
    {
        var (butt, tip) = (new Vector3(0, 0.22f, 0), new Vector3(0, 0.4f, 11));
        model.Matt.Colored(DarkWood).Tube([butt, tip], i => i == 0 ? 0.38f : 0.27f, 8);
        for (var i = 1; i < 6; i++)
        {
            // Dividing by 5.6 keeps the five knots between 18% and 89% of the trunk, clear of both
            // cut ends. The branches go to alternate sides and drop 0.8, which takes their tips
            // below the snow.
            var knot = Vector3.Lerp(butt, tip, i / 5.6f);
            var branch = new Vector3(i % 2 == 0 ? 0.9f : -0.9f, -0.8f, 0.5f);
            model.Matt.Tube([knot, knot + branch], end => end == 0 ? 0.11f : 0.06f, 5);
        }

        model.Matt.Colored(CutWood).Disc(butt, butt - tip, 0.38f, 8).Disc(tip, tip - butt, 0.27f, 8);
        // The line follows the top of the trunk: 0.22 + 0.38 = 0.6 at the butt and 0.4 + 0.27 =
        // 0.67 at the tip.
        MakeRideable(model, Line((0, 0.6f), (11, 0.67f)), 0.5f, 0.5f, Layers.Rail);
    });

    public static readonly LevelObjectKind WallRide = new("Rails/WallRide", model =>
    {
        const float Length = 12, Height = 3.2f, Lean = 62;
        var bank = new SnowShape().Curve(Lean, 3);
        // The pen must be read here, while it stands at the top of the curve where the wall
        // begins. Drop moves it on down into the ground.
        var (foot, tilt) = (new Vector3(bank.Pen.X, bank.Pen.Y, Length / 2), Quaternion.Euler(0, 0, Lean));
        // A yaw of 90 turns the bank's own run from +z to +x, so riders pass along its width,
        // which is the length of the wall.
        bank.Drop(50).AddTo(model, Length, new Vector3(0, 0, Length / 2), 90);

        // On the wall: x up its face, y out of it, z along it.
        Vector3 On(float x, float y, float z) => foot + tilt * new Vector3(x, y, z);
        model.Paint.Box(On(Height / 2, -0.1f, 0), new Vector3(Height, 0.2f, Length), tilt);
        model.Metal.Colored(Steel).Drum(On(Height, -0.06f, -Length / 2), On(Height, -0.06f, Length / 2), 0.1f, 0.1f, 6);
        for (var z = -4.5f; z < 5; z += 3)
        {
            model.Matt.Colored(Color.White).Polygon(On(0.6f, 0.02f, z - 1.3f), On(0.6f, 0.02f, z + 1.3f), On(2.6f, 0.02f, z));
            // The upper end is in wall coordinates, with z counted from the middle, but the lower
            // end is in the model's. Adding Length / 2 there keeps each brace square to the wall.
            model.Metal.Colored(DarkSteel)
                .Beam(On(Height - 0.3f, -0.2f, z), new Vector3(6, Footing, Length / 2 + z), 0.14f, 0.14f);
        }

        model.DefaultPaint = Teal;
        // Centred 0.2 behind the face and 0.4 thick, so its front is flush with the painted panel.
        model.Collide(new BoxCollider { Size = new Vector3(Height, 0.4f, Length) }, On(Height / 2, -0.2f, 0), tilt, Layers.Slide);
    });

    /// <summary>Leads onto things that bring no ramp of their own.</summary>
    public static readonly LevelObjectKind Ramp = new("Rails/Ramp", model => AddRamp(model, 0.42f, 2.8f));

    public static LevelObjectKind[] All =>
    [
        FlatRail, LongRail, DownRail, KinkedRail, RainbowRail, Tube, FallenTree,
        FlatBox, WideBox, DownBox, RainbowBox, WallRide, Ramp,
    ];

    /// <summary>
    /// Points must be given with z rising from 0, because Along searches them in that order and
    /// takes the last z as the length.
    /// </summary>
    private static Vector3[] Line(params (float Z, float Height)[] points) =>
        [.. points.Select(p => new Vector3(0, p.Height, p.Z))];

    /// <summary>
    /// Eleven points on a parabola: i * (10 - i) / 25 is 0 at both ends and 1 at i = 5. With a
    /// height of 1.1 the middle stands at 1.05 and the ends at -0.05, so these lines get no ramp.
    /// </summary>
    private static Vector3[] Arc(float length, float height) =>
        [.. Enumerable.Range(0, 11).Select(i => new Vector3(0, height * i * (10 - i) / 25 - 0.05f, length * i / 10))];

    private static LevelObjectKind Rail(string name, Color color, Vector3[] top) => new($"Rails/{name}", model =>
    {
        const float Radius = 0.08f;
        // The tube is drawn around its centre, so the centre lies one radius below the line for
        // its top to meet the colliders.
        var bar = Array.ConvertAll(top, point => point + Vector3.Down * Radius);

        // Both ends bend down into the snow, as on a real rail, so that nothing can spear a rider.
        model.Paint.Tube([.. Bend(bar[0], -1).Reverse(), .. bar, .. Bend(bar[^1], 1)], _ => Radius, 8);
        model.Metal.Color = DarkSteel;
        foreach (var post in Along(bar, 2.2f))
            model.Metal.Rod(post, post with { Y = Footing }, 0.04f, 5);
        foreach (var (from, to) in bar.Zip(bar.Skip(1)))
            model.Metal.Rod(from + Vector3.Down * 0.26f, to + Vector3.Down * 0.26f, 0.028f, 4);

        model.DefaultPaint = color;
        MakeRideable(model, top, CatchWidth, 0.12f, Layers.Rail);

        // Gives the points going outward from the bar, so the near end has to be reversed to make
        // one path from snow to snow.
        static IEnumerable<Vector3> Bend(Vector3 end, int way) =>
            [end + new Vector3(0, -0.05f, way * 0.12f), end + new Vector3(0, -0.2f, way * 0.2f),
                new(0, Footing, end.Z + way * 0.2f)];
    });

    private static LevelObjectKind Box(string name, Color color, float width, Vector3[] top) => new($"Boxes/{name}", model =>
    {
        const float Coping = 0.045f;
        var half = Vector3.Right * width / 2;
        foreach (var (from, to) in top.Zip(top.Skip(1)))
        {
            // The painted body starts 0.02 below the riding face, or its top would lie in the same
            // plane as the metal sheet and flicker through it.
            var (a, b) = (from - half + Vector3.Down * 0.02f, to - half + Vector3.Down * 0.02f);
            model.Paint.Prism([a, b, b with { Y = Footing }, a with { Y = Footing }], half * 2);
            model.Metal.Colored(Color.Hex(0x465063)).Polygon(from - half, to - half, to + half, from + half);
            // The stripe and the coping stand no higher than what the board slides on, or they would hide the board.
            var stripe = new Vector3(width / 5, 0, 0);
            model.Paint.Prism([a + half - stripe, b + half - stripe, b + half + stripe, a + half + stripe], Vector3.Up * 0.022f);
        }

        foreach (var edge in new[] { -half, half })
        {
            // Sunk by its own radius so that its top is level with the face. It is centred on the
            // edge, so half of it sticks out, which is why the collider is 2 * Coping wider than
            // the box.
            model.Metal.Colored(Color.Hex(0xDDE4EE))
                .Tube([.. top.Select(point => point + edge + Vector3.Down * Coping)], _ => Coping, 5);
            foreach (var rib in Along(top, 2.4f))
                model.Metal.Rod(rib + edge + Vector3.Down * Coping, (rib + edge) with { Y = Footing }, 0.035f, 4);
        }

        model.DefaultPaint = color;
        MakeRideable(model, top, width + 2 * Coping, 1, Layers.Box);
    });

    /// <summary>Evenly spaced points between the ends of a line.</summary>
    private static IEnumerable<Vector3> Along(Vector3[] line, float spacing)
    {
        // The length is rounded to whole gaps and both ends are left out: 13 m at 2.2 gives 6 gaps
        // and 5 points. A line shorter than about one and a half spacings gets none.
        var gaps = (int)MathF.Round(line[^1].Z / spacing);
        for (var i = 1; i < gaps; i++)
        {
            var z = line[^1].Z * i / gaps;
            // z lies strictly between the first and last points, so a match exists and is never
            // the first one; next - 1 is a valid index.
            var next = Array.FindIndex(line, point => point.Z >= z);
            yield return Vector3.Lerp(line[next - 1], line[next], Maths.InverseLerp(line[next - 1].Z, line[next].Z, z));
        }
    }

    private static void MakeRideable(ObjectModel model, Vector3[] top, float width, float depth, int layer)
    {
        foreach (var (from, to) in top.Zip(top.Skip(1)))
        {
            // One box for each stretch of the line, shifted down by half its depth so that its
            // upper face, not its middle, follows the line once it is turned.
            var segment =
                new BoxCollider { Center = Vector3.Down * depth / 2, Size = new Vector3(width, depth, (to - from).Length()) };
            model.Collide(segment, (from + to) / 2, Quaternion.LookRotation(to - from), layer);
        }

        // The end is passed at snow level whatever its height: DownRail ends 0.35 up, yet gives
        // (0, 0, 13).
        model.SnapEndToEnd(top[^1] with { Y = 0 });
        if (top[0].Y > 0)
            AddRamp(model, top[0].Y, width + 2);
    }

    /// <summary>Its lip is just before the origin.</summary>
    private static void AddRamp(ObjectModel model, float height, float width)
    {
        // DyeLine comes after ToHeight and climbs on for another 0.47 m. At 7 degrees that adds
        // nearly 0.06, so aiming 0.05 low brings the lip just above the start of the line. Higher
        // ramps take the steeper angle, which keeps them short.
        var ramp = new SnowShape { Flare = 0.9f }.Curve(height < 0.7f ? 7 : 10.5f, 14).ToHeight(height - 0.05f).DyeLine();
        // Read before Drop moves the pen; the offset below uses it to put the lip at z = -0.05.
        var lip = ramp.Pen.X;
        ramp.Drop(55).AddTo(model, width, new Vector3(0, 0, -lip - 0.05f));
    }
}
