/*
 * Models the things a rider stands on, plus the poles. Decks and skis are Plank shapes that take
 * two finishes, one for the top and one for the base, each called with a position along and across
 * the plank. The poles and the snowskate's spacers are turned on a Lathe instead. Each entry point
 * sets Skin before it adds geometry, so the bones must be chosen first. Patterns are painted in
 * layers, where a later Coat covers an earlier one.
 */
using static Brimfrost.Assets.BodyWeights;
using static Brimfrost.Assets.Motifs;
using static Brimfrost.Assets.Pigment;
using static Brimfrost.Assets.Sculpt;

namespace Brimfrost.Assets;

/// <summary>The snowboard, the snowskate, twin-tip skis and poles.</summary>
internal static class Boards
{
    public static void Snowboard(GearModel model)
    {
        model.Skin = BoardFlex;
        new Plank(Vector3.Zero, Vector3.UnitX, Equipment.BoardLength, Equipment.BoardWaistWidth, Equipment.BoardTipWidth,
            Equipment.BoardThickness, Equipment.BoardTipRise).AddTo(model, Sunset, Branded);
    }

    /// <summary>A grippy deck, as high as the soles, on a narrow runner. It has no bindings.</summary>
    public static void Snowskate(GearModel model)
    {
        const float deck = 0.011f;
        model.Skin = Rigid("snowboard");
        // Lowered by its own thickness, so the upper face ends level with the soles.
        new Plank(new(0, Skeleton.SoleHeight - deck, 0), Vector3.UnitX, 1.0f, 0.25f, 0.25f, deck, 0.055f)
            .AddTo(model, Sunset, Branded);
        // Scaling the coordinates by 1.9 shrinks the base print to fit the runner: the snowflakes
        // at 0.655 land 0.655 / 1.9 = 0.345 from the middle.
        new Plank(Vector3.Zero, Vector3.UnitX, 1.16f, 0.13f, 0.15f, 0.010f, 0.05f)
            .AddTo(model, (t, _, _) => t.Second, (t, along, across) => Branded(t, along * 1.9f, across * 1.9f));
        // A waisted spacer from 0.008 to 0.032. It starts 0.002 inside the 0.010 thick runner,
        // which hides its lower end.
        model.Pair(() =>
            model.Lathe(_ => Steel, 8, new(0.24f, 0.008f, 0), Vector3.UnitY, (0, 0.05f), (0.012f, 0.035f), (0.024f, 0.05f)));
    }

    public static void Skis(GearModel model) => model.Pair(() =>
    {
        var centre = Skeleton.RestPosition("right_ski");
        // The bone switches at the ski's centre, so FlexShare has to give both halves the same
        // zero share there, or the mesh would tear.
        model.Skin = p => Influence.Of("right_ski")
            .Toward(
                p.Z > centre.Z ? "right_ski_nose" : "right_ski_tail",
                Equipment.FlexShare(p.Z - centre.Z, Equipment.SkiFlexStart));
        new Plank(centre, Vector3.UnitZ, Equipment.SkiLength, Equipment.SkiWaistWidth, Equipment.SkiTipWidth,
            Equipment.SkiThickness, Equipment.SkiTipRise)
            .AddTo(model, Chevrons, (t, along, across) => Branded(t, along * 1.2f, across * 1.6f));
    });

    public static void Poles(GearModel model) => model.Pair(() =>
    {
        const float tip = Equipment.PoleLength;
        model.Skin = Rigid("right_pole");
        var grip = Skeleton.RestPosition("right_pole");
        model.Lathe(t => t.Row < 2 ? t.Accent : Rubber, 6, grip, -Vector3.UnitZ,
            (-0.078f, 0), (-0.072f, 0.020f), (-0.055f, 0.015f), (0.055f, 0.015f), (0.066f, 0.023f), (0.078f, 0.009f));
        // The shaft starts at 0.07, inside a grip that reaches 0.078, so no gap shows at the
        // joint.
        model.Lathe(t => t.Along < 0.55f ? t.Print() : t.Along < 0.6f ? t.Accent : t.Second, 6, grip, -Vector3.UnitZ,
            (0.07f, 0.0105f), (tip - 0.1f, 0.008f), (tip, 0.003f)).Detail = 0.6f;
        model.Lathe(t => t.Accent.Dim(2 * Texel.Ribs(t.Round, 5)), 10, grip, -Vector3.UnitZ,
            (tip - 0.115f, 0.007f), (tip - 0.09f, 0.045f), (tip - 0.09f, 0.045f), (tip - 0.098f, 0.006f));
    });

