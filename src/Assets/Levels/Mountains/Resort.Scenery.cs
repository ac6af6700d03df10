/*
 * Places buildings, fences, markers, rocks and the chairlift by turning distances on the run into
 * objects on the ground. Order matters, because each call reads the mountain as it is at that
 * moment: terraces change the heights that later objects stand on, rocks are dropped only where a
 * clearing already exists, and the lift avoids only the main line laid so far. Whatever is
 * measured from the finish needs the piste's RunOut first, since Finish is float.MaxValue until
 * then.
 */
using static Brimfrost.Assets.LevelPalette;

namespace Brimfrost.Assets;

internal sealed partial class Resort
{
    /// <summary>Turns a building's door toward the middle of the run, on a terrace of its own.</summary>
    public void Building(LevelObjectKind kind, float down, float side, Color? color = null, float yaw = 0)
    {
        // The terrace must reach past the corners of the walls: the lodge's lie about 9.6 m from
        // its middle, the cabin's about 4.6 m.
        var (place, radius) = (Piste.Point(down, side), kind == Buildings.Lodge ? 11 : 6);
        Mountain.Level(place, radius);
        // Keeps trees and later rocks from the house and from the view toward the run: at a side
        // of -36 the clearing reaches to -21.6.
        Mountain.Clear(place, Piste.Point(down, side * 0.6f), radius + 4);
        Prop(kind, down, side, color, yaw - 90 * MathF.Sign(side));
    }

    /// <summary>Runs a fence along the piste's edge, on the rider's right (1) or left (-1).</summary>
    public void Fence(LevelObjectKind kind, float from, float to, int hand)
    {
        // A last piece that begins before the end is laid whole, so the fence can overshoot by
        // less than one length.
        for (var down = from; down < to; down += Markers.FenceLength)
        {
            var (start, end) = (Edge(down), Edge(down + Markers.FenceLength));
            // Slope and bends pull the edge points farther apart than one fence length, so each
            // piece is stretched to meet the next.
            var stretch = new Vector3(1, 1, Vector3.Distance(start, end) / Markers.FenceLength);
            Add(kind.At(start, Quaternion.LookRotation(end - start), scale: stretch));
        }

        Vector3 Edge(float down) => Mountain.At(down, hand * (Piste.HalfWidth(down) + 1));
    }

    /// <summary>Poles along both edges, in the colour of the run's difficulty.</summary>
    public void MarkEdges(Color color)
    {
        for (var down = 14f; down < Piste.Finish; down += 28)
        {
            Prop(Markers.Pole, down, Piste.HalfWidth(down) - 1, color);
            Prop(Markers.Pole, down, 1 - Piste.HalfWidth(down), color);
        }
    }

    /// <summary>Lamps on alternate hands, leaning over the run.</summary>
    public void Lamps(float spacing, float side)
    {
        for (var down = 6f; down < Piste.Finish + 60; down += spacing, side = -side)
            Prop(Markers.Lamp, down, side, yaw: -90 * MathF.Sign(side));
    }

    /// <summary>Groups of rocks between the given distances from the piste's edge.</summary>
    public void ScatterRocks(int groups, float nearest, float farthest)
    {
        for (var i = 0; i < groups; i++)
        {
            // Each group gets its own slice of the run, which spreads them evenly: of 10 groups
            // over 1000 m, number 3 falls between 300 and 400 m.
            var down = Piste.Finish * (i + Noise.Hash(i, 0)) / groups;
            // Even groups go to the left, odd ones to the right.
            var side = (i % 2 * 2 - 1) * (Piste.HalfWidth(down) + float.Lerp(nearest, farthest, Noise.Hash(i, 1)));
            // One to three rocks in turn, each farther down and smaller: the second is divided by
            // 1.5, the third by 2.
            for (var member = 0; member <= i % 3; member++)
                Rock(down + member * 3.5f, side + member % 2 * 3, (0.8f + Noise.Hash(i, 2)) / (1 + member * 0.5f));
        }
    }

    /// <summary>Left out where it would block a line or a building.</summary>
    public void Rock(float down, float side, float scale)
    {
        var (chance, place) = (Noise.Hash((int)down, (int)side, 7), Mountain.At(down, side));
        if (Mountain.IsCleared(place))
            return;

        // The sum of both directions points halfway between them, so on a slope of 40 degrees a
        // rock leans by 20.
        var lean = Quaternion.FromToRotation(Vector3.Up, Vector3.Up + Mountain.Normal(place));
        // The factor 2.6 picks index 0, 1 or 2, the last less often. Many full turns keep the spin
        // from following the choice of rock.
        Add(Rocks.All[(int)(chance * 2.6f)].At(place, lean * Quaternion.Euler(0, chance * 7000, 0), scale: new Vector3(scale)));
    }

    public void StartArea(Color color)
    {
        Prop(Markers.Arch, 20, 0, color);
        Building(Buildings.Cabin, 24, -Piste.HalfWidth(24) - 4, color, yaw: 40);
        Prop(Markers.Signpost, 9, -7, color);
        Fence(Markers.WoodenFence, -12, 6, -1);
        Fence(Markers.WoodenFence, -12, 6, 1);
    }

