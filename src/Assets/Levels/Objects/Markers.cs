/*
 * Shapes the trackside pieces, each by a lambda that fills the builders of an ObjectModel when its
 * template is first asked for. Upright and Fence wrap such a lambda and afterwards add what their
 * group shares: a paint colour and upright placing, or a box collider and snap points. Lamp and
 * DyeLine make their kinds directly and call those steps themselves. Parts put into Paint follow
 * the object's colour; the rest keep their own.
 */
using static Brimfrost.Assets.LevelPalette;

namespace Brimfrost.Assets;

/// <summary>What lines a piste. Flags and poles give way to a rider, so they have no colliders.</summary>
internal static class Markers
{
    /// <summary>The length of one piece of either fence, in metres.</summary>
    public const float FenceLength = 6;

    /// <summary>
    /// Measured between the middles of the legs. Each is 0.65 thick to either side, so 14.7 stays
    /// open between the colliders.
    /// </summary>
    public const float ArchWidth = 16;

    /// <summary>
    /// Masts start this far below the origin, so that on a slope, where they stay upright, their
    /// lower ends do not hang in the air.
    /// </summary>
    private static readonly Vector3 Foot = Vector3.Down * 0.8f;

    public static readonly LevelObjectKind Pole = Upright("Pole", Orange, model =>
    {
        model.Paint.Rod(Foot, Vector3.Up * 2, 0.045f, 4).Drum(new(0, 2.1f, -0.05f), new(0, 2.1f, 0.05f), 0.21f, 0.21f, 8);
    });

    public static readonly LevelObjectKind Flag = Upright("Flag", Blue, model =>
    {
        // A feather flag: the mast bends over at the top, and the cloth bellies in the wind.
        Vector3[] mast = [Foot, new(0, 0.9f, 0), new(0, 1.9f, 0), new(0.03f, 2.9f, 0), new(0.14f, 3.7f, 0), new(0.42f, 4.25f, 0),
            new(0.9f, 4.5f, 0)];
        // Across runs from 0 at the mast to 1 at the free edge. At row 6 that edge is at 4.5 - 0.2
        // + 0.2 = 4.5, which is the mast's own tip, so the cloth ends in a point; the factor 6 -
        // row takes the billow to zero there as well.
        Vector3 Weave(float across, int row) => Vector3.Lerp(mast[row], new(0.9f, mast[row].Y - 0.2f + row / 30f, 0), across)
            + Vector3.Forward * (across * 0.16f * MathF.Sin(row * 1.4f) * (6 - row) / 4);
        model.Metal.Colored(DarkSteel).Tube(mast, _ => 0.028f, 4);
        // Row + 1 skips the buried foot, so the cloth begins at 0.9. This strip takes the inner
        // 74% of the width in the object's colour, and the next takes the rest from the same edge,
        // so no gap opens between them.
        Cloth(model.Paint, 6, (column, row) => Weave(column * 0.74f, row + 1));
        Cloth(model.Matt, 6, (column, row) => Weave(0.74f + column * 0.26f, row + 1));
    });

    public static readonly LevelObjectKind Gate = Upright("Gate", Red, model =>
    {
        foreach (var side in new[] { Vector3.Right * -0.45f, Vector3.Right * 0.45f })
            model.Paint.Rod(Foot + side, side + Vector3.Up * 1.95f, 0.03f, 4);
        model.Paint.Box(Vector3.Up * 1.55f, new Vector3(0.9f, 0.65f, 0.02f));
        // Twice as deep as the banner, so the emblem stands out by 0.01 on both faces.
        Peaks(model.Matt, Vector3.Up * 1.38f, 0.34f, 0.04f);
    });

