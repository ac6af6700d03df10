/*
 * Builds goggles as three grids laid on the skull: the frame, the lens and the strap. Points are
 * given as a turn round the head, a height and an offset from the surface, and Skull.At places
 * them. Frame and lens share Outline and differ only in their rings, while the strap takes its own
 * path behind the head. All of it moves rigidly with the head bone.
 */
using static Brimfrost.Assets.BodyWeights;
using static Brimfrost.Assets.Motifs;
using static Brimfrost.Assets.Pigment;
using static Brimfrost.Assets.Sculpt;

namespace Brimfrost.Assets;

/// <summary>Goggles with a domed mirror lens. The strap is deep enough to sit on a helmet, a beanie or bare hair.</summary>
internal static class Eyewear
{
    private const float Middle = 1.712f;
    /// <summary>
    /// Reach of the mask to either side of the face as a share of a full turn: 0.175 is 63 degrees.
    /// </summary>
    private const float HalfTurn = 0.175f;

    public static void Goggles(GearModel model)
    {
        const int sides = 24;
        model.Skin = Rigid("head");
        (float Size, float Offset)[] frame = [(0.98f, -0.012f), (1, 0.024f), (0.94f, 0.031f), (0.87f, 0.028f)];
        (float Size, float Offset)[] lens = [(0.87f, 0.028f), (0.6f, 0.034f), (0.3f, 0.037f), (0, 0.038f)];
        // The extra column wraps to the first and closes the ring. The last frame ring equals the
        // first lens ring, so the two surfaces meet without a gap.
        model.Grid(t => t.Row < 0.7f ? Rubber : t.Second, frame.Length, sides + 1, (row, column) => Outline(frame[row], column));
        model.Grid(Mirrored, lens.Length, sides + 1, (row, column) => Outline(lens[row], column)).Detail = 2;

        (float Height, float Offset)[] band = [(0.022f, 0.004f), (0.019f, 0.032f), (-0.019f, 0.030f), (-0.022f, 0.004f)];
        model.Grid(Band, 17, band.Length, (row, column) =>
        {
            // Runs from 0.155 to 0.845, round the back, with both ends 0.02 inside the mask's
            // edge.
            float turn = float.Lerp(HalfTurn - 0.02f, 1.02f - HalfTurn, row / 16f),
                behind = Ramp(HalfTurn, 0.5f, Repeat(turn, 1));
            // Holds the end rows under the frame's 0.024 offset, so that the strap tucks beneath
            // the rim.
            float offset = row is 0 or 16 ? MathF.Min(band[column].Offset, 0.022f) : band[column].Offset;
            return Skull.At(turn, Middle + 0.004f + 0.014f * behind + band[column].Height, 0, offset);
        }).Detail = 1.4f;

        // The rim of the mask, with an arch for the nose, shrunk toward the bridge and wrapped round the face.
        static Vector3 Outline((float Size, float Offset) ring, int column)
        {
            var flat = new CrossSection(default, Vector3.UnitX, Vector3.UnitY, 3.4f).At((float)(column % sides) / sides);
            // The power is taken of the absolute value because a negative base with a fractional
            // exponent gives NaN; the sign is put back afterwards.
            float across = MathF.CopySign(MathF.Pow(MathF.Abs(flat.X), 1.35f), flat.X);
            float height = flat.Y * 0.040f + (flat.Y < 0 ? 0.022f * Bump(0, 0.36f, across) : 0);
            // Width shrinks more slowly than height: a ring of size 0.6 keeps 0.72 of the width.
            // Size 0 still gives a single point.
            return Skull.At(
                across * HalfTurn * float.Lerp(ring.Size, 1, ring.Size * 0.5f), Middle + height * ring.Size, 0, ring.Offset);
        }
    }

    /// <summary>A tinted reflection of sky, peaks and snow, with a glint.</summary>
    private static Vector3 Mirrored(Texel t)
    {
        float height = t.Y - Middle - 1.2f * t.X * t.X;
        float ridge = height + 0.012f - 0.012f * Skyline(t.Point.X * 24 + 0.3f);
        var sky = t.Accent.Coat(Of(0x3B2FA8), Ramp(-0.008f, 0.034f, height));
        var land = t.Accent.Coat(Chalk, 0.55f).Coat(t.Accent.Dim(0.35f), Ramp(-0.004f, -0.036f, height));
        float glint = t.Line(t.Point.X - 0.045f + height * 0.7f, 0.012f) + t.Line(t.Point.X - 0.061f + height * 0.7f, 0.004f);
        return sky.Coat(land, t.Inside(ridge)).Coat(Vector3.One, 0.4f * glint);
    }

    private static Vector3 Band(Texel t)
    {
        // Columns 1 and 2 give 0.019 and -0.019, the edges of the outer face. Anything beyond lies
        // on the folded sides and is darkened.
        float height = (1.5f - t.Column) * 0.038f;
        if (MathF.Abs(height) > 0.019f) return t.Main.Dim(0.2f);
        return t.Print().Coat(t.Accent, t.Line(MathF.Abs(height) - 0.0155f, 0.003f))
            .Coat(Chalk, t.Inside(Wordmark((0.5f - t.Along) * 0.52f, height, 0.016f)));
    }
}
