/*
 * Builds the rider's head from a single skin grid, with nose, ears and hair added as separate
 * shapes. Shape first sets the head weights for skin, nose and ears; Mop then switches to the
 * rigid head bone, so it has to come last. Eyes, brows, cheeks and mouth are not geometry but are
 * painted by Face from a point's position. Slices and painting use the same heights, so moving one
 * without the other shifts features off their relief.
 */
using static Brimfrost.Assets.BodyWeights;
using static Brimfrost.Assets.CrossSection;
using static Brimfrost.Assets.Motifs;
using static Brimfrost.Assets.Pigment;
using static Brimfrost.Assets.Sculpt;

namespace Brimfrost.Assets;

/// <summary>The rider's head: neck, face, nose, ears and a mop of hair that shows under any hat.</summary>
internal static class HeadModel
{
    private const float EyeHeight = 1.708f;
    private const float MouthHeight = 1.636f;

    private static readonly Vector3 blush = Of(0xE2806A);
    private static readonly Vector3 lips = Of(0xBC6558);

    public static void Shape(GearModel model)
    {
        model.Skin = Head;
        // Ordered from the neck up, ending in a slice without size that closes the crown. The grid
        // reads them from half a turn on: columns 0 and 18 both land on 9/18, which closes the
        // skin at the back.
        CrossSection[] slices =
        [
            Level(1.505f, 0.060f, 0.052f, -0.072f), Level(1.560f, 0.051f, 0.046f, -0.060f),
            Level(1.600f, 0.053f, 0.054f, -0.060f).Tilted(new(0, -0.012f, 0)),
            Level(1.610f, 0.060f, 0.090f, -0.062f).Tilted(new(0, -0.020f, 0)),
            Level(1.620f, 0.067f, 0.100f, -0.068f).Tilted(new(0, -0.014f, 0)),
            Level(1.632f, 0.071f, 0.099f, -0.075f).Tilted(new(0, -0.008f, 0)),
            Level(1.645f, 0.074f, 0.102f, -0.082f, squareness: 2.1f), Level(1.676f, 0.078f, 0.098f, -0.092f, squareness: 2.3f),
            Level(EyeHeight, 0.078f, 0.092f, -0.098f, squareness: 2.3f),
            Level(1.732f, 0.079f, 0.098f, -0.099f, squareness: 2.2f),
            Level(1.770f, 0.069f, 0.086f, -0.087f), Level(1.800f, 0.046f, 0.056f, -0.058f), Level(1.815f, 0, 0, 0),
        ];
        // Starts at the nape, so that the face is whole in the texture, and narrows the jaw toward the chin.
        model.Grid(Face, slices.Length, 19, (row, column) => slices[row].At((column + 9) % 18 / 18f))
            .Warp(p => p with { X = p.X * (1 - 0.26f * Ramp(1.67f, 1.59f, p.Y) * Ramp(0.02f, 0.10f, p.Z)) }).Detail = 1.6f;
        // The back edges, at 0.080 to 0.090, lie behind the surface of the face, so only the
        // bridge and tip stand out and the rear stays hidden.
        model.Loft(t => Flesh.Coat(blush, 0.5f * Ramp(1.69f, 1.665f, t.Y)).Dim(0.3f * Ramp(-0.5f, -1, t.Normal.Y)), 8,
            Level(1.716f, 0.006f, 0.095f, 0.080f), Level(1.688f, 0.011f, 0.111f, 0.082f), Level(1.671f, 0.016f, 0.121f, 0.084f),
            Level(1.662f, 0.017f, 0.115f, 0.086f), Level(1.657f, 0.006f, 0.101f, 0.090f));
        // The first and last slices have neither width nor depth, so each ear closes to a point
        // above and below.
        model.Pair(() => model.Loft(t => Flesh.Coat(blush, 0.35f).Dim(0.3f * Ramp(0.7f, 1, MathF.Abs(t.Normal.X))), 6,
            Level(1.724f, 0, -0.012f, -0.012f, 0.082f), Level(1.714f, 0.007f, 0.002f, -0.026f, 0.084f),
            Level(1.688f, 0.007f, 0.006f, -0.020f, 0.081f), Level(1.670f, 0, -0.002f, -0.002f, 0.077f)));
        Mop(model);
    }