    /// <summary>The brand's name along a base, between slanted blocks of colour; bold enough to read in a flip.</summary>
    public static Vector3 Branded(Texel t, float along, float across)
    {
        // Negative between the slanted edges, positive beyond them. At across 0.1 the edges lie at
        // 0.55 and -0.51, so they run parallel rather than mirrored. The end colour is coated
        // after the name and covers whatever passes an edge.
        float block = MathF.Abs(along - 0.2f * across) - 0.53f;
        return t.Accent.Coat(t.Second, t.Inside(Wordmark(along, across, 0.098f)))
            .Coat(t.Main, t.Inside(-block)).Coat(t.Second, t.Line(block, 0.022f))
            .Coat(Chalk, t.Inside(Snowflake(MathF.Abs(along) - 0.655f, across, 0.055f)));
    }

    /// <summary>
    /// The sign of x picks the flex bone of that end, and the share grows with distance from the
    /// board's middle.
    /// </summary>
    private static Influence BoardFlex(Vector3 p) => Influence.Of("snowboard")
        .Toward(Skeleton.Prefix(p.X < 0 ? -1 : 1) + "snowboard_flex", Equipment.FlexShare(p.X, Equipment.BoardFlexStart));

    /// <summary>Ranges of peaks under a low sun, upright when the board stands on its tail.</summary>
    private static Vector3 Sunset(Texel t, float along, float across)
    {
        var picture = (t.HasPanels ? t.Accent.Coat(t.Main, Ramp(-0.05f, 0.62f, along)) : t.Print())
            .Coat(Chalk, t.Inside(Disc(along - 0.07f, across + 0.025f, 0.072f)))
            .Coat(Chalk, t.Inside(Peaks(-across, along - 0.60f, 0.07f)));
        // Ranges are painted from the farthest to the nearest, each covering the last. Where
        // Skyline gives 0, the ridge drops from -0.06 for the first to -0.48 for the fourth. The
        // rock goes from a quarter to all of the second colour, and only the first two ranges
        // carry snow.
        for (int range = 0; range < 4; range++)
        {
            float below = along + 0.06f + range * 0.14f - 0.13f * Skyline(across * 5 + range * 1.37f);
            var rock = t.Main.Coat(t.Second, 0.25f + range * 0.25f)
                .Coat(Chalk, range < 2 ? 0.8f * t.Inside(-below - 0.016f) : 0);
            picture = picture.Coat(rock, t.Inside(below * 0.7f));
        }

        return picture.Coat(t.Accent, t.Inside(Wordmark(-across, along + 0.60f, 0.023f)));
    }

    private static Vector3 Chevrons(Texel t, float along, float across)
    {
        // Equal values form a V that points to the nearer tip: the 0.34 edge is at 0.34 along the
        // centre line, but at 0.285 where across is 0.05. The name's across is flipped together
        // with its along, which turns it half round instead of mirroring the letters.
        float arrow = MathF.Abs(along) + MathF.Abs(across) * 1.1f;
        return t.Print().Coat(t.Second, t.Inside(arrow - 0.34f))
            .Coat(t.Accent, t.Inside(0.70f - arrow) + t.Line(arrow - 0.665f, 0.02f))
            .Coat(t.Second, t.Inside(Snowflake(MathF.Abs(along) - 0.785f, across, 0.03f)))
            .Coat(Chalk, t.Inside(Wordmark(MathF.Abs(along) - 0.49f, across * MathF.Sign(along), 0.027f)));
    }
}
