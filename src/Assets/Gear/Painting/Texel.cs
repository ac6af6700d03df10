using static Brimfrost.Assets.Sculpt;

namespace Brimfrost.Assets;

/// <summary>The spot of a model that a <see cref="Finish"/> is colouring, and soft-edged shapes to colour it with.</summary>
internal sealed class Texel(GearDesign design, float size)
{
    /// <summary>The spot on the resting body.</summary>
    public Vector3 Point;
    public Vector3 Normal;

    /// <summary>The spot in its patch's grid.</summary>
    public float Row, Column;

    /// <summary>The same from 0 to 1.</summary>
    public float Along, Round;

    /// <summary>Distance from the body's middle plane, so that one drawing serves both sides.</summary>
    public float X => MathF.Abs(Point.X);
    public float Y => Point.Y;
    public float Z => Point.Z;
    public Vector3 Half => new(X, Y, Z);

    public Vector3 Main => design.Main;
    public Vector3 Second => design.Second;
    public Vector3 Accent => design.Accent;
    public bool HasPanels => design.Pattern == GearPattern.Panels;

    /// <summary>1 where the signed distance, in metres, is negative; 0 where it is positive.</summary>
    public float Inside(float distance) => Math.Clamp(0.5f - distance / size, 0, 1);

    public float Between(float from, float to, float value) => Inside(MathF.Max(from - value, value - to));

    public float Line(float distance, float width) => Inside(MathF.Abs(distance) - width / 2);

    /// <summary>How much darker a sewn seam makes the cloth: a groove, with a puckered ridge on one side.</summary>
    public float Seam(float distance) => 0.30f * Line(distance, 0.003f) + 0.12f * Bump(0, 0.012f, distance)
        - 0.10f * Line(distance - 0.007f, 0.002f);

    /// <summary>How much darker cloth is for creases that run across the given measure, with a lit and a shaded slope.</summary>
    public float Creases(float across, float depth)
    {
        float wander = Mottle(Point * new Vector3(11, 6, 11));
        float wave = across * 15 + wander * 1.3f;
        wave -= MathF.Floor(wave);
        return depth * Ramp(-0.35f, 0.5f, Mottle(Point * 13 + Vector3.One))
            * (Ramp(0.25f, 0.85f, wave) * Ramp(1, 0.85f, wave) - 0.3f);
    }

    /// <summary>How much darker the grooves of a knit or a tread are.</summary>
    public static float Ribs(float turn, int count) => Repeat(turn * count, 1) * 0.36f - 0.04f;

    /// <summary>The design's pattern at this spot; plain for a design of panels.</summary>
    public Vector3 Print() => design.Pattern switch
    {
        GearPattern.Camouflage => Main
            .Coat(Second, Inside(0.05f * (0.12f - Blots(0))))
            .Coat(Accent, Inside(0.05f * (0.42f - Blots(7)))),
        GearPattern.Stripes => Main
            .Coat(Second, Line(Repeat(Y + Z * 0.1f, 0.11f), 0.045f))
            .Coat(Accent, Line(Repeat(Y + Z * 0.1f + 0.055f, 0.11f), 0.010f)),
        GearPattern.Plaid => Main
            .Coat(Second, 0.45f * (Line(Repeat(Y, 0.09f), 0.042f) + Line(Repeat(X + Z * 0.6f, 0.09f), 0.042f)))
            .Coat(Accent, 0.5f * Line(MathF.Min(Repeat(Y, 0.09f), Repeat(X + Z * 0.6f, 0.09f)), 0.004f)),
        GearPattern.Contours => Main.Coat(Second, Line(Repeat(Mottle(Point * 6) * 0.14f, 0.024f), 0.005f)),
        GearPattern.Fade => Main.Coat(Second, Ramp(0.05f, 0.45f, Repeat(Y + Point.X * 0.35f - 1.45f, 1.1f))),
        _ => Main,
    };

    private float Blots(float seed) => Mottle(Point * new Vector3(11, 15, 11) + new Vector3(seed)) + 0.3f * Mottle(Point * 37);
}
