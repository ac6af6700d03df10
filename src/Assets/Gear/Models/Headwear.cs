/*
 * Builds headgear as grids wrapped round the skull. Each hat pairs a profile of rise and offset,
 * from rim to crown, with a rim height that changes with the turn round the head, and Skull.At
 * joins the two. The finishes use row numbers to find brim and rim, so they depend on the order of
 * the profile rows. Dreadlocks are cords added after a complete beanie, and the helmet gets its
 * ear pads and chin strap as a mirrored pair.
 */
using static Brimfrost.Assets.BodyWeights;
using static Brimfrost.Assets.Motifs;
using static Brimfrost.Assets.Pigment;
using static Brimfrost.Assets.Sculpt;

namespace Brimfrost.Assets;

/// <summary>The beanie, with or without dreadlocks, and the helmet that fits over it.</summary>
internal static class Headwear
{
    public static void Beanie(GearModel model)
    {
        const int sides = 18;
        (float Rise, float Offset)[] profile =
        [
            (0, 0.002f), (0, 0.018f), (0.27f, 0.02f), (0.29f, 0.014f),
            (0.5f, 0.02f), (0.7f, 0.025f), (0.86f, 0.027f), (1, 0.027f),
        ];
        model.Skin = Rigid("head");
        model.Grid(Knit, profile.Length, sides + 1, (row, column) =>
        {
            // Starts half a turn on, so the seam is at the back. Columns 0 and 18 both give 0.5,
            // and the cast prevents integer division.
            float turn = (column + sides / 2) % sides / (float)sides;
            // Lowers the brim from 1.742 at the forehead to 1.658 at the back.
            return Skull.At(turn, 1.742f - 0.084f * Ramp(0.09f, 0.42f, Repeat(turn, 1)), profile[row].Rise, profile[row].Offset);
        });
    }

    public static void BeanieWithDreads(GearModel model)
    {
        const int locks = 13;
        Beanie(model);
        // Set after Beanie, which would otherwise replace it with the rigid head. The lower part
        // of a lock takes up to 0.6 of the chest's motion, so it does not swing stiffly with the
        // head.
        model.Skin = p => Influence.Of("head").Toward("chest", 0.6f * Ramp(1.64f, 1.50f, p.Y));
        for (int i = 0; i < locks; i++)
        {
            // Spreads the roots from 0.24 to 0.76 of a turn, round the back, with the seventh at
            // 0.5. Sine and cosine of the index vary length and splay without randomness, so each
            // build gives the same locks.
            float turn = 0.24f + 0.52f * i / (locks - 1), length = 0.12f + 0.03f * MathF.Sin(i * 2.4f);
            var root = Skull.At(turn, 1.70f, 0, 0);
            var outward = Vector3.Normalize(root with { Y = 0 });
            float splay = 0.028f + 0.06f * Bump(0.5f, 0.3f, turn) + 0.008f * MathF.Cos(i * 1.7f);
            var tip = root + outward * splay - Vector3.UnitY * length;
            var path = Curve(5, root, root + outward * 0.022f - Vector3.UnitY * 0.06f, tip);
            // Picks locks 1, 4, 7 and 10.
            bool hasBead = i % 3 == 1;
            model.Cord(t => hasBead && t.Row is > 3.7f and < 4.3f ? t.Accent : Hair.Dim(0.3f * Mottle(t.Point * 130)),
                5, path, way => 0.012f - 0.003f * way);
        }
    }

    public static void Helmet(GearModel model)
    {
        const int sides = 24;
        (float Rise, float Offset)[] profile =
        [
            (0.02f, 0.008f), (0, 0.023f), (0.04f, 0.027f), (0.2f, 0.026f), (0.38f, 0.028f),
            (0.56f, 0.033f), (0.72f, 0.035f), (0.87f, 0.035f), (1, 0.035f),
        ];
        model.Skin = Rigid("head");
        model.Grid(Shell, profile.Length, sides + 1, (row, column) =>
        {
            float turn = (float)(column % sides) / sides, behind = Repeat(turn, 1);
            // The rim is 1.752 over the brow, 1.689 past the ears' front and 1.673 at the back.
            // The crown's offset of 0.035 clears the beanie's 0.027.
            float rim = 1.752f - 0.063f * Ramp(0.13f, 0.25f, behind) - 0.016f * Ramp(0.3f, 0.45f, behind);
            // Pushes only the two rim rows forward, fading out by 0.16 of a turn, which forms a
            // short visor.
            float peak = row is 1 or 2 ? 0.016f * Ramp(0.16f, 0.03f, behind) : 0;
            return Skull.At(turn, rim, profile[row].Rise, profile[row].Offset) + Vector3.UnitZ * peak;
        }).Detail = 1.3f;
        model.Pair(() =>
        {
            model.Lathe(t => Rubber.Coat(t.Second, t.Row > 1.6f ? 1 : 0), 10, new(0.078f, 1.684f, -0.006f), new(1, -0.2f, 0),
                (0, 0.038f), (0.018f, 0.038f), (0.027f, 0.026f), (0.029f, 0));
            // The path ends at x = 0, where it meets its mirrored half under the chin.
            model.Strap(_ => Rubber, Curve(4, new(0.084f, 1.66f, 0.004f), new(0.058f, 1.604f, 0.034f), new(0, 1.584f, 0.060f)),
                new(0, 1.66f, 0.01f), 0.004f, _ => 0.007f);
        });
    }

    private static Vector3 Knit(Texel t)
    {
        var wool = t.Row < 2.5f ? t.Main.Dim(0.08f) : t.HasPanels && t.Row is > 3.5f and < 4.1f ? t.Second : t.Print();
        // Limited to the front, as the box tests only width and height and would also match the
        // back.
        float label = t.Z > 0 ? t.Inside(Box(t.X, t.Y - 1.760f, 0.017f, 0.010f, 0.002f)) : 0;
        return wool.Dim(Texel.Ribs(t.Round, 48)).Coat(t.Accent, label);
    }

    private static Vector3 Shell(Texel t)
    {
        float fromCrown = Repeat(t.Z + 0.005f, 0.062f);
        // The value 1 counts as far outside, so no vent or vent seam appears below 1.80.
        float vents = t.Y > 1.80f ? Box(t.X - 0.046f, fromCrown, 0.0065f, 0.020f, 0.006f) : 1;
        float stripe = t.HasPanels ? t.Inside(t.X - 0.020f) : 0;
        return t.Print().Coat(t.Second, stripe).Coat(t.Accent, stripe * t.Inside(t.X - 0.005f))
            .Dim(t.Seam(vents) / 2).Coat(Rubber, t.Inside(vents))
            .Coat(Rubber, t.Inside((t.Row - 1.8f) * 0.01f));
    }
}