    public static readonly LevelObjectKind Arch = Upright("Arch", Red, model =>
    {
        const float Half = ArchWidth / 2, Top = 6.2f;
        Vector3[] leg =
            [new(Half, -1.5f, 0), new(Half, Top - 2, 0), new(Half - 0.45f, Top - 0.8f, 0), new(Half - 1.6f, Top - 0.1f, 0)];
        // The second leg is the first one mirrored and reversed, so the tube runs from foot to
        // foot in one path. Without the reversal it would cross from the top of one leg to the
        // foot of the other.
        model.Paint.Tube([.. leg, .. leg.Reverse().Select(point => point with { X = -point.X })], _ => 0.65f, 10);
        // The depths grow from layer to layer, 1.3 for the tube, 1.4 for this panel, 1.44 for the
        // squares and 1.46 for the emblem, so that no two faces lie in one plane and flicker.
        model.Matt.Box(Vector3.Up * (Top - 0.1f), new Vector3(8.4f, 1.7f, 1.4f));
        Peaks(model.Paint, Vector3.Up * (Top - 0.68f), 1.2f, 1.46f);
        foreach (var side in new[] { -1, 1 })
        {
            for (var square = 0; square < 8; square++)
            {
                // Places the dark half of a 4 by 4 chequerboard: even columns get rows 0 and 2,
                // odd ones rows 1 and 3. Square 3, for example, gives column 1 and row 1 + 2 = 3.
                var (column, row) = (square / 2, square / 2 % 2 + square % 2 * 2);
                var center = new Vector3(side * (2.45f + column * 0.42f), Top - 0.73f + row * 0.42f, 0);
                model.Matt.Colored(DarkSteel).Box(center, new Vector3(0.42f, 0.42f, 1.44f));
            }

            model.Matt.Colored(Color.White).Rod(new(side * Half, 1.6f, 0), new(side * Half, 2.5f, 0), 0.68f, 10);
            // Just the legs collide; the span overhead has no collider.
            model.CollideAsPost(Vector3.Right * side * Half, 0.65f, Top);
        }
    });

    public static readonly LevelObjectKind Signpost = Upright("Signpost", Blue, model =>
    {
        model.Matt.Colored(DarkWood).Box(Vector3.Up, new Vector3(0.16f, 4, 0.16f));
        model.Matt.Colored(Color.White).Ball(Vector3.Up * 3.02f, 0.14f, 6);
        foreach (var (builder, way, y) in new[] { (model.Paint, 1, 2.55f), (model.Matt.Colored(Yellow), -1, 2.05f) })
        {
            // Way mirrors the board, so one points to +x and the other to -x. Starting at -0.11
            // and running 0.22 deep, it is centred on the post.
            builder.Prism(
                [new(-way * 0.4f, y - 0.18f, -0.11f), new(way * 0.8f, y - 0.18f, -0.11f), new(way * 1.05f, y, -0.11f),
                    new(way * 0.8f, y + 0.18f, -0.11f), new(-way * 0.4f, y + 0.18f, -0.11f)],
                Vector3.Forward * 0.22f);
        }

        model.Settings.IsLevelStreaming = true;
        // The gap of 30 between the two distances keeps a sign near the limit from being created
        // and destroyed over and over.
        model.Settings.LevelStreamingInstantiateDistance = 250;
        model.Settings.LevelStreamingDestroyDistance = 280;
    });

    /// <summary>
    /// Nothing goes into Paint, so Finish gives the lamp no colour property, and a default paint
    /// would have no effect.
    /// </summary>
    public static readonly LevelObjectKind Lamp = new("Markers/Lamp", model =>
    {
        const float Height = 8;
        Vector3[] mast = [Foot, new(0, Height - 0.9f, 0), new(0, Height - 0.25f, 0.3f), new(0, Height, 1), new(0, Height, 1.5f)];
        model.Metal.Colored(DarkSteel).Tube(mast, i => i == 0 ? 0.14f : 0.07f, 5)
            .Drum(new(0, Height - 0.2f, 1.7f), new(0, Height + 0.14f, 1.7f), 0.5f, 0.16f, 8);
        model.Glow.Colored(Lamplight).Drum(new(0, Height - 0.38f, 1.7f), new(0, Height - 0.2f, 1.7f), 0.2f, 0.38f, 6);
        model.Matt.Colored(Orange).Drum(Foot, Vector3.Up * 1.6f, 0.28f, 0.28f, 6);
        // Sits 0.17 below the underside of the glowing drum, clear of its mesh.
        LampLight.AddTo(model.Root.Transform, new Vector3(0, Height - 0.55f, 1.7f));
        model.CollideAsPost(Vector3.Zero, 0.25f, Height);
        model.StandUpright();
    });

