using static Brimfrost.Assets.Sculpt;

namespace Brimfrost.Assets;

/// <summary>Anything that slides: a board with a sidecut and two round, raised tips. Measures are in metres.</summary>
/// <param name="Centre">The middle of the base.</param>
/// <param name="Nose">The level direction in which it points.</param>
internal sealed record Plank(
    Vector3 Centre, Vector3 Nose, float Length, float Waist, float TipWidth, float Thickness, float Rise)
{
    /// <summary>Along the running surface, and round each tip.</summary>
    private const int MiddleRows = 11, TipRows = 7;

    /// <summary>A colour at a spot that is given in metres toward the nose and to the left of it.</summary>
    public delegate Vector3 Graphic(Texel texel, float along, float across);

    public void AddTo(GearModel model, Graphic top, Graphic bottom)
    {
        var left = new Vector3(-Nose.Z, 0, Nose.X);
        float rounding = TipWidth * 0.52f, shoulder = Length / 2 - rounding, lift = MathF.Min(0.21f, Length * 0.2f);
        (float Across, float Up)[] corners = [(1, 1), (-1, 1), (-1, 1), (-1, 0), (-1, 0), (1, 0), (1, 0), (1, 1)];
        var tip = Enumerable.Range(1, TipRows).Select(step => shoulder + rounding * float.SinPi(step / 2f / TipRows)).ToArray();
        var middle = Enumerable.Range(0, MiddleRows).Select(step => shoulder * -float.CosPi(step / (MiddleRows - 1f)));
        float[] stations = [.. tip.Reverse().Select(along => -along), .. middle, .. tip];

        model.Grid(Paint, stations.Length, corners.Length, (row, column) =>
        {
            float along = MathF.Abs(stations[row]), sidecut = MathF.Min(1, along / shoulder);
            float intoTip = Math.Clamp((along - shoulder) / rounding, 0, 1),
                kick = MathF.Max(0, 1 - (Length / 2 - along) / lift);
            float width = float.Lerp(Waist, TipWidth, sidecut * sidecut) * MathF.Pow(1 - MathF.Pow(intoTip, 2.4f), 1 / 2.4f);
            float height = Rise * kick * kick + corners[column].Up * Thickness * (1 - 0.4f * kick);
            return Centre + Nose * stations[row] + left * (corners[column].Across * width / 2) + Vector3.UnitY * height;
        });

        Vector3 Paint(Texel t)
        {
            // The left one of a pair keeps the graphic unmirrored, so that its lettering reads.
            var spot = t.Point - (t.Point.X < 0 ? Mirror(Centre) : Centre);
            float along = Vector3.Dot(spot, Nose), across = Vector3.Dot(spot, left);
            var steelEdge = Ramp(0.47f, 0.48f, MathF.Abs(t.Column - 4.5f));
            return t.Column switch
            {
                < 1 => top(t, along, across),
                > 4 and < 5 => bottom(t, along, -across).Coat(Pigment.Steel, steelEdge),
                _ => t.Accent,
            };
        }
    }
}