    /// <summary>The finish, and a hamlet around the frozen pond behind it. The main line ends here.</summary>
    public void BaseArea(Color color)
    {
        var finish = Piste.Finish;
        Prop(Markers.Arch, finish + 25, 0, color, scale: 1.3f);
        Line(finish - 10, 0, 14);
        Line(finish + 35, 0, 12);
        Building(Buildings.Lodge, finish + 105, -36, color, yaw: 45);
        Building(Buildings.Lodge, finish + 135, 58, Green, yaw: -25);
        (float Down, float Side, Color Paint)[] cabins =
        [
            (58, -56, Blue), (82, -68, Red), (138, -60, Yellow), (168, -62, Teal),
            (165, 66, Red), (218, 28, Blue), (222, -18, Green),
        ];
        // The farther a cabin stands behind the finish, the more it turns back up the hill: at 222
        // m on the left the yaw is 82 + 90, almost straight uphill.
        foreach (var (down, side, paint) in cabins)
            Building(Buildings.Cabin, finish + down, side, paint, yaw: (down - 40) * -0.45f * MathF.Sign(side));
        foreach (var down in new[] { 45, 60, 75 })
            Flags(finish + down, 0, down / 2f + 4, down == 60 ? Yellow : color);
        Prop(Markers.Lamp, finish + 95, -18, yaw: 90);
        Prop(Markers.Lamp, finish + 120, 36, yaw: -90);
        Fence(Markers.WoodenFence, finish - 30, finish + 40, -1);
    }

    /// <summary>A chairlift from the base area to beside the start, straight over whatever lies between.</summary>
    public void Lift(float topSide, Color color, float bottomSide = 42)
    {
        const float TowerSpacing = 62;
        // Both ends are at height 0, so the direction and length taken from them are level.
        var (bottom, top) = (Piste.Point(Piste.Finish + 85, bottomSide), Piste.Point(-4, topSide));
        var (uphill, length) = ((top - bottom).Normalized, Vector3.Distance(bottom, top));
        var facing = Quaternion.LookRotation(uphill);
        // Both terraces come before the stations and the first support, which take their heights
        // from the ground.
        Mountain.Level(top, 6);
        Mountain.Level(bottom, 6);
        Mountain.Clear(bottom - uphill * 6, top + uphill * 6, 7);
        Add(Lifts.Station.At(Mountain.OnGround(bottom), facing, color));
        Add(Lifts.Station.At(Mountain.OnGround(top), Quaternion.LookRotation(-uphill), color));

        var support = Mountain.OnGround(bottom) + Vector3.Up * Lifts.StationHeight;
        for (var along = 36f; along < length - 16; along += 4)
        {
            // A tower waits for the edge of the run, unless the span would grow too long or the ropes come near the snow.
            var foot = Mountain.OnGround(bottom + uphill * along);
            // The last step before the top station gets a tower even if the span is short or the
            // main line is near.
            var (head, isLast) = (foot + Vector3.Up * Lifts.TowerHeight, along + 4 >= length - 16);
            var (span, middle) = (Vector3.Distance(support, head), (support + head) / 2);
            // Due after 62 m beside the run and 124 m over it, or as soon as the middle of the
            // straight span hangs less than 8 m above the ground.
            var isDue = span > (Mountain.OffPiste(foot) > 0 ? TowerSpacing : 2 * TowerSpacing)
                || middle.Y - Mountain.OnGround(middle).Y < 8;
            if (!isLast && (span < 25 || !isDue || IsOnMainLine(foot)))
                continue;

            Add(Lifts.Tower.At(foot, facing, color));
            // Arguments are evaluated from left to right: the span starts at the old support, and
            // the new head becomes the support for the next.
            Span(support, support = head, color);
        }

        Span(support, Mountain.OnGround(top) + Vector3.Up * Lifts.StationHeight, color);
    }

    /// <summary>
    /// Measures to the points of the line, not to the stretches between them.
    /// </summary>
    private bool IsOnMainLine(Vector3 point) => mainLine.Any(on => Vector3.Distance(on.Position, point) < 20);

    private void Span(Vector3 from, Vector3 to, Color color)
    {
        const float ChairSpacing = 30;
        var (along, length) = (Quaternion.LookRotation(to - from), Vector3.Distance(from, to));
        Add(Lifts.Ropes.At(from, along, scale: new Vector3(1, 1, length / Lifts.RopeLength)));
        // The count for one rope, at least 1. A span of 100 m gets 3, so the loop hangs 6 chairs,
        // alternating between the ropes.
        var chairs = Math.Max((int)MathF.Round(length / ChairSpacing), 1);
        for (var i = 0; i < 2 * chairs; i++)
        {
            var (share, way) = ((i + 0.5f) / (2 * chairs), i % 2 * 2 - 1);
            var grip = from + along * new Vector3(way * Lifts.RopeOffset, -Lifts.Sag(share), share * length);
            // Dropping Y keeps the chairs upright on a steep rope; way turns those on the left
            // rope to face back down.
            Add(Lifts.Chair.At(grip, Quaternion.LookRotation((to - from) with { Y = 0 } * way), color));
        }
    }
}