    public static readonly LevelObjectKind WoodenFence = Fence("WoodenFence", model =>
    {
        // There is no post at the far end, because the next piece in a chain brings its own.
        foreach (var z in new[] { 0, FenceLength / 2 })
        {
            model.Matt.Colored(DarkWood).Box(new(0, 0.3f, z), new Vector3(0.18f, 2.1f, 0.18f));
            // The radius goes 0.15, 0.1125, 0, so the cap closes at the top.
            model.Matt.Colored(Color.White)
                .Tube([new(0, 1.34f, z), new(0, 1.44f, z), new(0, 1.52f, z)], i => 0.15f - i * i * 0.0375f, 5);
        }

        foreach (var y in new[] { 0.5f, 1.05f })
            model.Matt.Colored(Wood).Beam(new(0, y, 0), new(0, y + 0.03f, FenceLength), 0.08f, 0.18f);
        // Rises by the same 0.03 as the rails, so it keeps its height above the upper one.
        model.Matt.Colored(Color.White).Beam(new(0, 1.17f, 0), new(0, 1.2f, FenceLength), 0.11f, 0.07f);
    });

    public static readonly LevelObjectKind SafetyFence = Fence("SafetyFence", model =>
    {
        foreach (var z in new[] { 0, FenceLength / 2 })
            model.Metal.Colored(DarkSteel).Rod(Foot with { Z = z }, new(0, 1.45f, z), 0.04f, 4);
        // Odd steps fall between the posts and hang 0.07 lower and to the side. Steps 0 and 4 are
        // not displaced, so the bands of chained pieces meet.
        Vector3 Sag(float y, int step) => new(step % 2 * 0.07f, y - step % 2 * 0.07f, step * FenceLength / 4);
        foreach (var low in new[] { 0.3f, 0.68f, 1.06f })
            Cloth(model.Paint, 5, (column, row) => Sag(low + column * 0.27f, row));
        // Fence sets no paint colour, so it is chosen here.
        model.DefaultPaint = Orange;
    });

    /// <summary>Sprayed on the snow, a metre long; it is stretched to the length wanted.</summary>
    public static readonly LevelObjectKind DyeLine = new("Markers/DyeLine", model =>
    {
        (float X, float Y, float Dye)[] section = [(-0.5f, -0.08f, 0), (-0.16f, 0.04f, 1), (0.16f, 0.04f, 1), (0.5f, -0.08f, 0)];
        // The outer edges are white and 0.08 under the snow, so the strip blends into the piste
        // without a visible rim.
        model.Snow.Sheet(
            4, 2, (i, end) => new(section[i].X, section[i].Y, end), (i, _) => Color.Lerp(Color.White, Dye, section[i].Dye));
        model.SnapEndToEnd(Vector3.Forward);
    });

    /// <summary>
    /// LevelObjects registers its kinds from this list, so a marker left out of it is not
    /// registered there.
    /// </summary>
    public static LevelObjectKind[] All => [DyeLine, Pole, Flag, Gate, Arch, Signpost, Lamp, WoodenFence, SafetyFence];

    private static LevelObjectKind Upright(string name, Color color, Action<ObjectModel> shape) => new($"Markers/{name}", model =>
    {
        shape(model);
        // Set after the shape has run, so a DefaultPaint chosen inside a shape is overwritten.
        model.DefaultPaint = color;
        model.StandUpright();
    });

    private static LevelObjectKind Fence(string name, Action<ObjectModel> author) => new($"Markers/{name}", model =>
    {
        author(model);
        // Reaches from 0.7 below the snow to 1.3 above it, along the full length, so chained
        // pieces leave no gap.
        model.CollideAsBox(new Vector3(0, 0.3f, FenceLength / 2), new Vector3(0.2f, 2, FenceLength));
        model.SnapEndToEnd(Vector3.Forward * FenceLength);
    });

    /// <summary>A strip that is seen from both sides.</summary>
    private static void Cloth(MeshBuilder builder, int rows, Func<int, int, Vector3> point) =>
        builder.Sheet(2, rows, point).Sheet(2, rows, (column, row) => point(1 - column, row));

    /// <summary>The resort's emblem, standing on <paramref name="foot"/>.</summary>
    private static void Peaks(MeshBuilder builder, Vector3 foot, float height, float depth)
    {
        // The smaller peak overlaps the larger. At height 1.2 the pair reaches from about -1.32 to
        // 1.28, so it looks centred on the foot.
        foreach (var (x, size) in new[] { (-0.3f, 1f), (0.55f, 0.65f) })
        {
            var middle = foot + new Vector3(x * height, 0, -depth / 2);
            var half = Vector3.Right * height * size * 0.8f;
            builder.Prism([middle - half, middle + Vector3.Up * height * size, middle + half], Vector3.Forward * depth);
        }
    }
}
