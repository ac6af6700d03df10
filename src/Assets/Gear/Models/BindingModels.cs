/*
 * Builds what fastens a boot to a board or a ski, as lofted blocks, straps and a calf shell. Both
 * entry points work inside Pair with coordinates for the right foot. They set the model's Skin
 * before adding geometry, since the parts that follow are weighted by it, and then stack parts
 * upward from the deck. Curved straps get their paths from Arch, which needs only one side of the
 * foot. The finishes at the end pick colours from a point's position or its place along a strap.
 */
using static Brimfrost.Assets.BodyWeights;
using static Brimfrost.Assets.CrossSection;
using static Brimfrost.Assets.Motifs;
using static Brimfrost.Assets.Pigment;
using static Brimfrost.Assets.Sculpt;

namespace Brimfrost.Assets;

/// <summary>What holds a boot to a snowboard or a ski, modelled round the resting feet.</summary>
internal static class BindingModels
{
    private const float X = Footwear.FootX;

    public static void ForSnowboard(GearModel model) => model.Pair(() =>
    {
        // Blends from heel to ankle between heights 0.06 and 0.13, so the base stays with the foot
        // while the tall shell follows the shin.
        model.Skin = p => Influence.Of("right_heel").Toward("right_ankle", Ramp(0.06f, 0.13f, p.Y));
        // Size 0 shrinks the last plate to a point, which closes the top of the stack.
        CrossSection Plate(float y, float size) => Level(y, 0.072f, 0.185f, -0.085f, X, 3.5f).Scaled(size);
        model.Loft(t => t.Row > 0.8f ? t.Second : Rubber, 12,
            Plate(Equipment.BoardThickness, 1), Plate(0.036f, 1), Plate(0.041f, 0.93f), Plate(0.041f, 0));

        // Listed from the front backward for one side, with x measured from the foot's middle;
        // Arch supplies the opposite side.
        Vector3[] heelCup = [new(0.064f, 0.045f, 0.09f), new(0.066f, 0.070f, -0.01f), new(0.046f, 0.098f, -0.082f)];
        model.Strap(t => t.Second, Arch(9, new(0, 0.105f, -0.105f), heelCup), new(X, 0.08f, 0), 0.010f, _ => 0.020f);
        Highback(model);

        Vector3[] ankle = [new(0.068f, 0.085f, -0.005f), new(0.056f, 0.140f, 0.062f)];
        Vector3[] toe = [new(0.066f, 0.045f, 0.130f), new(0.052f, 0.098f, 0.168f)];
        // Widens the strap over the instep: 0.010 at either end, 0.010 + 0.022 = 0.032 halfway.
        model.Strap(Webbing, Arch(7, new(0, 0.166f, 0.104f), ankle), new(X, 0.09f, 0.01f), 0.016f,
            way => 0.010f + 0.022f * float.SinPi(way));
        model.Strap(Webbing, Arch(7, new(0, 0.117f, 0.186f), toe), new(X, 0.05f, 0.13f), 0.012f,
            way => 0.008f + 0.014f * float.SinPi(way));
    });

    public static void ForSkis(GearModel model) => model.Pair(() =>
    {
        // Starts the blocks 0.002 below the ski's thickness, so that they overlap it and leave no
        // gap.
        const float deck = Equipment.SkiThickness - 0.002f;
        model.Skin = Rigid("right_ski");
        static CrossSection Block(float z, float halfWidth, float top) => Upright(z, halfWidth, top, deck, X, 4);
        model.Loft(_ => Rubber, 8, Block(-0.16f, 0.030f, 0.038f), Block(0.24f, 0.030f, 0.038f)).Detail = 0.4f;
        model.Loft(Housing, 8, Block(0.195f, 0.02f, 0.04f), Block(0.200f, 0.045f, 0.078f), Block(0.235f, 0.041f, 0.078f),
            Block(0.280f, 0.028f, 0.052f), Block(0.298f, 0, deck));
        model.Loft(Housing, 8, Block(-0.082f, 0.02f, 0.04f), Block(-0.088f, 0.036f, 0.090f), Block(-0.130f, 0.033f, 0.098f),
            Block(-0.175f, 0.028f, 0.066f), Block(-0.195f, 0, deck));
        model.Strap(t => t.Accent, Curve(3, new(X, 0.092f, -0.115f), new(X, 0.108f, -0.160f), new(X, 0.132f, -0.192f)),
            new(X, 0, -0.2f), 0.012f, _ => 0.018f);
    });

    /// <summary>
    /// A path over the right foot, from one side through the top to the other; x counts from the foot's middle.
    /// </summary>
    private static Vector3[] Arch(int count, Vector3 top, Vector3[] side) =>
        [.. Curve(count, [.. side, top, .. side.Reverse().Select(Mirror)]).Select(p => p + new Vector3(X, 0, 0))];

    /// <summary>A shell behind the calf. Each row runs along its outside and back along its inside.</summary>
    private static void Highback(GearModel model)
    {
        (float Y, float Spread, float Back)[] rows =
        [
            (0.095f, 0.95f, 0.100f), (0.145f, 1.0f, 0.098f), (0.195f, 0.9f, 0.102f),
            (0.228f, 0.68f, 0.107f), (0.242f, 0.33f, 0.110f),
        ];
        // Columns 0 to 4 run across the outside from -1 to 1, and 5 to 9 come back along the
        // inside. Column 10 wraps to 0 and closes the loop. The top row has no thickness, so both
        // faces meet in an edge there.
        model.Grid(HighbackPrint, rows.Length, 11, (row, column) =>
        {
            bool isInside = column % 10 > 4;
            float across = isInside ? (7 - column) / 2.2f : (column % 10 - 2) / 2f;
            var (sin, cos) = MathF.SinCos(across * rows[row].Spread);
            float thickness = isInside && row < rows.Length - 1 ? 0.010f : 0;
            return new Vector3(X + sin * (0.076f - thickness), rows[row].Y, -cos * (rows[row].Back - thickness));
        }).Detail = 1.5f;
    }

    private static Vector3 HighbackPrint(Texel t) => t.Column > 4.5f
        ? Rubber
        : t.Print().Coat(t.Accent, t.Inside(Peaks(t.X - X, t.Y - 0.2f, 0.034f)))
            .Coat(Rubber, t.Inside(Box(t.X - X, t.Y - 0.145f, 0.012f, 0.018f, 0.008f)));

    /// <summary>
    /// Measured from the strap's middle, so both ends match: a place of 0.25 along it is 0.25 away
    /// and falls on the steel buckle.
    /// </summary>
    private static Vector3 Webbing(Texel t) => MathF.Abs(t.Along - 0.5f) switch
    {
        < 0.22f => t.Main,
        < 0.30f => Steel,
        _ => Rubber.Dim(-2 * Texel.Ribs(t.Along, 36)),
    };

    /// <summary>
    /// Multiplying the two masks keeps the accent line only where it is also above 0.05.
    /// </summary>
    private static Vector3 Housing(Texel t) => t.Print().Coat(t.Second, t.Inside(t.Y - 0.04f))
        .Coat(t.Accent, t.Line(t.X - X, 0.012f) * t.Inside(0.05f - t.Y));
}
