namespace Brimfrost.Assets;

/// <summary>
/// The run down the middle of a valley, toward −z. A place on it is given as metres <c>down</c> from the start, measured
/// along z, and metres to the rider's right <c>side</c> of the centre line.
/// </summary>
/// <param name="bend">The centre line's x, by metres down.</param>
/// <param name="halfWidth">By metres down.</param>
internal sealed class Piste(float startDegrees, Func<float, float> bend, Func<float, float> halfWidth)
{
    private const float StartZ = 790;
    private const float BaseAltitude = 40;
    private const int RunOutLength = 190;

    // Metres dropped since the start, one entry a metre.
    private readonly List<float> drops = [0];
    private readonly float startGradient = MathF.Tan(startDegrees * Maths.DegToRad);
    private float pitch = startDegrees;

    /// <summary>How far down the run has been laid.</summary>
    public float Length => drops.Count - 1;

    /// <summary>Where the slope begins to flatten into the base area.</summary>
    public float Finish { get; private set; } = float.MaxValue;

    public static float DownAt(float z) => StartZ - z;

    /// <summary>Lays the next stretch and returns where it begins.</summary>
    /// <param name="degreesPerMetre">How fast the pitch changes to the new one; the default is smooth at any speed.</param>
    public float Slope(float degrees, int length, float degreesPerMetre = 0.3f)
    {
        var start = Length;
        for (var i = 0; i < length; i++)
        {
            pitch = Maths.MoveTowards(pitch, degrees, degreesPerMetre);
            drops.Add(drops[^1] + MathF.Tan(pitch * Maths.DegToRad));
        }

        return start;
    }

    /// <summary>Ends the run on the level floor of the base area.</summary>
    public void RunOut() => Finish = Slope(0, RunOutLength, pitch / 70);

    public float CenterX(float down) => bend(down);

    /// <summary>Metres of x for each metre down.</summary>
    public float Drift(float down) => (bend(down + 1) - bend(down - 1)) / 2;

    public float HalfWidth(float down) => Maths.Lerp(halfWidth(down), 62, Maths.SmoothStep(Finish - 30, Finish + 70, down));

    public float Height(float down)
    {
        var index = Math.Clamp((int)down, 0, drops.Count - 2);
        var drop = down < 0 ? down * startGradient : Maths.Lerp(drops[index], drops[index + 1], down - index);
        return BaseAltitude + drops[^1] - drop;
    }

    /// <summary>The height of the hillside that the run's steps were cut into.</summary>
    public float NaturalHeight(float down) => Enumerable.Range(-10, 21).Average(i => Height(down + i * 7));

    public float NaturalGradientAt(float down) => (Height(down - 70) - Height(down + 70)) / 140;

    /// <summary>The level direction of travel.</summary>
    public Vector3 Heading(float down) => new Vector3(Drift(down), 0, -1).Normalized;

    /// <summary>At height 0.</summary>
    public Vector3 Point(float down, float side) =>
        new Vector3(bend(down), 0, StartZ - down) + Vector3.Cross(Vector3.Up, Heading(down)) * side;
}