    /// <summary>Every other column ends in a longer lock; behind the ears the hair follows the nape inward.</summary>
    private static void Mop(GearModel model)
    {
        // Must be even: the lock length depends on the unwrapped column, and column 24 has to
        // match column 0 at the seam.
        const int sides = 24;
        model.Skin = Rigid("head");
        model.Grid(HairColour, 7, sides + 1, (row, column) =>
        {
            float turn = (float)(column % sides) / sides, behind = Repeat(turn, 1) * 2;
            // Falls from 1.758 at the forehead to 1.708 at the sides and 1.633 at the nape.
            float hairline = 1.758f - 0.05f * Ramp(0.22f, 0.42f, behind) - 0.075f * Ramp(0.50f, 0.68f, behind);
            float tuck = 0.014f * Ramp(0.5f, 0.68f, behind), tip = column % 2 == 0 ? 0.022f : 0.004f;
            // Row 0 hangs below the hairline and dips under the skin, so the ends look tucked in.
            // Rows 1 to 6 climb from the hairline to the crown in fifths.
            return row == 0
                ? Skull.At(turn, hairline - tip, 0, -0.002f - 1.3f * tuck)
                : Skull.At(turn, hairline, (row - 1) / 5f, row == 1 ? 0.005f - tuck : 0.007f);
        });
    }

    /// <summary>
    /// Noise that changes fast round the head and slowly along the hair reads as strands.
    /// </summary>
    private static Vector3 HairColour(Texel t) => Hair.Dim(0.28f * Mottle(new(t.Round * 90, t.Along * 3, 0)));

    private static Vector3 Face(Texel t)
    {
        var colour = Flesh.Dim(0.3f * Ramp(1.615f, 1.575f, t.Y + 0.25f * t.Z))
            .Coat(Hair.Dim(0.3f), Ramp(0, 0.01f, t.Y - 1.62f - 0.135f * Ramp(-0.05f, 0.05f, t.Z)));
        // The features below are placed by width and height alone, so without this return they
        // would show on the back of the head too.
        if (t.Z < 0.03f) return colour;

        // The squared term lifts the corners of the mouth, by about 0.005 at 0.026 from the
        // middle, while the lips thin out toward them.
        float smile = t.Y - MouthHeight - 7 * t.X * t.X, lipFullness = Ramp(0.030f, 0.004f, t.X);
        colour = colour.Coat(blush, 0.45f * Ramp(0.032f, 0, Disc(t.X - 0.048f, t.Y - 1.666f, 0)))
            .Coat(lips, 0.8f * t.Between(-0.0075f * lipFullness, 0.0045f * lipFullness, smile) * t.Inside(t.X - 0.026f))
            .Coat(lips.Dim(0.55f), t.Line(smile, 0.0018f) * t.Inside(t.X - 0.027f));

        // Negative inside an almond that is 0.0068 high to either side at its centre and closes
        // about 0.015 out. It clips the eye and also draws the upper lash line.
        float x = t.X - 0.033f, y = t.Y - EyeHeight, lid = MathF.Abs(y) - 0.0068f + 30 * x * x;
        var eye = Chalk.Coat(Of(0x3C7F9E), t.Inside(Disc(x, y - 0.001f, 0.0068f)))
            .Coat(Rubber, t.Inside(Disc(x, y - 0.001f, 0.0034f)));
        return colour.Dim(0.14f * Ramp(0.024f, 0.006f, Disc(x, y * 1.4f, 0)))
            .Coat(eye, t.Inside(lid))
            .Coat(Hair.Dim(0.5f), y > 0 ? t.Line(lid, 0.002f) : 0)
            .Coat(Hair, t.Inside(Box(x - 0.002f, y - 0.021f + 12 * x * x, 0.019f, 0.003f, 0.003f)));
    }
}
